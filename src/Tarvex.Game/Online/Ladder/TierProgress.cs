using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>The way through a tier, from no points to promotion. The top tier has no end, and shows a full bar.</summary>
public sealed class TierProgress : Slider
{
    public TierProgress(float height) : base(Theme.Action, Theme.Line) =>
        (FixedHeight, MaxValue) = (height, RankValue.PointsPerTier);

    public void Show(int tier, float points) => Value = tier == RankValue.TopTier ? MaxValue : points;
}
