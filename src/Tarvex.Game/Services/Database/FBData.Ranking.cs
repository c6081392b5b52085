using Tarvex.Backend;
using static Tarvex.Game.GoogleLogin;
using static Tarvex.Game.Tuning.Online;

namespace Tarvex.Game;

// The download of the two ranking lists. A list stays empty until all of its rows are in.
public sealed partial class FBData
{
    readonly RoutineSlot rankLoad = new(Scene.Current.Root);

    public bool IsLoadingRanks => checkUserData == LoginDec.Loging || checkRankData == LoginDec.Loging;

    /// <summary>Both lists are in place.</summary>
    public bool HasRanks => checkUserData == LoginDec.FBDataComplete && checkRankData == LoginDec.FBDataComplete;

    /// <summary>Reloads both lists, unless that is under way.</summary>
    public void ServerUpdateData()
    {
        if (checkUserData != LoginDec.Loging)
            rankLoad.Start(CoLoadRank());
    }

    public Routine CoLoadRank()
    {
        checkUserData = LoginDec.Loging;
        yield return Wait.For(CoOderTopRanking());
        if (checkRankData == LoginDec.FBDataComplete)
            yield return Wait.For(CoOderEqualRank());
        if (checkRankData != LoginDec.FBDataComplete)
        {
            checkUserData = LoginDec.Error;
            yield break;
        }

        checkUserData = LoginDec.FBDataComplete;
        MultiPlay.instance.CehckCreateTournament();
        MultiPlay.instance.ChekingRefresh();
    }

    public Routine CoOderTopRanking()
    {
        var ladder = MultiPlay.instance;
        ladder.multiTeams = [];
        ladder.TopRankingRecode();
        return LoadList([DbQuery.TopRanks(TopListRows)], ladder.TopRankingLoaded);
    }

    /// <summary>Loads the user's own tier, and then each lower one until the list is full.</summary>
    public Routine CoOderEqualRank()
    {
        var ladder = MultiPlay.instance;
        (ladder.myMultiTeams, ladder.myRank) = ([], 0);
        var brackets = Enumerable.Range(0, Data.rate + 1).Reverse().Select(RankValue.Bracket);
        return LoadList(brackets.Select(bracket => DbQuery.RanksBetween(bracket.Low, bracket.High, EqualListRows)), rows =>
        {
            ladder.RankSort(ladder.myMultiTeams = rows);
            ladder.MyRankingRecode();
        });
    }

    /// <summary>A reload that is under way began with the old tier, so it starts again.</summary>
    void ReloadForNewTier() => rankLoad.Start(checkUserData == LoginDec.FBDataComplete ? CoOderEqualRank() : CoLoadRank());

    Routine LoadList(IEnumerable<DbQuery> queries, Action<List<MultiTeam>> loaded)
    {
        checkRankData = LoginDec.Loging;
        yield return Wait.For(AwaitServerTime());

        List<DbSnapshot> ranks = [];
        foreach (var query in queries.TakeWhile(_ => ranks.Count < EqualListRows))
        {
            var read = Query(query);
            yield return read.Done;
            if (!read.Succeeded)
            {
                checkRankData = LoginDec.Error;
                yield break;
            }
            // A lower tier may bring the list to one row over its size.
            var unbanned = read.Result.Children.Where(rank => !loadBenList.ContainsKey(rank.Key));
            ranks.AddRange(unbanned.Take(EqualListRows + 1 - ranks.Count));
        }

        // A manager who changed tier between two queries is in both answers.
        var rows = ranks.DistinctBy(rank => rank.Key)
            .Select(rank => new RowReads(rank, Read(DbPath.TeamNameOf(rank.Key)), Read(DbPath.MatchDataOf(rank.Key)))).ToList();
        yield return Wait.Until(() => rows.TrueForAll(row => row.Name.IsDone && row.Counters.IsDone));
        var teams = TakeRows(rows);
        if (teams != null)
            loaded(teams);
        checkRankData = Outcome(teams != null);
    }

    /// <summary>Leaves out and reports the malformed rows. Null when a read failed.</summary>
    List<MultiTeam>? TakeRows(List<RowReads> rows)
    {
        List<MultiTeam> teams = [];
        Dictionary<string, string> suspects = [];
        foreach (var (rank, name, counters) in rows)
        {
            if (!name.Succeeded || !counters.Succeeded)
            {
                WriteBenList(suspects);
                return null;
            }

            if (StoredTeam.CheckRow(name.Result, counters.Result) is { } fault)
                suspects[rank.Key] = RetrunBenTypeToString(rank.Integer ?? 0, fault);
            else if (RankValue.Parse(rank.Text) is { } standing)
                teams.Add(NewRow(rank.Key, standing, name.Result.Text, counters.Result));
        }
        WriteBenList(suspects);
        return teams;
    }

    static MultiTeam NewRow(string userId, RankValue standing, string name, DbSnapshot counters)
    {
        var row = new MultiTeam { multiID = userId, teamName = name, rate = standing.Tier, vsPoint = standing.Points };
        TakeCounters(row, counters);

        // A match may have ended since the query was answered.
        if (userId == Uid)
            MultiPlay.TakeOwnStanding(row);
        return row;
    }

    /// <summary>The crush day is told by the server's date. When that is not coming, the lists load without it.</summary>
    Routine AwaitServerTime()
    {
        long deadline = Scene.Frame + ServerTimePatience * Scene.StepsPerSecond;
        yield return Wait.While(() => TimeServer.instance.serverTime is LoginDec.Idle or LoginDec.Loging
            && checkEventData != LoginDec.Error && Scene.Frame < deadline);
    }

    sealed record RowReads(DbSnapshot Rank, OnlineCall<DbSnapshot> Name, OnlineCall<DbSnapshot> Counters);
}
