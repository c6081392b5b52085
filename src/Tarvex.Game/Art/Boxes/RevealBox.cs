namespace Tarvex.Game;

/// <summary>
/// The crate that a reveal opens when no box was bought or won, as for a card given outright. It names no rating:
/// only the light that bursts from it tells what is inside.
/// </summary>
public sealed record RevealBox(BoxPart Part = BoxPart.Whole) : Crate(Part)
{
    protected override SKColor Color => Palette.White;
    protected override SKColor Frame => Palette.Slate;
    protected override int Splendour => 3;
    protected override Icon Mark => Icon.Question;
}
