/*
 * Checks how a player's own online record is created, loaded, mended and uploaded. The constructor
 * joins a fresh team, which creates the record under uid. Tests then alter the database through
 * online.Operator, restart or upload, and look at the record, at the three values in Standing, or
 * at the order of database writes. A recurring rule is that the client must not overwrite online
 * values that it failed to read.
 */
using Tarvex.Backend;
using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game.Tests;

public sealed class OwnRecordTests : IDisposable
{
    readonly OnlineWorld online = new();
    readonly GameDriver game;
    readonly string uid;

    public OwnRecordTests()
    {
        game = online.Join("Night Owls");
        uid = GoogleLogin.instance.uid;
    }

    DbSnapshot Record => online.Operator.Get(DbPath.User(uid));

    /// <summary>
    /// Filters the call log anew at each use, so clearing the log also empties this list. An entry
    /// is the call's name, a space and the path.
    /// </summary>
    List<string> Writes =>
        online.Faults.Calls.FindAll(call => call.Split(' ')[0] is "Database.SetAsync" or "Database.UpdateAsync");

    public void Dispose() => online.Dispose();

    [Fact]
    public void A_new_record_is_a_valid_opponent_and_gets_its_rank_last()
    {
        // Check gives null when it finds nothing wrong; the callback tells it which player ids
        // exist, here those of the own starters.
        Assert.Null(StoredTeam.Check(Record, id => game.Data.playerTeam.Starters.Any(card => card.playerID == id)));
        Assert.Equal(("Night Owls", "0,0,0,0", "0"), Standing());
        // The rank is written last, so a player appears in the ranking after the team, name and
        // counters behind the entry are in place.
        Assert.Equal([DbPath.User(uid), DbPath.TeamNameOf(uid), DbPath.MatchDataOf(uid), DbPath.RankOf(uid)],
            Writes.Take(4).Select(write => write.Split(' ')[1]));
        Assert.Empty(game.Log.Lines);
    }

    [Fact]
    public void A_new_career_goes_online_in_its_first_run_and_keeps_waiting_mail_and_friends()
    {
        var newcomer = online.Add(new GameDriver(), "newcomer");
        string id = online.UserIdOf(newcomer);
        // The friend request and the mail arrive before the newcomer has a record, so creating one
        // must not replace what already lies there.
        online.Operator.Set(DbPath.Friend(id, uid), FriendEntry.Requested);
        online.Operator.Set(DbPath.Mail(id, "gift"), "waiting");
        online.Launch(newcomer).LeaveTitle();
        newcomer.RunUntil(() => GoogleLogin.instance.loadingSwap == LoadingDec.TutorialSwap);

        newcomer.StartCareer("Rookies");
        // The career exists locally after StartCareer; this call puts its record online.
        FBData.instance.FirstServerSave();
        newcomer.RunUntil(() => GoogleLogin.instance.loging == LoginDec.FBDataComplete);
        Assert.Equal(0, online.Operator.Get(DbPath.RankOf(id)).Integer);
        Assert.True(online.Operator.Get(DbPath.Friend(id, uid)).Exists);
        Assert.True(online.Operator.Get(DbPath.Mail(id, "gift")).Exists);
    }

    [Fact]
    public void The_load_takes_what_lives_online_and_renews_an_older_record()
    {
        string topKey = Record.Child(RecordKey.Starters[0]).Text;
        // Makes the record look older: a starter key one character short and a vsPoint child,
        // which the load must drop. The child's 5 must also lose to the value worked out from the
        // rank.
        Store((RecordKey.Starters[0], topKey[..^1]), ("vsPoint", 5), (RecordKey.Demoted, -7),
            (RecordKey.IngameState, "True,True"),
            ("crushList/1", $"{uid},rival,120"), ("crushList/date", "2026-03-04 09:00:00"), ("crushList/rate", 4));
        online.Operator.Set(DbPath.RankOf(uid), 850);
        online.Operator.Set(DbPath.MatchDataOf(uid), "30,20,4,0");
        online.Operator.Set(DbPath.SeasonsOf(uid) + "/202502", "310,9,5,77,True");
        online.Restart(game);

        var (data, ladder) = (game.Data, MultiPlay.instance);
        // The rank 850 becomes rate 6 and 250 points, 6 × 100 + 250. Points above 100 stay at rate
        // 6, while a rank of 342 would give rate 3 and 42 points. The two flags come from
        // "True,True".
        Assert.Equal((6, 250, -7, true, true),
            (data.rate, data.vsPoint, data.demoted, data.ingameDisState, ladder.crushDisIngame));
        // The four stored counters land in the local list from index MatchStat.Online on.
        Assert.Equal([30, 20, 4, 0], data.matchData.GetRange(MatchStat.Online, 4));
        Assert.Equal(AccountBox.State.Complete,
            Account.instance.accountAchievementList.Single(task => task.Is(AccountTask.TierReached(6))).state);
        // The season entry "310,9,5,77,True" holds the rank as its fourth field.
        Assert.Equal("77", Assert.Single(Account.instance.seasonDataList).rank);
        Assert.Equal((topKey, false), (Record.Child(RecordKey.Starters[0]).Text, Record.Child("vsPoint").Exists));

        var series = ladder.crushTournament.vsList[1];
        Assert.Equal((uid, "rival"), (series.firstTeam.multiID, series.secondTeam.multiID));
        // The digits of "120" stand for single matches: 1 is a win of the first team, 2 of the
        // second, 0 a match without a result.
        Assert.Equal([LeagueVS.Match.firstWin, LeagueVS.Match.secondWin, LeagueVS.Match.None], series.match);
        Assert.Equal((new DateTime(2026, 3, 4), CrushRewrdRate.RateType.Platium),
            (ladder.loadCrushDate.Date, ladder.crushSaveRate));
    }

