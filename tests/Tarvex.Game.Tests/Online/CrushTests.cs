/*
 * Tests the weekend crush, a bracket of four teams in which a series takes two wins and a team is
 * out after losing two series. The tests share the game, the online service and its clock from
 * RewardTest: they join, move the clock to a crush day, play games from a string of W and L, and
 * restart to see what the stored data brings back. Ladder holds the live bracket, while
 * StoredBracket is what the server has, and many tests compare the two around a failure. The clock
 * decides whether a bracket or the countdown appears, so it must be moved before the restart or
 * retry that is meant to notice it.
 */
using Tarvex.Backend;
using static Tarvex.Game.GoogleLogin;
using static Tarvex.Game.SceneManger;

namespace Tarvex.Game.Tests;

public sealed class CrushTests : RewardTest
{
    [Fact]
    public void A_bracket_is_played_out_across_restarts_and_its_rewards_are_claimed_once()
    {
        JoinOnSaturday();
        OpenCrush();
        // Makes the user strong enough to win the game that is really played on screen, because
        // the results below count on that win.
        game.Data.playerTeam.PlayersMultyplyStat(5);
        StartOnScreen();
        game.WatchMatch();
        game.Tap(game.MatchScreen.finalResultButton);
        game.RunUntil(() => game.StandsOn(Scenes.Main));
        Assert.True(Crush.bracketView.IsShown);

        var names = Ladder.crushTeamList.Select(team => team.teamName).Order().ToList();
        // The watched win and "W" finish the first series. "LWL" loses the second and drops the
        // user to the losers' side, "WW" wins there, and "LWW" wins the final, after which the
        // round is back at 0.
        foreach (var (results, round) in new[] { ("W", 1), ("LWL", 2), ("WW", 3), ("LWW", 0) })
        {
            RestartInCrush();
            // The names are sorted on both sides, so the test asks for the same teams and not for
            // the same order.
            Assert.Equal(names, Ladder.crushTeamList.Select(team => team.teamName).Order());
            PlayCrush(results);
            Assert.Equal(round, Ladder.crushRound);
        }

        RestartInCrush();
        var prize = Ladder.crushRewrdInfoList.Single(row => row is { rateType: CrushRewrdRate.RateType.Bronze, rank: 1 }).rewards;
        var (gold, bench) = (game.Data.Gold, game.Data.subplayerList.Count);
        Assert.True(game.Shows("#1"));
        // A restart follows each claim, so a claim that was not stored would be offered and paid
        // again, and the totals below would be too high.
        foreach (var _ in prize)
        {
            ClaimNext();
            RestartInCrush();
        }

        Assert.Equal(gold + prize[0].value, game.Data.Gold);
        // The prize adds one single card and one whole package to the bench.
        Assert.Equal(bench + 1 + Pack.PackageSize, game.Data.subplayerList.Count);
        Assert.True(game.Mentions("KST 2026-03-08 00:00\n(D-1)"));

        // Sunday is a crush day of its own, so a fresh bracket with no decided series replaces the
        // finished one.
        online.Clock.Now += TimeSpan.FromDays(1);
        RestartInCrush();
        Assert.True(Crush.bracketView.IsShown);
        Assert.DoesNotContain(Ladder.crushTournament.vsList, series => series.IsDecided);
    }

