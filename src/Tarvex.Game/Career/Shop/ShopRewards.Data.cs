namespace Tarvex.Game;

public sealed partial class ShopRewards
{
    /// <summary>The ad bonus is on offer.</summary>
    public bool rewardsOn;

    /// <summary>Ads watched towards the stack reward.</summary>
    public int adRewardsStack;

    public int lossStreakReward = Tuning.Offers.BonusLossStreak;
    public int metchStack = Tuning.Offers.BonusMatches;
}
