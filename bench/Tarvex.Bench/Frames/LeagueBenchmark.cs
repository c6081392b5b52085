using BenchmarkDotNet.Attributes;

namespace Tarvex.Bench;

/// <summary>Each league page drawn whole, in the playoffs of the league with the largest bracket. The target is 4 ms.</summary>
public class LeagueBenchmark : FrameBenchmark
{
    [ParamsAllValues]
    public LeagueUI.Type Page { get; set; }

    protected override SceneDriver CreateScene()
    {
        var game = new GameDriver().StartCareer(league: 2).Restart();
        game.ReachPlayoffs();
        var hub = LeagueUI.instance;
        hub.ShowPreview();
        game.Tap(Page switch
        {
            LeagueUI.Type.Schedule => hub.scheduleTab,
            LeagueUI.Type.Rank => hub.rankTab,
            LeagueUI.Type.Setting => hub.settingTab,
            LeagueUI.Type.Playoffs => hub.playoffsTab,
            _ => hub.leagueScheduleBtn,
        });
        game.Run(1);
        return game;
    }

    protected override void BeforeFrame(Scene scene) => scene.Root.Invalidate();
}
