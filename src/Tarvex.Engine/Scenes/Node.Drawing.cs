using System.Reflection;

namespace Tarvex.Engine;

public partial class Node
{
    /// <summary>How far glows and shadows may reach beyond a node that is drawn translucent.</summary>
    const float LayerMargin = 48;

    /// <summary>How far a node's own strokes and letters may reach beyond its box, in canvas units.</summary>
    const float InkMargin = 8;

    /// <summary>The window's pixels that the node and all below it covered when last drawn, and its own part of them.</summary>
    SKRectI drawnArea, ownArea;

    /// <summary>Where the node's sprites reached when last drawn, glows included, from its top left corner.</summary>
    SKRect spriteReach;

    /// <summary>Whether the node looks different since it was last drawn, and whether only its transparency changed.</summary>
    bool changed, faded;

    /// <summary>Whether nothing at or below the node changed or moved since the frame before, but for its own transparency,
    /// and whether that held in the frame before as well.</summary>
    bool contentStill, wasStill;

    /// <summary>The parts of the node, from its top left corner, that look different since it was last drawn.</summary>
    readonly List<SKRect> changedParts = [];

    /// <summary>Whether the node has not been drawn since it was shown, so that nothing tells yet whether it stands still.</summary>
    bool fresh = true;

    /// <summary>Whether a child has left the screen since the node was last surveyed, which its kept picture still shows.</summary>
    bool lostChild;

    /// <summary>Whether the node or one shown below it was scaled or turned at the last survey.</summary>
    bool resampled;

    /// <summary>Whether a node above this one was scaled or turned at the last survey.</summary>
    bool resampledAbove;

    /// <summary>Whether the node's type draws anything of its own, found out the first time that it matters.</summary>
    bool? drawsItself;

    /// <summary>The picture of a translucent node that stands still, so that a fade costs one copy a frame.</summary>
    SKImage? kept;

    SKMatrix keptPlace;
    SKPointI keptAt;

    public Sprite? Background { get; set => SetLook(ref field, value); }

