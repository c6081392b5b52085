/*
 * Advances a career match to its lane phase and then measures frames of the match screen. Reaching
 * the finale simulates the same two teams again, so play continues for as long as frames are
 * measured.
 */
using BenchmarkDotNet.Attributes;

namespace Tarvex.Bench;

/// <summary>A frame of the match screen, over whole matches or at its busiest: a teamfight with its bursts.</summary>
public class MatchScreenBenchmark : FrameBenchmark
{
    const int FramesBetweenBursts = 45;

    GameDriver game = null!;

    [Params(false, true)]
    public bool Teamfight { get; set; }

    protected override SceneDriver CreateScene()
    {
        game = GameDriver.WithCareer();
        MainBtn.instance.BtnAdvance();
        game.RunUntil(() => game.MatchScreen.map.Action.Kind == MapAction.Type.Lane);
        return game;
    }

    protected override void BeforeFrame(Scene scene)
    {
        var (match, map) = (Ingame.instance, game.MatchScreen.map);
        if (map.Action.Kind == MapAction.Type.Finale)
            match.Simul(match.myteam, match.enemy);
        // Edge is 0 on frames 0, 45, 90 and so on, and 3 on those between.
        if (Teamfight && map.IsShown)
            map.Show(new MapAction(MapAction.Type.Teamfight) { Edge = scene.Frame % FramesBetweenBursts == 0 ? 0 : 3 });
    }
}
