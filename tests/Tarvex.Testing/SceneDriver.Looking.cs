/*
 * Reads the scene as a player would see it, without stepping the clock. Texts, Flaws and the
 * searches for controls build on Visible, which brings the layout up to date and then drops what
 * IsInSight rejects. Photograph joins the two halves: it saves what Render draws, then judges the
 * same screen by Flaws.
 */
using System.Reflection;

namespace Tarvex.Testing;

public abstract partial class SceneDriver
{
    public static readonly string ScreensFolder = Path.Combine(RepositoryRoot, "artifacts", "screens");

    /// <summary>
    /// Read from the assembly's metadata; Single throws unless exactly one attribute has this key.
    /// </summary>
    public static string RepositoryRoot => typeof(SceneDriver).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == nameof(RepositoryRoot)).Value!;

    /// <summary>The nodes of a type that are shown, not faded out and not scrolled out of sight.</summary>
    public List<T> Visible<T>() where T : Node
    {
        // IsInSight compares bounds, which would be stale without this.
        Scene.UpdateLayout();
        // Overlay nodes come last, so FindPressable, which takes the last match, prefers a popup
        // to what lies beneath it.
        return [.. Scene.Root.FindShown<T>().Concat(Scene.Overlay.FindShown<T>()).Where(IsInSight)];
    }

    public IEnumerable<string> Texts() =>
        Visible<Node>().Select(node => (node as Label)?.Text ?? (node as InputField)?.ShownText ?? "").Where(text => text != "");

    public bool Shows(string text) => Texts().Contains(text);

    public bool Mentions(string fragment) => Texts().Any(text => text.Contains(fragment, StringComparison.Ordinal));

    /// <summary>What is wrong with the picture just now: texts that do not fit or cannot be drawn, and missing sprites.</summary>
    public virtual IEnumerable<string> Flaws()
    {
        foreach (var label in Visible<Label>())
        {
            if (label.Overflows)
                yield return $"\"{label.Text}\" overflows its box of {label.Size.Width} x {label.Size.Height}";
            if (label.MissingGlyphs.Any())
                yield return $"\"{label.Text}\" has no glyph for {string.Concat(label.MissingGlyphs)}";
        }

        foreach (var missing in Visible<Image>().Select(image => image.Sprite).OfType<MissingSprite>())
            yield return $"There is no sprite \"{missing.Path}\"";
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it. Fractions of a pixel are cut off: a width
    /// of 1001 at 0.25 gives 250.
    /// </summary>
    public SKBitmap Render(float scale = 1)
    {
        var bitmap = new SKBitmap((int)(Scene.CanvasSize.Width * scale), (int)(Scene.CanvasSize.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Theme.Ground);
        Scene.Draw(canvas, scale);
        return bitmap;
    }

    /// <summary>Writes the screen to artifacts/screens, and fails if it has any <see cref="Flaws"/>.</summary>
    public virtual void Photograph(string name)
    {
        // Saved before the flaws are checked, so that a failing screen leaves its picture behind.
        using (var bitmap = Render())
        using (var png = bitmap.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!)
        {
            Directory.CreateDirectory(ScreensFolder);
            File.WriteAllBytes(Path.Combine(ScreensFolder, name + ".png"), png.ToArray());
        }

        if (Flaws().Distinct().ToList() is [_, ..] flaws)
            throw new InvalidOperationException($"The screen {name} has flaws:\n{string.Join('\n', flaws)}");
    }

    /// <summary>
    /// One fully transparent ancestor hides the node. A clipping ancestor need only overlap it, so
    /// a half-scrolled row still counts as seen.
    /// </summary>
    static bool IsInSight(Node node) =>
        node.Lineage().All(above => above.Alpha > 0 && (!above.Clips || above.Bounds.IntersectsWith(node.Bounds)));
}
