namespace Tarvex.Bench;

// Where the manager's cards come from.
sealed partial class ScriptedManager
{
    /// <summary>While saving up, the manager still opens the cheapest box after this many matches without one.</summary>
    const int Patience = 6;

    /// <summary>What the first notice gives.</summary>
    const Pack.Rating WelcomeBox = Pack.Rating.silver;

    int matchesSinceBox;

    static List<ShopItem> Catalogue => ShopData.instance.shopItemsList;

    /// <summary>What the tutorial and the welcome notice leave: gold, a bought box, a recombined card and the gift.</summary>
    void TakeWelcomeGifts()
    {
        Buy(Catalogue[0]);
        Pack.ForReward(Pack.Rating.All, Pack.Limit.CurrntLimt).PlayerTransfer();
        Pack.ForReward(WelcomeBox, Pack.Limit.CurrntLimt).PlayerTransfer();
        Data.Gold += Tuning.Lessons.rewardGold;
        Account.instance.ActivateAchieve(AccountTask.Tutorial);
    }

    bool BuyBox() => onlyShopRow is { } row
        ? Buy(Catalogue[row])
        : Buy(BoxToSaveFor()) || (matchesSinceBox >= Patience && Buy(Catalogue[0]));

    /// <summary>The cheapest box that is sure to outrate the weakest starter, or else the best there is.</summary>
    ShopItem BoxToSaveFor()
    {
        int wanted = Math.Min(Team.Starters.Min(card => card.rating) + 1, Player.TopRating);
        return Catalogue.Where(item => (int)item.pack._minRating >= wanted).MinBy(item => item.price)!;
    }

    bool Buy(ShopItem item)
    {
        if (Data.Gold < item.price)
            return false;

        Data.Gold -= item.price;
        log.GoldSpent += item.price;
        int cards = item.IconType == ShopUI.IconType.package ? Pack.PackageSize : 1;
        for (int i = 0; i < cards; i++)
            item.pack.PlayerTransfer();
        Opened(cards);
        return true;
    }

    void Opened(int cards)
    {
        log.CardsOpened += cards;
        if (cards > 0)
            matchesSinceBox = matchesSinceNews = 0;
    }
}
