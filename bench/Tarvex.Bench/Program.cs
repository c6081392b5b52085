/*
 * Gathers the benchmarks and the long runs as subcommands of one root command, then runs the one
 * named in the arguments and returns its exit code.
 */
using System.CommandLine;
using BenchmarkDotNet.Running;
using Tarvex.Bench;

var filter = new Argument<string>("filter")
{
    Description = "Which benchmarks to run, such as *MatchBenchmark*",
    DefaultValueFactory = _ => "*",
};
var measure = new Command("measure", "Times frames, rules, loading and saving") { filter };
// Only the filter is passed on to BenchmarkDotNet, and its default matches every benchmark, so the
// switcher does not stop to ask which to run.
measure.SetAction(parsed => BenchmarkSwitcher.FromAssembly(typeof(BenchConfig).Assembly).Run(
    ["--filter", parsed.GetRequiredValue(filter)], BenchConfig.Create()));

var commands = new RootCommand("Benchmarks and long runs of Tarvex")
{
    measure,
    BalanceRun.CreateCommand(),
    MatchLengthRun.CreateCommand(),
    MatchCostRun.CreateCommand(),
    LoadRun.CreateCommand(),
    SeasonEndRun.CreateCommand(),
    AbuseRun.CreateCommand(),
    DesktopRun.CreateCommand(),
    RankingRun.CreateCommand(),
    RandomPlayRun.CreateCommand(),
    MemoryRun.CreateCommand(),
    KillRun.CreateCommand(),
};
foreach (var frames in FrameRun.CreateCommands())
    commands.Subcommands.Add(frames);
return await commands.Parse(args).InvokeAsync();
