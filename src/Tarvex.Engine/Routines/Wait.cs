namespace Tarvex.Engine;

/// <summary>What a routine yields: the next frame, a time, a condition or another routine.</summary>
public readonly struct Wait
{
    Wait(int frames, Routine? inner) => (Frames, Inner) = (frames, inner);

    public static Wait Frame => new(1, null);

    internal int Frames { get; }
    internal Routine? Inner { get; }

    public static Wait Seconds(float seconds) => new(FramesIn(seconds), null);

    /// <summary>Runs another routine as a step of this one.</summary>
    public static Wait For(Routine routine) => new(0, routine);

    /// <summary>Tests the condition now and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => For(Poll(condition, goOnWhile: false));

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => For(Poll(condition, goOnWhile: true));

    /// <summary>The frames that a time takes, at least one. The margin keeps 0.1 s at six frames despite rounding.</summary>
    internal static int FramesIn(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds * Scene.StepsPerSecond - 0.001f));

    static Routine Poll(Func<bool> condition, bool goOnWhile)
    {
        while (condition() == goOnWhile)
            yield return Frame;
    }
}
