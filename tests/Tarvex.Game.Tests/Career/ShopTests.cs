/*
 * Covers buying boxes, renaming the team and putting event cards on sale. Most tests enter through
 * InShop with a chosen amount of gold, find a row by its item and tap it or call its handler
 * directly. They then compare gold, cards and names, often after Restart or RestoreCareer, because
 * a purchase has to reach the save as well as the screen. Reveals run on game time, so a test that
 * opens several boxes closes each before the next.
 */
namespace Tarvex.Game.Tests;

public class ShopTests
{
    [Theory]
    [InlineData("Silver Box", 1)]
    [InlineData("Silver Package", 5)]
    public void A_double_click_pays_once_and_a_quit_before_the_box_opens_keeps_the_cards(string name, int cards)
    {
        using var game = GameDriver.WithCareer().InShop(gold: 10_000);
        var row = game.ShopRow(item => item.name == name);

        game.Tap(row.buyButton);
        // The second click aims at the place and not the button, as a real double click would,
        // whatever has come up there since.
        game.TapAt(game.CentreOf(row.buyButton));
        // No time is run for the reveal, so cards found after this were saved at the purchase.
        game.Restart();

        Assert.Equal(10_000 - row.shopItem.price, game.Data.Gold);
        Assert.Equal(cards, game.Data.subplayerList.Count);
        Assert.All(game.Data.subplayerList, card => Assert.True(card.rating >= (int)Pack.Rating.silver));
    }

    [Fact]
    public void The_box_that_opens_is_the_one_bought_and_a_card_given_outright_comes_in_a_plain_crate()
    {
        using var game = GameDriver.WithCareer().InShop(gold: 100_000);
        List<Sprite?> opened = [];
        foreach (string name in new[] { "Silver Box", "Diamond Package" })
        {
            game.Tap(game.ShopRow(item => item.name == name).buyButton);
            opened.Add(OpenedBox());
            game.CloseReveal();
        }

        // A press that never becomes a purchase does not open its box.
        var held = game.CentreOf(game.ShopRow(item => item.name == "Bronze Package").buyButton);
        // The pointer goes down on the row and leaves without a release, so no purchase follows
        // and the next box must not take the Bronze Package's look.
        game.Scene.Input.PointerDown(held);
        game.Step();
        game.Scene.Input.PointerLeave();
        BoxUI.instance.ShowBox(new Player(game.Data.playerList[0]));
        opened.Add(OpenedBox());
        Assert.Equal([new BoxSprite(2), new PackageBox(5), new RevealBox()], opened);

        Sprite? OpenedBox()
        {
            game.Run(1);
            // An opening box is drawn in parts. Setting the part to Whole lets the sprites compare
            // by which box they show, whichever part comes first.
            return BoxUI.instance.boxUI.FindShown<Image>().Select(image => image.Sprite).OfType<OpeningBox>().First() with { Part = BoxPart.Whole };
        }
    }

    [Fact]
    public void A_row_is_locked_until_the_gold_reaches_its_price()
    {
        using var game = GameDriver.WithCareer().InShop(gold: 0);
        var row = game.ShopRow(item => item.name == "Silver Box");
        UPUI.instance.PlusGoldUpdate(row.shopItem.price - 1);
        game.Step();

        Assert.False(game.CanPress(row.buyButton));
        // Calls the handler past the locked button, to show that the purchase itself also checks
        // the gold.
        row.BtnBoxOpen();
        Assert.Empty(game.Data.subplayerList);

        // One more coin makes the gold equal to the price, which is enough and leaves 0.
        UPUI.instance.PlusGoldUpdate(1);
        game.Step();
        game.Tap(row.buyButton);
        Assert.Equal(0, game.Data.Gold);
        Assert.Single(game.Data.subplayerList);
    }

    [Fact]
    public void A_purchase_in_the_tutorial_is_not_saved()
    {
        using var game = GameDriver.WithCareer().InShop(gold: Tuning.Season.StartingGold);
        game.Data.tutorialPassed = false;

        game.ShopRow(item => item.name == "Rookie Box").BtnBoxOpen();
        game.Run(5);

        Assert.Single(game.Data.subplayerList);
        // The running game holds the card, but the career restored from the save doesn't.
        Assert.Empty(game.RestoreCareer().Data.subplayerList);
    }

