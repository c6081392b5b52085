/*
 * Builds a Scene with a fixed seed and the test application as its clipboard; stepping and input
 * come from SceneDriver.
 */
namespace Tarvex.Testing;

/// <summary>Drives an empty scene, for tests of single widgets.</summary>
public sealed class StageDriver : SceneDriver
{
    public StageDriver(bool strict = true)
    {
        Scene = new Scene(seed: 1, Log) { Strict = strict };
        Scene.Register<IClipboard>(Application);
    }

    public RecordingLog Log { get; } = new();
    public TestApplication Application { get; } = new();

    public T Show<T>(T node) where T : Node
    {
        Scene.Root.Add(node);
        // Gives the node its bounds before the caller reads them.
        Scene.UpdateLayout();
        return node;
    }
}
