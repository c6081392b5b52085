/*
 * Covers how the top list and the list of the user's own tier are loaded, ranked, refreshed and
 * kept in step with results. The constructor joins, so a test starts with a loaded game, changes
 * the ladder on the server and reloads. Faults serves two ends: it makes a named call fail and
 * counts how often one was made. Some results are fed in by setting the match outcome and calling
 * VsPointUpdate, with no match played.
 */
using Tarvex.Backend;
using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game.Tests;

public sealed class RankingTests : LadderTest
{
    const string Query = "Database.QueryAsync";

    public RankingTests() => Join();

    [Fact]
    public void Equal_scores_share_a_rank_and_a_missing_user_follows_the_last_rank()
    {
        EmptyLadder();
        AddRival("busy", 10, "9,5,0,0");
        AddRival("quick", 10, "1,1,0,0");
        AddRival("c", 5);
        AddRival("B", 5);
        AddRival("above", 100);
        Reload();

        // Equal scores share the first place of their group, and the next group skips the places
        // used up: 1, 2, 2, 4, 4.
        Assert.Equal([("above", 1), ("quick", 2), ("busy", 2), ("B", 4), ("c", 4)], Ranks(Ladder.multiTeams));
        // The row "above" is in tier 1 and so not in this list, where ranks start anew; the user,
        // who has no stored rank, gets 4 after the two thirds, not the position 5.
        Assert.Equal([("quick", 1), ("busy", 1), ("B", 3), ("c", 3), (Uid, 4)], Ranks(Ladder.myMultiTeams));
        Assert.Equal((false, 4, 4), (Ladder.myTopRank, Ladder.myRank, Ladder.myIndex));
        Assert.Equal(("Team busy", 9, 5),
            Ladder.myMultiTeams.Select(row => (row.teamName, row.match, row.leagueWin)).ElementAt(1));
    }

    [Fact]
    public void An_empty_ladder_is_no_error_and_ranks_the_user_first()
    {
        EmptyLadder();
        Reload();

        Assert.True(Database.HasRanks);
        Assert.Empty(Ladder.multiTeams);
        Assert.Equal([(Uid, 1)], Ranks(Ladder.myMultiTeams));
    }

    [Fact]
    public void The_equal_list_goes_down_the_tiers_until_it_holds_101_rows()
    {
        EmptyLadder();
        for (int i = 0; i < 39; i++)
            AddRival($"high{i}", 300 + i);
        for (int i = 0; i < 70; i++)
            AddRival($"low{i}", 100 + i);
        StandAt(399);
        int queries = online.Faults.Count(Query);
        Reload();

        Assert.Equal((30, 101), (Ladder.multiTeams.Count, Ladder.myMultiTeams.Count));
        // The first 40 rows are the user at 399 and 39 rivals from 300 to 338; 61 more, scoring
        // 160 down to 100, fill the list to 101.
        Assert.Equal(Enumerable.Range(100, 61).Reverse(), Ladder.myMultiTeams.Skip(40).Select(row => row.Score));
        // One query loads the top list and three walk tiers 3, 2 and 1; tier 2 is empty but still
        // costs one.
        Assert.Equal(queries + 1 + 3, online.Faults.Count(Query));
        Assert.Equal((true, 1, 0), (Ladder.myTopRank, Ladder.topMyRank, Ladder.topMyindex));
    }

    [Fact]
    public void Malformed_rows_are_dropped_and_banned_by_the_server()
    {
        EmptyLadder();
        AddRival("sound", 50);
        AddRival("short", 40, "3,2,1");
        AddRival("wordy", 30, "many,2,0,0");
        AddRival("nameless", 20);
        AddRival("unranked", "high");
        online.Operator.Remove(DbPath.TeamNameOf("nameless"));
        Reload();

        Assert.Equal([("sound", 1)], Ranks(Ladder.multiTeams));
        // A rank that is not a number only drops its row; that user is neither banned nor removed.
        Assert.Equal(["nameless", "short", "wordy"], Stored(DbPath.BenList).Children.Select(ban => ban.Key));
        Assert.Equal(["sound", "unranked"], Stored(DbPath.Ranking).Children.Select(rank => rank.Key));
    }

    [Fact]
    public void A_banned_manager_is_left_out_and_a_lifted_ban_stays_lifted()
    {
        EmptyLadder();
        AddRival("pardoned", 50);
        online.Operator.Set(DbPath.BanOf("pardoned"), "by hand");
        Restart();
        // The game read this ban when it started; reporting the broken row must not write that old
        // copy back.
        online.Operator.Remove(DbPath.BanOf("pardoned"));
        AddRival("broken", 40, "");
        Reload();

        Assert.DoesNotContain(Ladder.myMultiTeams, row => row.multiID == "pardoned");
        Assert.Equal(["broken"], Stored(DbPath.BenList).Children.Select(ban => ban.Key));
    }

