/*
 * Rebuilds its lines from scratch at each Show, cutting the rewards into chunks and turning each
 * one into a picture beside its name through BuildEntry.
 */
namespace Tarvex.Game;

/// <summary>The rewards of one row of a reward table, two to a line, each as a picture and its name.</summary>
public sealed class RewardSummary() : ColumnNode(gap: 0)
{
    const int PerLine = 2;
    const float PictureSize = 34;

    public void Show(IEnumerable<SeasonReward> rewards)
    {
        Clear();
        // Five rewards make lines of 2, 2 and 1; with no rewards the node is left empty.
        foreach (var line in rewards.Chunk(PerLine))
            Add(Row(gap: 4, Array.ConvertAll(line, BuildEntry)));
    }

    /// <summary>
    /// The order of the cases counts: a box item wins over the reward's type, and whatever matches
    /// no earlier case is drawn as coins with its value.
    /// </summary>
    static Node BuildEntry(SeasonReward reward)
    {
        (Node Picture, string Name) entry = reward switch
        {
            { item.itemObj: RewardItem boxes } => (
                new BoxIcons(PictureSize).With(icon => icon.ShowBoxIcon(boxes)),
                RetrunIconText.instance.ReturnBoxText(boxes, false)),
            { type: SeasonReward.Type.Player } => (Symbol(Icon.UserCircle, Theme.Teal), Script.Line(Script.SeasonPlayer)),
            { type: SeasonReward.Type.HallofFame } => (Symbol(Icon.CrownFill, Theme.Gold), Script.Line(Script.HallOfFame)),
            _ => (Symbol(Icon.Coins, Theme.Gold), Invariant($"{reward.value}")),
        };
        return Row(gap: 6, entry.Picture, Kit.Small(entry.Name, Theme.Text).Wrapped().Grow()).Grow();
    }

    static Node Symbol(Icon icon, SKColor color) => Kit.Icon(icon, PictureSize, color).Pad(3);
}
