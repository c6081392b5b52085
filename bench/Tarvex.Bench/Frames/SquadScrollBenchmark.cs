using BenchmarkDotNet.Attributes;

namespace Tarvex.Bench;

/// <summary>The squad's bench, scrolling briskly. A long bench must take no longer than a short one.</summary>
public class SquadScrollBenchmark : FrameBenchmark
{
    const float UnitsPerFrame = 23.3f;

    float speed = UnitsPerFrame;

    [Params(10, SquadBenchmark.Cards)]
    public int Cards { get; set; }

    protected override SceneDriver CreateScene() => SquadBenchmark.OpenSquad(Cards, GameDriver.English);

    protected override void BeforeFrame(Scene scene)
    {
        var list = SquadUI.instance.scrollObj.scroll;
        list.Offset += speed;
        if (list.Offset <= 0 || list.Offset >= list.MaxOffset)
            speed = -speed;
    }
}
