namespace Tarvex.Game;

/// <summary>
/// The crate that every reveal opens, whatever was bought. It keeps the rating to itself: only the light that bursts
/// from it tells what is inside.
/// </summary>
public sealed record RevealBox(BoxPart Part = BoxPart.Whole) : Crate(Part)
{
    protected override SKColor Color => Palette.White;
    protected override SKColor Frame => Palette.Slate;
    protected override int Splendour => 3;
    protected override Icon Mark => Icon.Question;
}
