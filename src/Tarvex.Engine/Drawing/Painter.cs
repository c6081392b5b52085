namespace Tarvex.Engine;

/// <summary>What a node draws with during one frame: baked sprites, and plain shapes for what changes all the time.</summary>
public sealed class Painter : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Plain = new(SKFilterMode.Nearest);

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SpriteCache sprites;
    readonly float scale;
    SKRect reach;

    /// <summary>The canvas's save count under each layer that this painter began, some perhaps ended since.</summary>
    readonly Stack<int> layers = [];

    internal Painter(SKCanvas canvas, float scale, SpriteCache sprites)
    {
        (Canvas, this.scale, this.sprites) = (canvas, scale, sprites);
        sprites.UseScale(scale);
    }

    public SKCanvas Canvas { get; }

    /// <summary>Draws no sprites, and only has them baked for later. A node may then name those it draws only at times.</summary>
    public bool BakesAhead { get; internal init; }

    /// <summary>Where a painter that bakes ahead keeps what ends as each of its sprites is painted, if anyone waits.</summary>
    internal List<Task>? Orders { get; init; }

    /// <summary>The part of the window that is drawn again, in its pixels; null when all of it is.</summary>
    internal SKRegion? Redrawn { get; init; }

    /// <summary>The window's pixels where shown nodes paint opaque, so that the scene's ground is not laid there.</summary>
    internal SKRegion? Hidden { get; init; }

    /// <summary>Paints a hidden node's picture ahead of the frame that shows it, which tells nothing of how nodes are drawn in
    /// the window.</summary>
    internal bool PaintsAhead { get; init; }

    /// <summary>Reaches hidden and transparent nodes too, so that a screen is baked before anything on it is shown.</summary>
    internal bool BakesHidden { get; init; }

    /// <summary>Reaches hidden nodes that take input, such as a hidden page's list, but for those hidden themselves.</summary>
    internal bool BakesControls { get; init; }

    /// <summary>The painter's one paint, set to fill. It is valid until the next call on the painter.</summary>
    public SKPaint Fill(SKColor color)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = color;
        return paint;
    }

    /// <summary>The painter's one paint, set to stroke. It is valid until the next call on the painter.</summary>
    public SKPaint Stroke(SKColor color, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.Color = color;
        return paint;
    }

    /// <summary>Draws a sprite. Each new size is painted afresh, so animate a node's scale and not its size.</summary>
    public void Sprite(Sprite sprite, SKRect box, float alpha = 1)
    {
        var size = new SKSizeI(Pixels(box.Width), Pixels(box.Height));
        if (size.Width < 1 || size.Height < 1)
            return;

        int bleed = (int)MathF.Ceiling(sprite.Bleed * scale);
        if (BakesAhead)
        {
            var painting = sprites.Order(sprite, size, bleed);
            Orders?.Add(painting);
            return;
        }

        reach = Areas.Join(reach, SKRect.Inflate(box, bleed / scale, bleed / scale));
        var image = sprites.Get(sprite, size, bleed);
        var tint = alpha < 1 ? Fill(SKColors.White.Faded(alpha)) : null;
        var matrix = Canvas.TotalMatrix;
        if (matrix.ScaleX != scale || matrix.ScaleY != scale || matrix.SkewX != 0)
        {
            // Only the inked part is resampled, with a pixel of clear edge so that its border blends as before.
            var ink = sprites.InkOf(image);
            if (ink.IsNone())
                return;
            var source = SKRect.Inflate(ink, 1, 1);
            source.Intersect(SKRect.Create(image.Width, image.Height));
            var whole = SKRect.Inflate(box, bleed / scale, bleed / scale);
            float toUnits = whole.Width / image.Width;
            var target = new SKRect(whole.Left + source.Left * toUnits, whole.Top + source.Top * toUnits,
                whole.Left + source.Right * toUnits, whole.Top + source.Bottom * toUnits);
            // Only the band with sharp edges is blended; within and beyond it the nearest pixel looks the same. The band
            // is laid on whole pixels of the window, so that the three parts meet with no pixel drawn twice or missed.
            var (outer, inner) = (SKRect.Empty, SKRect.Empty);
            if (matrix.SkewX == 0 && matrix.SkewY == 0 && sprite.SharpBand(box.Size) is var (outside, inside))
            {
                outside.Offset(box.Location);
                inside.Offset(box.Location);
                var (outerAt, innerAt) = (matrix.MapRect(outside), matrix.MapRect(inside));
                outer = new SKRect(MathF.Floor(outerAt.Left), MathF.Floor(outerAt.Top), MathF.Ceiling(outerAt.Right), MathF.Ceiling(outerAt.Bottom));
                inner = new SKRect(MathF.Ceiling(innerAt.Left), MathF.Ceiling(innerAt.Top), MathF.Floor(innerAt.Right), MathF.Floor(innerAt.Bottom));
            }

            if (inner.IsEmpty)
            {
                Canvas.DrawImage(image, source, target, Smooth, tint);
                return;
            }

            DrawWithin(inner, SKRect.Empty, Plain);
            DrawWithin(SKRect.Empty, outer, Plain);
            DrawWithin(outer, inner, Smooth);

            void DrawWithin(SKRect within, SKRect without, SKSamplingOptions sampling)
            {
                using var restore = new SKAutoCanvasRestore(Canvas);
                Canvas.ResetMatrix();
                if (!within.IsEmpty)
                    Canvas.ClipRect(within);
                if (!without.IsEmpty)
                    Canvas.ClipRect(without, SKClipOperation.Difference);
                Canvas.SetMatrix(matrix);
                Canvas.DrawImage(image, source, target, sampling, tint);
            }

            return;
        }

        // Copied pixel for pixel, the sprite stays sharp and costs next to nothing.
        var corner = matrix.MapPoint(box.Location);
        Canvas.ResetMatrix();
        var (x, y) = ((int)MathF.Round(corner.X) - bleed, (int)MathF.Round(corner.Y) - bleed);
        if (!CopyInBands(image, x, y, alpha))
            Canvas.DrawImage(image, x, y, SKSamplingOptions.Default, tint);
        Canvas.SetMatrix(matrix);
    }

    /// <summary>
    /// Draws a sprite with no bleed that is opaque within <paramref name="opaque"/>. Those pixels replace what lies
    /// beneath instead of being blended with it, which gives the same pixels in a fraction of the time, so a large
    /// ground drawn again in many frames costs less.
    /// </summary>
    public void Ground(Sprite sprite, SKRect box, SKRect opaque)
    {
        var matrix = Canvas.TotalMatrix;
        if (BakesAhead || sprite.Bleed != 0 || matrix.ScaleX != scale || matrix.ScaleY != scale || matrix.SkewX != 0 || matrix.SkewY != 0)
        {
            Sprite(sprite, box);
            return;
        }

        var size = new SKSizeI(Pixels(box.Width), Pixels(box.Height));
        if (size.Width < 1 || size.Height < 1)
            return;
        reach = Areas.Join(reach, box);
        var image = sprites.Get(sprite, size, 0);
        var corner = matrix.MapPoint(box.Location);
        var (x, y) = (MathF.Round(corner.X), MathF.Round(corner.Y));

        // The opaque part on the sprite's own pixels, kept within them, wherever the sprite falls.
        var within = matrix.MapRect(opaque);
        within.Offset(x - corner.X, y - corner.Y);
        var copied = SKRect.Intersect(new SKRect(MathF.Ceiling(within.Left), MathF.Ceiling(within.Top), MathF.Floor(within.Right),
            MathF.Floor(within.Bottom)), SKRect.Create(x, y, image.Width, image.Height));
        Canvas.ResetMatrix();
        using (new SKAutoCanvasRestore(Canvas))
        {
            Canvas.ClipRect(copied, SKClipOperation.Difference);
            Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
        }

        if (!copied.IsNone())
        {
            using var restore = new SKAutoCanvasRestore(Canvas);
            Canvas.ClipRect(copied);
            var copy = Fill(SKColors.White);
            copy.BlendMode = SKBlendMode.Src;
            Canvas.DrawImage(image, x, y, SKSamplingOptions.Default, copy);
            paint.BlendMode = SKBlendMode.SrcOver;
        }

        Canvas.SetMatrix(matrix);
    }

    /// <summary>Fills a thin box on whole pixels, so that it keeps its weight while it moves.</summary>
    public void Hairline(SKRect box, SKColor color)
    {
        var size = new SKSize(Math.Max(1, Pixels(box.Width)) / scale, Math.Max(1, Pixels(box.Height)) / scale);
        paint.IsAntialias = false;
        Canvas.DrawRect(SKRect.Create(box.Location, size), Fill(color));
        paint.IsAntialias = true;
    }

    public void Dispose() => paint.Dispose();

    /// <summary>Starts to note where a node's sprites reach, and hands back what was noted for the node around it.</summary>
    internal SKRect BeginReach()
    {
        var outer = reach;
        reach = SKRect.Empty;
        return outer;
    }

    internal SKRect EndReach(SKRect outer)
    {
        var inner = reach;
        reach = outer;
        return inner;
    }

    /// <summary>The cover at which a picture of what lies beneath it stops: neither it nor anything after it is drawn.</summary>
    internal Node? Until { get; init; }

    /// <summary>The nodes that a picture of what lies beneath a cover drew, whose places it depends on.</summary>
    internal List<Node>? Placed { get; init; }

    /// <summary>Whether the walk has come to <see cref="Until"/>.</summary>
    internal bool PastUntil { get; set; }

    /// <summary>Whether the node is the cover that the picture stops at, or holds it.</summary>
    internal bool Leads(Node node) => Until != null && (node == Until || node.IsAncestorOf(Until));

    /// <summary>The pixels beneath a fading cover that this frame keeps or copies, if any.</summary>
    internal Beneath? Beneath { get; init; }

    /// <summary>Whether translucent nodes that stand still are drawn from pictures kept from frame to frame.</summary>
    internal bool KeepsLayers { get; init; }

    /// <summary>The whole canvas, in the target's pixels.</summary>
    internal SKRectI Whole { get; init; }

    /// <summary>The window's pixel that the target's first pixel shows: not the first one on a kept picture.</summary>
    internal SKPointI Offset { get; init; }

    /// <summary>From the target's pixels to the window's.</summary>
    internal SKMatrix WindowPlace => SKMatrix.CreateTranslation(Offset.X, Offset.Y).PreConcat(Canvas.TotalMatrix);

    /// <summary>A painter like this one for a picture of part of the window, which it draws on whole.</summary>
    /// <param name="at">The window's pixel that the picture's first pixel shows.</param>
    internal Painter On(SKCanvas canvas, SKPointI at) =>
        new(canvas, scale, sprites) { Whole = Whole, KeepsLayers = KeepsLayers, Offset = at };

    /// <summary>Copies a picture of part of the window, faded, where it belongs.</summary>
    /// <param name="at">The window's pixel that the picture's first pixel shows.</param>
    internal void DrawKept(SKImage image, SKPointI at, float alpha)
    {
        var matrix = Canvas.TotalMatrix;
        Canvas.ResetMatrix();
        if (!CopyInBands(image, at.X - Offset.X, at.Y - Offset.Y, alpha))
            Canvas.DrawImage(image, at.X - Offset.X, at.Y - Offset.Y, SKSamplingOptions.Default, Fill(SKColors.White.Faded(alpha)));
        Canvas.SetMatrix(matrix);
    }

    internal void BeginLayer(SKRect extent, float alpha)
    {
        layers.Push(Canvas.SaveCount);
        Canvas.SaveLayer(extent, Fill(SKColors.White.Faded(alpha)));
    }

    /// <summary>How many pictures this painter has copied in bands on several threads.</summary>
    internal int CopiedInBands { get; private set; }

    bool CopyInBands(SKImage image, int x, int y, float alpha)
    {
        if (!Bands.Copy(Canvas, InLayer, image, x, y, SKColors.White.Faded(alpha)))
            return false;
        CopiedInBands++;
        return true;
    }

    /// <summary>Whether a layer may be open, so that the window's pixels are not what the canvas draws on.</summary>
    bool InLayer
    {
        get
        {
            while (layers.TryPeek(out int under) && under >= Canvas.SaveCount)
                layers.Pop();
            return layers.Count > 0;
        }
    }

    /// <summary>Rounds a length up from a little under a half, so that rounding noise never gives one box two sizes.</summary>
    int Pixels(float units) => (int)(units * scale + 0.51f);
}
