using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>A manager's place on the ladder, and how a result moves it.</summary>
/// <param name="Deficit">Zero or less: the points lost below zero since the last win. It outlasts a demotion.</param>
public readonly record struct LadderStanding(int Tier, int Points, int Deficit)
{
    /// <summary>The standing after a win, and the points gained: none beyond a promotion.</summary>
    public (LadderStanding After, int Shown) Win(int stake) =>
        Points + stake >= RankValue.PointsPerTier && Tier < RankValue.TopTier
            ? (new(Tier + 1, 0, 0), RankValue.PointsPerTier - Points)
            : (new(Tier, Points + stake, 0), stake);

    /// <summary>The standing after a loss, and the points to show as lost: none once it reaches zero.</summary>
    public (LadderStanding After, int Shown) Lose(int stake)
    {
        if (Points > stake)
            return (this with { Points = Points - stake }, stake);

        int deficit = Deficit + Points - stake;
        return deficit <= -Tuning.Online.DemotionDeficit && Tier > 0
            ? (new(Tier - 1, Math.Max(0, RankValue.PointsPerTier + deficit), deficit), 0)
            : (new(Tier, 0, deficit), 0);
    }
}
