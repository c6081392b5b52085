namespace Tarvex.Game;

/// <summary>What a ranked season pays for one final tier or place.</summary>
public sealed class SeasonRewardRate : RewardRate
{
    public enum RateType { Top1, Top2to10, Top11to30, Challenger, Master, Diamond, Platium, Gold, Sliver, Bronze }

    public RateType rateType = RateType.Bronze;
}
