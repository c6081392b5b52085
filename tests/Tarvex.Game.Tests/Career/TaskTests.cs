/*
 * Checks when quests, season tasks and achievements pay their gold, and that none pays twice. The
 * constructor starts a career and notes its gold; Earned is the difference since then, and it
 * carries across Restart because it reads the current data. Tests report progress through Account,
 * reopen tasks by starting a day or season, and compare Earned with fixed sums or with RewardOf.
 * xUnit builds a new instance for every test case, so none inherits another's gold.
 */
namespace Tarvex.Game.Tests;

public sealed class TaskTests : IDisposable
{
    readonly RecordingAnalytics analytics = new();
    readonly GameDriver game;
    readonly int startingGold;

    public TaskTests()
    {
        game = GameDriver.WithCareer(configure: platform => platform with { Analytics = analytics });
        startingGold = game.Data.Gold;
    }

    Account Tasks => game.Scene.Get<Account>();

    int Earned => game.Data.Gold - startingGold;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Adds up the gold of the tasks in both lists that answer to any of the numbers. A number that
    /// matches no task adds 0 without failing.
    /// </summary>
    int RewardOf(params int[] numbers) =>
        Tasks.accountItemList.Concat(Tasks.accountAchievementList).Where(task => numbers.Any(task.Is)).Sum(task => task.Gold);

    [Fact]
    public void AQuestPaysOnceForEachDayThatOpensIt()
    {
        ReportMatches();
        // No day has been opened, so seven matches pay nothing.
        Assert.Equal(0, Earned);

        Tasks.ActiveDayQuest();
        ReportMatches();
        ReportMatches();
        Assert.Equal(RewardOf(AccountTask.WarmUp, AccountTask.FullSchedule), Earned);

        Tasks.ActiveDayQuest();
        Tasks.CheckQuestDayMatch(3);
        // Three matches on the second day earn the warm-up again but not the full schedule, hence
        // two of one and one of the other.
        Assert.Equal(2 * RewardOf(AccountTask.WarmUp) + RewardOf(AccountTask.FullSchedule), Earned);

        void ReportMatches()
        {
            for (int match = 1; match <= 7; match++)
                Tasks.CheckQuestDayMatch(match);
        }
    }

    [Fact]
    public void ANewSeasonReopensItsTasksButNoAchievement()
    {
        ReachSilver();
        ReachSilver();
        // The second call adds nothing: 500 is the achievement and 300 the season's task, which
        // alone pays again after ActivateSeasonList.
        Assert.Equal(500 + 300, Earned);

        Tasks.ActivateSeasonList();
        ReachSilver();
        Assert.Equal(500 + 300 + 300, Earned);

        // The review stands among the other tasks, and pays once like an achievement.
        Tasks.ActivateAchieve(AccountTask.Review);
        Tasks.ActivateAchieve(AccountTask.Review);
        Assert.Equal(500 + 300 + 300 + 300, Earned);
    }

    [Fact]
    public void ToastsFollowOneAnotherAndTheLastOneSaves()
    {
        Tasks.ActiveDayQuest();
        game.Data.dayMatch = game.Data.dayMaxMatch;
        Tasks.ActivateAchieve(AccountTask.TierReached(1));
        Tasks.ActivateAchieve(AccountTask.DayLimit);

        game.Run(3);
        Assert.True(game.Shows("Silver Lining Complete") && game.Shows("500"));
        game.Run(3);
        Assert.True(game.Shows("Daily Matches Complete") && game.Shows("100/100"));
        // The second toast is still up, so the save holds the starting gold. It is written once
        // the last toast has gone, with 500 + 300 added.
        Assert.Equal(startingGold, game.Data.ReadLocalSave()!.Gold);
        game.Run(1.5f);

        Assert.False(NotificationUI.instance.notiObj.Active);
        Assert.Equal(startingGold + 500 + 300, game.Data.ReadLocalSave()!.Gold);
        Assert.Equal(2, analytics.Names.Count(name => name == "Achievement"));
    }

    [Fact]
    public void ATaskSavedBeforeItsToastIsPaidExactlyOnce()
    {
        ReachSilver();
        // Saves while the toasts are still pending, so the restart must neither lose the payment
        // nor repeat it.
        game.Data.SaveGame();

        game.Restart();
        ReachSilver();

        Assert.Equal(500 + 300, Earned);
    }

    [Fact]
    public void ArrivingPaysTheCheckInAndTheLeagueAchievementsThatWereMissed()
    {
        Tasks.ActiveDayQuest();
        // Puts results into the data without reporting them, so arriving has to find the
        // achievements they deserve.
        game.Data.leagueWinData = [1, 0, 0, 4];
        game.Data.SaveGame();

        game.RestartToGreeting();
        Assert.Equal("Daily Check-in", Assert.Single(NotificationUI.instance.boxList).name);
        // The further restart would show in Earned if any of these were paid again.
        game.DismissGreeting().Restart();

        const int FirstTitle = 11, OneFinished = 20, ThreeFinished = 21;
        Assert.Equal(RewardOf(AccountTask.CheckIn, FirstTitle, OneFinished, ThreeFinished), Earned);
    }

    [Fact]
    public void TheFirstStartOfEachDayPaysTheCheckIn()
    {
        using var online = new OnlineWorld();
        var player = online.Join();
        int gold = player.Data.Gold, checkIn = RewardOf(AccountTask.CheckIn);

        // Gains are totals since joining, so a restart on the same day stays at one check-in. The
        // calls move a shared clock and must run in this order.
        Assert.Equal([checkIn, checkIn, 2 * checkIn], [GainAfter(days: 1), GainAfter(days: 0), GainAfter(days: 1)]);

        int GainAfter(int days)
        {
            online.Clock.Now += TimeSpan.FromDays(days);
            return online.Restart(player).Data.Gold - gold;
        }
    }

    void ReachSilver()
    {
        Tasks.ActivateAchieve(AccountTask.TierReached(1));
        Tasks.ActivateAchieve(AccountTask.SeasonTierReached(1));
    }
}
