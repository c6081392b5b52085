using System.Reflection;
using Xunit.Sdk;

namespace Tarvex.Game.Tests;

/// <summary>Runs a theory once in English and once in Korean.</summary>
public sealed class BothLanguagesAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[GameDriver.English], [GameDriver.Korean]];
}
