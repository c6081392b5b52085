/*
 * Builds the shop panel's controls and arranges them as two stacked pages under a tab bar. The
 * first page holds the event banner, the catalogue and the ad panel; the second is the card
 * browser. SwitchPage shows one and hides the other, while the rest of the class fills these
 * controls when the shop is shown.
 */
namespace Tarvex.Game;

public sealed partial class ShopUI
{
    /// <summary>
    /// Sets both the number of marks and the count that pays the stack gold, so AdstackCheck never
    /// slices past the array.
    /// </summary>
    const int AdsInAStack = 5;

    public readonly Toggle boxesTab = Kit.Tab(ShopWords.Boxes);
    public readonly Toggle playersTab = Kit.Tab(ShopWords.AllCards);
    public readonly BaseObj<Toggle> shopTypeToggles;
    public readonly Node shopObj;
    public readonly RecyclingList<ShopSlot> scrollRect =
        Kit.List(() => new ShopSlot(), ShopWords.NothingOnSale, ShopSlot.RowHeight);
    public readonly PlayerListUI cardBrowser = new();
    public readonly Button eventObj, watchButton;
    public readonly TimeText eventTime = new(Theme.SmallNumber, Theme.Teal);

    /// <summary>The choice of rewards in the normal form, and in the bonus form.</summary>
    public readonly ADToggles[] ADToggleObjs = [new(AdOffer.Normal), new(AdOffer.Bonus)];

    public readonly ADCheckBox[] ADCheckBoxs = Repeat(AdsInAStack, _ => new ADCheckBox());

    readonly Label stackHint = Kit.Caption();

    public ShopUI()
    {
        shopTypeToggles = new(boxesTab, playersTab);
        // SwitchPage reads this tab to choose the page, so its handler hangs here.
        cardBrowser.toggle = playersTab.WhenChanged(_ => SwitchPage());
        watchButton = Kit.Primary(ShopWords.WatchAd, ViewAds, Icon.PlayFill).Width(220);
        eventObj = Kit.Banner(Icon.AlarmFill, Theme.Teal, BtnShowEventNotice, Kit.Strong(ShopWords.EventOn).Grow(), eventTime);

        var adPanel = Kit.Card(Column(gap: Theme.Gap,
            Stack(ADToggleObjs),
            Row(gap: 6, [.. ADCheckBoxs, stackHint.Wrapped().Pad(6, 0).Grow(), watchButton])));
        // The banner stays hidden until ShowEvent learns that an event is running.
        shopObj = Column(gap: Theme.Gap, eventObj.Hidden(), scrollRect.Grow(), adPanel);

        Add(Column(gap: Theme.Gap,
            Row(gap: Theme.Gap,
                Kit.TabBar(shopTypeToggles.obj).Grow(),
                Kit.IconButton(Icon.Info, "Ratings", () => ShopPopups.instance.OpenRatings())),
            Stack(shopObj, cardBrowser.Hidden()).Grow()));
    }
}
