/*
 * Drives the shop, its dialogs, the box reveals and the sponsor ads through a GameDriver and
 * photographs the states worth seeing. Each test builds its own career game first, because the
 * screens are then reached through static instances such as ShopUI.instance. Team names are the
 * widest of the language under test, so that text is seen at its most crowded. Besides the
 * photographs, two tests assert: one that no label overflows on a reveal card, the other that the
 * sponsors appear in their listed order.
 */
namespace Tarvex.Game.Tests;

public class ShopScreens
{
    [Theory, BothLanguages]
    public void Shop_and_its_dialogs(string language)
    {
        using var game = GameDriver.WithCareer(language: language, teamName: GameDriver.WidestNameIn(language)).InShop(gold: 1000);
        var shop = ShopUI.instance;
        game.Photograph("shop");

        // These flags, the stack and the limited item are set before ShowShopUI, so that the shop
        // is built anew with them. The item's interval is 12 days, 5 hours and 30 minutes.
        ShopRewards.instance.rewardsOn = TimeServer.instance.eventOn = true;
        ShopRewards.instance.adRewardsStack = 3;
        FBData.instance.limitItems.Add(new limitItem { intervalTime = new TimeSpan(12, 5, 30, 0) });
        shop.ShowShopUI();
        game.Scene.UpdateLayout();
        shop.scrollRect.RefillCellsFromEnd();
        game.Photograph("shop.event-and-bonus");

        game.Tap(game.ShopRow(item => item.type == ShopUI.SlotType.special).buyButton);
        game.Run(0.5f);
        game.Fill(ShopPopups.instance.nameField,
            GameDriver.WidestNameIn(language));
        game.Photograph("shop.rename");
        // Three combining accents with no letter beneath them: the string has length 3, so a check
        // for an empty name alone would not refuse it.
        game.Fill(ShopPopups.instance.nameField, new string('\u0301', 3));
        game.Photograph("shop.rename-refused");
        game.Tap("Close");
        game.Run(0.5f);

        game.Tap("Ratings");
        game.Run(0.5f);
        game.Photograph("shop.ratings");
        game.Tap("Close");
        game.Run(0.5f);

        game.Tap(shop.playersTab);
        game.Photograph("shop.cards");
    }

    [Theory, BothLanguages]
    public void Reveals(string language)
    {
        using var game = GameDriver.WithCareer(language: language, teamName: GameDriver.WidestNameIn(language));
        var reveal = BoxUI.instance;
        // Sorted once with the longest name and team first, so the first match for a rating is the
        // card with most text. First throws if no card has the rating.
        var longest = game.Data.playerList.OrderByDescending(card => card.playerName.Length + card.team.Length).ToList();
        Player Rated(int rating) => new(longest.First(card => card.rating == rating));

        reveal.Bought(Pack.Rating.diamond).ShowBox(Rated(5));
        game.Run(2);
        game.Photograph("reveal.rattle");
        game.Run(0.45f);
        game.Photograph("reveal.burst");
        Finish("reveal");

        reveal.Bought(Pack.Rating.silver, package: true).ShowBoxPackage([.. Enumerable.Range(0, 5).Select(Rated)]);
        game.Run(1);
        game.Photograph("reveal.package-rattle");
        Finish("reveal.package");

        var enhanced = Rated(3);
        enhanced.playerClass = 10;
        enhanced.PlusStat(40);
        reveal.ShowReinforce(enhanced, result: true);
        Finish("reveal.enhanced");
        reveal.ShowReinforce(Rated(1), result: false);
        Finish("reveal.not-enhanced");

        // Waits on the OK button rather than a fixed time, and closes the reveal so that the next
        // one can start.
        void Finish(string name)
        {
            game.RunUntil(() => game.CanPress(reveal.btnOK));
            game.Photograph(name);
            game.CloseReveal();
        }
    }

    [Theory, BothLanguages]
    public void Every_card_fits_both_sizes_of_the_reveal(string language)
    {
        using var game = GameDriver.WithCareer(language: language, teamName: GameDriver.WidestNameIn(language));
        RevealCard[] sizes = [new(large: true), new(large: false)];
        game.Scene.Root.Add([.. sizes.Select(size => size.At(Anchor.Center))]);

        // The same two cards are refilled for each player, so the layout must be updated before
        // overflow is read. Comparing the overflowing texts with an empty list makes a failure
        // name them.
        Assert.All(game.Data.playerList, card =>
        {
            Array.ForEach(sizes, size => size.Addplayer(card));
            game.Scene.UpdateLayout();
            var labels = sizes.SelectMany(size => size.FindShown<Label>());
            Assert.Empty(labels.Where(label => label.Overflows).Select(label => label.Text));
        });
    }

    [Theory, BothLanguages]
    public void Sponsors(string language)
    {
        using var game = GameDriver.WithCareer(language: language, teamName: GameDriver.WidestNameIn(language)).InShop();
        // Each tap on the watch button must bring the next sponsor, so the loop relies on ads
        // playing in the order of Sponsor.All.
        foreach (var sponsor in Sponsor.All)
        {
            game.Tap(ShopUI.instance.watchButton);
            game.Run(2.5f);
            Assert.True(game.Shows(sponsor.Name));
            game.Photograph($"ad.{sponsor.Name.ToLowerInvariant()}");
            game.Tap(AdSpot.instance.closeButton);
            game.Run(0.5f);
        }
    }
}
