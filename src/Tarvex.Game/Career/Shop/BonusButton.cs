namespace Tarvex.Game;

/// <summary>The hub's way to the shop while the ad bonus is on offer.</summary>
public sealed class BonusButton : Node
{
    public readonly Button button = Kit.Banner(Icon.GiftFill, Theme.Gain, () => MainBtn.instance.ToggleBtn(MainBtn.Scene.Shop),
        Kit.Strong(ShopWords.BonusWaiting).Grow());

    public BonusButton()
    {
        this.Hidden().Add(button);
        ShopRewards.instance.btnRewardsUI = this;
    }
}
