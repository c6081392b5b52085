namespace Tarvex.Engine;

/// <summary>Keeps painted sprites as pixels, dropping the longest unused ones when they take too much memory.</summary>
sealed class SpriteCache : IDisposable
{
    /// <summary>The budget, in screenfuls at the current scale.</summary>
    const int Screens = 12;

    readonly Dictionary<Key, LinkedListNode<Entry>> entries = [];
    readonly LinkedList<Entry> byLastUse = new();
    readonly Dictionary<SKImage, SKRectI> inks = [];
    long pixels;

    /// <summary>How many sprites have been given to be painted, at any size, since the cache was made.</summary>
    public long Begun { get; private set; }

    /// <summary>The pixels to a unit at which the scene was last drawn, or 0 before that.</summary>
    public float Scale { get; private set; }

    public void UseScale(float newScale)
    {
        if (Scale != newScale)
            Dispose();
        Scale = newScale;
    }

    /// <summary>The sprite at a size in pixels, with a margin of <paramref name="bleed"/> pixels all round.</summary>
    public SKImage Get(Sprite sprite, SKSizeI size, int bleed) => Find(sprite, size, bleed).Value;

    /// <summary>Has another thread paint the sprite. Should it be needed sooner, <see cref="Get"/> waits for it.</summary>
    /// <returns>What ends when the sprite is painted.</returns>
    public Task Order(Sprite sprite, SKSizeI size, int bleed)
    {
        // One that is known is painted, or being painted by the order that made it known.
        if (entries.ContainsKey(new Key(sprite, size)))
        {
            Find(sprite, size, bleed);
            var known = entries[new Key(sprite, size)].Value;
            return known.Painting is { } painting && !known.Image.IsValueCreated ? painting : Task.CompletedTask;
        }

        var image = Find(sprite, size, bleed);
        var node = entries[new Key(sprite, size)];
        var task = Task.Run(() => image.Value);
        node.Value = node.Value with { Painting = task };
        return task;
    }

    public void Dispose() => TrimTo(0);

    /// <summary>The part of a painted sprite that holds any ink, since the rest need not be turned or scaled pixel by pixel.</summary>
    public SKRectI InkOf(SKImage image)
    {
        if (inks.TryGetValue(image, out var known))
            return known;
        var ink = SKRectI.Create(image.Width, image.Height);
        using var pixels = image.PeekPixels();
        if (pixels is { BytesPerPixel: 4 } && image.AlphaType != SKAlphaType.Opaque)
            ink = FindInk(pixels.GetPixelSpan(), image.Width, image.Height, pixels.RowBytes);
        return inks[image] = ink;
    }

    static SKRectI FindInk(ReadOnlySpan<byte> pixels, int width, int height, int rowBytes)
    {
        // Both orders of four bytes that a sprite is painted in keep the alpha last.
        int left = width, top = height, right = 0, bottom = 0;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * rowBytes, width * 4);
            for (int x = 0; x < width; x++)
            {
                if (row[x * 4 + 3] == 0)
                    continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        return left < right ? new SKRectI(left, top, right, bottom) : default;
    }

    Lazy<SKImage> Find(Sprite sprite, SKSizeI size, int bleed)
    {
        var key = new Key(sprite, size);
        if (entries.TryGetValue(key, out var known))
        {
            byLastUse.Remove(known);
            byLastUse.AddLast(known);
            return known.Value.Image;
        }

        float scale = Scale;
        TrimTo((long)(Screens * Scene.CanvasSize.Width * Scene.CanvasSize.Height * scale * scale));
        int area = (size.Width + 2 * bleed) * (size.Height + 2 * bleed);
        var entry = new Entry(key, new(() => Bake(sprite, size, bleed, scale)), area);
        Begun++;
        entries[key] = byLastUse.AddLast(entry);
        pixels += entry.Pixels;
        return entry.Image;
    }

    static SKImage Bake(Sprite sprite, SKSizeI size, int bleed, float scale)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width + 2 * bleed, size.Height + 2 * bleed,
            SKImageInfo.PlatformColorType, sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
        surface.Canvas.Translate(bleed, bleed);
        surface.Canvas.Scale(scale);
        sprite.Paint(surface.Canvas, new SKSize(size.Width / scale, size.Height / scale));
        return surface.Snapshot();
    }

    void TrimTo(long budget)
    {
        while (pixels > budget && byLastUse.First is { Value: var oldest })
        {
            byLastUse.RemoveFirst();
            entries.Remove(oldest.Key);
            pixels -= oldest.Pixels;

            // One that is still being painted is left to the garbage collector.
            if (oldest.Image.IsValueCreated)
            {
                inks.Remove(oldest.Image.Value);
                oldest.Image.Value.Dispose();
            }
        }
    }

    readonly record struct Key(Sprite Sprite, SKSizeI Size);

    /// <param name="Painting">The other thread's painting of it, for one that was ordered ahead.</param>
    readonly record struct Entry(Key Key, Lazy<SKImage> Image, int Pixels, Task? Painting = null);
}
