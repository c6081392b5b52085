/*
 * Checks friend requests, searches and invite links between games that share one simulated online
 * world. Tests act through the screen, or through the Operator, which edits the database directly.
 * A change reaches a game some time later, so they wait with RunUntil for a known sign, or with
 * Settle before checking that nothing happened. Faults can hold, release, fail or count backend
 * calls, picked out by the beginning of their text. The world is made anew for each test and
 * disposed after it.
 */
using Tarvex.Backend;
using Tarvex.Server;

namespace Tarvex.Game.Tests;

public sealed class FriendTests : IDisposable
{
    readonly OnlineWorld online = new();

    public void Dispose() => online.Dispose();

    [Fact]
    public void Two_games_find_each_other_ask_refuse_accept_and_part()
    {
        var (ann, bob) = (online.Join("Ann"), online.Join("Bob", seed: 2));
        var (annId, bobId) = (online.UserIdOf(ann), online.UserIdOf(bob));
        ann.Tap("Friends");
        ann.Tap("Find a team");
        ann.SearchFor("Bob");

        Ask("Friend request sent.");
        // The first request is still unanswered, so a second one gets a different reply.
        Ask("You've already sent a friend request.");
        online.RunUntil(() => bob.FriendWindow.notification is { Active: true, Text: "1" });
        bob.Tap("Friends");
        bob.Tap("Decline", inRow: "Ann");
        online.RunUntil(() => bob.Friends.Count == 0);
        Assert.False(bob.FriendWindow.notification.Active);

        // A refusal clears the entry, so the same player can be asked again.
        Ask("Friend request sent.");
        online.RunUntil(() => bob.Shows("Ann"));
        bob.Tap("Accept");
        online.RunUntil(() => ann.Friends.Count == 1 && bob.Shows("Remove"));
        // A friendship is stored twice, once under each user, and both entries must read 2.
        Assert.Equal((2, 2), (online.FriendEntryOf(ann, bobId), online.FriendEntryOf(bob, annId)));
        Ask("You're already friends.");

        ann.Tap("Close");
        ann.Tap("Remove", inRow: "Bob");
        ann.Tap("No");
        // Lets a wrongly sent removal take effect before the friend is counted.
        online.Settle(ann);
        Assert.Single(ann.Friends);
        ann.Tap("Remove", inRow: "Bob");
        ann.Tap("Yes");
        online.RunUntil(() => ann.Mentions("No friends yet") && bob.Mentions("No friends yet"));
        Assert.Equal((null, null), (online.FriendEntryOf(ann, bobId), online.FriendEntryOf(bob, annId)));

        // Sends a request and waits for the given answer. The message is then closed and given a
        // second to go, or it would lie over the next button.
        void Ask(string answer)
        {
            ann.Tap("Add friend");
            online.RunUntil(() => ann.Shows(answer));
            ann.Tap("OK");
            ann.Run(1);
        }
    }

    [Fact]
    public void A_double_click_asks_once_and_is_not_reported_as_a_failure()
    {
        // A house team takes no requests, so another game is asked.
        var (game, bob) = (online.Join("Ann"), online.Join("Bob", seed: 2));
        // Names the read of Bob's entry for Ann. Holding it keeps the first request unfinished
        // while the second tap comes.
        string entryRead = $"Database.ReadAsync {DbPath.Friend(online.UserIdOf(bob), online.UserIdOf(game))}";
        game.Tap("Friends");
        game.Tap("Find a team");
        game.SearchFor("Bob");

        online.Faults.Hold(entryRead);
        game.Tap("Add friend");
        game.Tap("Add friend");
        online.Faults.Release(entryRead);
        online.Settle(game);
        // The player still sees the success message, so the second tap has not put an error or an
        // "already sent" in its place.
        Assert.True(game.Shows("Friend request sent."));
    }

