using BenchmarkDotNet.Attributes;

namespace Tarvex.Bench;

/// <summary>The games of a round in which the user has no part, in all leagues. They must fit into one frame.</summary>
public class RoundBenchmark
{
    GameDriver game = null!;
    List<LeagueVS> round = [];

    /// <inheritdoc cref="MatchBenchmark.Analytics"/>
    [Params(DesktopAnalytics.Listener.None, DesktopAnalytics.Listener.Offline, DesktopAnalytics.Listener.SignedIn)]
    public DesktopAnalytics.Listener Analytics { get; set; }

    [GlobalSetup]
    public void StartSeason()
    {
        game = DesktopAnalytics.Career(Analytics);
        round = [.. game.Data.leagueList.SelectMany(league => league.MainGroup.leagueVsList).Where(series => series.round == 1)];
    }

    [GlobalCleanup]
    public void Close() => game.Dispose();

    [Benchmark]
    public void OtherGames()
    {
        foreach (var series in round)
            Array.Clear(series.match);
        game.Season.AdvancedOtherLeague(game.Data.leagueList);
    }
}
