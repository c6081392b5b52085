using Tarvex.Backend;
using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game;

// The user's own record: its first upload, and the uploads of what has changed since.
public sealed partial class FBData
{
    /// <summary>Until the standing has been loaded or created, the game holds zeros that must not reach the database.</summary>
    bool standingKnown;

    public void FirstOffSaveData()
    {
        TakeChangedStarters();
        saveData.managerSet = CurrentTactics();
    }

    /// <summary>Gives a new career its record, at the foot of the ladder.</summary>
    public void FirstServerSave()
    {
        if (!GoogleLogin.instance.login)
            return;

        // A career begun because the cloud copy could not be had must not wipe the real one's rank.
        // The load creates the record if there is none.
        if (GoogleLogin.instance.HasSeenCloud)
            CreateRecord();

        // A start-up that led to the tutorial had no career to load a record for.
        if (GoogleLogin.instance.loging != LoginDec.FBDataComplete)
            ServerPlayerDataLoad();
    }

    public void ServerUpdateSave()
    {
        if (!GoogleLogin.instance.login)
            return;

        var changes = TakeChangedStarters();
        string tactics = CurrentTactics();
        if (saveData.managerSet != tactics)
            changes[RecordKey.ManagerSet] = saveData.managerSet = tactics;
        if (standingKnown && saveData.demoted != Data.demoted)
            changes[RecordKey.Demoted] = saveData.demoted = Data.demoted;
        if (changes.Count > 0)
        {
            if (standingKnown)
                changes[RecordKey.MatchData] = RankedCounters.ToString();
            Update(DbPath.User(Uid), changes);
        }

        if (saveData.teamName != Data.playerTeam.teamName)
            UploadName();
        if (standingKnown && saveData.matchData != RankedCounters.ToString())
            UploadCounters(RankedCounters);
        if (standingKnown && saveData.rateVsPoint != ConvertRatePoint(Data.rate, Data.vsPoint))
            UploadRank();
    }

    public void SaveRanking(string uid, int rate, int vsPoint) => Write(DbPath.RankOf(uid), ConvertRatePoint(rate, vsPoint));

    public void SaveMatchData(string uid, string text) => Write(DbPath.MatchDataOf(uid), text);

    public void SaveTeamName(string uid, string name) => Write(DbPath.TeamNameOf(uid), name);

    public static MatchCounters RankedCounters
    {
        get => new(
            Counter(MatchStat.Played), Counter(MatchStat.Wins), Counter(MatchStat.WinStreak), Counter(MatchStat.LossStreak));
        set
        {
            Data.matchData[MatchStat.Online + MatchStat.Played] = value.Matches;
            Data.matchData[MatchStat.Online + MatchStat.Wins] = value.Wins;
            Data.matchData[MatchStat.Online + MatchStat.WinStreak] = value.WinStreak;
            Data.matchData[MatchStat.Online + MatchStat.LossStreak] = value.LossStreak;
        }
    }

    static int Counter(int place) => Data.matchData[MatchStat.Online + place];

    static string CurrentTactics()
    {
        Manager.instance.ConvertManager(Data.playerTeam);
        return Data.playerTeam.managerSet;
    }

    /// <summary>Writes key by key, so that mail and friends that were waiting in the record stay.</summary>
    void CreateRecord()
    {
        FirstOffSaveData();
        Data.demoted = saveData.demoted = 0;
        saveData.ingameState = false;
        Update(DbPath.User(Uid), new Dictionary<string, DbValue>(saveData.Lineup)
        {
            [RecordKey.TeamName] = saveData.teamName ?? "",
            [RecordKey.RateVsPoint] = saveData.rateVsPoint,
            [RecordKey.Demoted] = saveData.demoted,
            [RecordKey.IngameState] = saveData.ingameState,
            [RecordKey.MatchData] = saveData.matchData ?? "",
            [RecordKey.CrushList] = DbValue.None,
        });

        Data.rate = Data.vsPoint = 0;
        standingKnown = true;
        UploadName();
        UploadCounters(default);
        UploadRank();
    }

    /// <summary>Brings the local copy's starters up to date, and returns the keys that differed.</summary>
    Dictionary<string, DbValue> TakeChangedStarters()
    {
        var changes = new Dictionary<string, DbValue>();
        foreach (var (index, card) in Data.playerTeam.Starters.Index())
        {
            string key = PlayerKey.Format(card.playerID, card.trait, card.playerClass);
            if (saveData.Starter(index) != key)
                changes[RecordKey.Starters[index]] = saveData.Starter(index) = key;
        }

        return changes;
    }

    void UploadName() => SaveTeamName(Uid, saveData.teamName = Data.playerTeam.teamName);

    void UploadCounters(MatchCounters counters) => SaveMatchData(Uid, saveData.matchData = counters.ToString());

    /// <summary>Always after the name and the counters: a ranking row that lacks them gets its owner banned.</summary>
    void UploadRank()
    {
        saveData.rateVsPoint = ConvertRatePoint(Data.rate, Data.vsPoint);
        SaveRanking(Uid, Data.rate, Data.vsPoint);
    }
}
