namespace Tarvex.Testing;

public sealed partial class GameDriver
{
    /// <summary>Opens the shop from the hub, with this much gold if any is given.</summary>
    public GameDriver InShop(int? gold = null)
    {
        if (gold != null)
            Scene.Get<UPUI>().PlusGoldUpdate(gold.Value - Data.Gold);
        Tap(Scene.Get<MainBtn>().togglesObjs.obj[(int)MainBtn.Scene.Shop]);
        Run(1);
        return this;
    }

    /// <summary>Scrolls the open shop to the first row that matches.</summary>
    public ShopSlot ShopRow(Predicate<ShopItem> match)
    {
        var list = Scene.Get<ShopUI>().scrollRect;
        list.ScrollToCell(Scene.Get<ShopData>().shopItemsList.FindIndex(match));
        Step();
        return list.Cells.First(row => match(row.shopItem));
    }

    /// <summary>Waits for the reveal's OK, presses it and waits until the screen takes input again.</summary>
    public void CloseReveal()
    {
        var ok = Scene.Get<BoxUI>().btnOK;
        RunUntil(() => CanPress(ok));
        Tap(ok);
        RunUntil(() => !ok.Active);
    }
}
