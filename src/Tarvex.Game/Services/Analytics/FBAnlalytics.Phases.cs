/*
 * Reports how each lane, teamfight and operation went, as one event for the phase followed by the
 * tactics from SendTactics. IngameLane fills a UsageEvent entry by entry, while IngameTeamfight
 * and IngameOperation give their TeamPhaseKeys to SendTeamPhase, which passes a TeamPhaseEvent to
 * the sink. Powers come from the team's power table, with the PhaseType as row and the position
 * counted from Top as column. Both routes stop early when nothing listens.
 */
using static Tarvex.Game.Player;

namespace Tarvex.Game;

// The events of each lane, teamfight and operation. Every game of a season sends them, the computer teams' too,
// so they are put together from fixed keys and texts that are made once.
public sealed partial class FBAnlalytics
{
    /// <summary>
    /// The values index the rows of LaneCardKeys and LanePowerKeys, so a change of order here must
    /// be made there too.
    /// </summary>
    public enum Lane { Top, Mid, Bot }

    /// <summary>
    /// MyTeam is 0 and EnemyTeam 1, which is how AddLanePlayers finds a side's half of a key row.
    /// </summary>
    public enum TeamType { MyTeam, EnemyTeam }

    /// <summary>The keys of each side's lane players, by lane: their cards, then their powers.</summary>
    static readonly string[][] LaneCardKeys =
    [
        ["MyTeam_TopPlayerID", "EnemyTeam_TopPlayerID"],
        ["MyTeam_MidPlayerID", "EnemyTeam_MidPlayerID"],
        ["MyTeam_ADPlayerID", "MyTeam_SupPlayerID", "EnemyTeam_ADPlayerID", "EnemyTeam_SupPlayerID"],
    ];

    /// <summary>
    /// Matches LaneCardKeys row by row and key by key, because AddLanePlayers uses the same index
    /// for both.
    /// </summary>
    static readonly string[][] LanePowerKeys =
    [
        ["MyTeam_TopPlayerPower", "EnemyTeam_TopPlayerPower"],
        ["MyTeam_MidPlayerPower", "EnemyTeam_MidPlayerPower"],
        ["MyTeam_ADPlayerPower", "MyTeam_SupPlayerPower", "EnemyTeam_ADPlayerPower", "EnemyTeam_SupPlayerPower"],
    ];

    /// <summary>
    /// Indexed by TeamType, as is JunglerPowerKeys, so the own side's key comes first.
    /// </summary>
    static readonly string[] JunglerCardKeys = ["MyTeam_JunglePlayerID", "EnemyTeam_JunglePlayerID"];
    static readonly string[] JunglerPowerKeys = ["MyTeam_JunglePlayerPower", "EnemyTeam_JunglePlayerPower"];

    /// <summary>
    /// Names the positions in the same order as EnemyLineUpKeys, so that both sides' cards are
    /// keyed alike.
    /// </summary>
    internal static readonly string[] MyLineUpKeys =
        ["MyteamTopPlayerID", "MyteamJunglePlayerID", "MyteamMidPlayerID", "MyteamADPlayerID", "MyteamSupPlayerID"];

    internal static readonly string[] EnemyLineUpKeys =
        ["EnemyTopPlayerID", "EnemyJunglePlayerID", "EnemyMidPlayerID", "EnemyADPlayerID", "EnemySupPlayerID"];

    public void IngameLane(
        Team _myteam, Team _enemyteam, int _befoVP, int _resultVP, int _addVP, int _result,
        Lane _lane, bool _myjun, bool _enemyjun)
    {
        // IsListening is tested first, so the name and the entry count are worked out only for a
        // listener. A Bot lane joined by one jungler asks for 9 + 2 * (2 * 2 + 1) = 19 entries; an
        // entry added below must be counted in LaneParameters too.
        if (!IsListening || Event(LaneEventName(_lane, _myjun, _enemyjun), LaneParameters(_lane, _myjun, _enemyjun)) is not { } usage)
            return;
        int mine = LanePower(_myteam, _lane, _myjun), theirs = LanePower(_enemyteam, _lane, _enemyjun);
        // These five entries and the four of AddOutcome are the nine that LaneParameters starts
        // from. The gap has no sign: 120 against 150 and 150 against 120 both send 30.
        usage.Text("Time", Match.Running.timePoint)
            .Text("VS_ID", OpponentID(_enemyteam))
            .Text("MyTeam_LanePower", mine)
            .Text("EnemyTeam_LanePower", theirs)
            .Text("PowerInterval", Math.Abs(mine - theirs));
        AddOutcome(usage, _befoVP, _resultVP, _addVP, _result);
        AddLanePlayers(usage, TeamType.MyTeam, _myteam, _lane, _myjun);
        AddLanePlayers(usage, TeamType.EnemyTeam, _enemyteam, _lane, _enemyjun);
        SendPhase(usage, _myteam, _enemyteam, PhaseType.Lane, _result);
    }

