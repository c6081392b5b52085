namespace Tarvex.Engine;

/// <summary>Keeps painted sprites as pixels, dropping the longest unused ones when they take too much memory.</summary>
sealed class SpriteCache : IDisposable
{
    /// <summary>The budget, in screenfuls at the current scale.</summary>
    const int Screens = 10;

    readonly Dictionary<Key, LinkedListNode<Entry>> entries = [];
    readonly LinkedList<Entry> byLastUse = new();
    float scale;
    long pixels;

    public void UseScale(float newScale)
    {
        if (scale != newScale)
            Dispose();
        scale = newScale;
    }

    /// <summary>The sprite at a size in pixels, with a margin of <paramref name="bleed"/> pixels all round.</summary>
    public SKImage Get(Sprite sprite, SKSizeI size, int bleed)
    {
        var key = new Key(sprite, size);
        if (entries.TryGetValue(key, out var known))
        {
            byLastUse.Remove(known);
            byLastUse.AddLast(known);
            return known.Value.Image;
        }

        TrimTo((long)(Screens * Scene.CanvasSize.Width * Scene.CanvasSize.Height * scale * scale));
        var image = Bake(sprite, size, bleed);
        entries[key] = byLastUse.AddLast(new Entry(key, image));
        pixels += image.Width * image.Height;
        return image;
    }

    public void Dispose() => TrimTo(0);

    SKImage Bake(Sprite sprite, SKSizeI size, int bleed)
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
            pixels -= oldest.Image.Width * oldest.Image.Height;
            oldest.Image.Dispose();
        }
    }

    readonly record struct Key(Sprite Sprite, SKSizeI Size);

    readonly record struct Entry(Key Key, SKImage Image);
}
