using BenchmarkDotNet.Attributes;

namespace Tarvex.Bench;

/// <summary>One match between two computer teams, of which a season has hundreds.</summary>
public class MatchBenchmark
{
    GameDriver game = null!;
    Team first = null!, second = null!;

    [GlobalSetup]
    public void LoadTeams()
    {
        game = new GameDriver().StartCareer();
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