    [Fact]
    public void A_rename_refuses_names_that_show_as_nothing_and_is_paid_once_on_confirming()
    {
        using var game = GameDriver.WithCareer().InShop(gold: 2000);
        var dialog = ShopPopups.instance;
        game.Tap(game.ShopRow(item => item.type == ShopUI.SlotType.special).buyButton);
        game.Run(0.5f);

        // Besides empty and plain spaces, these are a no-break space with zero-width spaces,
        // sixteen combining accents with no letter to sit on, and the Hangul filler, which is
        // classed as a letter yet shows blank.
        foreach (string blank in new[] { "", "   ", "\u00A0\u200B\u200B", new string('\u0301', 16), "\u3164" })
        {
            game.Fill(dialog.nameField, blank);
            Assert.False(game.CanPress(dialog.renameButton));
            // An empty field disables the button without a warning; the warning is for text that
            // was typed and can't be seen.
            Assert.Equal(blank != "", game.Shows(Words.NameNeedsLetter.Text));
            // Goes round the disabled button, since the rename must refuse the name by itself.
            ShopUI.instance.ChangeTeamName(dialog.nameField);
        }

        Assert.Equal((2000, "Night Owls"), (game.Data.Gold, game.Data.playerTeam.teamName));

        // Enter on a refused name leaves the keyboard with the field, so the next keys mend the name.
        game.Press(Key.Enter);
        game.Type("Owls");
        Assert.EndsWith("Owls", dialog.nameField.Text);

        game.Fill(dialog.nameField, "Sixteen letters and more");
        // Two Enters and a click confirm the same name, yet the price is taken once. The name is
        // cut to 16 characters, the last of them the space after "letters".
        game.Press(Key.Enter);
        game.Press(Key.Enter);
        game.TapAt(game.CentreOf(dialog.renameButton));
        Assert.Equal("Sixteen letters ", UPUI.instance.teamName.Text);

        game.Restart();
        Assert.Equal((2000 - ShopUI.RenamePrice, "Sixteen letters "), (game.Data.Gold, game.Data.playerTeam.teamName));
    }

    [Fact]
    public void A_rename_in_the_playoffs_leaves_the_old_name_nowhere_on_the_league_panel()
    {
        using var game = GameDriver.WithCareer(teamName: "Old name");
        // The playoffs are reached under the old name, so the rename has to replace it in what the
        // league panel already holds.
        game.ReachPlayoffs();
        game.InShop(gold: 2000);

        ShopPopups.instance.nameField.Text = "New name";
        ShopUI.instance.ChangeTeamName(ShopPopups.instance.nameField);
        game.Tap("League");
        game.Run(0.5f);

        Assert.False(game.Mentions("Old name"));
        Assert.Contains(LeagueUI.instance.FindShown<Label>(), label => label.Text == "New name");
    }

    [Fact]
    public void A_rename_reaches_the_online_record()
    {
        using var online = new OnlineWorld();
        var game = online.Join("Old name").InShop(gold: 2000);
        game.Tap(game.ShopRow(item => item.type == ShopUI.SlotType.special).buyButton);
        game.Run(0.5f);

        game.Fill(ShopPopups.instance.nameField, "New name");
        game.Tap(ShopPopups.instance.renameButton);
        // Flush comes before the operator reads the record, so that the new name has been sent.
        online.Flush(game);

        Assert.Contains("New name", online.Operator.Get($"TeamName/{online.UserIdOf(game)}").Text);
    }

    [Fact]
    public void Events_add_their_cards_once_and_take_only_their_own_off_sale()
    {
        using var game = GameDriver.WithCareer();
        var shop = ShopData.instance;
        int first = shop.EventSpilt("201").Count, second = shop.EventSpilt("202").Count;
        Assert.True(first > 0 && second > 0);
        // "20" begins both event codes but matches neither, so codes are compared whole.
        Assert.Empty(shop.EventSpilt("20"));

        // Event 201 is put in by two calls and must still count once, giving first + second cards.
        shop.EventListSpilt("201");
        shop.EventList("201", true);
        shop.EventList("202", true);
        var row = game.InShop().ShopRow(item => item.pack.limit == Pack.Limit.CurrntLimt);
        Assert.Equal(first + second, OnSale().Count);

        shop.EventList("201", false);
        ShopUI.instance.ShowEvent(false);
        // Closing 201 has to leave exactly the cards of 202, in their order.
        Assert.Equal(shop.EventSpilt("202"), OnSale());

        List<Player> OnSale() => row.shopItem.pack.playerList.FindAll(shop.EventPool.Contains);
    }
}
