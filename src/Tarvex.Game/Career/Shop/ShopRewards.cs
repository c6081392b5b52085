namespace Tarvex.Game;

/// <summary>The state of the ad bonus.</summary>
public sealed class ShopRewards : SceneService<ShopRewards>
{
    /// <summary>The ad bonus is on offer.</summary>
    public bool rewardsOn;

    /// <summary>Ads watched towards the stack reward.</summary>
    public int adRewardsStack;

    public int lossStreakReward = Tuning.Offers.BonusLossStreak;
    public int metchStack = Tuning.Offers.BonusMatches;

    /// <summary>The hub's button, which hands itself in when it is built.</summary>
    public BonusButton? btnRewardsUI;

    public void ShowBtnAddUI() => btnRewardsUI?.Active = rewardsOn;
}
