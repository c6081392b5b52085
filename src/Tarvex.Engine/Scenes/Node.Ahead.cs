namespace Tarvex.Engine;

public partial class Node
{
    /// <summary>Where the node was drawn at the last survey, from its top left corner to the window's pixels.</summary>
    SKMatrix placed;

    /// <summary>The picture of a hidden node's content painted ahead, for the first frame in which it fades in.</summary>
    SKImage? ahead;

    SKMatrix aheadPlace;
    SKPointI aheadAt;
    SKSize aheadSize;

    /// <summary>Stands for the painting ahead under way, so that one that was let go meanwhile is thrown away.</summary>
    object? aheadPainting;

    /// <summary>The pixels of the picture painted ahead, or being painted, that this node holds.</summary>
    long aheadPixels;

    /// <summary>
    /// Paints on another thread, while this node is hidden under a shown parent, the picture that it shows as it next
    /// fades in, so that the fade's first frame copies a picture instead of painting one. Any change below the node
    /// lets the picture go, and the first frame then paints as it otherwise would.
    /// </summary>
    /// <remarks>Its sprites, those of what takes input too, are baked as <see cref="BakeAll"/> has them baked, even where
    /// no picture can be painted, as under a hidden or unseen parent.</remarks>
    /// <param name="shownWith">A hidden node above this one, under a shown parent, whose showing shows this one too, as a
    /// screen whose page is filled before the screen comes back; by default the node itself.</param>
    /// <param name="worthIt">Which of the pictures that the fade is drawn with to paint, for a screen that knows that
    /// some of them will change as it opens; all of them by default.</param>
    public void PaintAhead(Node? shownWith = null, Func<Node, bool>? worthIt = null)
    {
        if (IsShown || !Scene.CanBake)
            return;
        if (!arranged && Parent is { StacksChildren: true } stack)
            ArrangeWithin(stack.ContentRect);
        var baked = Scene.BakeAhead(this, hiddenToo: true, controlsToo: true, awaited: true);
        var opener = shownWith ?? this;
        if (!arranged || opener.Parent is not { IsShown: true } parent || parent.drawnArea.IsNone()
            || !opener.IsAncestorOf(this) && opener != this)
            return;
        foreach (var target in FadedAs().Where(worthIt ?? (_ => true)))
        {
            if (target.ahead != null || target.aheadPainting != null || !target.arranged)
                continue;
            var token = target.aheadPainting = new object();
            target.aheadOpener = opener;
            Scene.HoldAhead(target);
            Scene.WhenBaked(baked, () => target.Record(token, this));
        }
    }

    /// <summary>The nodes whose kept pictures a fade of this one is drawn with, as a fading frame hands the fade down.</summary>
    IEnumerable<Node> FadedAs()
    {
        // A fading group that holds one shown node is drawn as that node faded; one whose children lie apart, as each.
        var target = this;
        while (target.SoleChild() is { } sole)
            target = sole;
        if (!target.ChildrenApart || !target.DrawsNothingOfItsOwn)
            return [target];
        return target.children.Where(child => child.Active && child.Alpha > 0).SelectMany(child => child.FadedAs());
    }

    /// <summary>The hidden node whose showing brings the picture's node into sight: the node asked, a group around it, or
    /// a node further up.</summary>
    Node? aheadOpener;

    /// <summary>Whether the picture painted ahead can still be shown, as it cannot once its node's parent is hidden.</summary>
    internal bool MayShowAhead => aheadOpener is { Parent.IsShown: true } && (ahead != null || aheadPainting != null);

    /// <summary>Records the picture once its sprites are painted, and has another thread lay it on pixels.</summary>
    void Record(object token, Node asked)
    {
        if (aheadPainting != token)
            return;
        if (asked.IsShown || aheadOpener is not { IsShown: false, Parent: { IsShown: true } parent } || parent.drawnArea.IsNone()
            || !arranged)
        {
            DropAhead();
            return;
        }

        var place = parent.placed;
        foreach (var node in Lineage().TakeWhile(node => node != parent).Reverse())
            place = node.PlaceIn(place);
        var whole = SKRectI.Ceiling(Scene.Stage.placed.MapRect(SKRect.Create(Scene.CanvasSize)), outwards: true);
        var bounds = Areas.Within(SKRectI.Ceiling(place.MapRect(SKRect.Inflate(Extent(), LayerMargin, LayerMargin)), outwards: true),
            whole);
        if (bounds.IsNone())
        {
            DropAhead();
            return;
        }

        // Placed as a kept picture is, on an even pixel, so that its sprites fall where a frame would put them.
        bounds = new SKRectI(bounds.Left & ~1, bounds.Top & ~1, bounds.Right, bounds.Bottom);
        var size = new SKSizeI(bounds.Width, bounds.Height);
        var painting = PaintedLater.Paint(new SKImageInfo(size.Width, size.Height), canvas =>
        {
            canvas.SetMatrix(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top).PreConcat(place));
            using var painter = Scene.PainterAhead(canvas, bounds.Location);
            DrawContent(painter, mayBeCovered: false, SKRect.Create(Size));
        });

        aheadPixels = (long)size.Width * size.Height;
        Scene.PixelsAhead += aheadPixels;
        Scene.WhenPainted(painting, () => aheadPainting == token, image =>
        {
            aheadPainting = null;
            (ahead, aheadPlace, aheadAt, aheadSize) = (image, place, bounds.Location, Size);
        }, DropAhead);
    }

    /// <summary>Hands the picture painted ahead over as the kept one, if it was painted for where the node is now.</summary>
    bool TakeAhead(SKMatrix place)
    {
        if (ahead == null || aheadPlace != place || aheadSize != Size)
            return false;
        (kept, keptPlace, keptAt) = (ahead, place, aheadAt);
        ahead = null;
        Scene.PicturesAheadUsed++;
        DropAhead();
        return true;
    }

    /// <summary>Lets go of the picture painted ahead, or of the one being painted.</summary>
    internal void DropAhead()
    {
        aheadPainting = null;
        aheadOpener = null;
        ahead?.Dispose();
        ahead = null;
        Scene.PixelsAhead -= aheadPixels;
        aheadPixels = 0;
    }

    /// <summary>Lets go of the pictures painted ahead at and above a node whose look changed, which they no longer show.</summary>
    static void ChangedAt(Node? node)
    {
        if (node == null || node.Scene.PixelsAhead == 0)
            return;
        for (; node != null; node = node.Parent)
        {
            if (node.aheadPixels != 0)
                node.DropAhead();
        }
    }

    /// <summary>Where the node is drawn, given where its parent is: its place in the parent, then its scale and turn.</summary>
    SKMatrix PlaceIn(SKMatrix parentPlace)
    {
        var area = SKRect.Create(Size);
        var place = parentPlace.PreConcat(SKMatrix.CreateTranslation(Origin.X, Origin.Y));
        if (Scale != 1)
            place = place.PreConcat(SKMatrix.CreateScale(Scale, Scale, area.MidX, area.MidY));
        if (Rotation != 0)
            place = place.PreConcat(SKMatrix.CreateRotationDegrees(Rotation, area.MidX, area.MidY));
        return place;
    }
}