    /// <summary>The transparency of the node and all below it, as one group. At 0 they take no input either.</summary>
    public float Alpha
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ChangedAt(Parent);
            if (!IsShown)
                return;
            Scene.NeedsDraw = true;
            Scene.Touched(this);
            faded = true;
        }
    } = 1;

    /// <summary>Scales the picture about its centre; layout and input are not affected.</summary>
    public float Scale { get; set => SetLook(ref field, value); } = 1;

    /// <summary>Turns the picture clockwise about its centre, in degrees.</summary>
    public float Rotation { get; set => SetLook(ref field, value); }

    /// <summary>Cuts off what lies outside the node, for the eye and for the pointer.</summary>
    public bool Clips { get; set => SetLook(ref field, value); }

    /// <summary>Rounds the corners at which a node that <see cref="Clips"/> cuts off its children.</summary>
    public float ClipRadius { get; set => SetLook(ref field, value); }

    /// <summary>Whether the pointer stops here and does not reach what lies beneath.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>While set, the controls at and below this node swallow presses without acting.</summary>
    public bool Inert { get; set; }

    /// <summary>Promises that the node paints every pixel of the screen opaque, so that what lies beneath, the window's
    /// background too, need not be drawn.</summary>
    public bool CoversScreen { get; init; }

    /// <summary>Promises that the node's children never paint over one another, so that a fade of the node may be handed
    /// down to each of them instead of drawn through a layer of its own, one picture fewer to paint and lay a frame.</summary>
    public bool ChildrenApart { get; set; }

    /// <summary>
    /// Has the node drawn again whole whenever any of it is, for one that draws smoothed shapes as it changes: under a
    /// clip that cuts across it their edges are smoothed otherwise, and would differ from a whole frame's.
    /// </summary>
    protected virtual bool DrawnWhole => false;

    /// <summary>
    /// A part of the node, in its own units, that it promises to paint opaque whenever it is drawn, so that the window's
    /// ground need not be laid beneath it.
    /// </summary>
    protected virtual SKRect OpaqueArea => SKRect.Empty;

    /// <summary>Asks for the node and all below it to be drawn again.</summary>
    public void Invalidate()
    {
        ChangedAt(this);
        MarkChanged();
    }

    void MarkChanged()
    {
        if (!IsShown)
            return;
        Scene.NeedsDraw = true;
        Scene.Touched(this);
        changed = true;
    }

    /// <summary>
    /// Asks for a part of the node, from its top left corner, to be drawn again, with whatever lies under and over it
    /// there: for a large node that changes in small places, which would cost a great deal drawn whole.
    /// </summary>
    public void Invalidate(SKRect part)
    {
        ChangedAt(this);
        if (!IsShown)
            return;
        Scene.NeedsDraw = true;
        Scene.Touched(this);
        changedParts.Add(part);
    }

    /// <summary>Bakes the sprites of a node under a hidden parent on other threads, so that it appears without a hitch.</summary>
    /// <param name="size">The size that it will have, where that is not the one it asks for.</param>
    /// <returns>What ends once all of them are painted, for a screen that would rather wait than show them late.</returns>
    public Task BakeAhead(SKSize? size = null)
    {
        Arrange(SKRect.Create(size ?? Measure(Scene.CanvasSize.Width)));
        var baked = Scene.BakeAhead(this, awaited: true);
        InvalidateLayout();
        return baked;
    }

    /// <summary>
    /// Bakes on other threads the sprites of this node and of all below it, hidden or transparent ones too, as they are
    /// now: the way to have a screen ready before it is shown. Hidden popups are left until they open.
    /// </summary>
    /// <param name="controlsToo">Whether what takes input is baked too, but for what is itself hidden: for a page whose
    /// lists and buttons are there as soon as it is. In a screen most of what takes input lies in popups, which are left
    /// out, since most visits never open them and their dimmed screens are large.</param>
    public void BakeAll(bool controlsToo = false)
    {
        // Until the first frame there is no scale to bake at, and no reason to lay out what is hidden.
        if (!Scene.CanBake)
            return;
        if (!arranged && Parent is { StacksChildren: true } parent)
            ArrangeWithin(parent.ContentRect);
        Scene.BakeAhead(this, hiddenToo: true, controlsToo: controlsToo);
    }

    /// <summary>Draws the node's own content, over its background and under its children, from its top left corner.</summary>
    protected virtual void Draw(Painter painter)
    {
    }

    /// <summary>Whether a point, from the node's top left corner, lies on it.</summary>
    protected virtual bool Contains(SKPoint point) => SKRect.Create(Size).Contains(point);

    /// <summary>Stores a value that changes how the node looks.</summary>
    protected void SetLook<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;
        store = value;
        if (value is Sprite && IsShown)
            Scene.MayHoldNewSprites(this);
        Invalidate();
    }

    /// <param name="mayBeCovered">Whether to look below this node for one that <see cref="CoversScreen"/>.</param>
    /// <param name="carried">The transparency of groups above that fade with this node and draw nothing of their own.</param>
    internal void DrawTree(Painter painter, bool mayBeCovered = false, float carried = 1)
    {
        if (painter.BakesHidden)
        {
            BakeTree(painter);
            return;
        }

        if (!Active || Alpha <= 0 || (painter.Redrawn is { } redrawn && !redrawn.Intersects(drawnArea)))
            return;

        // A picture of what lies beneath a cover ends where the cover begins.
        if (painter.Until != null && (painter.PastUntil || painter.Until == this))
        {
            painter.PastUntil = true;
            return;
        }

        painter.Placed?.Add(this);

        if (painter.Beneath is { } beneath)
        {
            if (beneath.Cover == this)
            {
                if (!beneath.Skipping)
                    beneath.Take(painter.Canvas);
                beneath.Skipping = false;
            }
            else if (beneath.Skipping && !IsAncestorOf(beneath.Cover))
            {
                return;
            }
        }

        var canvas = painter.Canvas;
        var area = SKRect.Create(Size);
        int depth = canvas.Save();
        canvas.Translate(Origin);
        if (Scale != 1)
            canvas.Scale(Scale, Scale, area.MidX, area.MidY);
        if (Rotation != 0)
            canvas.RotateDegrees(Rotation, area.MidX, area.MidY);
        float alpha = Alpha * carried;
        if (alpha < 1 && !painter.BakesAhead)
        {
            // A group that only holds one shown node looks the same faded as that node does, with one layer less.
            if (SoleChild() is { } sole)
            {
                DropKept();
                DropAhead();
                sole.DrawTree(painter, mayBeCovered && sole.HoldsCover(), alpha);
                canvas.RestoreToCount(depth);
                return;
            }

            // Children that never overlap look the same faded one by one as faded as a group, but for rounding.
            if (ChildrenApart && DrawsNothingOfItsOwn)
            {
                DropKept();
                foreach (var child in children)
                    child.DrawTree(painter, mayBeCovered && child.HoldsCover(), alpha);
                canvas.RestoreToCount(depth);
                return;
            }

            // What is scaled or turned is resampled a step differently in a picture than in a layer that begins
            // elsewhere, so only a node drawn on whole pixels is kept.
            if (painter.KeepsLayers && !resampled && !resampledAbove && DrawKept(painter, mayBeCovered, area, alpha))
            {
                canvas.RestoreToCount(depth);
                return;
            }

            painter.BeginLayer(SKRect.Inflate(Extent(), LayerMargin, LayerMargin), alpha);
        }
        else if (painter.KeepsLayers)
        {
            DropKept();
        }

        // A node drawn straight onto the window has no use for a picture painted ahead.
        if (painter.KeepsLayers && aheadPixels != 0)
            DropAhead();
        if (!painter.BakesAhead && !painter.PaintsAhead)
            fresh = false;
        DrawContent(painter, mayBeCovered, area);
        canvas.RestoreToCount(depth);
    }

    /// <summary>The one child that is drawn, when the node draws nothing itself and cuts nothing off.</summary>
    Node? SoleChild()
    {
        if (!DrawsNothingOfItsOwn)
            return null;

        Node? sole = null;
        foreach (var child in children)
        {
            if (!child.Active || child.Alpha <= 0)
                continue;
            if (sole != null)
                return null;
            sole = child;
        }

        return sole;
    }

    /// <summary>Whether the node neither paints nor cuts off anything itself, so that only its children show.</summary>
    bool DrawsNothingOfItsOwn => Background == null && !Clips && ClipRadius <= 0 && !DrawsItself;

    /// <summary>Whether the node's type draws anything of its own.</summary>
    bool DrawsItself => drawsItself ??=
        GetType().GetMethod(nameof(Draw), BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter)])!.DeclaringType != typeof(Node);

    /// <summary>Draws a still translucent node from its kept picture, painting that first if need be.</summary>
    /// <returns>Whether it did; a node whose content moves is drawn through a passing layer instead.</returns>
    bool DrawKept(Painter painter, bool mayBeCovered, SKRect area, float alpha)
    {
        // Content that has changed twice running is likely to go on changing, and is better drawn straight through.
        // A node that has just come into sight is most often fading in, and paints its picture at once.
        bool wasFresh = fresh;
        fresh = false;
        if (!contentStill && !wasStill && !wasFresh)
        {
            DropKept();
            return false;
        }

        // A picture painted on another node's kept picture is placed, and kept, in the window's pixels all the same.
        var place = painter.WindowPlace;
        if (kept == null || keptPlace != place || !contentStill)
        {
            DropKept();
            if (wasFresh && !mayBeCovered && TakeAhead(place))
            {
                painter.DrawKept(kept!, keptAt, alpha);
                return true;
            }

            DropAhead();
            var bounds = Areas.Within(drawnArea, painter.Whole);
            if (bounds.IsNone())
                return true;

            // Sprites are put on the nearest pixel, a half to the even one, which only an even shift leaves alone.
            bounds = new SKRectI(bounds.Left & ~1, bounds.Top & ~1, bounds.Right, bounds.Bottom);
            using var surface = SKSurface.Create(new SKImageInfo(bounds.Width, bounds.Height));
            if (surface == null)
                return false;
            surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top).PreConcat(place));
            using (var inner = painter.On(surface.Canvas, bounds.Location))
                DrawContent(inner, mayBeCovered, area);
            (kept, keptPlace, keptAt) = (surface.Snapshot(), place, bounds.Location);
        }

        painter.DrawKept(kept, keptAt, alpha);
        return true;
    }

    void DropKept()
    {
        kept?.Dispose();
        kept = null;
    }

    void DrawContent(Painter painter, bool mayBeCovered, SKRect area)
    {
        var canvas = painter.Canvas;
        int cover = mayBeCovered ? children.FindLastIndex(child => child.HoldsCover() && !painter.Leads(child)) : -1;

        // A node around a fading cover whose pixels beneath are already in place draws only the cover and what follows.
        if (painter.Beneath is not { Skipping: true })
        {
            var outerReach = painter.BeginReach();
            if (Background != null && cover < 0)
            {
                // The scene's ground is left out where a node above promises to paint opaque.
                var hidden = this == Scene.Root ? painter.Hidden : null;
                using var restore = hidden != null ? new SKAutoCanvasRestore(canvas) : null;
                if (hidden != null)
                    canvas.ClipRegion(hidden, SKClipOperation.Difference);
                painter.Sprite(Background, area);
            }
            if (Clips)
                canvas.ClipRect(area);
            Draw(painter);
            var reached = painter.EndReach(outerReach);
            if (!painter.BakesAhead)
                spriteReach = reached;
        }

        for (int i = Math.Max(0, cover); i < children.Count; i++)
        {
            var child = children[i];
            if (ClipRadius > 0 && child.ReachesACorner(area, ClipRadius))
                child.DrawRounded(painter, area, ClipRadius);
            else
                child.DrawTree(painter, mayBeCovered: i == cover || (mayBeCovered && painter.Leads(child)));
        }
    }

    /// <summary>The topmost node that blocks input at a point given from the parent's top left corner.</summary>
    internal Node? HitTest(SKPoint point)
    {
        if (!Active || Alpha <= 0)
            return null;
        point -= Origin;
        if (Clips && !Contains(point))
            return null;

        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point) is { } hit)
                return hit;
        }

        return BlocksInput && Contains(point) ? this : null;
    }

    /// <summary>
    /// Works out where the node and all below it are drawn now, in the window's pixels, and adds to the region what
    /// must be drawn again: all of a node that changed, where it was and where it is, and both places of one that moved.
    /// </summary>
    /// <param name="place">From the node's parent to the window's pixels.</param>
    /// <param name="redrawn">Whether the parent is drawn again whole, which takes this node in.</param>
    /// <param name="within">The window's pixels that the nodes above let this one draw on.</param>
    /// <param name="solid">Whether the nodes above are drawn at full strength, so that what this one paints opaque is.</param>
    internal SKRectI Survey(SKMatrix place, bool mayBeCovered, bool redrawn, SKRegion region, SKRectI within, bool solid)
    {
        var area = SKRect.Create(Size);
        wasShown = !drawnArea.IsNone();
        placed = place = PlaceIn(place);
        resampledAbove = Parent is { } above && (above.resampledAbove || above.Scale != 1 || above.Rotation != 0);

        var own = SKRect.Inflate(area, InkMargin, InkMargin);
        if (Background != null)
            own = Areas.Join(own, SKRect.Inflate(area, Background.Bleed, Background.Bleed));
        own = Areas.Join(own, spriteReach);

        // A bare node, such as an input blocker, paints nothing, so its coming and going changes no pixel. What a clip
        // above cuts off is never seen either: a row scrolled half out of a list changes only the pixels inside it.
        var ownNow = IsBare ? default : Areas.Within(SKRectI.Ceiling(place.MapRect(own), outwards: true), within);

        var subtree = ownNow;
        var clip = SKRectI.Ceiling(place.MapRect(area), outwards: true);
        if (Clips)
            ownNow = Areas.Within(ownNow, clip);
        if (DrawnWhole && !ownNow.IsNone())
            Scene.DrawnWhole.Add(ownNow);
        solid &= Alpha >= 1;
        if (solid && !OpaqueArea.IsNone() && place.SkewX == 0 && place.SkewY == 0)
        {
            var opaque = place.MapRect(OpaqueArea);
            var inside = new SKRectI((int)MathF.Ceiling(opaque.Left), (int)MathF.Ceiling(opaque.Top), (int)MathF.Floor(opaque.Right),
                (int)MathF.Floor(opaque.Bottom));
            var shown = Areas.Within(inside, within);
            if (!shown.IsNone())
                Scene.Opaque.Add(shown);
        }

        var inner = Clips ? Areas.Within(within, clip) : within;

        // The area kept is the clipped one, so that is what to compare: else a node that clips seems to move every frame.
        bool whole = changed || faded || redrawn;
        bool still = !changed && !lostChild && ownNow == ownArea && changedParts.Count == 0;
        bool fadedNow = faded;
        selfStill = still && !faded;
        coversAtFull = CoversScreen;
        (wasBlank, blank) = (blank, Background == null && !CoversScreen && !DrawsItself);
        (changed, faded, lostChild) = (false, false, false);
        if (!whole && ownNow == ownArea && changedParts.Count > 0)
            AddParts(region, place, ownNow);

        changedParts.Clear();
        resampled = Scale != 1 || Rotation != 0;
        int cover = mayBeCovered ? children.FindLastIndex(child => child.HoldsCover()) : -1;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (i < cover || !child.Active || child.Alpha <= 0)
            {
                still &= child.drawnArea.IsNone();
                child.wasShown = !child.drawnArea.IsNone();
                (child.wasBlank, child.blank) = (child.blank, true);
                child.Vanish(region);
                continue;
            }

            bool childFaded = child.faded;
            var part = child.Survey(place, i == cover, whole, region, inner, solid && ClipRadius == 0);
            still &= child.contentStill && !childFaded;
            resampled |= child.resampled;
            coversAtFull |= child.coversAtFull;
            blank &= child.blank;
            subtree = Areas.Join(subtree, Clips ? Areas.Within(part, clip) : part);
        }

        if (whole && !redrawn)
        {
            region.Add(drawnArea);
            region.Add(subtree);
        }
        else if (!whole && ownNow != ownArea)
        {
            region.Add(ownArea);
            region.Add(ownNow);
        }

        // What is scaled or turned inside a layer is resampled from where the layer begins, by a step or so of
        // rounding: a layer cut short by the part of the window drawn again would then differ from a whole frame's. So
        // is what a node above scales or turns.
        if ((resampled || resampledAbove) && Alpha < 1 && !subtree.IsNone())
        {
            var layer = Areas.Within(SKRectI.Ceiling(place.MapRect(SKRect.Inflate(Extent(), LayerMargin, LayerMargin)), outwards: true),
                within);
            if (!layer.IsNone())
                Scene.DrawnWhole.Add(layer);
        }

        (wasStill, contentStill) = (contentStill, still && subtree == drawnArea);
        calm = contentStill && !fadedNow;
        (ownArea, drawnArea) = (ownNow, subtree);
        return subtree;
    }

    /// <summary>
    /// Adds the parts that changed to the region in one union: a large node may name a few hundred in a frame, and one
    /// union of them all costs a fraction of as many unions of one box each.
    /// </summary>
    void AddParts(SKRegion region, SKMatrix place, SKRectI within)
    {
        var boxes = new List<SKRectI>(changedParts.Count);
        foreach (var part in changedParts)
        {
            var box = Areas.Within(SKRectI.Ceiling(place.MapRect(part), outwards: true), within);
            if (!box.IsNone())
                boxes.Add(box);
        }

        if (boxes.Count == 0)
            return;
        using var parts = new SKRegion();
        parts.SetRects([.. boxes]);
        region.Op(parts, SKRegionOperation.Union);
    }

    /// <summary>Gives up the node's place in the window, which must be drawn again without it.</summary>
    internal void Vanish(SKRegion region)
    {
        region.Add(drawnArea);
        (ownArea, drawnArea) = (default, default);
        contentStill = wasStill = false;
        changedParts.Clear();
        fresh = true;
        DropKept();
    }

    /// <summary>Whether a child is laid out over the node's whole content, whatever its siblings, as a plain node does.</summary>
    private protected virtual bool StacksChildren => true;

    void BakeTree(Painter painter)
    {
        var canvas = painter.Canvas;
        int depth = canvas.Save();
        canvas.Translate(Origin);
        if (Background != null)
            painter.Sprite(Background, SKRect.Create(Size));
        Draw(painter);
        foreach (var child in children)
        {
            // A hidden popup is left until it opens: most visits never see it, and its dimmed screen is large.
            if (child.BlocksInput && !(painter.BakesControls ? child.Active : child.IsShown))
                continue;

            // A hidden child has its place only from the last time it was shown, if ever.
            if (!child.Active && !child.arranged && StacksChildren)
                child.ArrangeWithin(ContentRect);
            child.BakeTree(painter);
        }

        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// Whether a frame's walk from the stage would reach this shown node, and whether it would look below it for a cover,
    /// as <see cref="DrawTree"/> does: nothing under a transparent node or beneath a cover is reached.
    /// </summary>
    internal bool ReachedFromStage(out bool mayBeCovered)
    {
        mayBeCovered = true;
        List<Node> path = [];
        for (var node = this; node != null; node = node.Parent)
        {
            if (node.Alpha <= 0)
                return false;
            path.Add(node);
        }

        for (int i = path.Count - 1; i > 0; i--)
        {
            if (!mayBeCovered)
                return true;
            var (parent, child) = (path[i], path[i - 1]);
            int cover = parent.children.FindLastIndex(sibling => sibling.HoldsCover());
            int at = parent.children.IndexOf(child);
            if (at < cover)
                return false;
            mayBeCovered = at == cover;
        }

        return true;
    }

    /// <summary>A plain node with no ground and nothing in it paints no pixels of its own.</summary>
    bool IsBare => Background == null && children.Count == 0 && !CoversScreen && GetType() == typeof(Node);

    /// <summary>Whether the node's own background paints every one of these pixels opaque, as the sprite is drawn.</summary>
    internal bool GroundCovers(SKRectI pixels, float scale) =>
        Active && Alpha >= 1 && Scale == 1 && Rotation == 0 && Origin == default
        && Background is { IsOpaque: true, Bleed: 0 } && pixels.Left >= 0 && pixels.Top >= 0
        && (int)(Size.Width * scale + 0.51f) >= pixels.Right && (int)(Size.Height * scale + 0.51f) >= pixels.Bottom;

    internal bool HoldsCover() => Active && Alpha >= 1 && (CoversScreen || children.Exists(child => child.HoldsCover()));

    bool ReachesACorner(SKRect area, float radius) =>
        (Origin.Y < radius || Origin.Y + Size.Height > area.Bottom - radius)
        && (Origin.X < radius || Origin.X + Size.Width > area.Right - radius);

    /// <summary>A smooth clip slows down all drawing under it, so only the children that need one get it.</summary>
    void DrawRounded(Painter painter, SKRect area, float radius)
    {
        using var restore = new SKAutoCanvasRestore(painter.Canvas);
        using var outline = new SKRoundRect(area, radius);
        painter.Canvas.ClipRoundRect(outline, antialias: true);
        DrawTree(painter);
    }

    SKRect Extent()
    {
        var extent = SKRect.Create(Size);
        foreach (var child in children)
        {
            if (Clips || !child.Active)
                continue;
            var part = child.Extent();
            float spread = Math.Max(0, child.Scale - 1) / 2;
            part.Inflate(part.Width * spread, part.Height * spread);
            part.Offset(child.Origin);
            extent = SKRect.Union(extent, part);
        }

        return extent;
    }
}
