namespace Tarvex.Game;

/// <summary>A colour, or a gradient that spans whatever shape it is used on.</summary>
/// <param name="From">Where the gradient starts, as shares of the shape's width and height.</param>
/// <param name="To">Where it ends.</param>
public readonly record struct Ink(SKColor[] Colors, SKPoint From = default, SKPoint To = default)
{
    public static implicit operator Ink(SKColor color) => new([color]);

    public static Ink Down(params SKColor[] colors) => new(colors, To: new(0, 1));

    public static Ink Across(params SKColor[] colors) => new(colors, To: new(1, 0));

    public static Ink Diagonal(params SKColor[] colors) => new(colors, To: new(1, 1));

    /// <summary>Polished metal of a colour, lit from the upper left.</summary>
    public static Ink Metal(SKColor color) => Diagonal(color.Lighter(0.7f), color, color.Darker(0.4f));

    public SKPaint ToPaint(SKRect bounds)
    {
        if (Colors is [var only])
            return new SKPaint { IsAntialias = true, Color = only };
        using var shader = SKShader.CreateLinearGradient(Place(From), Place(To), Colors, SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };

        SKPoint Place(SKPoint share) => new(bounds.Left + share.X * bounds.Width, bounds.Top + share.Y * bounds.Height);
    }
}