    /// <summary>
    /// The calls fail at different stages: the query for a list, or the read of a row's counters
    /// once the list is known.
    /// </summary>
    [Theory]
    [InlineData(Query)]
    [InlineData("Database.ReadAsync MatchDatas/")]
    public void Refresh_mends_a_failed_reload(string failingCall)
    {
        online.Faults.Fail(failingCall, times: 1);
        OpenPage();
        game.Tap(Page.refreshBtn);
        game.RunUntil(() => game.Shows(LadderWords.RanksFailed.Text));
        Assert.Equal((LoginDec.Error, false), (Database.checkUserData, Page.matchBtn.Interactable));
        Assert.Empty(Ladder.multiTeams);

        game.Tap(Page.refreshBtn);
        game.RunUntil(() => Page.matchBtn.Interactable);
        Assert.Equal(Tuning.Online.TopListRows, Page.rankContent.TotalCount);
    }

    [Fact]
    public void One_countdown_runs_and_its_reload_refills_the_tab_that_is_shown()
    {
        Ladder.refreshMinute = 3;
        Reload();
        // A second reload must replace the countdown of the first; if both ran, the minutes would
        // fall twice as fast.
        Reload();
        OpenPage();
        game.Tap("My tier");
        int rows = Page.rankContent.TotalCount, queries = online.Faults.Count(Query);
        AddRival("newcomer", 99);
        Assert.True(game.Shows("2 min"));

        game.Run(61);
        Assert.True(game.Shows("1 min"));
        Assert.Equal(queries, online.Faults.Count(Query));

        game.RunUntil(() => game.Shows("Team newcomer"), seconds: 90);
        game.Run(5);
        Assert.Equal((rows + 1, queries + 2), (Page.rankContent.TotalCount, online.Faults.Count(Query)));
        Assert.True(game.Shows("2 min"));
    }

    /// <summary>
    /// On a win, 50 + 10 = 60 passes the 55 and ranks second. On a loss, 40 is still third in the
    /// tier, but as the last row of the top list it is taken out, which leaves rank 0 there.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void The_users_rows_follow_a_result_and_the_last_of_the_top_list_leaves_it_on_a_loss(bool won, int topRank)
    {
        EmptyLadder();
        AddRival("first", 90);
        AddRival("second", 55);
        StandAt(50);
        (Ingame.instance.yourTaeamWin, Ingame.instance.plusVspoint) = (won, 10);
        Database.VsPointUpdate();

        Assert.Equal((won, topRank, won ? 2 : 3), (Ladder.myTopRank, Ladder.topMyRank, Ladder.myRank));
        Assert.Equal(won ? 60 : 40, Ladder.myMultiTeams[Ladder.myIndex].vsPoint);
    }

    [Fact]
    public void A_tier_change_during_a_reload_ends_with_the_new_tiers_list()
    {
        StandAt(95);
        Database.ServerUpdateData();
        // Stops inside the reload, once the top list is in, so the promotion from 95 to 100 makes
        // the tier being loaded outdated.
        game.RunUntil(() => Ladder.multiTeams.Count > 0);
        (Ingame.instance.yourTaeamWin, Ingame.instance.plusVspoint) = (true, 10);
        Database.VsPointUpdate();
        AwaitRanks();

        Assert.True(Database.HasRanks);
        Assert.Equal(1, Ladder.myMultiTeams[0].rate);
        Assert.Equal(100, Assert.Single(Ladder.myMultiTeams, MultiPlay.IsUsers).Score);
    }

    [Fact]
    public void The_lists_load_in_a_run_that_never_learns_the_servers_time()
    {
        online.Faults.Fail($"Database.ReadAsync {DbPath.Event}");
        online.Launch(game).LeaveTitle();

        online.RunUntil(() => Database.HasRanks);
        // Idle shows that the time never arrived, so the lists did not wait for it.
        Assert.Equal(LoginDec.Idle, TimeServer.instance.serverTime);
    }

    [Fact]
    public void A_past_seasons_rank_is_stored_as_claimed()
    {
        string path = DbPath.Join(DbPath.SeasonsOf(Uid), "202500");
        online.Operator.Set(path, "720,40,25,3,False");
        Ladder.rewardSeasonData = new SeasonData("202500", "720,40,25,3,False");
        Database.SaveUserSeasonData();
        // Only the last field changes, from False to True.
        Assert.Equal("720,40,25,3,True", Stored(path).Text);
    }

    static IEnumerable<(string, int)> Ranks(List<MultiTeam> rows) => rows.Select(row => (row.multiID, row.rank));
}
