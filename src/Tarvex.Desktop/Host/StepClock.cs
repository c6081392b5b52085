namespace Tarvex.Desktop;

/// <summary>Counts the fixed steps that real time has made due.</summary>
sealed class StepClock(TimeProvider time)
{
    /// <summary>After a longer stall, such as a suspended laptop, the game goes on where it was.</summary>
    public const int MostStepsAtOnce = 15;

    const double StepMilliseconds = 1000.0 / Scene.StepsPerSecond;

    readonly long start = time.GetTimestamp();
    long counted;

    public int MillisecondsToNextStep =>
        (int)Math.Max(0, Math.Ceiling((counted + 1) * StepMilliseconds - time.GetElapsedTime(start).TotalMilliseconds));

    public int TakeDueSteps()
    {
        long due = time.GetElapsedTime(start).Ticks * Scene.StepsPerSecond / TimeSpan.TicksPerSecond - counted;
        counted += due;
        return (int)Math.Min(due, MostStepsAtOnce);
    }
}
