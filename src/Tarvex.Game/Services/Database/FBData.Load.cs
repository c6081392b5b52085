/*
 * Brings this game and the signed-in user's stored record into agreement. CoLoadPlayerData reads
 * the user record and adopts or creates it, then reads the rank, the match counters and the past
 * seasons side by side and hands the first two to AdoptStanding. Progress and failure are reported
 * through GoogleLogin.loging. The first load to get through also starts the friend and mail
 * listeners, and later loads leave those as they are.
 */
using Tarvex.Backend;
using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game;

// The load of the user's own record after sign-in.
public sealed partial class FBData
{
    readonly RoutineSlot recordLoad = new(Scene.Current.Root);

    public bool IsLoadingRecord => recordLoad.IsRunning;

    /// <summary>Whether the user's past seasons have been read. The load goes on without them.</summary>
    public bool HasSeasonHistory { get; private set; }

    public void ServerPlayerDataLoad() => recordLoad.Start(CoLoadPlayerData());

    /// <summary>Gives up the standing of a season that has ended while the game ran, and loads the new one.</summary>
    public void LoadNewSeason()
    {
        standingKnown = HasSeasonHistory = false;
        ServerPlayerDataLoad();
    }

    /// <summary>Leaves <see cref="GoogleLogin.loging"/> at FBDataComplete, or at Error when a read that matters fails.</summary>
    public Routine CoLoadPlayerData()
    {
        var account = GoogleLogin.instance;
        account.loging = LoginDec.Complete;
        // An earlier load may have left this set, and AdoptCrushBracket, which decides it anew,
        // runs only when the record holds a bracket.
        MultiPlay.instance.crushLoadError = false;
        Log.Debug($"Loading the record of {Uid}");

        var record = Read(DbPath.User(Uid));
        yield return record.Done;
        if (!record.Succeeded)
        {
            account.loging = LoginDec.Error;
            yield break;
        }

        // A failed read has already left above, so a record that does not exist here is one the
        // server really lacks, and only then is one created.
        if (record.Result.Exists)
            AdoptRecord(record.Result);
        else
            CreateRecord();

        var (rank, counters) = (Read(DbPath.RankOf(Uid)), Read(DbPath.MatchDataOf(Uid)));
        var seasons = Read(DbPath.SeasonsOf(Uid));
        yield return Wait.Until(() => rank.IsDone && counters.IsDone && seasons.IsDone);
        if (!rank.Succeeded || !counters.Succeeded)
        {
            account.loging = LoginDec.Error;
            yield break;
        }

        AdoptStanding(rank.Result, counters.Result);
        // A repeated load whose season read fails keeps the earlier true, together with the
        // earlier list. LoadNewSeason clears the flag first, so there the new read alone decides.
        HasSeasonHistory |= seasons.Succeeded;
        if (seasons.Succeeded)
            Account.instance.seasonDataList = [.. seasons.Result.Children.Select(past => new SeasonData(past.Key, past.Text))];

        // During the tutorial the tier is an earlier career's, and its achievements are not this one's.
        if (Data.tutorialPassed)
            MultiReward();
        if (firstTime)
            BeginOnlineLife();
        else if (MultiPlay.instance.SeasonHasTurned)
            MultiPlay.instance.SwapSeason();

        Log.Debug("The online record is loaded");
        account.loging = LoginDec.FBDataComplete;
        ServerUpdateData();
    }

