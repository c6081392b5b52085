/*
 * Takes the online page through its ranked lists, promotion and demotion, cloud saving and the
 * gates that can stand before the ladder. Each test joins first, since the later steps act on the
 * manager who signed in. It then arranges the server's side through online.Operator or
 * online.Faults, opens the page and runs until the expected state shows. A held operation keeps a
 * passing state in place long enough to check and photograph, while a failed one brings up the
 * error text.
 */
using Tarvex.Backend;

namespace Tarvex.Game.Tests;

public sealed class OnlinePageScreens : LadderTest
{
    /// <summary>
    /// Names the operation together with its path, so that a fault set on it concerns the reading
    /// of bans and not every database read.
    /// </summary>
    const string BanRead = $"Database.ReadAsync {DbPath.BenList}";

    static GateView Gate => Page.loginObj;

    [Theory, BothLanguages]
    public void The_ranked_view_shows_both_lists_and_the_guide(string language)
    {
        Join(GameDriver.WidestNameIn(language), language);
        online.Operator.Set(DbPath.MatchDataOf(Uid), "1234,777,0,0");
        StandAt(287);
        OpenPage();
        Assert.Equal("SEASON 2026\nSpilt 1", Page.standing.teamName.Text);
        Assert.True(game.Shows($"#{Ladder.myRank}"));
        game.Photograph("online.top");

        game.Tap(LadderWords.MyTier.Text);
        // Single fails unless exactly one row is marked as the player's own, and returns that row
        // for the next check.
        var own = Assert.Single(Page.rankContent.Cells, cell => cell.playerGameObject.IsShown);
        Assert.False(own.popupTeamObj.IsShown);
        game.Photograph("online.tier");

        game.Tap(Page.guideBtn);
        game.Run(Tuning.Fades.Screen);
        game.Photograph("online.guide");
        game.ScrollTo("Bronze", MultiTutorial.instance.scroll);
        game.Photograph("online.guide.end");
    }

    [Theory, BothLanguages]
    public void The_lists_show_that_they_load_failed_or_are_empty(string language)
    {
        Join(GameDriver.WidestNameIn(language), language);
        EmptyLadder();
        OpenPage();
        // Held before the tap, so that the refresh cannot finish before the loading state has been
        // checked and photographed.
        online.Faults.Hold("Database.QueryAsync");
        game.Tap(Page.refreshBtn);
        game.RunUntil(() => Page.LoadObj.IsShown);
        // While the lists load, the own rank is a dash, and neither a match nor a second refresh
        // can be started.
        Assert.True(game.Shows("# -") && !game.CanPress(Page.matchBtn) && !game.CanPress(Page.refreshBtn));
        game.Photograph("online.loading");

        online.Faults.Release("Database.QueryAsync");
        game.RunUntil(() => game.Shows(LadderWords.NoManagers.Text));
        game.Photograph("online.empty");

        online.Faults.Fail("Database.QueryAsync");
        game.Tap(Page.refreshBtn);
        game.RunUntil(() => game.Shows(LadderWords.RanksFailed.Text));
        game.Photograph("online.failed");
    }

    [Theory, BothLanguages]
    public void A_promotion_fills_the_bar_and_swaps_the_badge(string language)
    {
        Join(GameDriver.WidestNameIn(language), language);
        // A win of 15 takes 390 to 405. The bar stands at 90 and has room for only 10, so the
        // result first shows "+ 10" and "100"; the badge then changes to that of tier 4, where 405
        // belongs.
        StandAt(390);
        (Ingame.instance.yourTaeamWin, Ingame.instance.plusVspoint) = (true, 15);
        // The points are booked from the two Ingame values set above, and this must happen before
        // MultiResult presents them.
        Database.VsPointUpdate();
        MainBtn.instance.MultiResult();
        game.Run(2.4f);
        Assert.True(game.Shows("+ 10") && game.Shows("100"));
        game.Photograph("online.result");

        game.Run(1.7f);
        Assert.Equal(Tiers.Badge(4), Page.proObj.rankImage.Sprite);
        game.Photograph("online.promoted");

        // Leaving in the middle must not leave the page waiting for an animation.
        game.Tap(ShellWords.League.Text);
        OpenPage();
        Assert.False(Page.onAnimation || Page.proObj.IsShown);
    }

