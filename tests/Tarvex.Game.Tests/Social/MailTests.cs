/*
 * Sends mail between games that share one OnlineWorld and follows it from the form, or from an
 * operator's direct write to a mailbox, to the claim that pays it. The tests step the games until
 * the mail has arrived or been settled, then compare gold, cards and the remaining mail, in
 * several tests after a restart so that saved data is what counts. PriceOf and CostOf work out the
 * expected charge from the shop list and the tuning values. xUnit builds a new instance for each
 * case, so no world is shared between them.
 */
using Tarvex.Backend;

namespace Tarvex.Game.Tests;

public sealed class MailTests : IDisposable
{
    readonly OnlineWorld online = new();

    public void Dispose() => online.Dispose();

    /// <summary>
    /// A row gives the choices in the form, the gold and number of cards the recipient must gain,
    /// and the item type and value reported on receipt. The Silver Package, for instance, must
    /// bring 5 cards and be reported as "Boxs 2".
    /// </summary>
    [Theory]
    [InlineData(null, null, 0, 0, "None 0")]
    [InlineData("Gold", "1000", 1000, 0, "Gold 1000")]
    [InlineData("Box", "Rookie", 0, 1, "Box 0")]
    [InlineData("Package", "Silver", 0, 5, "Boxs 2")]
    public void A_gift_is_paid_for_arrives_live_and_is_saved(string? kind, string? gift, int gold, int cards, string reported)
    {
        // The commas and the date imitate the later fields of a mail record, and the sender's name
        // holds a comma too. The text must still appear whole, beside the real date of 2026-03-04.
        const string Forgery = "Well played, 100%,Gold,9,2026-01-01 00:00:00";
        var (ann, bob) = (online.Join("Ann, Inc."), online.Join("Bob", seed: 2));
        var usage = new RecordingAnalytics();
        foreach (var game in (GameDriver[])[ann, bob])
        {
            // Both games write to the one recorder, so the sender's and the recipient's events can
            // be looked up in a single list after the restart.
            game.Platform = game.Platform with { Analytics = usage };
            online.Restart(game);
        }

        // A card gift is worth the price of the shop item named by gift and kind, such as "Rookie
        // Box"; gold is worth its amount and a plain mail 0.
        int worth = cards > 0 ? PriceOf($"{gift} {kind}") : gold;
        int cost = CostOf(worth);
        // The dropdown lists a box with its price, so the bare name is replaced only after the
        // price lookup has used it.
        gift = cards > 0 ? $"{gift} / {worth}" : gift;
        var (goldBefore, benchBefore) = (bob.Data.Gold, bob.Data.subplayerList.Count);
        // One gold too little must block the button, and the exact cost must be enough. That
        // leaves the sender with 0 after the restart below.
        ann.Data.Gold = cost - 1;
        ann.WriteMail(online.UserIdOf(bob), Forgery, kind, gift);
        Assert.True(ann.Shows("Not enough gold.") && !ann.MailWindow.sendButton.Interactable);
        ann.Data.Gold = cost;
        ann.WriteMail(online.UserIdOf(bob), Forgery, kind, gift);
        ann.Tap(ann.MailWindow.sendButton);

        online.RunUntil(() => bob.MailWindow.notification is { Active: true, Text: "1" });
        bob.Tap("Mail");
        Assert.True(bob.Shows("Ann, Inc.") && bob.Shows(Forgery) && bob.Shows("2026-03-04"));
        bob.Tap(kind == null ? "Delete" : "Claim");
        // This event is recorded for a deleted plain mail as well as for a claimed gift, so it
        // marks the end of both paths.
        online.RunUntil(() => usage.Names.Contains("ReceiveCheckMail"));

        Assert.True(bob.Shows("Your mailbox is empty.") && !bob.MailWindow.notification.Active);
        Assert.Equal(cards > 0, bob.Scene.Get<BoxUI>().IsRevealing);
        Assert.Equal(0, online.Restart(ann).Data.Gold);
        // The tuple is evaluated from left to right, so the cards are counted after the restart,
        // like the gold.
        Assert.Equal((goldBefore + gold, benchBefore + cards), (online.Restart(bob).Data.Gold, bob.Data.subplayerList.Count));
        Assert.All(bob.Data.subplayerList.Skip(benchBefore), card => Assert.True(kind != "Package" || card.rating >= 2));

        var received = usage.Events.Single(sent => sent.Name == "ReceiveCheckMail");
        Assert.Equal(reported, $"{received["ItemType"]} {received["ItemValue"]}");
        Assert.Equal(online.UserIdOf(bob), usage.Events.Single(sent => sent.Name == "SendIngameMail")["ReceiveUid"]);
        Assert.Contains(usage.Events, sent => $"{sent["goldType"]} {sent["goldGet"]}" == $"MinusSendingMailFees {cost}");
        Assert.Equal(gold > 0, usage.Events.Exists(sent => sent["goldType"] is "AddMailGold"));
    }

