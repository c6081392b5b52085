using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>Relates the crush tiers, which run from the best down, to those of the ladder.</summary>
public static class CrushTier
{
    public static int OnLadder(CrushRewrdRate.RateType tier) =>
        Math.Min(CrushRewrdRate.RateType.Bronze - tier, RankValue.TopTier);
}
