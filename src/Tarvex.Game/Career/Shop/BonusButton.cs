namespace Tarvex.Game;

/// <summary>The hub's way to the shop while the ad bonus is on offer.</summary>
public sealed class BonusButton : SceneView<BonusButton>
{
    public readonly Button button;

    public BonusButton() => this.Hidden().Add(button = Kit.Pressable(
        () => MainBtn.instance.ToggleBtn(MainBtn.Scene.Shop),
        Theme.Tint(Theme.Gain, Theme.Corner) with { Border = Theme.Gain.Faded(0.5f) },
        Row(gap: Theme.Gap,
            Kit.Icon(Icon.GiftFill, 34, Theme.Gain),
            Kit.Strong(ShopWords.BonusWaiting).Grow(),
            Kit.Icon(Icon.CaretRight, 24, Theme.Muted))).Pad(Theme.Margin, 0).Height(Theme.RowHeight));
}