    [Fact]
    public void Requests_come_first_and_the_badge_counts_news_until_the_list_is_opened()
    {
        var game = online.Join();
        online.Befriend(game, 0, "Alpha", FriendEntry.Friends);
        online.Befriend(game, 1, "Zulu", FriendEntry.Requested);
        online.Befriend(game, 2, "mike", FriendEntry.Requested);
        string echo = online.Befriend(game, 3, "Echo", FriendEntry.Requested);
        // A team without a rank is not listed, and neither is an entry whose value is no known
        // state. That leaves four of the six entries below.
        online.Operator.Remove(DbPath.RankOf(HouseTeams.IdOf(4)));
        online.Befriend(game, 4, "Unranked", FriendEntry.Requested);
        online.Operator.Set(DbPath.Friend(online.UserIdOf(game), HouseTeams.IdOf(5)), "rubbish");
        online.RunUntil(() => game.Friends.Count == 4);

        online.Operator.Set(DbPath.Friend(online.UserIdOf(game), echo), FriendEntry.Friends);
        online.RunUntil(() => game.FriendWindow.notification.Text == "4");
        game.Tap("Friends");
        online.Settle(game);

        // Requests come before friends, and each group is sorted without regard to case: an
        // ordinal sort would put "Zulu" before "mike".
        Assert.Equal(["mike", "Zulu", "Alpha", "Echo"], game.FriendWindow.friendRows.Cells.Select(row => row.teamText.Text));
        // Opening the list brings the badge from 4 down to 2, which is the number of requests
        // still unanswered.
        Assert.Equal("2", game.FriendWindow.notification.Text);
    }

    [Fact]
    public void An_entry_that_changes_or_goes_while_its_team_is_being_read_is_listed_as_it_stands()
    {
        const string NameRead = "Database.ReadAsync TeamName/House";
        var game = online.Join();
        online.Settle(game);
        // The hold must be in place before the entries are made, or the names could be read before
        // the entries change.
        online.Faults.Hold(NameRead);
        string gone = online.Befriend(game, 0, "Gone", FriendEntry.Requested);
        string accepted = online.Befriend(game, 1, "Accepted", FriendEntry.Requested);
        online.Operator.Remove(DbPath.Friend(online.UserIdOf(game), gone));
        online.Operator.Set(DbPath.Friend(online.UserIdOf(game), accepted), FriendEntry.Friends);
        // The count of news shows that the changes have reached the game while the name reads are
        // still held.
        online.RunUntil(() => game.Scene.Get<FriendData>().notificationStack > 0);

        online.Faults.Release(NameRead);
        online.RunUntil(() => game.Friends.Count > 0);
        online.Settle(game);
        // The removed entry must not come back when its late read ends, and the other must show
        // its new state, not the one it had when the read began.
        Assert.Equal([("Accepted", FriendEntry.Friends)], game.Friends.Select(friend => (friend.team.teamName, friend.state)));
    }

    [Fact]
    public void A_search_leaves_out_the_user_and_the_unranked_and_tells_no_hits_from_a_failure()
    {
        var game = online.Join("Twins");
        foreach (int house in (int[])[0, 1, 2])
            online.Operator.Set(DbPath.TeamNameOf(HouseTeams.IdOf(house)), "Twins");
        // Of the three house teams named like the user's own, only number 1 keeps its rank, so it
        // is the one hit expected.
        online.Operator.Remove(DbPath.RankOf(HouseTeams.IdOf(0)));
        online.Operator.Remove(DbPath.RankOf(HouseTeams.IdOf(2)));
        game.Tap("Friends");
        game.Tap("Find a team");

        game.SearchFor("Twins");
        Assert.Equal(HouseTeams.IdOf(1), Assert.Single(game.Visible<FriendSlot>()).friend.team.multiID);

        // The search minds upper and lower case, so this finds nothing, and the message must
        // differ from the one for a failed query.
        game.SearchFor("twins");
        Assert.True(game.Shows("No other team has that name."));

        online.Faults.Fail("Database.QueryAsync");
        game.SearchFor("Twins");
        Assert.True(game.Mentions("The search failed"));
    }

    [Fact]
    public void A_row_leads_to_the_team_whose_mail_form_lies_on_top_and_whose_match_closes_the_window()
    {
        var game = online.Join();
        online.Befriend(game, 0, "Alpha", FriendEntry.Friends);
        online.RunUntil(() => game.Friends.Count == 1);
        game.Tap("Friends");
        game.Tap(game.FriendWindow.friendRows.Cells[0].teamText);

        // Nobody plays a house team: the server turns mail and requests away, the price comes back, and the game says why.
        int gold = game.Data.Gold;
        game.Tap(PopupWords.SendMail.Text);
        game.Tap(game.MailWindow.sendButton);
        // Refusal and refund both come with the server's answer, so the gold is compared only
        // after settling.
        online.Settle(game);
        Assert.False(online.Operator.Get(DbPath.MailList(HouseTeams.IdOf(0))).Exists);
        Assert.Equal(gold, game.Data.Gold);
        Assert.True(game.Mentions("nobody would read your mail"));
        game.Tap(Words.Ok.Text);
        game.Tap(PopupTeam.instance.friendButton);
        online.Settle(game);
        Assert.True(game.Mentions("nobody is there to answer"));
        Assert.False(online.Operator.Get(DbPath.FriendList(HouseTeams.IdOf(0))).Exists);
        game.Tap(Words.Ok.Text);

        game.Tap(PopupTeam.instance.matchButton);
        game.RunUntil(() => game.StandsOn(SceneManger.Scenes.IngameScene));
        // The window was open when the match was chosen, so None shows that starting the match
        // closed it.
        Assert.Equal(FriendUI.ObjType.None, game.FriendWindow.ReturnUIType());
    }

