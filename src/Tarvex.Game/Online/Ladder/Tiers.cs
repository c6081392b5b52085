using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>How the ladder's tiers and seasons are shown.</summary>
public static class Tiers
{
    public static Sprite Badge(int tier) => Sprites.Load(Invariant($"Icon/Rank/{tier}"));

    public static string Name(int tier) => LadderWords.TierNames[Math.Clamp(tier, 0, RankValue.TopTier)].Text;

    /// <summary>Splits are stored from "00" and shown from 1.</summary>
    public static string SplitName(string split) => Invariant($"Spilt {(Fields.Count(split) ?? 0) + 1}");

    /// <summary>A card that is lit from above in the tier's colour.</summary>
    public static Surface Backdrop(int tier) =>
        Theme.CardSurface with { Color = Theme.Card.Mixed(new TierBadge(tier).Color, 0.2f), To = Theme.Card };
}
