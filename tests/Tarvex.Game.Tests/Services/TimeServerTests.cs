/*
 * Drives whole games through a simulated online world to check how the server's time governs the
 * daily match count, quest prizes, timed events and countdowns. An online test sets online.Clock,
 * joins or relaunches a game, and may keep the server's time from it by holding a read or cutting
 * its link. It then lets the time through, waits for Time.serverTime to be Complete, steps once
 * and compares dayMatch and Gold. Faults must be set before the launch they are to affect, and
 * gold read before the time arrives, because the arrival itself can pay prizes.
 */
using System.Globalization;
using Tarvex.Backend;
using Tarvex.Server;
using static Tarvex.Game.GoogleLogin;
using static Tarvex.Game.SceneManger;

namespace Tarvex.Game.Tests;

public sealed class TimeServerTests : IDisposable
{
    /// <summary>
    /// Keys by which online.Faults holds, fails, releases and counts an operation. EventRead
    /// includes the path, so it names the read of data/Event, not database reads in general.
    /// </summary>
    const string Fetch = "Network.FetchUtcTimeAsync", EventRead = "Database.ReadAsync data/Event";

    /// <summary>
    /// xUnit builds a new instance of this class for each test case and disposes it afterwards, so
    /// clocks, faults and stored records do not carry over between cases.
    /// </summary>
    readonly OnlineWorld online = new();

    /// <summary>
    /// A property, not a field, so that each use reads the instance that is current at that moment,
    /// also after a relaunch.
    /// </summary>
    static TimeServer Time => TimeServer.instance;

    public void Dispose() => online.Dispose();

    /// <summary>
    /// Server time runs nine hours ahead of UTC: 14:59:30 UTC is 23:59:30, so sixty seconds later
    /// it is 00:00:30 on the 5th and the count of 7 has become 0.
    /// </summary>
    [Fact]
    public void The_clock_runs_from_server_time_and_changes_the_day_once()
    {
        online.Clock.Now = new DateTimeOffset(2026, 3, 4, 14, 59, 30, TimeSpan.Zero);
        var game = online.Join();
        Assert.Equal(new DateTime(2026, 3, 4, 23, 59, 30), Time.nowServerDateTime);

        game.Data.dayMatch = 7;
        game.Run(60);
        Assert.Equal((new DateTime(2026, 3, 5, 0, 0, 30), 0), (Time.nowServerDateTime, game.Data.dayMatch));
        // A count set after midnight must outlive the next minute; a day change that fired again
        // would clear it.
        game.Data.dayMatch = 1;
        game.Run(60);
        Assert.Equal(1, game.Data.dayMatch);
    }

    /// <summary>
    /// The server's date is 4 March. A save from 00:01 that day keeps its 7 matches and one from
    /// 23:59 the day before loses them, while 4 February shows that the month counts as well as the
    /// day number. With two failures the third fetch still brings the new day; with three no day
    /// begins and the 7 stays.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 00:01", 0, 7)]
    [InlineData("2026-03-03 23:59", 0, 0)]
    [InlineData("2026-02-04 12:00", 0, 0)]
    [InlineData("2026-03-03 23:59", 2, 0)]
    [InlineData("2026-03-03 23:59", 3, 7)]
    public void A_save_of_another_date_begins_a_new_day_unless_three_fetches_fail(string savedAt, int failures, int dayMatch)
    {
        var game = online.Add(GameDriver.WithCareer(), "player");
        // A record of an earlier version, which tells its day by the time of the save alone.
        var record = new SaveData(game.Data.BuildSaveData()) { currentTime = savedAt, questDay = "", dayMatch = 7 };
        game.Platform.Data.Write(DataManager.ProgressFileName, record.Encode());

        // The day check is already waiting when the first fetch fails.
        online.Faults.Hold(EventRead);
        online.Faults.Fail(Fetch, failures);
        online.Launch(game).LeaveTitle();
        // Waits until the game is past loading with the event read still held, so that the
        // failures happen while the day check has yet to finish.
        game.RunUntil(() => GoogleLogin.instance.loadingSwap == LoadingDec.MainSwap);
        online.Faults.Release(EventRead);
        game.RunUntil(() => FBData.instance.checkEventData is LoginDec.FBDataComplete or LoginDec.Error);
        game.Step();

        // Fetching stops at the first success or after three tries: no failures give one fetch,
        // two give three, and three also give three.
        Assert.Equal((dayMatch, Math.Min(failures + 1, 3)), (game.Data.dayMatch, online.Faults.Count(Fetch)));
        Assert.Equal(new DateTime(2026, 3, 4), Time.nowServerDateTime.Date);
    }

