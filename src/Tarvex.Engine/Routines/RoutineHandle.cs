namespace Tarvex.Engine;

/// <summary>A started routine, with the routines that it is waiting for.</summary>
public sealed class RoutineHandle
{
    readonly Scene scene;
    readonly Stack<Routine> calls = new();
    long dueFrame;
    bool executing;

    internal RoutineHandle(Scene scene, Routine routine)
    {
        this.scene = scene;
        calls.Push(routine);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine where it waits. Its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsRunning = false;

        // A routine that stops itself, by hiding its own node say, runs on to its next yield first.
        while (!executing && calls.TryPop(out var call))
            call.Dispose();
    }

    internal void Begin()
    {
        Resume();
        if (IsRunning)
            scene.Schedule(this);
    }

    internal void ResumeIfDue()
    {
        if (IsRunning && scene.Frame >= dueFrame)
            Resume();
    }

    void Resume()
    {
        bool waits = false;
        executing = true;
        try
        {
            waits = RunToNextWait();
        }
        catch (Exception exception) when (!scene.Strict)
        {
            Log.Error("A routine failed", exception);
        }
        finally
        {
            executing = false;
            if (!waits || !IsRunning)
                Stop();
        }
    }

    bool RunToNextWait()
    {
        while (IsRunning && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop().Dispose();
            }
            else if (call.Current.Inner is { } inner)
            {
                calls.Push(inner);
            }
            else
            {
                dueFrame = scene.Frame + call.Current.Frames;
                return true;
            }
        }

        return false;
    }
}
