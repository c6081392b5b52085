namespace Tarvex.Desktop;

/// <summary>Where the canvas lies in a window of another shape: as large as fits, centred, and on whole pixels.</summary>
readonly record struct Letterbox(float Scale, SKPointI Origin)
{
    public static Letterbox Fit(SKSize canvas, int width, int height)
    {
        var scale = Math.Min(Math.Max(width, 1) / canvas.Width, Math.Max(height, 1) / canvas.Height);
        return new(scale, new((int)((width - canvas.Width * scale) / 2), (int)((height - canvas.Height * scale) / 2)));
    }

    /// <summary>From window pixels to canvas units, both measured from the top left.</summary>
    public SKPoint ToCanvas(SKPoint pixel) => new((pixel.X - Origin.X) / Scale, (pixel.Y - Origin.Y) / Scale);

    public SKRect ToPixels(SKRect area) => SKMatrix.CreateScaleTranslation(Scale, Scale, Origin.X, Origin.Y).MapRect(area);
}
