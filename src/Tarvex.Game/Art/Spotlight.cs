namespace Tarvex.Game;

/// <summary>Beams of coloured light that fill the screen.</summary>
public sealed class Spotlight : Node
{
    /// <summary>How far above the middle of the screen the beams meet.</summary>
    public const float Lift = 85;

    static readonly Shade Stencil = new();

    public Spotlight() => CoversScreen = true;

    /// <summary>The light is a flat colour under one baked shade, so it may change in every frame at no cost.</summary>
    public SKColor Color { get; set => SetLook(ref field, value); } = Palette.Night;

    protected override void Draw(Painter painter)
    {
        painter.Canvas.DrawColor(Color);
        painter.Sprite(Stencil, SKRect.Create(Size));
    }

    sealed record Shade : Sprite
    {
        const int Beams = 14;
        const float BeamStep = 360f / Beams;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var pen = new Pen(canvas);
            var centre = new SKPoint(size.Width / 2, size.Height / 2 - Lift);
            for (int beam = 0; beam < Beams; beam++)
                pen.Fill(Shape.Polygon(centre, Rim(beam + 0.2f), Rim(beam + 0.8f)), Palette.Night.Faded(0.4f));

            using var falloff = SKShader.CreateRadialGradient(centre, size.Height * 0.7f,
                [Palette.Night.Faded(0.05f), Palette.Night.Faded(0.62f), Palette.Night.Faded(0.87f), Palette.Night.Faded(0.97f)],
                SKShaderTileMode.Clamp);
            using var dusk = new SKPaint { Shader = falloff };
            canvas.DrawPaint(dusk);

            // The glitter is cut out of the shade, clear of the words above and below it.
            using var punch = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
            using var sparkle = SKPath.ParseSvgPathData(Shape.Star(0, 0, outer: 15, inner: 3, points: 4));
            var band = new SKRect(0, centre.Y - 350, size.Width, centre.Y + 290);
            pen.Scatter(band, count: 34, _ => canvas.DrawPath(sparkle, punch));

            SKPoint Rim(float beams) => Shape.Around(centre.X, centre.Y, size.Height, beams * BeamStep);
        }
    }
}
