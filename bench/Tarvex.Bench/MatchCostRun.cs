using System.CommandLine;
using System.Diagnostics;

namespace Tarvex.Bench;

/// <summary>
/// Times the match of <see cref="MatchBenchmark"/> for each listener by the fastest of many batches, taken in turn so
/// that all listeners meet the same machine. On a shared machine the fastest batch is the one least disturbed, so the
/// ratios between listeners hold where means do not.
/// </summary>
static class MatchCostRun
{
    const int WarmUp = 30_000, Batches = 40, MatchesPerBatch = 5_000;

    public static Command CreateCommand()
    {
        var command = new Command("match-cost", "Times one match as nobody, the desktop offline and signed in hear it");
        command.SetAction(_ =>
        {
            var listeners = Enum.GetValues<DesktopAnalytics.Listener>();
            var matches = Array.ConvertAll(listeners, listener => new MatchBenchmark { Analytics = listener });
            double[] fastest = [.. listeners.Select(_ => double.MaxValue)];
            try
            {
                foreach (var match in matches)
                {
                    match.LoadTeams();
                    for (int i = 0; i < WarmUp; i++)
                        match.Decide();
                }
                for (int batch = 0; batch < Batches; batch++)
                {
                    for (int which = 0; which < matches.Length; which++)
                        fastest[which] = Math.Min(fastest[which], Time(matches[which]));
                }
            }
            finally
            {
                Array.ForEach(matches, match => match.Close());
            }

            foreach (var (which, listener) in listeners.Index())
                Console.WriteLine($"{listener}: {fastest[which]:F2} µs a match, {fastest[which] / fastest[0]:F2} times the bare one");
        });
        return command;
    }

    static double Time(MatchBenchmark match)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < MatchesPerBatch; i++)
            match.Decide();
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds / MatchesPerBatch;
    }
}