    /// <summary>
    /// "WWWWLL" wins two series and loses the final, for second place. "LLWWLL" loses, wins and
    /// loses, for third. "LLLWL" loses both its series, the second by one game to two, for fourth.
    /// </summary>
    [Theory]
    [InlineData("WWWWWW", 1)]
    [InlineData("WWWWLL", 2)]
    [InlineData("LLWWLL", 3)]
    [InlineData("LLLWL", 4)]
    public void The_placing_chooses_the_rewards_and_leaves_the_ladder_and_the_opponents_as_they_were(string results, int placing)
    {
        JoinOnSaturday();
        var ranks = Ladder.myMultiTeams.ConvertAll(team => team.rank);
        // One opponent can fill several places in the bracket, so repeated IDs are removed before
        // they become keys.
        var powers = Ladder.crushTeamList.DistinctBy(team => team.multiID)
            .ToDictionary(team => team.multiID, team => team.totalValue);

        PlayCrush(results);

        var row = Ladder.crushRewrdInfoList.Single(row => row.rateType == CrushRewrdRate.RateType.Bronze && row.rank == placing);
        Assert.Equal(placing, Ladder.crushSaveRewardRank);
        Assert.Equal(row.rewards.Select(reward => reward.value), Ladder.crushRewrdList.Select(reward => reward.value));
        Assert.Equal(ranks, Ladder.myMultiTeams.Select(team => team.rank));
        // Series without the user must be decided too, and the games may not have changed the
        // strength of any team.
        Assert.All(Ladder.crushTournament.vsList, series =>
        {
            Assert.True(series.IsDecided);
            Assert.Equal(powers[series.firstTeam.multiID], series.firstTeam.totalValue);
            Assert.Equal(powers[series.secondTeam.multiID], series.secondTeam.totalValue);
        });
    }

    [Fact]
    public void A_bracket_that_ends_while_the_rankings_reload_pays_by_the_place_the_user_held()
    {
        JoinOnSaturday();
        StandAt(RankValue.TopTier * RankValue.PointsPerTier + 50);
        AwaitCrush();
        Assert.True(Ladder.myTopRank);

        // Five wins leave the user one game short of the title, so the bracket ends only after the
        // rankings have been emptied below.
        PlayCrush("WWWWW");
        Database.ServerUpdateData();
        Assert.Empty(Ladder.multiTeams);
        PlayCrush("W");

        // With no rankings loaded the user's standing cannot be looked up, so the reward must
        // follow the top rank seen before the reload.
        var row = Ladder.crushRewrdInfoList.Single(row => row is { rateType: CrushRewrdRate.RateType.Top100, rank: 1 });
        Assert.Equal(row.rewards.Select(reward => reward.value), Ladder.crushRewrdList.Select(reward => reward.value));
    }

    [Fact]
    public void A_weekday_shows_the_countdown_and_stores_no_bracket()
    {
        Join();
        OpenCrush();

        Assert.True(game.Mentions("KST 2026-03-07 00:00\n(D-3)"));
        Assert.False(Stored(DbPath.CrushList(Uid)).Exists);
        // DayOfWeek begins with Sunday, which has 6 days to go until Saturday. Friday has 1, and
        // so has Saturday, because Sunday is a crush day as well.
        Assert.Equal([6, 5, 4, 3, 2, 1, 1], Enum.GetValues<DayOfWeek>().Select(MultiPlayUI.DaysToNextCrush));
    }

    /// <summary>
    /// Places count from 0. From place 4 one draw takes 0 to 3, above the user, and the next takes
    /// 5 to 9, below. At either end one side is empty, so the last place draws from 0 to 8. The
    /// user's own place is never in the range.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, 9)]
    [InlineData(4, 1, 0, 3)]
    [InlineData(4, 2, 5, 9)]
    [InlineData(9, 2, 0, 8)]
    public void Opponents_come_from_above_and_below_the_user(int place, int drawn, int low, int high) =>
        Assert.Equal((low, high), FBData.CrushDrawRange(place, count: 10, drawn));

    [Fact]
    public void An_impossible_team_is_not_drawn_and_one_that_fills_a_whole_series_is_rebuilt_twice()
    {
        Join();
        EmptyLadder();
        AddRival("cheat", 90);
        AddRival("fair", 50);
        // A manager set that cannot be valid makes the whole record unusable, so only "fair" is
        // left to fill the three places beside the user.
        online.Operator.Set(FieldOf("cheat", RecordKey.ManagerSet), "nonsense");
        online.Clock.Now = Saturday;
        RestartInCrush();
        Assert.Equal(["fair", "fair", "fair", Uid], Ladder.crushTeamList.Select(team => team.multiID));

        // The restart makes the game rebuild the teams from the stored bracket, where both sides
        // of one series are the same opponent.
        RestartInCrush();
        var mirror = Ladder.crushTournament.vsList.First(series => !series.Has(Team.UserID));
        Assert.All([mirror.firstTeam, mirror.secondTeam],
            team => Assert.Equal(("Team fair", true), (team.teamName, team.totalValue > 0)));

        // All four have the user's line-up, so each has the same chemistry once.
        game.Tap(Crush.bracketView.teamsBtn);
        Assert.All(CrushTeamUI.instance.teams, row => Assert.Equal($"{game.Data.playerTeam.totalValue}", row.total.Text));
        Assert.True(CrushTeamUI.instance.teams[0].tail.ownMark.Active);
    }

