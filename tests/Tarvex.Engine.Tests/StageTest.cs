namespace Tarvex.Engine.Tests;

/// <summary>Gives each test an empty scene.</summary>
public abstract class StageTest : IDisposable
{
    protected StageDriver Stage { get; } = new();

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Shows a node in the canvas's top left corner, so that its points are the canvas's.</summary>
    protected T ShowInCorner<T>(T node, float width, float height) where T : Node =>
        Stage.Show(node.Sized(width, height).At(Anchor.TopLeft));
}
