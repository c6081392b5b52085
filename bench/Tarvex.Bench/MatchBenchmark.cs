using BenchmarkDotNet.Attributes;

namespace Tarvex.Bench;

/// <summary>One match between two computer teams, of which a season has hundreds.</summary>
public class MatchBenchmark
{
    GameDriver game = null!;
    Team first = null!, second = null!;

    /// <summary>The desktop listens by default, and then every match composes its teamfight and operation events.</summary>
    [Params(DesktopAnalytics.Listener.None, DesktopAnalytics.Listener.Offline, DesktopAnalytics.Listener.SignedIn)]
    public DesktopAnalytics.Listener Analytics { get; set; }

    [GlobalSetup]
    public void LoadTeams()
    {
        game = DesktopAnalytics.Career(Analytics);
        var teams = game.Data.leagueList[^1].MainGroup.teamList;
        (first, second) = (teams[0], teams[1]);
    }

    [GlobalCleanup]
    public void Close() => game.Dispose();

    [Benchmark]
    public bool Decide()
    {
        var ingame = game.Scene.Get<Ingame>();
        ingame.Simul(first, second);
        return ingame.yourTaeamWin;
    }
}
