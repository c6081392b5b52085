/*
 * Fills a catalogue row from a shop item and carries out its purchase. The list calls
 * ScrollCellIndex, which hands the item to AddShopSlot; that sets the texts, icon, badge and the
 * look for the player's current gold. A click runs BtnBoxOpen, which takes the gold, draws the
 * cards and starts the reveal, or opens the rename dialog for a special row.
 */
namespace Tarvex.Game;

/// <summary>One row of the catalogue, and its purchase.</summary>
public sealed class ShopSlot : Node, IScrollCell
{
    public const float RowHeight = 104;

    /// <summary>
    /// Only the badge uses this; the price charged is the item's own.
    /// </summary>
    const int SalePercent = 50;
    const float OutOfReach = 0.5f;

    public readonly Label nameText = Kit.Heading(), decText = Kit.Caption().Wrapped(), priceText = Kit.Number();
    public readonly Button buyButton;

    public ShopItem shopItem = new();

    readonly ShopIcon icon = new ShopIcon().Sized(88);
    readonly RecommedIcon badge = new();
    readonly Image priceIcon = new Image().Sized(26);

    public ShopSlot()
    {
        buyButton = new Button(BtnBoxOpen, Row(gap: 8, priceIcon, priceText).Justified(Align.Center))
            .Sized(148, Theme.ControlHeight).Named("Buy").Styled(StylePrice);
        Add(Row(gap: 14,
            icon,
            Column(gap: 2, Row(gap: 10, nameText, badge), decText).Grow(),
            buyButton).Pad(14, 0, Theme.Margin, 0));
    }

    static DataManager Data => DataManager.instance;

    /// <summary>
    /// Read afresh at each use, and the exact price is enough.
    /// </summary>
    bool CanPay => Data.Gold >= shopItem.price;

    public void ScrollCellIndex(int idx) => AddShopSlot(ShopData.instance.shopItemsList[idx]);

    public void AddShopSlot(ShopItem _shopItem)
    {
        // The row works on its own copy, so catalogue changes reach it only when it is filled
        // again.
        shopItem = new ShopItem(_shopItem);
        (nameText.Text, decText.Text) = (shopItem.name, shopItem.descript);
        priceText.Show(shopItem.price);
        if (shopItem.type == ShopUI.SlotType.special)
            icon.IconChange(new NameTag());
        else
            icon.IconChange(new BoxSprite((int)shopItem.pack._minRating), package: shopItem.IconType == ShopUI.IconType.package);

        // Cells are reused, so visibility is set on every fill, and the last branch relies on it.
        badge.Active = shopItem.type is ShopUI.SlotType.sale or ShopUI.SlotType.recommend;
        if (shopItem.type == ShopUI.SlotType.sale)
            badge.Sale(SalePercent);
        else if (badge.Active)
            badge.Recommend();

        buyButton.Interactable = CanPay;
        icon.Alpha = CanPay ? 1 : OutOfReach;
        nameText.Color = CanPay ? Theme.Text : Theme.Muted;
    }

    public void BtnBoxOpen()
    {
        // Gold may have dropped since the row was drawn, and a reveal in progress must finish
        // before another box is bought.
        if (!CanPay || BoxUI.instance.IsRevealing)
            return;

        Click();
        if (shopItem.type == ShopUI.SlotType.special)
        {
            // No gold is taken here; ChangeTeamName charges once a valid name is confirmed.
            ShopUI.instance.PopupChangeTeamName();
            return;
        }

        UPUI.instance.MinusGoldUpdate(shopItem.price);
        FBAnlalytics.instance.Gold(FBAnlalytics.GoldType.MinusAllBox, shopItem.price);
        bool package = shopItem.IconType == ShopUI.IconType.package;
        BoxUI.instance.Bought(shopItem.pack._minRating, package).ShowCards(shopItem.pack.Draw(package ? Pack.PackageSize : 1));

        // The price and the cards reach the disk together, long before the box is open.
        SaveOrAdvanceTutorial();
    }

    void StylePrice(Button button)
    {
        bool open = button.Interactable;
        // Pressing already tells BoxUI which box to expect, before the click buys it; special rows
        // have no box.
        if (button.State == ControlState.Pressed && CanPay && shopItem.type != ShopUI.SlotType.special)
            BoxUI.instance.Expect(shopItem.pack._minRating, shopItem.IconType == ShopUI.IconType.package);
        priceText.Color = open ? Theme.Gold : Theme.Muted;
        // Takes its tint from priceText, so the colour must be set first.
        priceIcon.Sprite = new IconSprite(open ? Icon.Coins : Icon.LockFill, priceText.Color);
        button.Background = open
            ? Kit.Lit(Theme.RaisedSurface with { Border = Theme.Gold.Faded(0.45f) }, button.State)
            : Theme.WellSurface;
    }
}
