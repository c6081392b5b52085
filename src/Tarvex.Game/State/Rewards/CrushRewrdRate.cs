namespace Tarvex.Game;

/// <summary>What a crush bracket pays for one tier and placing.</summary>
public sealed class CrushRewrdRate : RewardRate
{
    public enum RateType { Top100, Challenger, Master, Diamond, Platium, Gold, Sliver, Bronze }

    public const int LastPlace = 4;

    public RateType rateType = RateType.Bronze;
    public int rank = LastPlace;
}
