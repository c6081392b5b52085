/*
 * Drives the team popup by taps, from a ranking row to its views, its match, its forms and the
 * friend request. JoinUnderRival prepares the store and opens the page, and OpenRival taps a row
 * and waits for the expected view to be fully faded in. Reads are held or failed by operation name
 * to reach the loading and error views. What the popup changes is then checked in the game's own
 * data and in the store.
 */
using Tarvex.Backend;
using static Tarvex.Game.SceneManger;

namespace Tarvex.Game.Tests;

public sealed class TeamPopupTests : LadderTest
{
    const string Rival = "rival", RivalTactics = "211302102";

    static PopupTeam Popup => PopupTeam.instance;

    [Theory, BothLanguages]
    public void A_ranking_row_shows_the_stored_team_or_why_it_cannot(string language)
    {
        JoinUnderRival(language);
        string read = $"Database.ReadAsync {DbPath.User(Rival)}";
        // Unless the read is held, the loading view could be gone before it is photographed.
        online.Faults.Hold(read);
        OpenRival(until: Popup.loadingView);
        game.Photograph("online.team.loading");
        online.Faults.Release(read);
        online.RunUntil(() => Popup.teamView.IsShown);
        Assert.Equal(game.Data.playerTeam.Starters.Select(card => card.playerID),
            Popup.players.Select(row => row.playerData!.playerID));
        Assert.True(game.Shows(Rival));
        game.Photograph("online.team");

        online.Operator.Set(DbPath.BanOf(Rival), "by hand");
        Database.BenUserListCheck();
        // BenUserListCheck only starts the download, so the popup must not be reopened until the
        // list has arrived.
        online.RunUntil(() => Database.loadBenList.Count > 0);
        game.Tap(Popup.closeButton);
        Page.ShowRanking();
        OpenRival(until: Popup.teamView);
        Assert.True(game.Shows(PopupWords.Banned.Text) && game.CanPress(Popup.reportButton));
        game.Photograph("online.team.banned");

        online.Faults.Fail("Database.ReadAsync");
        game.Tap(Popup.closeButton);
        // Row 1 is a team this test has not opened yet. The rival's team is already downloaded and
        // might be shown without a read.
        OpenRival(until: Popup.errorView, row: 1);
        Assert.False(Popup.btnsObj.IsShown);
    }

    [Fact]
    public void Copied_tactics_are_played_and_outlast_a_restart()
    {
        JoinUnderRival();
        OpenRival(until: Popup.teamView);
        game.Tap(Popup.copyButton);
        game.Run(Tuning.Fades.Popup);
        game.Tap("OK");
        game.RunUntil(() => game.CanPress(Popup.matchButton));
        game.Tap(Popup.matchButton);
        game.WatchMatch();
        Assert.Equal(RivalTactics, Ingame.instance.myteam.managerSet);
        game.Tap(game.MatchScreen.finalResultButton);
        game.RunUntil(() => game.StandsOn(Scenes.Main));

        // A match started from the popup leaves the user's stored match data at zeros.
        Assert.Equal("0,0,0,0", Stored(DbPath.MatchDataOf(Uid)).Text);
        // After the restart the copied tactics must come from the save, and the store must agree
        // with it.
        Restart();
        Assert.Equal(RivalTactics, game.Data.playerTeam.managerSet);
        Assert.Equal(RivalTactics, Stored(FieldOf(Uid, RecordKey.ManagerSet)).Text);
    }

    [Fact]
    public void The_report_and_mail_forms_open_over_the_popup_and_a_friend_request_arrives()
    {
        JoinUnderRival();
        OpenRival(until: Popup.teamView);
        foreach (var (opener, field) in new[]
        {
            (Popup.reportButton, SendMail.instance.messageField),
            (Popup.mailButton, InGameMailDataUI.instance.textField),
        })
        {
            game.Tap(opener);
            game.Run(1);
            game.Fill(field, "Hello");
            // The form is found as the nearest PopupUI around its text field, and its first shown
            // button is pressed. A new button placed earlier in the form would be pressed instead.
            game.Tap(field.Lineage().OfType<PopupUI>().First().FindShown<Button>().First());
            // The friend button can be pressed again only when the form no longer covers the
            // popup, so the next opener can be tapped.
            game.RunUntil(() => game.CanPress(Popup.friendButton));
        }

        game.Tap(Popup.friendButton);
        online.RunUntil(() => Stored(DbPath.FriendList(Rival)).Child(Uid).Exists);
    }

    [Theory, BothLanguages]
    public void A_house_team_is_named_as_made_by_the_computer_rather_than_by_its_id(string language)
    {
        Join(language: language);
        OpenPage();
        // No rival was added, so the first row is a house team.
        OpenRival(until: Popup.teamView);

        Assert.StartsWith(UserId.HousePrefix, Popup.multiTeam.multiID);
        Assert.True(game.Shows(PopupWords.HouseTeam.Text) && !game.Shows(Popup.multiTeam.multiID));
        game.Photograph("online.team.house");
    }

    [Fact]
    public void A_friendly_against_a_listed_team_changes_no_points_and_returns_to_the_lists()
    {
        Join();
        OpenPage();
        // The name is taken before the match because the new leader changes the list while the
        // result is still on screen.
        string name = Ladder.multiTeams[0].teamName;
        game.Tap(Page.rankContent.Cells[0].popupTeamObj);
        game.RunUntil(() => game.CanPress(PopupTeam.instance.matchButton));
        game.Tap(PopupTeam.instance.matchButton);
        game.WatchMatch();
        AddRival("leader", 5000);
        Reload();
        game.Tap(game.MatchScreen.finalResultButton);

        // Seeing "Team leader" proves that the lists were renewed on return, while enemyTeam must
        // still be the team that was played.
        game.RunUntil(() => game.StandsOn(Scenes.Main) && game.Shows("Team leader"));
        Assert.Equal((name, 0, 0), (Database.enemyTeam.teamName, game.Data.vsPoint, game.Data.demoted));
    }

    /// <summary>Opens the online page with a rival at the top of the ladder.</summary>
    void JoinUnderRival(string language = GameDriver.English)
    {
        Join(language: language);
        AddRival(Rival, 5000, "1234,777,0,0");
        online.Operator.Set(FieldOf(Rival, RecordKey.ManagerSet), RivalTactics);
        online.Operator.Set(DbPath.TeamNameOf(Rival), GameDriver.WidestNameIn(language));
        // The operator's changes come before the reload and the opening of the page, so that the
        // rows already show them.
        Reload();
        OpenPage();
    }

    void OpenRival(Node until, int row = 0)
    {
        game.RunUntil(() => game.CanPress(Page.rankContent.Cells[row].popupTeamObj));
        game.Tap(Page.rankContent.Cells[row].popupTeamObj);
        // A view counts as shown while the popup is still fading in, so the wait is also for full
        // opacity.
        online.RunUntil(() => until.IsShown && Popup.popupTeamObj.popupObj.Alpha == 1);
    }
}
