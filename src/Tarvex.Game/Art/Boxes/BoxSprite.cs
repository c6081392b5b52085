namespace Tarvex.Game;

/// <summary>A box of cards, the richer the higher its rating.</summary>
public sealed record BoxSprite(int Rating, BoxPart Part = BoxPart.Whole) : Crate(Part)
{
    protected override SKColor Color => Theme.Rating(Rating);
    protected override int Splendour => Rating;

    protected override Icon Mark => Rating switch
    {
        <= 1 => Icon.ShieldFill,
        <= 4 => Icon.StarFill,
        5 => Icon.SketchLogoFill,
        _ => Icon.CrownFill,
    };
}
