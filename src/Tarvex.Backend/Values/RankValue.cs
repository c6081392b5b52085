namespace Tarvex.Backend;

/// <summary>A ranked standing, stored as one number: a hundred for each tier, plus the points within the tier.</summary>
public readonly record struct RankValue(int Tier, int Points)
{
    public const int PointsPerTier = 100;

    /// <summary>Challenger, whose points have no ceiling.</summary>
    public const int TopTier = 6;

    /// <summary>The upper end of the top tier's bracket in a ranking query.</summary>
    public const int Max = 10_000_699;

    public int Value => Tier * PointsPerTier + Points;

    public static RankValue Split(int value)
    {
        int tier = Math.Clamp(value / PointsPerTier, 0, TopTier);
        return new(tier, value - tier * PointsPerTier);
    }

    /// <summary>Null when the text is no number.</summary>
    public static RankValue? Parse(string? text) => Fields.Integer(text) is { } value ? Split(value) : null;

    /// <summary>The lowest and the highest value of a tier.</summary>
    public static (int Low, int High) Bracket(int tier) =>
        (tier * PointsPerTier, tier == TopTier ? Max : (tier + 1) * PointsPerTier - 1);
}