    public void IngameTeamfight(Team _myteam, Team _enemyteam, int _befoVP, int _resultVP, int _addVP, int _result) =>
        SendTeamPhase(TeamfightKeys, _myteam, _enemyteam, _befoVP, _resultVP, _addVP, _result);

    public void IngameOperation(Team _myteam, Team _enemyteam, int _befoVP, int _resultVP, int _addVP, int _result) =>
        SendTeamPhase(OperationKeys, _myteam, _enemyteam, _befoVP, _resultVP, _addVP, _result);

    /// <summary>What tells a teamfight's event from an operation's: its names, and whether the power gap keeps its sign.</summary>
    internal sealed record TeamPhaseKeys(PhaseType Phase, string EventName, string MyValueKey, string EnemyValueKey, bool SignedGap)
    {
        /// <summary>
        /// Anything but Teamfight gets the operation value, so a set of keys for another phase
        /// would need its own case here.
        /// </summary>
        public int Value(Team team) => Phase == PhaseType.Teamfight ? team.teamfightValue : team.operationValue;
    }

    static readonly TeamPhaseKeys TeamfightKeys =
        new(PhaseType.Teamfight, "Ingame_Teamfight", "MyteamTeamfightPower", "EnemyTeamfightPower", SignedGap: true);

    static readonly TeamPhaseKeys OperationKeys =
        new(PhaseType.Operation, "Ingame_Operation", "MyteamOperationPower", "EnemyOperationPower", SignedGap: false);

    void SendTeamPhase(TeamPhaseKeys keys, Team mine, Team theirs, int before, int after, int change, int result)
    {
        // A missing sink fails this pattern as well, which is why sink can be used below without a
        // null check.
        if (sink is not { IsListening: true })
            return;
        // Sums of the power table's row, sent beside the team values from keys.Value. Sums of 300
        // and 340 give an interval of -40 for a teamfight, which keeps the sign, and 40 for an
        // operation.
        int minePower = RowSum(mine, keys.Phase), theirsPower = RowSum(theirs, keys.Phase);
        var usage = new TeamPhaseEvent(keys, texts.LineUp(mine), texts.LineUp(theirs))
        {
            Time = texts.Number(Match.Running.timePoint),
            VsId = OpponentID(theirs),
            MyValue = texts.Number(keys.Value(mine)),
            EnemyValue = texts.Number(keys.Value(theirs)),
            MyPower = texts.Number(minePower),
            EnemyPower = texts.Number(theirsPower),
            Interval = texts.Number(keys.SignedGap ? minePower - theirsPower : Math.Abs(minePower - theirsPower)),
            Result = texts.Number(result),
            Before = texts.Number(before),
            Change = texts.Number(change),
            After = texts.Number(after),
        };
        Log.Debug(LogLines.ReportBegun(keys.Phase));
        sink.Log(keys.EventName, usage);
        Log.Debug(LogLines.ReportDone(keys.Phase));
        // For a phase, ManagerSet sends the result and ignores won, which counts only for
        // PhaseType.Result, so false is just a filler here.
        SendTactics(mine, theirs, keys.Phase, won: false, result);
    }

    /// <summary>
    /// Closes a lane's report in the order that SendTeamPhase also keeps: the phase's own event
    /// between two log lines, then the tactics. The usage must be complete by now, since it is sent
    /// here.
    /// </summary>
    void SendPhase(UsageEvent usage, Team mine, Team theirs, PhaseType phase, int result)
    {
        Log.Debug(LogLines.ReportBegun(phase));
        usage.Send();
        Log.Debug(LogLines.ReportDone(phase));
        SendTactics(mine, theirs, phase, won: false, result);
    }

    /// <summary>
    /// All four numbers are ints, so swapped arguments would still compile. The value after comes
    /// before the change in the parameters, but the change is written first.
    /// </summary>
    static void AddOutcome(UsageEvent usage, int before, int after, int change, int result) => usage
        .Text("Result", result).Text("BefoVP", before).Text("ResultAddVP", change).Text("ResultVP", after);

