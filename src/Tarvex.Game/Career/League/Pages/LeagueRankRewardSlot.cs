namespace Tarvex.Game;

/// <summary>The gold that one final rank pays in the competition that is running.</summary>
public sealed class LeagueRankRewardSlot : Node, IScrollCell
{
    public const float RowHeight = 52;

    public readonly Label rankingTxt = Kit.Text(Theme.SmallNumber), rewardTxt = Kit.Text(Theme.SmallNumber);

    public LeagueRankRewardSlot() => Add(Row(gap: 6,
        Kit.Text(Theme.SmallNumber, "#", Theme.Muted), rankingTxt.Grow(),
        rewardTxt, Kit.Coins(24)).Pad(Theme.Margin, 0));

    public void ScrollCellIndex(int idx) => AddReward(idx);

    /// <param name="rank">From 0 for the champion.</param>
    public void AddReward(int rank)
    {
        rankingTxt.Show(rank + 1);
        rewardTxt.Show(Ending.instance.RetrunRankReward(rank + 1, LeagueUI.instance.RewardDifficulty()));
    }
}
