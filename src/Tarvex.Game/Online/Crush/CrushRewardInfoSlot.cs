/*
 * Draws one entry of MultiPlay's crushRewrdInfoList. The list calls ScrollCellIndex with a
 * position, and AddTeam then overwrites all that the row shows, so one slot can serve different
 * entries in turn.
 */
namespace Tarvex.Game;

/// <summary>One row of the crush reward table: a tier and a placing, and what they pay.</summary>
public sealed class CrushRewardInfoSlot : Node, IScrollCell
{
    public readonly Image rateObj = Kit.Picture(null, 48);
    public readonly Label rateTextObj = Kit.Strong().Width(112);
    public readonly Label rankTextObj = Kit.Number(width: 44);
    public readonly RewardSummary rewards = new();

    public CrushRewardInfoSlot() => Add(Row(gap: 8, rateObj, rateTextObj, rankTextObj, rewards.Grow()).Pad(10, 0, 14, 0));

    public void ScrollCellIndex(int idx) => AddTeam(MultiPlay.instance.crushRewrdInfoList[idx]);

    public void AddTeam(CrushRewrdRate row)
    {
        rateObj.Sprite = Tiers.Badge(CrushTier.OnLadder(row.rateType));
        rateTextObj.Text = $"{row.rateType}";
        rankTextObj.Text = Invariant($"#{row.rank}");
        rankTextObj.Color = row.rank == 1 ? Theme.Gold : Theme.Text;
        rewards.Show(row.rewards);
        // Set in both cases, because a reused row would otherwise keep the tint of the user's tier
        // while showing another.
        Background = row.rateType == MultiPlay.instance.RetrunCrushRate() ? Theme.Tint(Theme.Ours, radius: 0) : null;
    }
}
