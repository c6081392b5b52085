namespace Tarvex.Testing;

/// <summary>Plays a scene as a player does: with a stepped clock, through real hit-testing.</summary>
public abstract partial class SceneDriver : IDisposable
{
    /// <summary>How long a frame gives the server or the disk, so that game time does not run away from them.</summary>
    static readonly TimeSpan OutsideWorkSlice = TimeSpan.FromMilliseconds(8);

    /// <summary>How long a frame waits for sprites that the game waits for, which decides the frame the game goes on
    /// in: waiting for them in full keeps a test's timing the same on a quick machine and a loaded one.</summary>
    static readonly TimeSpan BakingSlice = TimeSpan.FromSeconds(10);

    Scene? scene;

    /// <summary>Whether frames wait for outside work at all, which is pointless while no answer can come.</summary>
    public bool WaitsForOutsideWork { get; set; } = true;

    /// <summary>The driven scene. Reading it makes it the current one, so that <c>instance</c> resolves to this game.</summary>
    public Scene Scene
    {
        get
        {
            (scene ?? throw new InvalidOperationException("The scene has not been created.")).MakeCurrent();
            return scene;
        }
        protected set
        {
            scene?.Dispose();
            scene = value;
        }
    }

    public virtual void Step()
    {
        var running = Scene;
        if (running.AwaitsBaking)
            SpinWait.SpinUntil(() => !running.AwaitsBaking, BakingSlice);
        if (WaitsForOutsideWork && running.AwaitsOutsideWork)
            SpinWait.SpinUntil(() => !running.AwaitsOutsideWork, OutsideWorkSlice);
        running.Step();
    }

    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds * Scene.StepsPerSecond); frames > 0; frames--)
            Step();
    }

    /// <summary>Steps until the condition holds, and fails with what is on the screen if it does not in time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string waitingFor = "")
    {
        Scene.MakeCurrent();
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > seconds * Scene.StepsPerSecond)
                throw new TimeoutException($"Waited {seconds} s for {waitingFor}. On screen: {string.Join(" | ", Texts())}");
            Step();
        }
    }

    /// <summary>Runs a routine to its end.</summary>
    public void Complete(Routine routine, float seconds = 30)
    {
        var handle = Scene.Root.StartRoutine(routine);
        RunUntil(() => !handle.IsRunning, seconds);
    }

    public virtual void Dispose()
    {
        scene?.Dispose();
        GC.SuppressFinalize(this);
    }
}