    [Fact]
    public void A_game_that_is_left_counts_as_one_loss_on_its_own_day_only()
    {
        JoinOnSaturday();
        PlayCrush("W");
        LeaveAGame();
        RestartInCrush();
        game.Run(1);
        game.Tap(Words.Ok.Text);
        game.Run(1);
        // The second restart shows that the loss was stored once and is not added again: the
        // record stays at one win and one loss.
        RestartInCrush();
        game.Tap(Crush.bracketView.previewBtn);
        Assert.Equal("W L ㅡ", Crush.previewView.recordText.Text);

        LeaveAGame();
        string bracket = StoredBracket;
        // Two days after Saturday is no crush day. The left game must then cause no message and no
        // loss, and the stored bracket must stay as it was.
        online.Clock.Now += TimeSpan.FromDays(2);
        RestartInCrush();
        Assert.False(PopupMassage.instance.popupObjMain.IsOpen);
        Assert.False(Ladder.crushDisIngame);
        Assert.Equal(bracket, StoredBracket);
    }

    [Fact]
    public void Midnight_waits_for_the_running_game()
    {
        JoinOnSaturday();
        // Three losses cost the first series and one game of the second, so the game started below
        // decides the user's placing.
        PlayCrush("LLL");
        using var match = new InstantMatch();
        Ladder.crushMatch = Database.multiplay = true;
        Ladder.AdvencedCrush();

        // The day changes while that game is running, and the check for a new bracket comes before
        // its result is recorded.
        TimeServer.instance.nowServerDateTime += TimeSpan.FromDays(1);
        Ladder.CehckCreateTournament();
        game.Run(1);
        Ingame.instance.yourTaeamWin = false;
        Ladder.RecodeCrush();
        Assert.NotEmpty(Ladder.crushRewrdList);
        // The result belongs to the bracket of the day on which the game began.
        Assert.StartsWith("2026-03-07", Stored(DbPath.CrushList(Uid)).Child(RecordKey.CrushDate).Text);

        // Once the match is cleared, the new day's bracket may replace the finished one.
        Ingame.instance.ClearKind();
        online.RunUntil(() => Ladder.HasCrushBracket);
        Assert.DoesNotContain(Ladder.crushTournament.vsList, series => series.IsDecided);
    }

    /// <summary>
    /// Two games of Saturday's bracket played, then a restart whose load fails at this call and leaves the retry; the call
    /// works again when this returns. Gives the bracket as it was stored.
    /// </summary>
    string TwoGamesPlayedThenALoadThatFailed(string failingCall)
    {
        JoinOnSaturday();
        PlayCrush("WW");
        string bracket = StoredBracket;
        // The fault is set before the restart, so it hits the load, and is lifted only when the
        // retry button is there, so the load cannot have succeeded by itself.
        online.Faults.Fail(failingCall);
        RestartInCrush();
        Assert.True(game.CanPress(Crush.textView.retryBtn));
        online.Faults.Release(failingCall);
        return bracket;
    }

