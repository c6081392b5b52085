/*
 * Photographs and checks the friends and mail windows of games that are joined to an OnlineWorld,
 * which plays the server. A test changes the world with Befriend, Post, the operator or a fault,
 * then calls RunUntil on the world until the change has reached the game, and only then looks or
 * taps. The tests share the online field, except the one on address limits, which needs a world
 * with other options. The local Photograph lets a game run for a second before the shot.
 */
using Tarvex.Backend;
using Tarvex.Server;

namespace Tarvex.Game.Tests;

public sealed class SocialScreens : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so friends, mails, switches and faults do
    /// not carry over. Dispose ends the world; the tests do not dispose the joined games
    /// themselves.
    /// </summary>
    readonly OnlineWorld online = new();

    public void Dispose() => online.Dispose();

    [Theory, BothLanguages]
    public void Friends_and_the_search(string language)
    {
        var game = online.Join(language: language);
        game.Tap("Friends");
        Photograph(game, "friends-empty");

        online.Befriend(game, 149, GameDriver.WidestName, FriendEntry.Requested);
        online.Befriend(game, 100, GameDriver.WidestKoreanName, FriendEntry.Requested);
        // Befriend returns the key of the new friend, which is entered in loadBenList here to get
        // a listed friend that is also in that list.
        FBData.instance.loadBenList[online.Befriend(game, 3, "Shady Five", FriendEntry.Friends)] = "";
        foreach (var (place, name) in ((string[])["Ember Forge", "Paper Cranes", "Tide Runners", "Velvet Foxes"]).Index())
            online.Befriend(game, 40 + place * 22, name, FriendEntry.Friends);
        // Two requests, Shady Five and the four teams of the loop make 7, so requests count in
        // Friends as well. Change this number along with the entries above.
        online.RunUntil(() => game.Friends.Count == 7);
        Photograph(game, "friends");
        online.RunUntil(() => FBLinkShare.instance.linkStr != "");
        game.Tap(game.FriendWindow.inviteButton);
        Photograph(game, "friends-invite");
        game.Tap(Words.Ok.Text);

        game.Tap(game.FriendWindow.searchButton);
        Photograph(game, "friends-search-empty");
        game.SearchFor(GameDriver.WidestName);
        Photograph(game, "friends-search");
        // Set only after the search that should succeed, so that the failure falls on the search
        // for "Nobody".
        online.Faults.Fail("Database.QueryAsync");
        game.SearchFor("Nobody");
        Photograph(game, "friends-search-failed");
    }

    [Theory, BothLanguages]
    public void On_the_games_own_server_the_friends_window_says_how_to_play_with_others(string language)
    {
        var game = online.Join(language: language);
        Assert.False(game.FriendWindow.ownServerNote.Active);
        // The platform is replaced before the restart, so that the session starts with the game as
        // its own server. The restarted game is still driven through the same variable.
        game.Platform = game.Platform with { HostsOwnServer = true };
        online.Restart(game);
        online.Befriend(game, 0, GameDriver.WidestNameIn(language), FriendEntry.Friends);
        online.RunUntil(() => game.Friends.Count == 1);
        game.Tap("Friends");
        Assert.True(game.Shows(FriendWords.OwnServer.Text));
        Photograph(game, "friends-own-server");

        // A link to the server inside the game would lead a friend nowhere, so none is made or copied.
        game.Tap(game.FriendWindow.inviteButton);
        Assert.True(game.Shows(FriendWords.LinkNeedsHost.Text));
        Assert.Equal(("", ""), (FBLinkShare.instance.linkStr, game.Application.Text));
        Photograph(game, "friends-own-server-invite");
        if (language == GameDriver.Korean)
        {
            // Left to wrap by itself, the Korean message split a phrase; it breaks only where its text says.
            var message = game.Visible<Label>().Single(label => label.Text == FriendWords.LinkNeedsHost.Text);
            // The height without padding, divided by the line height, is the number of lines
            // drawn. A text with one line break must give 2; if the label wrapped one of its lines
            // by itself, it would give 3 and the test would fail.
            float textHeight = message.Measure(message.Size.Width).Height - message.Padding.Vertical;
            Assert.Equal(message.Text.Split('\n').Length, (int)Math.Round(textHeight / message.Style.LineHeight));
        }
        game.Tap(Words.Ok.Text);

        // The house team befriended above is the only friend, so it is in row 0. Its popup is
        // usable only once the friend button can be pressed, hence the wait before the tap.
        game.Tap(game.FriendWindow.friendRows.Cells[0].teamText);
        online.RunUntil(() => game.CanPress(PopupTeam.instance.friendButton));
        game.Tap(PopupTeam.instance.friendButton);
        online.RunUntil(() => PopupMassage.instance.popupObjMain.IsOpen);
        Photograph(game, "friends-house-team-asked");
        game.Tap(Words.Ok.Text);
        game.Tap(PopupWords.SendMail.Text);
        game.Tap(game.MailWindow.sendButton);
        online.RunUntil(() => PopupMassage.instance.popupObjMain.IsOpen);
        Photograph(game, "mail-house-team-refunded");
    }

    [Theory, BothLanguages]
    public void The_mailbox_and_the_form(string language)
    {
        var game = online.Join(GameDriver.WidestNameIn(language), language: language);
        game.Tap("Mail");
        Photograph(game, "mail-empty");

        string name = GameDriver.WidestNameIn(language);
        // One character of the widest name repeated up to the limit: the longest text a mail may
        // have, with no space to break a line at.
        string longest = new(name[0], MailRecord.MaxTextLength);
        online.Post(game, "a", GiftKind.Boxs, "25", text: longest, sender: name);
        online.Post(game, "b", GiftKind.Gold, "4", text: "Good game yesterday!\nRematch on Saturday?", sender: "Ember Forge");
        // A card gift is written as the card's ID followed directly by its level record. The ID
        // comes from the last card of the pool, so the gift names a card that exists.
        int cardId = ShopData.instance.BasePool[^1].playerID;
        online.Post(game, "c", GiftKind.Player, $"{cardId}{new LevelRecord("00000000", 1, 0, 0, 3)}");
        // Written past Post, straight to the mail's path, because the record must not be a
        // readable mail. It still counts: a, b, c and e with this one make the 5 awaited below.
        online.Operator.Set(DbPath.Mail(online.UserIdOf(game), "d"), "rubbish");
        online.Post(game, "e", GiftKind.None, "0", sender: "Tide Runners");
        online.RunUntil(() => game.Mails.Count == 5);
        Photograph(game, "mail");
        game.Tap(MailWords.ReadAll.Text);
        Photograph(game, "mail-read");
        Assert.True(game.Shows(longest));
        game.Tap(Words.Ok.Text);
        game.Tap("Close");

        var form = game.MailWindow;
        // No account with the ID "someone" is set up here, so the mail has no one to reach and the
        // test waits for the popup about the refund.
        form.BtnShowSendMail("someone", name);
        Photograph(game, "mail-form");
        game.Tap(form.sendButton);
        online.RunUntil(() => PopupMassage.instance.popupObjMain.IsOpen);
        Photograph(game, "mail-refunded");
        game.Tap(Words.Ok.Text);

        form.BtnShowSendMail("someone", name);
        game.Fill(form.textField, "Thanks for the match. Here is something for your bench!");
        // The enum value serves as an index, so kindList must keep the order of Item.Type. The
        // kind is chosen before the value, whose options are read only after that.
        game.Choose(form.kindDropdown, form.kindList[(int)Item.Type.Boxs]);
        game.Choose(form.valueDropdown, form.valueDropdown.Options[^1]);
        Photograph(game, "mail-form-short");
    }

    [Theory, BothLanguages]
    public void A_mail_refused_for_the_senders_network_address_says_so(string language)
    {
        // The limit is an option given when a world is created, so this test cannot use the shared
        // one. With one mail per recipient from an address, the second mail to Bob is the one
        // refused.
        using var limited = new OnlineWorld(options => options with { Limits = LimitOptions.None with { AddressMailsPerRecipient = 1 } });
        var bob = limited.Join("Bob", language: language);
        var game = limited.Join(GameDriver.WidestNameIn(language), language: language);
        game.Tap("Mail");
        int gold = game.Data.Gold;
        game.MailWindow.BtnShowSendMail(limited.UserIdOf(bob), "Bob");
        game.Tap(game.MailWindow.sendButton);
        // Waiting until Bob has the first mail makes sure that its price has been paid when the
        // cost is worked out, and that the second is sent after it. If gold goes from 100 to 90,
        // the cost is 10, and after the refund the gold must again be 90, not 80.
        limited.RunUntil(() => bob.Mails.Count == 1);
        int cost = gold - game.Data.Gold;

        game.MailWindow.BtnShowSendMail(limited.UserIdOf(bob), "Bob");
        game.Tap(game.MailWindow.sendButton);
        limited.RunUntil(() => PopupMassage.instance.popupObjMain.IsOpen);
        Assert.True(game.Mentions(MailWords.AddressRefunded.With(cost).Split('\n')[0]));
        Assert.Equal(gold - cost, game.Data.Gold);
        Photograph(game, "mail-address-refunded");
    }

    [Theory, BothLanguages]
    public void Both_windows_say_why_they_are_closed(string language)
    {
        // Added to the world but never joined, so this game stays signed out while the other one
        // is online.
        var offline = online.Add(GameDriver.WithCareer(language: language, teamName: GameDriver.WidestNameIn(language)), "offline");
        var game = online.Join(GameDriver.WidestNameIn(language), language: language);
        foreach (string window in (string[])["Friends", "Mail"])
        {
            offline.Tap(window);
            Photograph(offline, $"{window.ToLowerInvariant()}-offline");
            Assert.True(offline.Shows(OnlineGate.NotSignedIn));
            offline.Tap("Close");

            game.Tap(window);
            // The window is already open when maintenance begins, so it has to change while it is
            // being looked at. The end time is set in both rounds, but only the friends window is
            // expected to add it on a line of its own.
            online.Operator.Switches = OperatorSwitches.Initial with { Maintenance = true, MaintenanceEnd = "14:00" };
            online.RunUntil(() => game.Shows(OnlineGate.Maintenance + (window == "Friends" ? "\n~14:00" : "")));
            Photograph(game, $"{window.ToLowerInvariant()}-maintenance");
            game.Tap("Close");
            online.Operator.Switches = OperatorSwitches.Initial;
            // The switches are restored and multiCheck must have cleared before the next round;
            // otherwise the mail window would open while maintenance still held.
            online.RunUntil(() => !MultiPlay.instance.multiCheck);
        }
    }

    [Fact]
    public void A_window_waits_for_a_record_that_is_still_loading()
    {
        const string RecordRead = "Database.ReadAsync users/";
        var game = online.Join();
        // The read is held before the load starts, so the record cannot arrive early. The game
        // runs for a second in Photograph and must still ask to wait; only the release lets the
        // empty mailbox appear.
        online.Faults.Hold(RecordRead);
        FBData.instance.ServerPlayerDataLoad();
        game.Tap("Mail");
        Photograph(game, "mail-waiting");
        Assert.True(game.Shows(Words.PleaseWait.Text));

        online.Faults.Release(RecordRead);
        online.RunUntil(() => game.Shows(MailWords.NoMail.Text));
    }

    /// <summary>
    /// Lets the game run for a second first, so that what a tap has just opened is not caught in
    /// its first frame.
    /// </summary>
    static void Photograph(GameDriver game, string name)
    {
        game.Run(1);
        game.Photograph(name);
    }
}