    [Fact]
    public void Malformed_values_are_mended_and_do_not_stall_the_load()
    {
        // One bad value of several sorts: a flag that is no boolean, a number that is none, and a
        // series under key 9 with unknown teams.
        Store((RecordKey.IngameState, "maybe"), (RecordKey.Demoted, "x"), ("crushList/9", "a,b,000"));
        online.Operator.Set(DbPath.MatchDataOf(uid), "3,2");
        online.Operator.Remove(DbPath.RankOf(uid));
        online.Restart(game);

        Assert.True(MultiPlay.instance.crushLoadError);
        // Two counters instead of four are replaced by zeros, and the missing rank is written
        // again as 0.
        Assert.Equal(("Night Owls", "0,0,0,0", "0"), Standing());
        Assert.Equal("False", Record.Child(RecordKey.IngameState).Text);
    }

    [Theory]
    [InlineData(DbPath.Users)]
    [InlineData(DbPath.Ranking)]
    [InlineData(DbPath.MatchDatas)]
    public void A_failed_read_ends_in_an_error_and_no_zeros_are_uploaded(string path)
    {
        online.Operator.Set(DbPath.RankOf(uid), 455);
        online.Operator.Set(DbPath.MatchDataOf(uid), "30,20,4,0");
        // No number of times is given, so the read goes on failing and the load cannot recover
        // before the upload.
        online.Faults.Fail($"Database.ReadAsync {path}/{uid}");
        online.Launch(game).LeaveTitle();
        game.RunUntil(() => GoogleLogin.instance.loging == LoginDec.Error);

        (game.Data.playerTeam.teamName, game.Data.vsPoint) = ("Renamed", 10);
        FBData.instance.ServerUpdateSave();
        online.Flush(game);
        // The new name goes up, since it does not rest on the failed load. The counters and the
        // rank 455 stay, although the client holds 10 points.
        Assert.Equal(("Renamed", "30,20,4,0", "455"), Standing());
    }

    [Fact]
    public void An_upload_sends_what_changed_and_nothing_else()
    {
        // Makes the change first and clears the log after it, so the result holds the upload's own
        // writes. Flush lets them finish before they are read. Splitting at space and slash leaves
        // the root node of the path as the second piece.
        string[] UploadAfter(Action change)
        {
            change();
            online.Faults.Calls.Clear();
            FBData.instance.ServerUpdateSave();
            online.Flush(game);
            return [.. Writes.Select(write => write.Split(' ', '/')[1])];
        }

        var data = game.Data;
        // With nothing changed, the upload writes nothing.
        Assert.Empty(UploadAfter(() => { }));
        Assert.Equal([DbPath.TeamName], UploadAfter(() => data.playerTeam.teamName = "Renamed"));
        Assert.Equal([DbPath.Users], UploadAfter(() => data.playerTeam.midPlayer.playerClass = 3));
        Assert.Equal([DbPath.Users], UploadAfter(() => Manager.instance.pickSelList[4] = 2));
        // One match changes two nodes, and the counters go before the rank.
        Assert.Equal([DbPath.MatchDatas, DbPath.Ranking], UploadAfter(() =>
        {
            data.WinLoseData(MatchStat.Online, _win: true);
            data.vsPoint = 18;
        }));

        // One win turns "0,0,0,0" into "1,1,1,0". The rate is still 0, so 18 points make a rank of
        // 18.
        Assert.Equal(("Renamed", "1,1,1,0", "18"), Standing());
        Assert.Equal(3, PlayerKey.Parse(Record.Child("midPlayerIDTrait").Text)?.Class);
        Assert.EndsWith("2", Record.Child(RecordKey.ManagerSet).Text);
    }

    (string Name, string Counters, string Rank) Standing() => (online.Operator.Get(DbPath.TeamNameOf(uid)).Text,
        online.Operator.Get(DbPath.MatchDataOf(uid)).Text, online.Operator.Get(DbPath.RankOf(uid)).Text);

    /// <summary>
    /// Sets children of the own record by key. A key may hold a slash, as "crushList/1" does, and
    /// then reaches a deeper node.
    /// </summary>
    void Store(params (string Key, DbValue Value)[] children)
    {
        foreach (var (key, value) in children)
            online.Operator.Set(DbPath.Join(DbPath.User(uid), key), value);
    }
}
