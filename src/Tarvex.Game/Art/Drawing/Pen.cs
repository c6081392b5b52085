namespace Tarvex.Game;

/// <summary>The strokes that every picture is made of. Shapes are SVG path data, and y runs downward.</summary>
public sealed partial class Pen(SKCanvas canvas)
{
    public void Fill(string shape, Ink ink, float blur = 0) => Draw(Parse(shape), ink, width: 0, blur);

    public void Stroke(string shape, Ink ink, float width, float blur = 0) => Draw(Parse(shape), ink, width, blur);

    public void Dashes(string shape, Ink ink, float width, float dash)
    {
        using var dashes = SKPathEffect.CreateDash([dash, dash + width], 0);
        Draw(Parse(shape), ink, width, blur: 0, dashes);
    }

    public void Disc(float x, float y, float radius, Ink ink) => Fill(Shape.Circle(x, y, radius), ink);

    /// <summary>A soft round light that fades to nothing at its radius.</summary>
    public void Glow(float x, float y, float radius, SKColor color)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius,
            [color, color.Faded(0.35f), color.Faded(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Icon(Icon icon, float x, float y, float size, SKColor color) =>
        new IconSprite(icon, color).Draw(canvas, SKRect.Create(x - size / 2, y - size / 2, size, size));

    /// <summary>Draws another picture around a middle point.</summary>
    public void Picture(Sprite sprite, float x, float y, float size)
    {
        using (At(x - size / 2, y - size / 2))
            sprite.Paint(canvas, new SKSize(size, size));
    }

    /// <summary>Moves the origin, scales and turns clockwise, until the result is disposed.</summary>
    public IDisposable At(float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.RotateDegrees(degrees);
        return restore;
    }

    /// <summary>
    /// Moves the origin and tips the x axis by a slope, for a wall seen at an angle, until the result is disposed.
    /// </summary>
    public IDisposable Slanted(float x, float y, float slope)
    {
        var restore = At(x, y);
        canvas.Skew(0, slope);
        return restore;
    }

    /// <summary>Keeps all drawing inside a shape, until the result is disposed.</summary>
    public IDisposable Inside(string shape)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        using var path = Parse(shape);
        canvas.ClipPath(path, antialias: true);
        return restore;
    }

    /// <summary>Draws something, and then its mirror image across x = 0.</summary>
    public void BothSides(Action draw)
    {
        draw();
        Mirrored(true, draw);
    }

    public void Mirrored(bool mirror, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(mirror ? -1 : 1, 1);
        draw();
    }

    static SKPath Parse(string shape) => SKPath.ParseSvgPathData(shape) ?? throw new FormatException($"Bad path data: {shape}");

    void Draw(SKPath shape, Ink ink, float width, float blur, SKPathEffect? effect = null)
    {
        using var path = shape;
        using var paint = ink.ToPaint(path.TightBounds);
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        (paint.IsStroke, paint.StrokeWidth, paint.MaskFilter, paint.PathEffect) = (width > 0, width, softness, effect);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}
