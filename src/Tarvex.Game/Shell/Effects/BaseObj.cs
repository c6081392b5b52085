namespace Tarvex.Game;

/// <summary>The members of a real sequence on a screen, such as five cards or seven tabs, in their order.</summary>
public sealed class BaseObj<T>(params T[] obj) where T : Node
{
    public readonly T[] obj = obj;
}
