namespace Tarvex.Game;

/// <summary>The code that a match's first step runs: the rules, the round's other games, the screen and their reports.</summary>
public static class MatchCode
{
    static readonly Lazy<Task> Compiling = new(Compile);

    /// <summary>
    /// Compiles it on a spare core while the hub shows, and then the rest of the game and of the engine, the reveal and
    /// the squad among it, so that the first match or panel of a start does not stall for the compiler. Only compiles:
    /// nothing is played, and so nothing that a career or its generators hold can change.
    /// </summary>
    /// <returns>The one compilation of this process, which later calls return as it stands.</returns>
    public static Task CompileAhead() => Compiling.Value;

    static Task Compile()
    {
        var match = Engine.CompileAhead.Types(
            typeof(MatchEngine), typeof(Ingame), typeof(IngameData), typeof(MatchLane), typeof(MatchPhase), typeof(MatchRow),
            typeof(TableRows), typeof(LeagueData), typeof(League), typeof(LeagueGroup), typeof(LeagueVS), typeof(Tournament),
            typeof(TournamentVS), typeof(IngameUI), typeof(MatchIntro), typeof(MatchMap), typeof(MapAction), typeof(Formation),
            typeof(Tower), typeof(TimeRoll), typeof(PhaseIndicator), typeof(PowerPanel), typeof(PowerValueUI), typeof(GradeUI),
            typeof(LevelSlot), typeof(FBAnlalytics), typeof(UsageEvent), typeof(UsageTexts), typeof(Team), typeof(Player),
            typeof(Tactics), typeof(Manager), typeof(Tuning));
        return match.ContinueWith(
            _ => Engine.CompileAhead.Types([.. typeof(MatchCode).Assembly.GetTypes().Concat(typeof(Node).Assembly.GetTypes())
                .Where(type => type.DeclaringType is null)]),
            TaskScheduler.Default).Unwrap();
    }
}
