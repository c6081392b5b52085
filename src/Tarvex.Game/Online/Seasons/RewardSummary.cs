/*
 * Shows rewards in a single row, replacing the entries of the previous Show; Describe chooses the
 * picture and name for each, and Show stacks them in a column.
 */
namespace Tarvex.Game;

/// <summary>The rewards of one row of a reward table, side by side, each as a picture over its name.</summary>
public sealed class RewardSummary() : RowNode(gap: 4)
{
    const float PictureSize = 36;

    public void Show(IEnumerable<SeasonReward> rewards)
    {
        Clear();
        foreach (var reward in rewards)
        {
            var (picture, name) = Describe(reward);
            Add(Column(gap: 2, picture.At(Anchor.Center), Kit.Small(name, Theme.Text).Centered().Wrapped()).Grow());
        }
    }

    /// <summary>
    /// Cases are tried from the top, so a reward that carries boxes is drawn as boxes whatever its
    /// type. One that is neither boxes, a player nor the hall of fame gets coins and its value.
    /// </summary>
    static (Node Picture, string Name) Describe(SeasonReward reward)
    {
        var script = Tutorial.instance.scriptList;
        return reward switch
        {
            { item.itemObj: RewardItem boxes } =>
                (new BoxIcons(PictureSize).With(icon => icon.ShowBoxIcon(boxes)), RetrunIconText.instance.ReturnBoxText(boxes, false)),
            { type: SeasonReward.Type.Player } => (Kit.Icon(Icon.UserCircle, PictureSize, Theme.Teal), script[Script.SeasonPlayer]),
            { type: SeasonReward.Type.HallofFame } => (Kit.Icon(Icon.CrownFill, PictureSize, Theme.Gold), script[Script.HallOfFame]),
            _ => (Kit.Icon(Icon.Coins, PictureSize, Theme.Gold), FormattableString.Invariant($"{reward.value}")),
        };
    }
}