    /// <summary>"Ingame_", the junglers that came, the lane and "Lane".</summary>
    static string LaneEventName(Lane lane, bool mine, bool theirs) => (lane, mine, theirs) switch
    {
        (Lane.Top, false, false) => "Ingame_TopLane",
        (Lane.Mid, false, false) => "Ingame_MidLane",
        (_, false, false) => "Ingame_BotLane",
        (Lane.Top, true, false) => "Ingame_MyJungleTopLane",
        (Lane.Mid, true, false) => "Ingame_MyJungleMidLane",
        (_, true, false) => "Ingame_MyJungleBotLane",
        (Lane.Top, false, true) => "Ingame_EnemyJungleTopLane",
        (Lane.Mid, false, true) => "Ingame_EnemyJungleMidLane",
        (_, false, true) => "Ingame_EnemyJungleBotLane",
        (Lane.Top, true, true) => "Ingame_BothJungleTopLane",
        (Lane.Mid, true, true) => "Ingame_BothJungleMidLane",
        _ => "Ingame_BothJungleBotLane",
    };

    /// <summary>Nine for the lane and its outcome, and a card and a power for each player who fought.</summary>
    static int LaneParameters(Lane lane, bool mine, bool theirs) =>
        9 + 2 * (2 * LanersOf(lane).Length + (mine ? 1 : 0) + (theirs ? 1 : 0));

    /// <summary>The positions of a lane's own players.</summary>
    static ReadOnlySpan<playerPosition> LanersOf(Lane lane) => lane switch
    {
        Lane.Top => [playerPosition.Top],
        Lane.Mid => [playerPosition.Mid],
        _ => [playerPosition.AD, playerPosition.Sup],
    };

    /// <summary>The lane's own players are one group, and a jungler who joins them is another.</summary>
    static void AddLanePlayers(UsageEvent usage, TeamType side, Team team, Lane lane, bool withJungler)
    {
        var laners = LanersOf(lane);
        var (cardKeys, powerKeys) = (LaneCardKeys[(int)lane], LanePowerKeys[(int)lane]);
        // Holds the cards of the whole team, so they are picked by position counted from Top, not
        // by the place within the lane.
        var cards = usage.LineUp(team);
        // A key row lists the own side's players first and then the enemy's. For the enemy in Bot
        // this is 1 * 2 = 2, so keys 2 and 3 are used; in Top it is 1 * 1 = 1.
        int first = (int)side * laners.Length;
        for (int i = 0; i < laners.Length; i++)
            usage.Text(cardKeys[first + i], cards[laners[i] - playerPosition.Top]);
        // A second loop, so that a side's lane cards are all added before its lane powers.
        for (int i = 0; i < laners.Length; i++)
            usage.Text(powerKeys[first + i], LanePowerOf(team, laners[i]));
        // Without a jungler there are no more entries, in step with LaneParameters, which counts a
        // card and a power only for one who came.
        if (!withJungler)
            return;
        usage.Text(JunglerCardKeys[(int)side], cards[playerPosition.Jungle - playerPosition.Top])
            .Text(JunglerPowerKeys[(int)side], LanePowerOf(team, playerPosition.Jungle));
    }

    /// <summary>
    /// Adds up the lane row for the players who fought: Bot with a jungler of 30 and laners of 40
    /// and 50 gives 120. The jungler must be flagged as in AddLanePlayers, or the sum would not
    /// match the powers listed.
    /// </summary>
    static int LanePower(Team team, Lane lane, bool withJungler)
    {
        int sum = withJungler ? LanePowerOf(team, playerPosition.Jungle) : 0;
        foreach (var position in LanersOf(lane))
            sum += LanePowerOf(team, position);
        return sum;
    }

    /// <summary>The rows of a team's power table stand in the order of the phases.</summary>
    static int LanePowerOf(Team team, playerPosition position) =>
        team.power[(int)PhaseType.Lane, position - playerPosition.Top];

    /// <summary>
    /// Uses the phase's number as the row, 1 for Teamfight and 2 for Operation, and adds all
    /// Team.Size columns, so the whole team counts here and not only a lane's players.
    /// </summary>
    static int RowSum(Team team, PhaseType phase)
    {
        int sum = 0;
        for (int column = 0; column < Team.Size; column++)
            sum += team.power[(int)phase, column];
        return sum;
    }

    /// <summary>
    /// The order of the arguments decides the keys: the first team is sent under the "Myteam" keys
    /// and the second under the "Enemy" ones.
    /// </summary>
    static void AddLineUps(UsageEvent usage, Team mine, Team theirs) =>
        usage.Cards(mine, MyLineUpKeys).Cards(theirs, EnemyLineUpKeys);
}
