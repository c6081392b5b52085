using System.Numerics;

namespace Tarvex.Engine;

/// <summary>A small seeded generator (xoshiro256**) that gives the same draws on every machine.</summary>
public sealed class Rng
{
    const int FloatBits = 24;

    ulong a, b, c, d;

    public Rng(ulong seed)
    {
        a = SplitMix(ref seed);
        b = SplitMix(ref seed);
        c = SplitMix(ref seed);
        d = SplitMix(ref seed);
    }

    /// <summary>The current scene's generator for whatever decides a result.</summary>
    public static Rng Rules => Scene.Current.Rules;

    /// <summary>The current scene's generator for looks and sounds, so that they never change a result.</summary>
    public static Rng Decoration => Scene.Current.Decoration;

    /// <summary>A generator that depends on nothing but a text, for art that follows from a name.</summary>
    public static Rng FromText(string text) =>
        new(text.Aggregate(0xCBF29CE484222325, (hash, letter) => (hash ^ letter) * 0x100000001B3));

    /// <summary>
    /// A whole number from <paramref name="from"/> towards <paramref name="to"/>, which is never reached.
    /// The range may be inverted, and an empty one gives <paramref name="from"/>.
    /// </summary>
    public int Range(int from, int to)
    {
        long span = (long)to - from;
        long offset = (long)((Next() >> 32) * (ulong)Math.Abs(span) >> 32);
        return (int)(span < 0 ? from - offset : from + offset);
    }

    /// <summary>A real number between the two bounds, both included.</summary>
    public float Range(float from, float to) => from + (to - from) * ((Next() >> (64 - FloatBits)) / ((1 << FloatBits) - 1f));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public ulong Next()
    {
        ulong result = BitOperations.RotateLeft(b * 5, 7) * 9;
        ulong shifted = b << 17;
        c ^= a;
        d ^= b;
        b ^= c;
        a ^= d;
        c ^= shifted;
        d = BitOperations.RotateLeft(d, 45);
        return result;
    }

    static ulong SplitMix(ref ulong state)
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
