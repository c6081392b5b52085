namespace Tarvex.Game;

/// <summary>One row of a reward table.</summary>
public class RewardRate
{
    public List<SeasonReward> rewards = [];
}
