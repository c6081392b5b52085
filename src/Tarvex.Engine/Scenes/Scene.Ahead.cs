namespace Tarvex.Engine;

public sealed partial class Scene
{
    /// <summary>What lies beneath a cover that stands opaque, painted ahead for the first frame of its fade out.</summary>
    Beneath? ahead;

    /// <summary>The picture beneath a cover that is being laid on pixels, given its pixels once they are ready.</summary>
    Beneath? aheadPainting;

    /// <summary>Where each node that the picture beneath the cover shows was placed, since a new layout may move a node
    /// without changing it.</summary>
    List<(Node Node, SKMatrix Place, SKSize Size)> aheadPlaces = [];

    /// <summary>The window's background and its pixels' kind at the last frame drawn on it, which a picture painted
    /// ahead for it must match.</summary>
    (SKColor Background, SKImageInfo Info)? window;

    /// <summary>
    /// Paints, in a frame that draws little, what the window would show were this opaque cover gone, so that the first
    /// frame of its fade out copies that instead of drawing the screen beneath afresh on top of the cover's own picture.
    /// The picture is let go as soon as anything outside the cover changes, or once the fade has used it; a fade that
    /// begins before its pixels are laid, on another thread, draws the screen beneath as it otherwise would.
    /// </summary>
    public void PaintBeneathAhead(Node cover)
    {
        if (drawnPlace is not { } place || window is not var (background, info) || !cover.HoldsCover())
        {
            DropAhead();
            return;
        }

        var whole = SKRectI.Ceiling(place.MapRect(SKRect.Create(CanvasSize)), outwards: true);
        if ((ahead ?? aheadPainting) is { } known && known.Cover == cover && known.Place == place && known.Whole == whole)
            return;
        DropAhead();

        // The walk is recorded here, where the nodes may be read, and laid on pixels on another thread: at large sizes
        // laying it costs more than a still frame has to spare.
        List<Node> placed = [];
        bool grounded = Root.GroundCovers(whole, sprites.Scale);
        var painting = PaintedLater.Paint(info.WithSize(whole.Width, whole.Height), canvas =>
        {
            canvas.SetMatrix(SKMatrix.CreateTranslation(-whole.Left, -whole.Top).PreConcat(place));
            canvas.ClipRect(SKRect.Create(CanvasSize));
            if (!grounded)
                canvas.Clear(background);
            using var painter = new Painter(canvas, sprites.Scale, sprites) { Whole = whole, Until = cover, Placed = placed };
            stage.DrawTree(painter, mayBeCovered: true);
        });
        aheadPlaces = [.. placed.Select(node => (node, node.PlaceOnStage(), node.Size))];
        var pending = aheadPainting = new Beneath(cover, whole) { Place = place };
        WhenPainted(painting, () => aheadPainting == pending, image =>
        {
            aheadPainting = null;
            pending.Use(image);
            ahead = pending;
        }, DropAhead);
    }

    /// <summary>Notes a change to a node, which the picture painted ahead beneath a cover no longer shows unless the
    /// node lies within that cover or over it, as an input blocker does.</summary>
    /// <param name="gone">Whether the node leaves the screen, which the cover itself may not do.</param>
    internal void Touched(Node node, bool gone = false)
    {
        if ((ahead ?? aheadPainting) is { } known && (!node.DrawnOver(known.Cover) || (gone && node == known.Cover)))
            DropAhead();
    }

    /// <summary>The picture painted ahead beneath the cover that now begins to fade, taken out to be copied.</summary>
    Beneath? TakeAhead(Node cover, SKMatrix place, SKRectI whole)
    {
        if (ahead is not { } known || known.Cover != cover || known.Place != place || known.Whole != whole ||
            !aheadPlaces.TrueForAll(node => node.Place == node.Node.PlaceOnStage() && node.Size == node.Node.Size))
            return null;
        ahead = null;
        return known;
    }

    void DropAhead()
    {
        ahead?.Dispose();
        ahead = aheadPainting = null;
        aheadPlaces = [];
    }
}
