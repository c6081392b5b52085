namespace Tarvex.Engine;

/// <summary>A manager that exists once in a scene, shows nothing, and whose routines outlive every screen.</summary>
public abstract class SceneService<TSelf> where TSelf : SceneService<TSelf>
{
    protected SceneService()
    {
        Scene.Register((TSelf)this);
        Scene.BeforeNextFrame(Start);
    }

    public static TSelf instance => Scene.Current.Get<TSelf>();

    protected Scene Scene { get; } = Scene.Current;

    public RoutineHandle StartRoutine(Routine routine) => Scene.Root.StartRoutine(routine);

    /// <summary>Runs before the first frame, when every other object of the scene exists.</summary>
    protected virtual void Start()
    {
    }
}
