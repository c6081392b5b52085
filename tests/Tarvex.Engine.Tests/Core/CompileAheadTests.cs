/*
 * Checks that compiling types ahead takes in nested, abstract, open generic and native members,
 * yet runs none of their code.
 */
using System.Runtime.InteropServices;

namespace Tarvex.Engine.Tests;

public class CompileAheadTests
{
    static bool initialised;

    [Fact]
    public async Task CompilesEveryKindOfMemberWithoutRunningAnyOfIt()
    {
        await CompileAhead.Types(typeof(Initialised), typeof(Shape), typeof(Box<>), typeof(Native));
        Assert.False(initialised);

        // Each type is compiled once a process; asking again has nothing to do.
        Assert.True(CompileAhead.Types(typeof(Initialised)).IsCompleted);
    }

    sealed class Initialised
    {
        /// <summary>
        /// Begin runs only when the type is initialised, so the flag it sets betrays any compiling
        /// that runs the static initialiser.
        /// </summary>
        static readonly int Start = Begin();

        static int Begin()
        {
            initialised = true;
            return 1;
        }

        public static int Next(int value) => value + Start;

        sealed class Inner
        {
            public int Half(int value) => value / 2;
        }
    }

    abstract class Shape
    {
        public abstract int Sides();

        public static T Same<T>(T value) => value;
    }

    sealed class Box<T>
    {
        public T? Item { get; set; }
    }

    static class Native
    {
        /// <summary>
        /// Has no body in IL to compile, and must not make the call fail.
        /// </summary>
        [DllImport("libc", EntryPoint = "getpid")]
        internal static extern int OldProcessId();
    }
}
