namespace Tarvex.Engine;

/// <summary>Holds at most one routine on a node: starting another ends the one before.</summary>
public sealed class RoutineSlot(Node node)
{
    RoutineHandle? running;

    public bool IsRunning => running is { IsRunning: true };

    public void Start(Routine routine)
    {
        Stop();
        var started = node.StartRoutine(routine);

        // The first step may itself have started a successor, which is then the one to keep.
        if (IsRunning)
            started.Stop();
        else
            running = started;
    }

    public void Stop() => running?.Stop();
}
