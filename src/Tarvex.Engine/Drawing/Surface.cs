namespace Tarvex.Engine;

/// <summary>A rounded rectangle with an optional gradient, border and glow: the background of nearly everything.</summary>
public sealed record Surface(SKColor Color, float Radius = 0) : Sprite
{
    /// <summary>A radius that makes a pill or a circle of any box.</summary>
    public const float Round = 10_000;

    /// <summary>The colour that the fill runs to, at the bottom or, if <see cref="Sideways"/>, at the right.</summary>
    public SKColor? To { get; init; }

    public bool Sideways { get; init; }
    public SKColor Border { get; init; }
    public float BorderWidth { get; init; } = 1.5f;
    public SKColor Glow { get; init; }
    public float GlowSize { get; init; } = 10;

    public override float Bleed => Glow.Alpha > 0 ? GlowSize * 3 : 0;

    public override (SKRect Outside, SKRect Inside)? SharpBand(SKSize size)
    {
        // The rounded corners cross a diagonal at three tenths of the radius in; a unit more inside, and two outside, keep
        // the smoothed edges, the border's included, and the pixels that blend with them within the band, with only the
        // glow's and the fill's gentle slopes beyond it.
        var box = SKRect.Create(size);
        float radius = Math.Min(Radius, Math.Min(size.Width, size.Height) / 2);
        float inset = 0.3f * radius + (Border.Alpha > 0 ? BorderWidth : 0) + 1;
        var inside = SKRect.Inflate(box, -inset, -inset);
        return inside.IsEmpty ? null : (SKRect.Inflate(box, 2, 2), inside);
    }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        float radius = Math.Min(Radius, Math.Min(size.Width, size.Height) / 2);
        if (Glow.Alpha > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, GlowSize);
            using var glow = new SKPaint { IsAntialias = true, Color = Glow, MaskFilter = blur };
            canvas.DrawRoundRect(box, radius, radius, glow);
        }

        var end = Sideways ? new SKPoint(size.Width, 0) : new SKPoint(0, size.Height);
        using var gradient = To is { } to
            ? SKShader.CreateLinearGradient(default, end, [Color, to], SKShaderTileMode.Clamp)
            : null;
        using var fill = new SKPaint { IsAntialias = true, Color = gradient == null ? Color : SKColors.White, Shader = gradient };
        canvas.DrawRoundRect(box, radius, radius, fill);

        if (Border.Alpha > 0)
        {
            float inset = BorderWidth / 2;
            using var border = new SKPaint { IsAntialias = true, Color = Border, IsStroke = true, StrokeWidth = BorderWidth };
            canvas.DrawRoundRect(SKRect.Inflate(box, -inset, -inset), radius - inset, radius - inset, border);
        }
    }
}
