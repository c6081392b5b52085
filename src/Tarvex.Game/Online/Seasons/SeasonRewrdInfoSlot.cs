/*
 * Turns an entry of MultiPlay's seasonRewards into a table row with a badge, a tier or place, and
 * a summary of the rewards.
 */
using Tarvex.Backend;
using static Tarvex.Game.SeasonRewardRate;

namespace Tarvex.Game;

/// <summary>One row of the season's reward table: a final tier or place, and what it pays.</summary>
public sealed class SeasonRewrdInfoSlot : Node, IScrollCell
{
    public readonly Image rateImg = Kit.Picture(null, 64).At(Anchor.Center);
    public readonly Label rateTxt = Kit.Text(Theme.Tag).Centered();
    public readonly RewardSummary itemObjs = new();

    public SeasonRewrdInfoSlot() =>
        Add(Row(gap: 8, Column(gap: 2, rateImg, rateTxt).Width(108), itemObjs.Grow()).Pad(6, 0, 12, 0));

    public void ScrollCellIndex(int index) => AddSlot(MultiPlay.instance.seasonRewards[index]);

    public void AddSlot(SeasonRewardRate row)
    {
        // Subtracting from Bronze turns a band back into its tier, so Bronze itself gives 0. The
        // numbered places have no badge of their own, and the cap gives them that of the top tier.
        rateImg.Sprite = Tiers.Badge(Math.Min(RateType.Bronze - row.rateType, RankValue.TopTier));
        rateTxt.Text = row.rateType switch
        {
            RateType.Top1 => "#1",
            RateType.Top2to10 => "#2~10",
            RateType.Top11to30 => "#11~30",
            var tier => tier.ToString(),
        };
        itemObjs.Show(row.rewards);
    }
}
