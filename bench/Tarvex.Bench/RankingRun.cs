using System.CommandLine;
using System.Diagnostics;
using Tarvex.Backend;

namespace Tarvex.Bench;

/// <summary>Times the reload of both ranking lists from the real server, with the game stepping at its real pace.</summary>
static class RankingRun
{
    const int Reloads = 7;
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(Scene.DeltaTime);
    static readonly int[] DelaysEachWay = [0, 50];

    public static Command CreateCommand()
    {
        var command = new Command("ranking", "Times the loading of the ranking lists, on loopback and over a slow line");
        command.SetAction(_ => Measure());
        return command;
    }

    static void Measure()
    {
        using var online = new OnlineWorld();
        var game = online.Join();

        // The top tier asks the most: it goes down through the tiers until its list is full.
        online.Operator.Set(DbPath.RankOf(online.UserIdOf(game)), RankValue.Bracket(RankValue.TopTier).Low);
        online.Restart(game);
        online.RunUntil(() => FBData.instance.HasRanks);

        foreach (int delay in DelaysEachWay)
        {
            online.LinkOf(game).Delay = TimeSpan.FromMilliseconds(delay);
            long[] times = [.. Enumerable.Range(0, Reloads).Select(_ => Reload(game.Scene)).Order()];
            int rows = MultiPlay.instance.multiTeams.Count + MultiPlay.instance.myMultiTeams.Count;
            Console.WriteLine($"{delay} ms each way, {rows} rows: median {times[Reloads / 2]} ms, at most {times[^1]} ms");
        }
    }

    static long Reload(Scene scene)
    {
        var watch = Stopwatch.StartNew();
        FBData.instance.ServerUpdateData();
        while (FBData.instance.IsLoadingRanks)
        {
            Thread.Sleep(Frame);
            scene.Step();
        }
        return FBData.instance.HasRanks ? watch.ElapsedMilliseconds : throw new InvalidOperationException("The reload failed.");
    }
}
