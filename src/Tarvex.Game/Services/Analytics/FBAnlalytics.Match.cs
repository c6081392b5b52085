namespace Tarvex.Game;

public sealed partial class FBAnlalytics
{
    public enum MatchType { Single, Multi_Rank, Multi_Crush, Multi_Practice }

    public enum PhaseType { Lane, Teamfight, Operation, Result }

    /// <summary>The keys of the nine digits of a team's tactics.</summary>
    static readonly string[] TacticKeys =
        ["Preset", "Focus", "Gangking", "MainOrder", "TopPick", "JunglePick", "MidPick", "ADPick", "SupPick"];

    /// <summary>Four for the match, four values and a line-up for each side, and three for the ladder.</summary>
    const int ResultEntries = 4 + 2 * (4 + 1) + 3;

    /// <summary>The outcome, the opponent and the run of the tactics' digits.</summary>
    const int TacticsEntries = 3;

    MatchType CurrentMatchType =>
        !Online.multiplay ? MatchType.Single
        : MultiPlay.instance.crushMatch ? MatchType.Multi_Crush
        : PracticeMatch.instance.inPracticeMatch ? MatchType.Multi_Practice
        : MatchType.Multi_Rank;

    public void IngameResult(Team _myteam, Team _enemyteam, int _time)
    {
        if (Event("IngameResult", ResultEntries) is not { } usage)
            return;
        bool won = Ingame.instance.yourTaeamWin;
        var stored = Online.enemyTeam;
        usage.Text("GameType", CurrentMatchType)
            .Integer("GameEndTime", _time)
            .Text("GameWin", won)
            .Text("VS_ID", OpponentID(_enemyteam));
        AddValues(usage, "Myteam", _myteam);
        AddValues(usage, "Enemy", _enemyteam);
        AddLineUps(usage, _myteam, _enemyteam);
        usage.Integer("MyRateVspoint", FBData.ConvertRatePoint(Data.rate, Data.vsPoint))
            .Integer("EnemyRateVspoint", FBData.ConvertRatePoint(stored.rate, stored.vsPoint))
            .Integer("PlusVspoint", Ingame.instance.plusVspoint)
            .Send();
        SendTactics(_myteam, _enemyteam, PhaseType.Result, won, result: 0);
    }

    /// <summary>Reports the first team's tactics with the outcome of a phase or of the match.</summary>
    public void ManagerSet(Team _myteam, Team _enemyteam, PhaseType _phaseType, bool _win, int _result)
    {
        if (!IsListening || Event(ManagerSetName(_phaseType), TacticsEntries) is not { } usage)
            return;
        if (_phaseType == PhaseType.Result)
            usage.Text("Result", _win);
        else
            usage.Text("Result", _result);
        usage.Text("VS_ID", _enemyteam.teamID == Team.UserID ? GoogleLogin.instance.uid : OpponentID(_enemyteam));
        usage.Texts(TacticKeys, texts.Tactics(_myteam.managerSet)).Send();
    }

    static string ManagerSetName(PhaseType phase) => phase switch
    {
        PhaseType.Lane => "ManagerSetLane",
        PhaseType.Teamfight => "ManagerSetTeamfight",
        PhaseType.Operation => "ManagerSetOperation",
        _ => "ManagerSetResult",
    };

    /// <summary>Computer teams of the leagues play without tactics, so theirs are not reported.</summary>
    void SendTactics(Team mine, Team theirs, PhaseType phase, bool won, int result)
    {
        ManagerSet(mine, theirs, phase, won, result);
        if (Online.multiplay)
            ManagerSet(theirs, mine, phase, !won, Math.Abs(result - MatchEngine.testNum));
    }

    string OpponentID(Team opponent) =>
        Online.multiplay ? Online.enemyTeam.multiID : texts.Number(opponent.teamID);

    static void AddValues(UsageEvent usage, string side, Team team) => usage
        .Text($"{side}Name", team.teamName)
        .Integer($"{side}LanePower", team.laneValue)
        .Integer($"{side}TeamfightPower", team.teamfightValue)
        .Integer($"{side}OperationPower", team.operationValue);

}
