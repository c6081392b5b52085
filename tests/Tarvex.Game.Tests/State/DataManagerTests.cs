/*
 * Covers the running totals and rules that DataManager keeps between matches: match and league
 * counters, bonus and review offers, achievements, win rates, difficulty, random draws and the
 * reading of player keys. Each test gets a game with loaded content, drives the data object as a
 * finished match or league would, and reads back its arrays or the flags it sets on the shop and
 * notice singletons. Those flags and counters last from call to call, so tests that look at single
 * matches have to reset them.
 */
namespace Tarvex.Game.Tests;

public sealed class DataManagerTests : IDisposable
{
    readonly GameDriver game = GameDriver.WithContent();

    DataManager Data => game.Data;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachKindOfMatchHasItsOwnCounters()
    {
        foreach (bool win in new[] { false, false, true, true })
            Data.MatchDataResult(_single: true, win);
        foreach (bool win in new[] { true, true, false })
            Data.MatchDataResult(_single: false, win);
        Data.friendlyMatch = true;
        Data.MatchDataResult(_single: false, _win: true);

        // The order of results matters: the ranked matches end in a loss and leave 0 at index 6,
        // although one was lost, so that place is no count of losses. The friendly win goes to the
        // last two places and leaves the ranked ones alone.
        Assert.Equal([4, 2, 2, 0, 3, 2, 0, 1, 1], Data.matchData);
        // The daily count takes all kinds together: 4 + 3 + 1.
        Assert.Equal(8, Data.dayMatch);
    }

    /// <summary>
    /// Match 35 is due for both steps, 5 and 7, and the bonus wins, so no review is asked for. A
    /// step of 0 turns the bonus off and lets the review have match 35; a review already given ends
    /// the requests.
    /// </summary>
    [Theory]
    [InlineData(5, false, "5B 7R 10B 14R 15B 20B 21R 25B 28R 30B 35B")]
    [InlineData(5, true, "5B 10B 15B 20B 25B 30B 35B")]
    [InlineData(0, false, "7R 14R 21R 28R 35R")]
    public void TheBonusAndTheReviewAreOfferedInTheirSteps(int bonusStep, bool reviewed, string expected)
    {
        var (bonus, notices) = (ShopRewards.instance, NoticeUI.instance);
        (bonus.metchStack, notices.reviewStack, Data.reviewClick) = (bonusStep, 7, reviewed);
        List<string> offers = [];

        for (int match = 1; match <= 35; match++)
        {
            // Both flags stay set once raised, so they are cleared before each match to show which
            // one raised them.
            bonus.rewardsOn = notices.reviewOn = false;
            Data.MatchDataResult(_single: true, _win: true);
            if (bonus.rewardsOn || notices.reviewOn)
                offers.Add($"{match}{(bonus.rewardsOn ? "B" : "")}{(notices.reviewOn ? "R" : "")}");
        }

        Assert.Equal(expected, string.Join(' ', offers));
    }

    [Fact]
    public void LeagueAndRankedLossesAddUpToABonus()
    {
        (ShopRewards.instance.lossStreakReward, ShopRewards.instance.metchStack) = (3, 0);
        Data.MatchDataResult(_single: true, _win: false);
        Data.MatchDataResult(_single: true, _win: false);
        Assert.False(ShopRewards.instance.rewardsOn);

        Data.MatchDataResult(_single: false, _win: false);
        Assert.True(ShopRewards.instance.rewardsOn);
    }

    [Fact]
    public void EveryFinishCountsAndOnlyThePodiumHasCountersOfItsOwn()
    {
        foreach (int rank in new[] { 4, 1, 3, 1, 9 })
            Data.LeagueDataSave(rank);

        // The last place counts all five finishes; ranks 4 and 9 appear nowhere else.
        Assert.Equal([2, 0, 1, 5], Data.leagueWinData);
    }

