using BenchmarkDotNet.Attributes;

namespace Tarvex.Bench;

/// <summary>Times frames of a scene, stepped, laid out and drawn where they changed as the window does, at two sizes.</summary>
public abstract class FrameBenchmark
{
    SceneDriver driver = null!;
    SKSurface window = null!;

    /// <summary>1 is a window of 720 x 1280 pixels, and 2 one of 1440 x 2560.</summary>
    [Params(1, 2)]
    public int Scale { get; set; }

    [GlobalSetup]
    public void Open()
    {
        driver = CreateScene();
        window = SKSurface.Create(new SKImageInfo((int)Scene.CanvasSize.Width * Scale, (int)Scene.CanvasSize.Height * Scale,
            SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
    }

    [Benchmark]
    public void Frame()
    {
        var scene = driver.Scene;
        BeforeFrame(scene);
        driver.Step();
        if (scene.NeedsDraw)
            scene.DrawChanges(window.Canvas, Scale, SKColors.Black);
    }

    [GlobalCleanup]
    public void Close()
    {
        window.Dispose();
        driver.Dispose();
    }

    /// <summary>Brings a scene to the screen that is to be timed.</summary>
    protected abstract SceneDriver CreateScene();

    /// <summary>Keeps the screen moving, since a still one is not drawn.</summary>
    protected virtual void BeforeFrame(Scene scene)
    {
    }
}