    [Fact]
    public void An_operators_card_keeps_its_training_and_an_unreadable_mail_can_only_be_deleted()
    {
        var game = online.Join();
        int id = ShopData.instance.BasePool[0].playerID, gold = game.Data.Gold;
        // The extra field at the end makes the record unreadable. Its 9 gold must not be paid,
        // which the unchanged gold at the end proves.
        online.Operator.Set(DbPath.Mail(online.UserIdOf(game), "a"), "id,Cheat,hi,Gold,9,2026-03-04 12:00:00,extra");
        // The gift value is the card's ID followed directly by its level record; level 7 and class
        // 3 must survive the claim and the restart.
        online.Post(game, "b", GiftKind.Player, $"{id}{new LevelRecord("00000000", 7, 6, 0, 3)}");
        online.RunUntil(() => game.Mails.Count == 2);

        game.Tap("Mail");
        game.Tap("Delete", inRow: "Unreadable mail");
        online.RunUntil(() => game.Visible<InGameMailSlot>().Count == 1);
        game.Tap("Claim");
        online.RunUntil(() => BoxUI.instance.IsRevealing);

        var card = online.Restart(game).Data.subplayerList[^1];
        Assert.Equal((id, 7, 3, gold), (card.playerID, card.level, card.playerClass, game.Data.Gold));
    }

    [Fact]
    public void Mail_of_more_than_thirty_days_pays_quietly_and_younger_mail_waits()
    {
        var game = online.Join();
        var (gold, bench) = (game.Data.Gold, game.Data.subplayerList.Count);
        // Thirty days is the last age that waits. At 31 days the gold mail pays 300 and the box
        // mail 5 cards without being claimed, and no reveal opens.
        online.Post(game, "a", GiftKind.Gold, "9", daysOld: 30);
        online.Post(game, "b", GiftKind.Gold, "2", daysOld: 31);
        online.Post(game, "c", GiftKind.Boxs, "1", daysOld: 31);
        online.RunUntil(() => game.Data.subplayerList.Count == bench + 5);

        Assert.Equal("a", Assert.Single(game.Mails).key);
        Assert.Equal("a", Assert.Single(online.MailboxOf(game)).Key);
        Assert.True(game.Shows($"{gold + 300}"));
        Assert.False(BoxUI.instance.IsRevealing);
    }

    [Fact]
    public void Mail_that_arrives_before_the_time_is_known_expires_when_it_is()
    {
        const string TimeFetch = "Network.FetchUtcTimeAsync";
        var game = online.Join();
        // The hold has to come before the launch, or the game could learn the time before the mail
        // is there. Until the release the mail stays listed despite its 31 days.
        online.Faults.Hold(TimeFetch);
        online.Launch(game);
        online.Post(game, "old", GiftKind.Gold, "2", daysOld: 31);
        game.Restart();
        online.RunUntil(() => game.Mails.Count == 1);
        int gold = game.Data.Gold;

        online.Faults.Release(TimeFetch);
        online.RunUntil(() => game.Mails.Count == 0 && game.Data.Gold >= gold + 300);
    }

