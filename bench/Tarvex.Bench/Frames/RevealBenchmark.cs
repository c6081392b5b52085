using BenchmarkDotNet.Attributes;

namespace Tarvex.Bench;

/// <summary>The moving part of a diamond box's reveal, from the fade-in to the settled cards, played over and over.</summary>
public class RevealBenchmark : FrameBenchmark
{
    const int MovingFrames = 4 * Scene.StepsPerSecond;

    int frame;

    [Params(1, 5)]
    public int Cards { get; set; }

    protected override SceneDriver CreateScene() => GameDriver.WithCareer().InShop();

    protected override void BeforeFrame(Scene scene)
    {
        if (frame++ % MovingFrames != 0)
            return;
        var diamonds = DataManager.instance.playerList.Where(card => card.rating == Player.TopRating);
        BoxUI.instance.ShowBoxPackage([.. diamonds.Take(Cards)]);
    }
}
