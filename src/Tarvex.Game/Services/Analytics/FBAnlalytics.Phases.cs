using static Tarvex.Game.Player;

namespace Tarvex.Game;

public sealed partial class FBAnlalytics
{
    public enum Lane { Top, Mid, Bot }

    public enum TeamType { MyTeam, EnemyTeam }

    public void IngameLane(
        Team _myteam, Team _enemyteam, int _befoVP, int _resultVP, int _addVP, int _result,
        Lane _lane, bool _myjun, bool _enemyjun)
    {
        if (!IsListening || Event($"Ingame_{JungleWord(_myjun, _enemyjun)}{_lane}Lane") is not { } usage)
            return;
        int mine = LanePower(_myteam, _lane, _myjun), theirs = LanePower(_enemyteam, _lane, _enemyjun);
        usage.Text("Time", Ingame.instance.Running.timePoint)
            .Text("VS_ID", OpponentID(_enemyteam))
            .Text("MyTeam_LanePower", mine)
            .Text("EnemyTeam_LanePower", theirs)
            .Text("PowerInterval", Math.Abs(mine - theirs));
        new Outcome(_befoVP, _resultVP, _addVP, _result).AddTo(usage);
        AddLanePlayers(usage, TeamType.MyTeam, _myteam, _lane, _myjun);
        AddLanePlayers(usage, TeamType.EnemyTeam, _enemyteam, _lane, _enemyjun);
        SendPhase(usage, _myteam, _enemyteam, PhaseType.Lane, _result);
    }

    public void IngameTeamfight(Team _myteam, Team _enemyteam, int _befoVP, int _resultVP, int _addVP, int _result) =>
        ReportTeamPhase(PhaseType.Teamfight, _myteam, _enemyteam, new Outcome(_befoVP, _resultVP, _addVP, _result));

    public void IngameOperation(Team _myteam, Team _enemyteam, int _befoVP, int _resultVP, int _addVP, int _result) =>
        ReportTeamPhase(PhaseType.Operation, _myteam, _enemyteam, new Outcome(_befoVP, _resultVP, _addVP, _result));

    void ReportTeamPhase(PhaseType phase, Team mine, Team theirs, Outcome outcome)
    {
        if (!IsListening || Event($"Ingame_{phase}") is not { } usage)
            return;
        bool isTeamfight = phase == PhaseType.Teamfight;
        int myPower = Power(mine, phase, Team.Positions), theirPower = Power(theirs, phase, Team.Positions);
        usage.Text("Time", Ingame.instance.Running.timePoint)
            .Text("VS_ID", OpponentID(theirs))
            .Text($"Myteam{phase}Power", isTeamfight ? mine.teamfightValue : mine.operationValue)
            .Text($"Enemy{phase}Power", isTeamfight ? theirs.teamfightValue : theirs.operationValue);
        AddLineUps(usage, mine, theirs);
        usage.Text("MyteamPower", myPower)
            .Text("EnemyPower", theirPower)
            .Text("PowerInterval", isTeamfight ? myPower - theirPower : Math.Abs(myPower - theirPower));
        outcome.AddTo(usage);
        SendPhase(usage, mine, theirs, phase, outcome.Result);
    }

    void SendPhase(UsageEvent usage, Team mine, Team theirs, PhaseType phase, int result)
    {
        Log.Debug(LogLines.ReportBegun(phase));
        usage.Send();
        Log.Debug(LogLines.ReportDone(phase));
        SendTactics(mine, theirs, phase, won: false, result);
    }

    static string JungleWord(bool mine, bool theirs) => (mine, theirs) switch
    {
        (true, true) => "BothJungle",
        (true, false) => "MyJungle",
        (false, true) => "EnemyJungle",
        _ => "",
    };

    /// <summary>The lane's own players are one group, and a jungler who joins them is another.</summary>
    static IEnumerable<playerPosition[]> GroupsIn(Lane lane, bool withJungler)
    {
        yield return lane switch
        {
            Lane.Top => [playerPosition.Top],
            Lane.Mid => [playerPosition.Mid],
            _ => [playerPosition.AD, playerPosition.Sup],
        };
        if (withJungler)
            yield return [playerPosition.Jungle];
    }

    static void AddLanePlayers(UsageEvent usage, TeamType side, Team team, Lane lane, bool withJungler)
    {
        foreach (var group in GroupsIn(lane, withJungler))
        {
            foreach (var position in group)
                usage.Card($"{side}_{position}PlayerID", team[position]);
            foreach (var position in group)
                usage.Text($"{side}_{position}PlayerPower", Power(team, PhaseType.Lane, [position]));
        }
    }

    static int LanePower(Team team, Lane lane, bool withJungler) =>
        GroupsIn(lane, withJungler).Sum(group => Power(team, PhaseType.Lane, group));

    /// <summary>The rows of a team's power table stand in the order of the phases.</summary>
    static int Power(Team team, PhaseType phase, IEnumerable<playerPosition> positions) =>
        positions.Sum(position => team.power[(int)phase, position - playerPosition.Top]);

    readonly record struct Outcome(int ScoreBefore, int ScoreAfter, int Change, int Result)
    {
        public void AddTo(UsageEvent usage) =>
            usage.Text("Result", Result).Text("BefoVP", ScoreBefore).Text("ResultAddVP", Change).Text("ResultVP", ScoreAfter);
    }
}