    [Theory, BothLanguages]
    public void A_demotion_shows_the_loss_and_the_lower_badge(string language)
    {
        Join(language: language);
        // At 200 the bar is already at its lower end, so the result first shows "- 0". The loss of
        // 15 on top of the deficit of 25 makes 40, and 40 below 200 is 160, which agrees with the
        // "60" and the tier 1 badge expected below.
        StandAt(200, deficit: -25);
        (Ingame.instance.yourTaeamWin, Ingame.instance.plusVspoint) = (false, 15);
        Database.VsPointUpdate();
        MainBtn.instance.MultiResult();
        game.Run(1.5f);
        Assert.True(game.Shows(LadderWords.MatchLost.Text) && game.Shows("- 0"));
        game.Photograph("online.result.loss");

        game.Run(2f);
        Assert.Equal(Tiers.Badge(1), Page.proObj.rankImage.Sprite);
        Assert.True(game.Shows("60"));
        game.Photograph("online.demoted");

        // The message is told over the ranked view, once the result has faded.
        game.RunUntil(() => !Page.onAnimation);
        Assert.True(game.Shows(OnlineText.Line(OnlineText.Demoted)) && Page.mainObj.IsShown);
        game.Run(Tuning.Fades.Popup);
        game.Photograph("online.demoted.told");
    }

    [Theory, BothLanguages]
    public void A_cloud_save_shows_that_it_is_being_written(string language)
    {
        Join(GameDriver.WidestNameIn(language), language);
        // Waits for any saving begun by joining to end, so that the sign seen below belongs to
        // this SaveGame call.
        game.RunUntil(() => !CloudUI.instance.cloudObj.Active);
        online.Faults.Hold("CloudSaves.WriteAsync");
        game.Data.SaveGame();
        game.Run(0.2f);
        Assert.True(CloudUI.instance.cloudObj.Active);
        game.Photograph("online.cloud-saving");
        online.Faults.Release("CloudSaves.WriteAsync");
    }

    [Theory, BothLanguages]
    public void The_version_and_maintenance_gates_show_and_clear(string language)
    {
        Join(GameDriver.WidestNameIn(language), language);
        // Kept to reopen the gates later. The with expressions below make changed copies and leave
        // this value as it was.
        var open = online.Operator.Switches;
        online.Operator.Switches = open with { NewestVersion = "99" };
        online.RunUntil(() => Database.recentVersionCheck == GoogleLogin.LoginDec.Complete);
        OpenPage();
        Assert.True(game.Shows(Message(OnlineText.NewerVersion)) && game.CanPress(Gate.storeBtn));
        game.Photograph("online.gate.version");

        online.Operator.Switches = open;
        // The server's switches are back to normal by now, so pressing the button repeats the
        // check and lets the page through.
        game.Tap(Gate.versionBtn);
        game.RunUntil(() => Page.matchBtn.IsShown);

        online.Operator.Switches = open with { Maintenance = true, MaintenanceEnd = "2026-03-04 18:00" };
        online.RunUntil(() => game.Shows($"{Message(OnlineText.Maintenance)}\n~ KST 2026-03-04 18:00"));
        // The maintenance gate offers no button at all. The way on is to wait until multiCheck
        // falls, leave for the league and open the page again.
        Assert.Empty(Gate.FindShown<Button>());
        game.Photograph("online.gate.maintenance");

        online.Operator.Switches = open;
        online.RunUntil(() => !Ladder.multiCheck);
        game.Tap(ShellWords.League.Text);
        OpenPage();
        Assert.True(Page.matchBtn.IsShown);
    }