    [Fact]
    public void Every_box_and_text_that_a_changed_game_can_send_is_shown_and_opened()
    {
        var game = online.Join();
        int bench = game.Data.subplayerList.Count;
        // Five prefixes, one of them empty, times seven digits make 35 values, from "0" to "36".
        // Each serves as both mail key and gift value.
        string[] boxes = [.. from limit in (string[])["", "0", "1", "2", "3"] from rating in "0123456" select limit + rating];
        game.Tap("Mail");
        foreach (string box in boxes)
            online.Post(game, box, GiftKind.Box, box, text: "\0\t\u202E[0]{}%2" + new string('\n', 150));
        online.RunUntil(() => game.Mails.Count == boxes.Length);

        // Removing the mails by key opens all the boxes at once, one card each. Once the reveal is
        // closed, the mail window must be usable again.
        Array.ForEach(boxes, FBData.instance.MailRemove);
        online.RunUntil(() => game.Data.subplayerList.Count == bench + boxes.Length);
        game.CloseReveal();
        game.Run(2);
        Assert.True(game.CanPress("Close"));
    }

    [Fact]
    public void Of_two_open_games_of_one_account_only_the_one_that_removed_a_mail_is_paid()
    {
        var (home, work) = (online.Join("Bob"), online.Join("Bob"));
        // The gold of both games is summed because the test only asks that the mail is paid once,
        // whichever game gets it.
        int gold = home.Data.Gold + work.Data.Gold;
        online.Post(home, "a", GiftKind.Gold, "0");
        online.Post(home, "b", GiftKind.Gold, "9");
        online.RunUntil(() => home.Mails.Count == 2 && work.Mails.Count == 2);
        home.Tap("Mail");
        work.Tap("Mail");

        // The second game claims while cut off, so its removal reaches the server after the first
        // game's. The operator's removal of "b" must pay neither game, which leaves 100 in total.
        online.LinkOf(work).Cut();
        work.Tap("Claim", inRow: "100");
        home.Tap("Claim", inRow: "100");
        online.Settle(home);
        online.Operator.Remove(DbPath.Mail(online.UserIdOf(home), "b"));
        online.LinkOf(work).Restore();
        online.RunUntil(() => home.Mails.Count == 0 && work.Mails.Count == 0);
        online.Settle(work);

        Assert.Equal(gold + 100, home.Data.Gold + work.Data.Gold);
    }

    [Fact]
    public void Only_boxes_with_a_price_are_offered_and_they_keep_their_rating()
    {
        var (ann, bob) = (online.Join("Ann"), online.Join("Bob", seed: 2));
        // With every other pack gone from the shop list, only these two boxes still have a price
        // to show in the dropdown.
        ann.Scene.Get<ShopData>().shopItemsList
            .RemoveAll(item => item.type == ShopUI.SlotType.pack && item.name is not ("Rookie Box" or "Silver Box"));
        var (rookie, silver) = (PriceOf("Rookie Box"), PriceOf("Silver Box"));
        ann.Data.Gold = CostOf(silver) + 1;
        ann.WriteMail(online.UserIdOf(bob), "", "Box", $"Silver / {silver}");
        Assert.Equal([$"Rookie / {rookie}", $"Silver / {silver}"], ann.MailWindow.valueDropdown.Options);

        ann.Tap(ann.MailWindow.sendButton);
        online.RunUntil(() => bob.Mails is [{ item.itemObj: ShopItem { pack._minRating: Pack.Rating.silver } }]);
        Assert.Equal(1, ann.Data.Gold);
    }

    static int PriceOf(string name) => ShopData.instance.shopItemsList.Single(item => item.name == name).price;

    /// <summary>
    /// The charge is a base fee, the worth of the gift and a rounded share of that worth. A plain
    /// mail has worth 0 and costs the base fee alone.
    /// </summary>
    static int CostOf(int worth) => Tuning.Mail.BaseFee + worth + (int)MathF.Round(Tuning.Mail.FeeShare * worth);
}