    [Theory]
    [InlineData(1, "1:1011 1:1020 3:1014 3:1021 5:1017 5:1022 10:1023")]
    [InlineData(2, "1:1012 1:1020 3:1015 3:1021 5:1018 5:1022 10:1023")]
    [InlineData(3, "1:1013 1:1020 3:1016 3:1021 5:1019 5:1022 10:1023")]
    [InlineData(4, "1:1020 3:1021 5:1022 10:1023")]
    public void FinishesEarnTheirAchievementsAtTheRightCounts(int rank, string expected)
    {
        Dictionary<string, int> earnedAt = [];

        for (int finishes = 1; finishes <= 10; finishes++)
        {
            Data.LeagueDataSave(rank);
            foreach (var task in Account.instance.accountAchievementList.Where(task => task.state == AccountBox.State.Complete))
                earnedAt.TryAdd(task.ID, finishes);
        }

        Assert.Equal(expected, string.Join(' ', earnedAt.Select(earned => $"{earned.Value}:{earned.Key}")));
    }

    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(3, 2, "66.7")]
    [InlineData(8, 1, "12.5")]
    [InlineData(16, 1, "6.2")]
    public void WinRatesReadWithOneDecimal(int matches, int wins, string shown) =>
        Assert.Equal(shown, FormattableString.Invariant($"{Data.AvgMatch(matches, wins)}"));

    [Fact]
    public void DifficultyScalesFromTheLoadedLeaguesEveryTime()
    {
        int[] Values(List<League> leagues) => [.. DataManager.TeamsOf(leagues).Select(team => team.totalValue)];
        int[] loaded = Values(Data.leagueOriginList);

        Data.LeagueDiffcult(3);
        // Changing the scaled list in between shows that the next call starts afresh: the added
        // team is gone and the values are 2 times the loaded ones, not 6.
        Data.leagueList[0].leagueGroups[0].teamList.Add(Data.playerTeam);
        Data.LeagueDiffcult(2);

        Assert.Equal(loaded.Select(value => value * 2), Values(Data.leagueList));
        Assert.Equal(loaded, Values(Data.leagueOriginList));
    }

    [Fact]
    public void DrawsAndShufflesReachEveryOrderWithoutRepeats()
    {
        static string Shuffled()
        {
            int[] numbers = [2, 3, 4];
            FncManager.Shuffle(numbers);
            return string.Concat(numbers);
        }
        string[] orders = ["234", "243", "324", "342", "423", "432"];
        var tries = Enumerable.Range(0, 200);

        // The upper bound is exclusive, so three draws from 2 to 5 use up 2, 3 and 4, and a fourth
        // has nothing left and throws. With even odds, 200 tries miss one of the six orders about
        // once in 10^15 runs.
        Assert.Equal(orders, tries.Select(_ => string.Concat(Data.RetrunRandomInt(3, 2, 5))).Distinct().Order());
        Assert.Equal(orders, tries.Select(_ => Shuffled()).Distinct().Order());
        Assert.Throws<ArgumentOutOfRangeException>(() => Data.RetrunRandomInt(4, 2, 5));
    }

    /// <summary>
    /// After the five-digit ID come four gains of two digits and then an optional class digit. In
    /// 10001001010099 the gains 10, 10 and 09 make level 1+29 = 30 and the 9 makes class 10. One
    /// more point gives level 31, which is applied but flagged; a short key or a negative gain
    /// leaves the card at level 1.
    /// </summary>
    [Theory]
    [InlineData("1000109010203", 7, 1, false)]
    [InlineData("10001001010099", 30, 10, false)]
    [InlineData("10001001010100", 31, 1, true)]
    [InlineData("100010001", 1, 1, true)]
    [InlineData("1000100-50000", 1, 1, true)]
    public void APlayerKeyRaisesACardWithinTheLimits(string key, int level, int playerClass, bool impossible)
    {
        var card = new Player();
        bool cheat = false;

        FBData.PlayerTraitPlus(key, card, ref cheat);

        Assert.Equal((level, playerClass, impossible), (card.level, card.playerClass, cheat));
    }
}