    [Theory, BothLanguages]
    public void After_an_offline_launch_the_gates_lead_to_the_ladder(string language)
    {
        Join(GameDriver.WidestNameIn(language), language);
        // Cut before the relaunch, so that the game starts without a connection and the page opens
        // on the offline message.
        online.LinkOf(game).Cut();
        online.Launch(game).Restart();
        OpenPage();
        online.RunUntil(() => game.Shows(Message(OnlineText.Offline)));
        game.Photograph("online.gate.offline");

        online.LinkOf(game).Restore();
        online.RunUntil(() => game.CanPress(Gate.versionBtn));
        // With the link restored the gates come one after the other: the version check must pass
        // before the sign in button can be pressed.
        game.Tap(Gate.versionBtn);
        online.RunUntil(() => game.CanPress(Gate.loginBtn));

        // Fails the reading of the rank just once. The first sign in therefore ends back at the
        // gate with an error, and the second, with nothing else changed, reaches the ladder.
        online.Faults.Fail($"Database.ReadAsync {DbPath.RankOf(online.UserIdOf(game))}", times: 1);
        game.Tap(Gate.loginBtn);
        online.RunUntil(() => game.CanPress(Gate.loginBtn));
        Assert.StartsWith(Message(OnlineText.ErrorPrefix), Gate.loginTxt.Text);
        game.Photograph("online.gate.signin");

        game.Tap(Gate.loginBtn);
        online.RunUntil(() => game.CanPress(Page.matchBtn));
    }

    [Theory, BothLanguages]
    public void A_damaged_account_key_is_named_at_the_sign_in_gate(string language)
    {
        Join(GameDriver.WidestNameIn(language), language);
        // Leaves a single byte in the key file. The relaunch is needed because the message is
        // expected while the game starts.
        File.WriteAllBytes(online.Server.KeyFileOf(GameDriver.WidestNameIn(language)), [1]);
        online.Launch(game).LeaveTitle();
        game.RunUntil(() => game.Shows(ServiceWords.KeyUnreadable.Text), seconds: 20);
        game.Tap(Words.Ok.Text);
        // The greeting follows the message and has to be out of the way before the online page is
        // opened.
        game.DismissGreeting();
        OpenPage();

        online.RunUntil(() => game.CanPress(Gate.loginBtn));
        game.Tap(Gate.loginBtn);
        online.RunUntil(() => game.CanPress(Gate.loginBtn));
        // The gate must give the particular reason after the usual error prefix, not just report
        // that signing in failed.
        Assert.Equal($"{Message(OnlineText.ErrorPrefix)} {ServiceWords.KeyUnreadableLine.Text}", Gate.loginTxt.Text);
        Assert.Empty(game.Flaws());
        game.Photograph("online.gate.key-unreadable");
    }

    [Theory, BothLanguages]
    public void Only_a_ban_is_shown_as_one_and_the_gate_clears_when_it_is_lifted(string language)
    {
        Join(GameDriver.WidestNameIn(language), language);
        // The ban record refers to the AD player by an id with nine nines appended, and the gate
        // must still show that player's name.
        string key = $"{game.Data.playerTeam.ADPlayer.playerID}999999999";
        online.Operator.Set(DbPath.BanOf(Uid), $"0,Error,ErrorData,AdPlayer,{key},2026-03-01");
        // The ban is already set, but its first reading fails, so the gate must report an error
        // and not claim a ban it could not read.
        online.Faults.Fail(BanRead, times: 1);
        Restart();
        OpenPage();
        Assert.StartsWith(Message(OnlineText.ErrorPrefix), Gate.loginTxt.Text);

        online.Faults.Hold(BanRead);
        game.Tap(Gate.banCheckBtn);
        game.RunUntil(() => game.Shows($"{Message(OnlineText.Checking)}..."));
        // Until the held read returns nothing is known, so neither the word for a ban nor the
        // appeal button may appear.
        Assert.False(game.Mentions(Message(OnlineText.Banned)) || Gate.appealBtn.IsShown);
        game.Photograph("online.gate.checking");

        online.Faults.Release(BanRead);
        game.RunUntil(() => game.Shows(Message(OnlineText.StillBanned)));
        Assert.True(game.Mentions(game.Data.playerTeam.ADPlayer.playerName) && game.CanPress(Gate.appealBtn));
        game.Photograph("online.gate.ban");

        online.Operator.Remove(DbPath.BanOf(Uid));
        // Lifting the ban on the server does not need a restart: checking again from the gate is
        // enough to reach the ladder.
        game.Tap(Gate.banCheckBtn);
        game.RunUntil(() => game.CanPress(Page.matchBtn));
    }
}
