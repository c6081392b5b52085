/*
 * Paints the mark on a canvas scaled to 100 units across, from back to front: blurred glow, plate,
 * gold letter, gold rim. The width alone sets the scale, so the height is not consulted.
 */
namespace Tarvex.Game;

/// <summary>The game's mark: a winged T in a hexagon.</summary>
public sealed record EmblemSprite : Sprite
{
    /// <summary>
    /// The top and bottom corners lie 2 units inside the design square, so the 3.5 wide rim,
    /// reaching 1.75 outward, still fits.
    /// </summary>
    const string Hexagon = "M50 2 L92 26 V74 L50 98 L8 74 V26 Z";
    const string Letter = "M21 31 H79 L71 44 H57 V70 L50 81 L43 70 V44 H29 Z M27 49 H38 V62 L33 58 Z M73 49 H62 V62 L67 58 Z";

    public override float Bleed => 60;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Scale(size.Width / 100);
        using var hexagon = SKPath.ParseSvgPathData(Hexagon);
        using var letter = SKPath.ParseSvgPathData(Letter);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        using var gold = SKShader.CreateLinearGradient(default, new SKPoint(0, 100),
            [Theme.Action.Mixed(SKColors.White, 0.5f), Theme.Action, SKColors.DarkOrange], SKShaderTileMode.Clamp);
        using var glow = new SKPaint { Color = Theme.Action.Faded(0.45f), MaskFilter = blur };
        using var plate = new SKPaint { IsAntialias = true, Color = Theme.Card };
        using var metal = new SKPaint { IsAntialias = true, Shader = gold, StrokeWidth = 3.5f, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(hexagon, glow);
        canvas.DrawPath(hexagon, plate);
        canvas.DrawPath(letter, metal);
        // The letter must be filled before this switch, since the same paint now draws outlines
        // only.
        metal.IsStroke = true;
        canvas.DrawPath(hexagon, metal);
    }
}
