namespace Tarvex.Game;

/// <summary>A reward box's picture beside its name.</summary>
public sealed class BoxsUI : Node
{
    public readonly BoxIcons boxIcons;
    public readonly Label boxTxt = Kit.Caption(color: Theme.Text).Wrapped().Grow();

    public BoxsUI(float size = 64) => Add(Row(gap: Theme.Gap, boxIcons = new BoxIcons(size), boxTxt));

    /// <param name="totalPowerTxt">Adds the lowest total power of the box's rating.</param>
    public void ShowBoxs(RewardItem rewardItem, bool totalPowerTxt)
    {
        boxIcons.ShowBoxIcon(rewardItem);
        boxTxt.Text = RetrunIconText.instance.ReturnBoxText(rewardItem, totalPowerTxt);
    }
}