    /// <summary>Takes over what lives online only, and brings the rest of the record up to this career.</summary>
    void AdoptRecord(DbSnapshot record)
    {
        FirstOffSaveData();
        // Only what differs is collected, so a record that already agrees costs no write. Obsolete
        // keys are set to DbValue.None, which removes them in the same update.
        var changes = saveData.Lineup.Where(entry => record.Child(entry.Key).Value != entry.Value).ToDictionary();
        foreach (string key in RecordKey.Obsolete.Where(key => record.Child(key).Exists))
            changes[key] = DbValue.None;

        // The stored deficit wins over the local one, and a stored value that is no integer counts
        // as 0. Only a missing one is filled in from this career.
        if (record.Child(RecordKey.Demoted) is { Exists: true } deficit)
            Data.demoted = saveData.demoted = deficit.Integer ?? 0;
        else
            changes[RecordKey.Demoted] = saveData.demoted = Data.demoted;

        // Marks that cannot be parsed are replaced online by false, while the local ones stay.
        // Parsed marks without a crush part leave the local crush mark alone.
        if (UnfinishedMarks.Parse(record.Child(RecordKey.IngameState).Text) is { } marks)
        {
            Data.ingameDisState = marks.Ranked;
            MultiPlay.instance.crushDisIngame = marks.Crush ?? MultiPlay.instance.crushDisIngame;
        }
        else
        {
            changes[RecordKey.IngameState] = false;
        }

        if (record.Child(RecordKey.CrushList) is { Exists: true } bracket)
            AdoptCrushBracket(bracket);
        if (changes.Count > 0)
            Update(DbPath.User(Uid), changes);
    }

    static void AdoptCrushBracket(DbSnapshot stored)
    {
        var online = MultiPlay.instance;
        online.crushTournament = new Tournament();
        online.crushTournament.MakeMultiTournament();
        var series = online.crushTournament.vsList;

        // A node's key is its index in vsList, so key 3 belongs to the fourth series. A key that
        // is no count becomes -1, for which ElementAtOrDefault gives null, as it does for an index
        // past the end.
        var nodes = stored.Children.Where(child => child.Key is not (RecordKey.CrushDate or RecordKey.CrushRate))
            .Select(node => (Series: series.ElementAtOrDefault(Fields.Count(node.Key) ?? -1), Node: CrushNode.Parse(node.Text)))
            .ToList();
        // One bad node rejects the whole bracket: no date, rate or series is taken, and the fresh
        // tournament made above stays in place.
        online.crushLoadError = nodes.Exists(pair => pair.Series is null || pair.Node is null);
        if (online.crushLoadError)
            return;

        online.loadCrushDate = ServerTime.Parse(stored.Child(RecordKey.CrushDate).Text) ?? online.loadCrushDate;
        online.crushSaveRate = (CrushRewrdRate.RateType?)stored.Child(RecordKey.CrushRate).Integer ?? online.crushSaveRate;
        foreach (var pair in nodes)
        {
            if (pair is not ({ } game, { } node))
                continue;
            (game.firstTeam.multiID, game.secondTeam.multiID) = (node.FirstId, node.SecondId);
            // Each character is the result of one game: '2' - '0' is 2, which is cast to
            // LeagueVS.Match.
            game.match = [.. node.Games.Select(digit => (LeagueVS.Match)(digit - '0'))];
        }
    }

    /// <summary>Takes the stored rank and counters, and writes from this career whichever is missing or malformed.</summary>
    void AdoptStanding(DbSnapshot rank, DbSnapshot counters)
    {
        standingKnown = true;
        UploadName();

        if (MatchCounters.Parse(counters.Text) is { } stored)
            (RankedCounters, saveData.matchData) = (stored, counters.Text);
        else
            UploadCounters(RankedCounters);

        if (rank.Integer is { } value)
            ConvertVsPoint(saveData.rateVsPoint = value, out Data.rate, out Data.vsPoint);
        else
            UploadRank();
    }

    void BeginOnlineLife()
    {
        // Keeps later loads from attaching the same listeners again.
        firstTime = false;
        Listen(DbPath.FriendList(Uid), new DbListener
        {
            ChildAdded = HandleFriendChildAdded,
            ChildChanged = HandleFriendChildChanged,
            ChildRemoved = HandleFriendChildRemoved,
        });
        ResumeMailErrands();
        Listen(DbPath.MailList(Uid), new DbListener { ChildAdded = MailHandleChildAdded, ChildRemoved = MailHandleChildRemoved });
        MultiPlay.instance.SwapSeason();
        FBLinkShare.instance.LinkEventOn();
    }
}
