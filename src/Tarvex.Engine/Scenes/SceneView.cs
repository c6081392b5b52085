namespace Tarvex.Engine;

/// <summary>A screen, panel or popup that exists once in a scene.</summary>
public abstract class SceneView<TSelf> : Node where TSelf : SceneView<TSelf>
{
    protected SceneView() => Scene.Register((TSelf)this);

    public static TSelf instance => Scene.Current.Get<TSelf>();
}