    /// <summary>
    /// The two calls fail at different points of the load. In both cases the retry must read the
    /// stored bracket, in which "WW" has taken the user to round 1, and not draw another.
    /// </summary>
    [Theory]
    [InlineData("Database.QueryAsync")]
    [InlineData("Database.ReadAsync users/" + UserId.HousePrefix)]
    public void Retrying_after_a_failed_load_brings_back_the_same_bracket(string failingCall)
    {
        string bracket = TwoGamesPlayedThenALoadThatFailed(failingCall);
        game.Tap(Crush.textView.retryBtn);
        online.RunUntil(() => Crush.bracketView.IsShown);
        Assert.Equal((bracket, 1), (StoredBracket, Ladder.crushRound));
    }

    [Fact]
    public void A_retry_once_the_weekend_is_over_shows_the_countdown_and_draws_no_bracket()
    {
        const string failingCall = "Database.ReadAsync users/" + UserId.HousePrefix;
        string bracket = TwoGamesPlayedThenALoadThatFailed(failingCall);
        TimeServer.instance.nowServerDateTime += TimeSpan.FromDays(2);
        game.Tap(Crush.textView.retryBtn);
        // The retry is over once the state is no longer loading. Complete, unlike the
        // FBDataComplete of a loaded bracket, means here that it ended without one.
        online.RunUntil(() => Database.crushState != LoginDec.Loging);
        game.Run(1);
        Assert.True(game.Mentions("(D-5)"));
        Assert.Equal((LoginDec.Complete, bracket), (Database.crushState, StoredBracket));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_opponent_whose_record_turns_impossible_fails_the_reload_and_the_retry_draws_a_new_bracket(bool gone)
    {
        JoinOnSaturday();
        PlayCrush("WWL");
        // The opponent of the running series is read before the record is damaged, since the
        // failed reload may leave no series to ask.
        string cheat = Ladder.CrushSeries!.OpponentOf(Team.UserID).multiID, bracket = StoredBracket;
        if (gone)
            online.Operator.Remove(DbPath.User(cheat));
        else
            online.Operator.Set(FieldOf(cheat, RecordKey.ManagerSet), "nonsense");
        RestartInCrush();
        // The failed load must leave the stored bracket alone; it is replaced only when the user
        // retries.
        Assert.Equal((LoginDec.Error, bracket), (Database.crushState, StoredBracket));

        game.Tap(Crush.textView.retryBtn);
        online.RunUntil(() => Crush.bracketView.IsShown);
        Assert.Equal((LoginDec.FBDataComplete, 0), (Database.crushState, Ladder.crushRound));
        Assert.DoesNotContain(cheat, StoredBracket);
        Assert.DoesNotContain(Ladder.crushTournament.vsList, series => series.IsDecided);
    }

    /// <summary>
    /// The last game is left first, and the flush lets the server learn of it. The link is then
    /// cut, so the win that finishes the bracket never arrives. The server's state alone would
    /// suggest an unfinished game, and the note kept on the computer must overrule it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finish_that_never_reached_the_server_is_not_played_and_paid_again(bool noteDamaged)
    {
        JoinOnSaturday();
        PlayCrush("WWWWW");
        LeaveAGame();
        online.Flush(game);
        online.LinkOf(game).Cut();
        PlayCrush("W");
        online.Launch(game);
        online.LinkOf(game).Restore();

        // A damaged note cannot tell which bracket it was, so today's must count as finished.
        byte[] damage = [0xFF, 0x2C];
        if (noteDamaged)
            game.Platform.Data.Write(CrushFinish.FileName, damage);
        Restart();
        if (noteDamaged)
        {
            game.RunUntil(() => game.Shows(CrushWords.FinishUnreadable.Text));
            game.Tap(Words.Ok.Text);
            // The unreadable note is kept byte for byte under another name.
            Assert.Equal(damage, game.Platform.Data.Read(CrushFinish.FileName + ".unreadable1"));
        }
        OpenCrush();
        // A message here would mean that the left game was taken for a loss although the bracket
        // was finished.
        Assert.False(PopupMassage.instance.popupObjMain.IsOpen);
        while (Ladder.crushRewrdList.Count > 0)
            ClaimNext();
        Assert.True(game.Mentions("(D-1)"));

        // The note blocks only its own day; on the next day a bracket is drawn as usual.
        online.Clock.Now += TimeSpan.FromDays(1);
        RestartInCrush();
        Assert.True(Crush.bracketView.IsShown);
    }

    [Fact]
    public void A_finished_bracket_known_only_from_the_server_is_not_drawn_again_when_an_opponent_is_gone()
    {
        JoinOnSaturday();
        PlayCrush("LLLL");
        while (Ladder.crushRewrdList.Count > 0)
        {
            OpenCrush();
            ClaimNext();
        }
        string bracket = StoredBracket;

        // As on another computer, or after the note could not be written: only the stored bracket tells.
        game.Platform.Data.Move(CrushFinish.FileName, "elsewhere.txt");
        // A missing opponent makes an unfinished bracket fail and be drawn anew. A finished one
        // must instead lead to the countdown, with nothing changed and nothing to claim.
        online.Operator.Remove(DbPath.User(Ladder.crushTeamList.First(team => !MultiPlay.IsUsers(team)).multiID));
        RestartInCrush();

        Assert.True(game.Mentions("(D-1)"));
        Assert.Equal(bracket, StoredBracket);
        Assert.Empty(Ladder.crushRewrdList);
    }

    [Fact]
    public void A_left_game_the_placing_and_the_last_claim_are_each_reported_once()
    {
        var usage = new RecordingAnalytics();
        JoinOnSaturday();
        PlayCrush("LLL");
        LeaveAGame();
        // The recorder is put in only after the game was left, so it sees just what the restart
        // and the claims report.
        game.Platform = game.Platform with { Analytics = usage };
        RestartInCrush();
        game.Run(1);
        game.Tap(Words.Ok.Text);
        game.Run(1);
        while (Ladder.crushRewrdList.Count > 0)
            ClaimNext();

        Assert.Equal("Multi_Crush", usage.Events.Single(sent => sent.Name == "DisconnetGame")["MatchType"]);
        // Three losses and the left game make four, two lost series and so fourth place.
        // Formatting the value as text spares the test from knowing its type.
        Assert.Equal("4", $"{usage.Events.Single(sent => sent.Name == "CrushResult")["Rank"]}");
        Assert.Single(usage.Names, "CrushRewardComplate");
    }

    [Fact]
    public void Alone_on_the_ladder_there_is_no_bracket_and_no_game_to_start()
    {
        Join();
        // Join must come first and the ladder be emptied before the clock reaches Saturday, so
        // that the restart looks for opponents and finds none.
        EmptyLadder();
        online.Clock.Now = Saturday;
        RestartInCrush();
        Assert.Equal(LoginDec.Error, Database.crushState);

        Page.BtnAdvencedCrush();
        game.RunUntil(() => game.Shows(Message(OnlineText.OpponentError)));
    }

    [Fact]
    public void A_retry_reads_the_rankings_again_when_they_held_nobody_to_draw()
    {
        Join();
        EmptyLadder();
        online.Clock.Now = Saturday;
        RestartInCrush();
        Assert.True(game.CanPress(Crush.textView.retryBtn));

        // The rival appears after the failed load and there is no restart, so only a retry that
        // reads the rankings afresh can find it.
        AddRival("newcomer", 50);
        game.Tap(Crush.textView.retryBtn);
        online.RunUntil(() => Crush.bracketView.IsShown);
        Assert.Contains("newcomer", StoredBracket);
    }

    /// <summary>
    /// The start button is in the preview, which gets time to open before the second tap.
    /// </summary>
    void StartOnScreen()
    {
        game.Tap(Crush.bracketView.previewBtn);
        game.Run(1);
        game.Tap(Crush.previewView.startBtn);
    }

    /// <summary>
    /// Starts a crush game and returns without recording a result, which is the state a player
    /// leaves by quitting. Both flags must be set before the start, so that the game counts as an
    /// online crush match.
    /// </summary>
    static void LeaveAGame()
    {
        using var match = new InstantMatch();
        Ladder.crushMatch = Database.multiplay = true;
        Ladder.AdvencedCrush();
    }
}