    [Fact]
    public void A_day_that_begins_in_the_hub_pays_its_check_in_once()
    {
        // This is 23:59 on 4 March by the server, so one session sees two day changes: from the
        // saved 3 March to the 4th, then midnight.
        online.Clock.Now = new DateTimeOffset(2026, 3, 4, 14, 59, 0, TimeSpan.Zero);
        var game = online.Add(GameDriver.WithCareer(), "player");
        var yesterday = new SaveData(game.Data.BuildSaveData()) { currentTime = "2026-03-03 12:00", questDay = "2026-03-03" };
        game.Platform.Data.Write(DataManager.ProgressFileName, yesterday.Encode());
        online.Faults.Hold(Fetch);
        online.Launch(game).RestartToGreeting();
        // Read while the fetch is held, so this is the gold before any check-in of the new day.
        // The list must hold exactly one CheckIn quest, or Single throws.
        int gold = game.Data.Gold, prize = Account.instance.accountItemList.Single(quest => quest.Is(AccountTask.CheckIn)).Gold;

        online.Faults.Release(Fetch);
        online.RunUntil(() => Time.serverTime == LoginDec.Complete);
        game.Step();
        Assert.Equal(gold + prize, game.Data.Gold);
        // At most sixty seconds of the 4th are left, so 61 are enough to pass midnight and earn
        // the second prize.
        game.Run(61);
        Assert.Equal(gold + 2 * prize, game.Data.Gold);

        // The restart falls on the same server day as the save, so a third payment would mean that
        // the paid check-in was not remembered.
        game.Data.SaveGame();
        online.Clock.Now += TimeSpan.FromMinutes(5);
        Assert.Equal(gold + 2 * prize, online.Restart(game).Data.Gold);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_a_run_did_before_a_late_server_time_is_not_paid_again_that_day(bool startsOffline)
    {
        // The next day, the server's time comes only after a sign-in from the online page, or after a slow read.
        var game = TwoGamesYesterdayThenARestartWithoutTheTime(startsOffline);
        int gold = game.Data.Gold;
        // With yesterday's two this is the third match on the old count. Three matches in one day
        // earn WarmUp, yet nothing may be paid while it is unknown whose day it is.
        game.PlayGame();
        Assert.Equal(gold, game.Data.Gold);

        if (startsOffline)
            SignInOnTheOnlinePage(game);
        else
            online.Faults.Release(EventRead);
        online.RunUntil(() => Time.serverTime == LoginDec.Complete);
        game.Step();

        // The new day opens what yesterday closed, and counts this run's match towards its own goals alone.
        Assert.Equal((1, gold + Prize(AccountTask.CheckIn)), (game.Data.dayMatch, game.Data.Gold));
        // One match before the time came and five after it make six, enough for both match quests.
        // Yesterday's two are not among them.
        game.PlayGames(5);
        Assert.Equal(6, game.Data.dayMatch);
        Assert.Equal(gold + Prize(AccountTask.CheckIn, AccountTask.WarmUp, AccountTask.FullSchedule), game.Data.Gold);
    }

    /// <summary>
    /// As in the test before, but the game is saved and restarted before the time arrives, so the
    /// save itself must tell that its one match belongs to a day not yet opened.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_day_begun_before_the_time_came_is_still_a_new_day_after_a_restart(bool startsOffline)
    {
        var game = TwoGamesYesterdayThenARestartWithoutTheTime(startsOffline);
        game.PlayGame();
        game.Data.SaveGame();
        int gold = game.Data.Gold;

        // The hold would otherwise last into the next launch and keep the time from that one too.
        // Offline there is no hold to lift; ComeBackOnline restores the link.
        if (!startsOffline)
            online.Faults.Release(EventRead);
        ComeBackOnline(game);
        Assert.Equal((1, gold + Prize(AccountTask.CheckIn)), (game.Data.dayMatch, game.Data.Gold));
        // One match kept from before the restart and two more make the three that WarmUp needs.
        game.PlayGames(2);
        Assert.Equal(gold + Prize(AccountTask.CheckIn, AccountTask.WarmUp), game.Data.Gold);
    }

    /// <summary>
    /// All seven matches, three before the cut and four after it, fall on the server's 5 March,
    /// whether the last four are played offline or online. So the count reaches 7, each match quest
    /// pays once, and no second CheckIn is paid although the save is stamped 6 March.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_computer_clock_a_day_ahead_begins_no_day_of_the_servers(int playedOffline)
    {
        var game = JoinTheDayBefore();
        int gold = game.Data.Gold;
        game.PlayGames(3);
        game.Data.SaveGame();

        // Offline, the computer's clock says that it is tomorrow already, and stamps the save so.
        game.Clock.Now = online.Clock.Now + TimeSpan.FromDays(1);
        online.LinkOf(game).Cut();
        online.Launch(game).Restart();
        game.PlayGames(playedOffline);
        game.Data.SaveGame();
        Assert.Equal(new DateTime(2026, 3, 6), game.Data.ReadLocalSave()!.SavedAt.Date);

        ComeBackOnline(game);
        game.PlayGames(4 - playedOffline);
        Assert.Equal(7, game.Data.dayMatch);
        Assert.Equal(gold + Prize(AccountTask.WarmUp, AccountTask.FullSchedule), game.Data.Gold);
    }

    /// <summary>
    /// The record already stands at the day's limit when one more match is played without the
    /// server's time. Zero days later that match makes dayMaxMatch + 1 and completes the limit; one
    /// day later it is match 1 and the limit stays open.
    /// </summary>
    [Theory]
    [InlineData(0, AccountBox.State.Complete)]
    [InlineData(1, AccountBox.State.Activation)]
    public void The_day_limit_waits_for_the_servers_day_to_tell_whose_matches_reached_it(int daysLater, AccountBox.State limit)
    {
        var game = JoinTheDayBefore();
        game.Data.dayMatch = game.Data.dayMaxMatch;
        game.Data.SaveGame();

        online.Clock.Now += TimeSpan.FromDays(daysLater);
        game.Clock.Now = online.Clock.Now;
        WithoutTheTime(offline: false, game).Restart();
        // The match is played through the real buttons up to the hub, where the limit must still
        // be open although the old count has been passed.
        MainBtn.instance.BtnAdvance();
        game.WatchMatch();
        game.Tap(game.MatchScreen.finalResultButton);
        game.RunUntil(() => game.StandsOn(Scenes.Main));
        Assert.Equal(AccountBox.State.Activation, DayLimit().state);

        // On the record's own day the match went past the limit; on a new day it is the first of that day.
        online.Faults.Release(EventRead);
        online.RunUntil(() => Time.serverTime == LoginDec.Complete);
        game.Step();
        Assert.Equal((limit, daysLater == 0 ? game.Data.dayMaxMatch + 1 : 1), (DayLimit().state, game.Data.dayMatch));

        static AccountBox DayLimit() => Account.instance.accountItemList.Single(quest => quest.Is(AccountTask.DayLimit));
    }

    /// <summary>
    /// The entry that expires at once is dropped, and the other two are listed. The one announced
    /// with lowestVersion 1.01 is listed too, but its cards stay out of the pool, even after the
    /// running event ends.
    /// </summary>
    [Fact]
    public void An_event_is_on_sale_until_it_expires_and_an_expired_one_not_at_all()
    {
        var now = ServerTime.Now(online.Clock);
        online.Operator.Remove(EmbeddedServer.HouseEventPath);
        Announce("over", "201", now);
        Announce("running", "202", now.AddMinutes(2));
        Announce("future", "201", now.AddDays(1), lowestVersion: "1.01");
        var game = online.Join();

        Assert.Equal(["202", "201"], FBData.instance.limitItems.Select(item => item.ID));
        // Dividing by 100 drops the last two digits of a card's playerID and leaves its event's
        // ID: any card from 20200 to 20299 gives 202.
        Assert.Equal([202], ShopData.instance.RunningEventPool.Select(card => card.playerID / 100).Distinct());
        game.Run(120);
        Assert.True(Time.eventOn);
        game.Run(60);
        Assert.False(Time.eventOn);
        Assert.Empty(ShopData.instance.RunningEventPool);
    }

    /// <summary>
    /// The other tests delay the server's time by holding the event read, so a read that finds
    /// nothing must still complete the loading.
    /// </summary>
    [Fact]
    public void With_no_events_the_clock_still_starts()
    {
        online.Operator.Remove(DbPath.Event);
        online.Join();
        Assert.Equal((LoginDec.FBDataComplete, false), (FBData.instance.checkEventData, Time.eventOn));
    }

    [Fact]
    public void The_next_crush_day_is_saturday_or_today_at_the_weekend()
    {
        using var game = new GameDriver();
        var monday = new DateTime(2026, 3, 2, 8, 0, 0);
        // The numbers are days left from Monday to Sunday, and Index pairs each with its offset.
        // Wednesday 4 March has offset 2 and 3 days left, giving Saturday the 7th at the same
        // hour; Sunday has 0 and returns itself, not the next Saturday.
        foreach (var (offset, days) in new[] { 5, 4, 3, 2, 1, 0, 0 }.Index())
        {
            Time.nowServerDateTime = monday.AddDays(offset);
            Assert.Equal((monday.AddDays(offset + days), days), (Time.RetrunNextWeekend(out int left), left));
        }
    }

    [Fact]
    public void A_countdown_blinks_through_its_last_ten_minutes()
    {
        using var game = GameDriver.WithContent();
        var label = new TimeText(Theme.Body, Theme.Text);
        game.Scene.Root.Add(label);
        // The spans are hours and minutes, with days before the dot. Exactly ten minutes already
        // blinks and zero does not; since one label takes all the values in turn, the last must
        // also switch the blinking off.
        foreach (var (left, text, blinks) in new[]
        {
            ("1.02:05", "1d 02:05", false), ("01:10", "01:10", false), ("00:10", "00:10", true), ("00:01", "00:01", true),
            ("00:00", "00:00", false),
        })
        {
            label.UpdateTimeSpanDataConvertTxt(TimeSpan.Parse(left, CultureInfo.InvariantCulture));
            Assert.Equal((text, blinks), (label.Text, label.animator.GetBool(TimeText.Blinking)));
        }
    }

    /// <summary>
    /// Stores an event under its own key below DbPath.Event. Call it before the game joins, so that
    /// loading finds the entry.
    /// </summary>
    void Announce(string key, string id, DateTime expiry, string lowestVersion = AppVersion.Current) => online.Operator.Set(
        DbPath.Join(DbPath.Event, key), new TimedEvent("", TimedEvent.PlayerKind, expiry, id, lowestVersion).ToString());

    /// <summary>A career founded the day before the server's day, which the first sign-in therefore opens.</summary>
    /// <remarks>Matches pay only their quests.</remarks>
    GameDriver JoinTheDayBefore()
    {
        // Noon on 5 March by the server, far enough from midnight that playing a few matches does
        // not change the day.
        online.Clock.Now = new DateTimeOffset(2026, 3, 5, 3, 0, 0, TimeSpan.Zero);
        var game = online.Join();
        game.AfterGame = match => match.TimeCalGoldVspoint(0);
        return game;
    }

    /// <summary>Launches a game that learns the server's time only when the test lets it.</summary>
    /// <summary>A career that played two games yesterday, started again today before the server has said the time.</summary>
    GameDriver TwoGamesYesterdayThenARestartWithoutTheTime(bool offline)
    {
        var game = JoinTheDayBefore();
        game.PlayGames(2);
        game.Data.SaveGame();
        // Both clocks move on together, so the computer's date is right here and only the server's
        // word for it is missing.
        online.Clock.Now += TimeSpan.FromDays(1);
        game.Clock.Now = online.Clock.Now;
        WithoutTheTime(offline, game).Restart();
        return game;
    }

    /// <summary>
    /// A cut link keeps the game offline, while holding the event read lets it go online without
    /// the time. The caller must restore or release accordingly. The game is only launched here;
    /// callers go on with Restart.
    /// </summary>
    GameDriver WithoutTheTime(bool offline, GameDriver game)
    {
        if (offline)
            online.LinkOf(game).Cut();
        else
            online.Faults.Hold(EventRead);
        return online.Launch(game);
    }

    /// <summary>Starts a game online again, going on with this computer's save where the cloud's differs.</summary>
    void ComeBackOnline(GameDriver game)
    {
        online.LinkOf(game).Restore();
        online.Launch(game).LeaveTitle();
        // Two ways lead on: straight to the hub, or to a choice between saves, which must be
        // answered before the hub can open.
        online.RunUntil(() => game.StandsOn(Scenes.Main) || LoadingUI.instance.IsChoosing);
        if (LoadingUI.instance.IsChoosing)
        {
            game.Tap("This computer");
            game.Tap("OK");
        }
        // Reaching the hub does not mean that the time has come, so both are awaited. The step
        // after it lets the game act on the time before a test reads counts or gold.
        online.RunUntil(() => game.StandsOn(Scenes.Main) && Time.serverTime == LoginDec.Complete);
        game.Step();
        game.DismissGreeting();
    }

    /// <summary>
    /// Adds up the gold of the listed quests that match any of the tasks, each quest once. It reads
    /// the current account list, so a game must be loaded.
    /// </summary>
    static int Prize(params int[] tasks) =>
        Account.instance.accountItemList.Where(quest => tasks.Any(quest.Is)).Sum(quest => quest.Gold);

    /// <summary>
    /// Signs in within the running session, without a relaunch, so the match already played stays
    /// part of it. Each button is awaited because it can be pressed only after the step before it
    /// has finished.
    /// </summary>
    void SignInOnTheOnlinePage(GameDriver game)
    {
        var gate = MultiPlayUI.instance.loginObj;
        online.LinkOf(game).Restore();
        game.Tap(ShellWords.Online.Text);
        online.RunUntil(() => game.CanPress(gate.versionBtn));
        game.Tap(gate.versionBtn);
        online.RunUntil(() => game.CanPress(gate.loginBtn));
        game.Tap(gate.loginBtn);
    }
}
