/*
 * Follows an ended season from the notice through the claiming of its rewards to the stored
 * history. Accepting the notice leads to the reward screen, where rewards are claimed one at a
 * time, and the finish button opens once none is left. Restarts, failed calls and a cut link are
 * placed between those steps, since claims must survive them and must not carry over to another
 * season. The last tests call the season rules directly, without a server.
 */
using Tarvex.Backend;
using static Tarvex.Game.SeasonRewardRate;

namespace Tarvex.Game.Tests;

public sealed class RankedSeasonTests : RewardTest
{
    /// <summary>
    /// 540 is tier 5 with 40 points, as tier * 100 + points.
    /// </summary>
    const int MasterTier = 5, Master = 540;

    [Fact]
    public void An_ended_season_is_accepted_pays_each_reward_once_and_stands_in_the_history()
    {
        Join();
        StandAt(Master);
        EndSeasonAt(Master);
        OpenPage();
        Assert.True(game.Shows("Spilt 2"));
        AcceptSeason();

        var (gold, bench) = (game.Data.Gold, game.Data.subplayerList.Count);
        var prize = Ladder.seasonRewards.Single(row => row.rateType == RateType.Master).rewards;
        // The restart after a claim proves that the claim was kept; the last pass leaves the loop
        // before it, with the finish button open.
        foreach (var _ in prize)
        {
            Assert.False(Season.finishBtn.Interactable);
            ClaimNext();
            if (Season.finishBtn.Interactable)
                break;
            Restart();
            OpenPage();
        }
        game.Tap(Season.finishBtn);
        Assert.True(Page.rankedObj.IsShown);

        Restart();
        OpenPage();
        Assert.True(Page.rankedObj.IsShown);
        // The totals count each reward once in spite of the restarts: gold from the first, and 1 +
        // 5 + 1 cards on the bench.
        Assert.Equal((gold + prize[0].value, bench + 1 + 5 + 1), (game.Data.Gold, game.Data.subplayerList.Count));
        var past = Assert.Single(Account.instance.seasonDataList);
        Assert.Equal(("2026", "5", "40", true), (past.seasonName, past.rate, past.vsPoint, past.rewards));
        game.Tap(ShellWords.Account.Text);
        game.Run(1);
        game.Tap(AccountUI.instance.toggles.obj[(int)AccountUI.Type.Etc]);
        game.Run(1);
        Assert.Equal("2026", Assert.Single(game.Visible<SeasonSlot>()).seasonTxt.Text);

        // The season's tasks can be earned again.
        bool MasterTaskIsDone() => Account.instance.accountSeasonList
            .Single(task => task.Is(AccountTask.SeasonTierReached(MasterTier))).state != AccountBox.State.Activation;
        Assert.False(MasterTaskIsDone());
        StandAt(Master);
        Assert.True(MasterTaskIsDone());
    }

    [Fact]
    public void A_network_lost_over_either_season_view_shows_the_offline_gate_until_it_returns()
    {
        Join();
        EndSeasonAt(10);
        OpenPage();
        // The order matters: accepting the notice at the end of the first pass brings up the
        // reward screen for the second.
        foreach (var view in new[] { Season.notice, Season.rewardScreen })
        {
            Assert.True(view.IsShown);
            online.LinkOf(game).Cut();
            online.RunUntil(() => game.Shows(Message(OnlineText.Offline)));
            Assert.False(Season.IsShown);

            online.LinkOf(game).Restore();
            online.RunUntil(() => view.IsShown);
            if (view == Season.notice)
                AcceptSeason();
        }
    }

    [Fact]
    public void Claims_outlive_a_start_without_the_history_and_never_count_for_another_season()
    {
        Join();
        // An older unclaimed season with the same rank value of 10, hence the same rewards, waits
        // behind the one that ends now.
        online.Operator.Set(PathOf("202507"), new SeasonRecord(new RankValue(0, 10), 4, 2, 120, Claimed: false).ToString());
        EndSeasonAt(10);
        OpenPage();
        AcceptSeason();
        ClaimNext();

        // One start fails to read the history, and the save made in it must not wipe the claim.
        online.Faults.Fail($"Database.ReadAsync {DbPath.SeasonDatas}", times: 1);
        Restart();
        game.Data.SaveGame();
        Restart();
        Assert.Equal([true, false], Ladder.RewardsOfPastSeason.Select(reward => reward.rewardState));

        // The mark is lost on its way, so the next start sends it again.
        OpenPage();
        ClaimNext();
        online.Faults.Fail($"Database.SetAsync {DbPath.SeasonDatas}", times: 1);
        game.Tap(Season.finishBtn);
        game.Run(1);
        Restart();
        game.Run(1);
        Assert.False(Ladder.rewardSeason);
        Assert.True(SeasonRecord.Parse(Stored(PathOf($"{SeasonKey.First}")).Text)?.Claimed);

        Restart();
        // With the newer season settled, the 2025 one comes up, and its rewards start unclaimed
        // although they are the same row.
        Assert.Equal(("2025", true), (Ladder.rewardSeasonData.seasonName, Ladder.rewardSeason));
        Assert.DoesNotContain(Ladder.RewardsOfPastSeason, reward => reward.rewardState);

        static string PathOf(string season) => DbPath.Join(DbPath.SeasonsOf(Uid), season);
    }