    [Fact]
    public void A_copied_invite_link_places_a_request_in_the_game_that_is_started_with_it()
    {
        var (ann, bob) = (online.Join("Ann"), online.Join("Bob", seed: 2));
        // The link is made in the background after the game starts, and until then linkStr is
        // empty.
        online.RunUntil(() => ann.Scene.Get<FBLinkShare>().linkStr != "");
        ann.Tap("Friends");
        ann.Tap("Copy invite link");
        Assert.True(ann.Mentions("on the clipboard"));
        // The clipboard holds two lines, the greeting and then the link itself.
        string[] copied = ann.Application.Text.Split('\n');
        Assert.Equal("Ann invites you to play Tarvex!", copied[0]);

        StartWith(bob, copied[1]);
        online.RunUntil(() => bob.Friends is [{ state: FriendEntry.Requested, team.teamName: "Ann" }]);
        bob.Tap("Friends");
        bob.Tap("Accept");
        online.RunUntil(() => ann.Friends.Count == 1);

        // A friend's link, one's own, and links that name nobody or try to steer the path change nothing.
        int writes = online.Faults.Count("Database.SetAsync users/");
        StartWith(bob, copied[1]);
        StartWith(ann, copied[1]);
        // %3D is an encoded equals sign, so the first link tries to climb out of the users' path.
        // The second names an unknown user, the third ends inside an escape, and the last carries
        // no invitation.
        foreach (string link in (string[])["x?invitedby%3D../../Ranking", "x?invitedby=abc", "x?invitedby%3", "x"])
            FBLinkShare.instance.OnDynamicLink(link);
        online.Settle(ann);
        Assert.Equal(writes, online.Faults.Count("Database.SetAsync users/"));
        Assert.DoesNotContain(online.Faults.Calls, call => call.Contains(".."));

        void StartWith(GameDriver game, string link)
        {
            // The link belongs to the platform that the game is started with, so it has to be set
            // before the restart.
            game.Platform = game.Platform with { LaunchLink = link };
            online.Settle(online.Restart(game));
        }
    }

    [Theory, BothLanguages]
    public void A_link_taken_up_as_often_as_one_day_allows_tells_the_next_player_so(string language)
    {
        using var limited = new OnlineWorld(options => options with { Limits = LimitOptions.None with { InviteOpensPerDay = 1 } });
        var (ann, bob, cy) = (limited.Join("Ann"), limited.Join("Bob", seed: 2), limited.Join("Cy", seed: 3, language: language));
        limited.RunUntil(() => ann.Scene.Get<FBLinkShare>().linkStr != "");
        string link = ann.Scene.Get<FBLinkShare>().linkStr;

        // Bob goes first and uses up the single opening of the day, which leaves Cy with the
        // refusal.
        foreach (var game in (GameDriver[])[bob, cy])
        {
            game.Platform = game.Platform with { LaunchLink = link };
            limited.Settle(limited.Restart(game));
        }
        Assert.True(bob.Friends is [{ state: FriendEntry.Requested }]);
        Assert.Empty(cy.Friends);
        Assert.True(cy.Mentions(FriendWords.InviteUsedUp.Text.Split('\n')[0]));
        cy.Photograph("friends-invite-used-up");
    }

    [Fact]
    public void A_link_that_could_not_be_made_is_not_reported_as_copied_and_is_asked_for_again()
    {
        // The failure is set before the game joins, so it meets the first attempt. It strikes
        // once, and the next attempt can succeed.
        online.Faults.Fail("Links.CreateAsync", times: 1);
        var game = online.Join();
        game.Tap("Friends");
        game.Tap("Copy invite link");
        Assert.True(game.Mentions("not ready yet"));
        online.RunUntil(() => FBLinkShare.instance.linkStr != "");

        // A lost connection is a warning here as everywhere else.
        Assert.Contains(game.Log.Lines, line => line.StartsWith("The invite link could not be made", StringComparison.Ordinal));
        Assert.Empty(game.Log.Errors);
    }
}
