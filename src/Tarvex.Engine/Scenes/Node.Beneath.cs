namespace Tarvex.Engine;

public partial class Node
{
    /// <summary>Whether the node was drawn in the frame before this one's survey.</summary>
    bool wasShown;

    /// <summary>Whether the node's own look, place and set of children stood still over the last survey.</summary>
    bool selfStill;

    /// <summary>Whether nothing at or below the node changed over the last survey, its own transparency included.</summary>
    bool calm;

    /// <summary>Whether neither the node nor any shown node below it painted a pixel at the last survey, as a view of
    /// hidden popups does, and whether that held at the survey before.</summary>
    bool blank, wasBlank;

    /// <summary>Whether a node at or below this one paints the whole screen, were it all drawn opaque.</summary>
    bool coversAtFull;

    /// <summary>
    /// The translucent node that would cover the screen if it were opaque, as a full-screen stage does while it fades:
    /// what lies beneath it is then the same from frame to frame, and is better copied than drawn.
    /// </summary>
    internal Node? FadingCover()
    {
        var node = this;
        while (true)
        {
            var next = node.children.FindLast(child => child.Active && child.Alpha > 0 && child.coversAtFull);
            if (next == null || next.HoldsCover())
                return null;
            if (next.Alpha < 1)
                return next;
            node = next;
        }
    }

    /// <summary>Whether all that is drawn before this node looks as it did in the frame before, and all that is drawn
    /// after it draws nothing, in this frame and the one before, so that the window's pixels beneath it can be kept.</summary>
    /// <param name="nothingAbove">Whether the later nodes drew nothing in either frame.</param>
    internal bool BeneathStill(out bool nothingAbove)
    {
        (bool still, nothingAbove) = (true, true);
        for (var node = this; node.Parent is { } parent; node = parent)
        {
            still &= parent.selfStill && parent.PassesThrough;
            int at = parent.children.IndexOf(node);
            for (int i = 0; i < at; i++)
            {
                var below = parent.children[i];
                still &= below.Active && below.Alpha > 0 ? below.calm : !below.wasShown;
            }

            for (int i = at + 1; i < parent.children.Count; i++)
            {
                var above = parent.children[i];
                nothingAbove &= (!above.Active || above.Alpha <= 0 || above.blank) && (!above.wasShown || above.wasBlank);
            }
        }

        return still;
    }

    /// <summary>Whether the node is the cover, lies within it, or is drawn after it, over it: none of which changes
    /// what lies beneath the cover.</summary>
    internal bool DrawnOver(Node cover)
    {
        for (var node = this; node.Parent is { } parent; node = parent)
        {
            if (node == cover)
                return true;
            if (parent.IsAncestorOf(cover))
                return parent.children.IndexOf(node) > parent.children.FindIndex(child => child == cover || child.IsAncestorOf(cover));
        }

        return false;
    }

    /// <summary>From the node's top left corner to the stage's, as a frame draws it.</summary>
    internal SKMatrix PlaceOnStage()
    {
        var area = SKRect.Create(Size);
        var place = Parent?.PlaceOnStage() ?? SKMatrix.Identity;
        place = place.PreConcat(SKMatrix.CreateTranslation(Origin.X, Origin.Y));
        if (Scale != 1)
            place = place.PreConcat(SKMatrix.CreateScale(Scale, Scale, area.MidX, area.MidY));
        if (Rotation != 0)
            place = place.PreConcat(SKMatrix.CreateRotationDegrees(Rotation, area.MidX, area.MidY));
        return place;
    }

    /// <summary>Whether this node was drawn in the frame before.</summary>
    internal bool WasShown => wasShown;

    /// <summary>A node that only places its children, drawn as they are, which can be skipped down to one of them.</summary>
    bool PassesThrough => Alpha >= 1 && Scale == 1 && Rotation == 0 && !Clips && ClipRadius == 0;

    internal bool IsAncestorOf(Node node)
    {
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            if (above == this)
                return true;
        }

        return false;
    }
}

/// <summary>The window's pixels beneath a fading cover, kept while they stand still, and how this frame uses them.</summary>
sealed class Beneath(Node cover, SKRectI whole) : IDisposable
{
    public Node Cover { get; } = cover;
    public SKRectI Whole { get; } = whole;
    public SKMatrix Place { get; init; }
    public SKImage? Image { get; private set; }

    /// <summary>Whether this frame skips what is drawn before the cover, as its pixels are already in place.</summary>
    public bool Skipping { get; set; }

    /// <summary>Takes the pixels drawn so far, from the window's surface, if the canvas draws on one.</summary>
    public void Take(SKCanvas canvas)
    {
        Image?.Dispose();
        using var window = canvas.Surface?.PeekPixels();
        using var part = window?.ExtractSubset(Whole);
        Image = part == null ? null : SKImage.FromPixelCopy(part);

        // Where the canvas reaches past the window's pixels, there is nothing to copy it all from.
        if (Image != null && (Image.Width != Whole.Width || Image.Height != Whole.Height))
        {
            Image.Dispose();
            Image = null;
        }
    }

    /// <summary>Takes pixels painted elsewhere as those beneath the cover.</summary>
    public void Use(SKImage image)
    {
        Image?.Dispose();
        Image = image;
    }

    public void Dispose() => Image?.Dispose();
}
