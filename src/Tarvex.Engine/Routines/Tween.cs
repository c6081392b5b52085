namespace Tarvex.Engine;

/// <summary>Routines that move something a little each frame, and curves to shape the movement.</summary>
public static class Tween
{
    /// <summary>Gives <paramref name="step"/> the progress once a frame, beginning at once and ending on exactly 1.</summary>
    public static Routine Over(float seconds, Action<float> step)
    {
        int frames = Wait.FramesIn(seconds);
        for (int frame = 1; frame <= frames; frame++)
        {
            step((float)frame / frames);
            yield return Wait.Frame;
        }
    }

    /// <summary>Repeats <see cref="Over"/> until the routine is stopped.</summary>
    public static Routine Loop(float seconds, Action<float> step)
    {
        while (true)
            yield return Wait.For(Over(seconds, step));
    }

    public static float EaseOut(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float EaseInOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Swings a little past 1 before it settles.</summary>
    public static float Overshoot(float t) => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2);

    /// <summary>Rises from 0 to 1 and falls back.</summary>
    public static float Pulse(float t) => (1 - MathF.Cos(t * MathF.Tau)) / 2;
}
