/*
 * Draws the name centred in whatever size it is given, with type, spacing and gradient all derived
 * from the height.
 */
namespace Tarvex.Game;

/// <summary>The game's name, leaning forward.</summary>
public sealed record WordmarkSprite : Sprite
{
    const string Name = "TARVEX";

    public override float Bleed => 20;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // At a height of 100 the type is 120 and the spacing 7. The copy leaves the shared style
        // as it is.
        var style = Theme.HugeNumber with { Size = size.Height * 1.2f, LetterSpacing = size.Height * 0.07f };
        using var steel = SKShader.CreateLinearGradient(new SKPoint(0, -size.Height / 2), new SKPoint(0, size.Height / 2),
            [SKColors.White, Theme.Text.Mixed(Theme.Ours, 0.35f)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = steel };
        canvas.Translate(size.Width / 2, size.Height / 2);
        // The lean comes after the move to the centre, so the middle line stays put: at a height
        // of 100 the top shifts 8 to the right and the bottom 8 to the left.
        canvas.Skew(-0.16f, 0);
        style.Draw(canvas, Name, new SKPoint(-style.WidthOf(Name) / 2, -style.LineHeight / 2), paint);
    }
}
