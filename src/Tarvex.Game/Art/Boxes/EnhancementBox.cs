namespace Tarvex.Game;

/// <summary>The steel crate, charged with light, in which a card is enhanced.</summary>
public sealed record EnhancementBox(BoxPart Part = BoxPart.Whole) : Crate(Part)
{
    protected override SKColor Color => Palette.Sky;
    protected override SKColor Frame => Palette.Slate;
    protected override int Splendour => 4;
    protected override Icon Mark => Icon.CaretDoubleUpBold;
}