    [Fact]
    public void A_season_that_ends_while_the_game_runs_is_paid_and_the_next_results_count()
    {
        Join();
        EndSeasonAt(10);
        OpenPage();
        AcceptSeason();
        ClaimNext();

        // The next season ends on the same row of rewards, of which one has been claimed for the last.
        Assert.True(online.Operator.EndSeason(SeasonKey.First.Next()));
        online.RunUntil(() => game.Shows("Spilt 3") && game.CanPress(Season.acceptBtn));
        AcceptSeason();
        // Without a reset, the first reward would still carry the claim made for the season
        // before.
        Assert.Equal(("01", false), (Ladder.rewardSeasonData.seasonSplit, Ladder.RewardsOfPastSeason[0].rewardState));
        while (!Season.finishBtn.Interactable)
            ClaimNext();
        game.Tap(Season.finishBtn);

        online.RunUntil(() => game.CanPress(Page.matchBtn));
        PlayRanked(win: true);
        Assert.Equal((game.Data.vsPoint, true), (Stored(DbPath.RankOf(Uid)).Integer, game.Data.vsPoint > 0));
    }

    [Fact]
    public void A_season_that_ends_in_a_match_takes_the_old_standing_with_it()
    {
        Join();
        StandAt(Master);
        OpenPage();
        game.Tap(Page.matchBtn);
        game.RunUntil(() => game.Data.ingameDisState);
        online.Operator.EndSeason(SeasonKey.First);
        online.RunUntil(() => Ladder.SeasonHasTurned);
        game.WatchMatch();
        game.Tap(game.MatchScreen.finalResultButton);

        online.RunUntil(() => Season.notice.IsShown);
        Assert.Equal((0, 0, "5"), (game.Data.rate, game.Data.vsPoint, Ladder.rewardSeasonData.rate));
        // A save after the turn must write the empty standing, not the old 540 or the counters of
        // the match.
        game.Data.SaveGame();
        Assert.Equal((0, "0,0,0,0"), (Stored(DbPath.RankOf(Uid)).Integer, Stored(DbPath.MatchDataOf(Uid)).Text));
    }

    [Fact]
    public void The_check_waits_for_the_servers_season()
    {
        using var offline = GameDriver.WithCareer();
        // The season is known only locally here, so the check must not act on it; taking the
        // server's season runs the check without another call.
        Ladder.curruntSeason = "202601";
        Ladder.SwapSeason();
        Assert.False(Ladder.swapSeason);

        Ladder.TakeServerSeason(new SeasonKey("2026", "02"));
        Assert.True(Ladder.swapSeason);
    }

    /// <summary>
    /// Rank 30 is the last with a band of its own, and 31 falls back to the tier's; in tier 5 even
    /// rank 1 gets the tier's band.
    /// </summary>
    [Theory]
    [InlineData(6, 1, RateType.Top1)]
    [InlineData(6, 10, RateType.Top2to10)]
    [InlineData(6, 30, RateType.Top11to30)]
    [InlineData(6, 31, RateType.Challenger)]
    [InlineData(5, 1, RateType.Master)]
    public void The_final_rank_matters_to_Challengers_only(int tier, int rank, RateType band) =>
        Assert.Equal(band, MultiPlay.BandOf(new SeasonRecord(new RankValue(tier, 0), 0, 0, rank, Claimed: false)));

    /// <summary>
    /// Against split 03 of 2026, split 02 pays and 01 is too old; a split of 2025 pays, one of 2024
    /// does not, and neither does a text without a split.
    /// </summary>
    [Theory]
    [InlineData("202602", true)]
    [InlineData("202509", true)]
    [InlineData("202601", false)]
    [InlineData("202402", false)]
    [InlineData("2026", false)]
    public void Only_the_last_split_and_the_last_year_still_pay(string past, bool pays) =>
        Assert.Equal(pays, MultiPlay.Precedes(new SeasonData(past, ""), new SeasonKey("2026", "03")));

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void The_two_claim_rows_differ_in_how_many_boxes_they_open(bool singleBoxRow, int cards)
    {
        using var offline = GameDriver.WithCareer();
        var boxes = new SeasonReward { type = SeasonReward.Type.Pack, value = 13, value2 = 2 };
        boxes.ConvertItem();
        Ladder.RewardsOfPastSeason[0] = boxes;
        RewardSlot row = singleBoxRow ? new CrushRewardSlot() : new SeasonRewardSlot();

        // The row is bound to index 0 before the claim; one row type then opens both boxes, the
        // other a single one.
        row.ScrollCellIndex(0);
        row.BtnReward();

        Assert.Equal(cards, offline.Data.subplayerList.Count(card => card.rating >= 3));
        Assert.True(boxes.rewardState);
    }
}
