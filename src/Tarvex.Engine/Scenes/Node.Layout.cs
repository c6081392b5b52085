namespace Tarvex.Engine;

public partial class Node
{
    SKRect frame;
    SKSize measured;
    float measuredFor = float.NaN;
    bool arranged;

    /// <summary>A fixed width; without one the node is as wide as its content, or as its parent makes it.</summary>
    public float? FixedWidth { get; set => SetLayout(ref field, value); }

    public float? FixedHeight { get; set => SetLayout(ref field, value); }
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Where the node stands in the room that it is given; by default, where its parent puts children.</summary>
    public Anchor? Placement { get; set => SetLayout(ref field, value); }

    /// <summary>This node's share of the room left over in its row or column.</summary>
    public float Weight { get; set => SetLayout(ref field, value); }

    /// <summary>A floating node, such as a badge, does not count towards the size of the stack that holds it.</summary>
    public bool Floats { get; set => SetLayout(ref field, value); }

    /// <summary>The offset from the anchored place, y upward. Moving a node disturbs no other.</summary>
    public SKPoint Position { get; set => SetLook(ref field, value); }

    /// <summary>The size that the last layout gave the node.</summary>
    public SKSize Size => frame.Size;

    /// <summary>Where the node lies on the canvas, from the top left corner as the pointer does.</summary>
    public SKRect Bounds => SKRect.Create((Parent?.Bounds.Location ?? default) + Origin, Size);

    /// <summary>The node's own area less its padding, from its top left corner.</summary>
    protected SKRect ContentRect => Padding.Shrink(SKRect.Create(Size));

    SKPoint Origin => new(frame.Left + Position.X, frame.Top - Position.Y);

    /// <summary>The size that the node asks for when it may be up to <paramref name="maxWidth"/> wide.</summary>
    public SKSize Measure(float maxWidth)
    {
        if (measuredFor == maxWidth)
            return measured;

        var content = FixedWidth != null && FixedHeight != null
            ? default
            : MeasureContent(Math.Max(0, (FixedWidth ?? maxWidth) - Padding.Horizontal));
        measuredFor = maxWidth;
        return measured = new SKSize(
            FixedWidth ?? Math.Min(maxWidth, content.Width + Padding.Horizontal),
            FixedHeight ?? content.Height + Padding.Vertical);
    }

    /// <summary>Gives the node its place, from its parent's top left corner, and lays out what it holds.</summary>
    public void Arrange(SKRect place)
    {
        // Moving a rectangle can change its size in the last bit, which is no reason to lay it out again.
        bool resized = Math.Abs(place.Width - frame.Width) + Math.Abs(place.Height - frame.Height) > 0.01f;
        frame = place;
        if (arranged && !resized)
            return;
        ArrangeContent(ContentRect);
        arranged = true;
    }

    protected virtual SKSize MeasureContent(float maxWidth)
    {
        SKSize largest = default;
        foreach (var child in children)
        {
            if (!child.Active || child.Floats)
                continue;
            var size = child.Measure(maxWidth);
            largest = new SKSize(Math.Max(largest.Width, size.Width), Math.Max(largest.Height, size.Height));
        }

        return largest;
    }

    protected virtual void ArrangeContent(SKRect content)
    {
        foreach (var child in children)
        {
            if (child.Active)
                child.ArrangeWithin(content);
        }
    }

    /// <param name="redraw">Whether the node itself looks different, beyond where the new layout puts things.</param>
    protected void InvalidateLayout(bool redraw = true)
    {
        for (var node = this; node != null; node = node.Parent)
        {
            node.measuredFor = float.NaN;
            node.arranged = false;
        }

        if (redraw)
            Invalidate();
        else if (IsShown)
            Scene.NeedsDraw = true;
    }

    /// <summary>Stores a value that sizes or places something.</summary>
    protected void SetLayout<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;
        store = value;
        InvalidateLayout();
    }

    /// <summary>Gives the node its place, and leaves what it holds for the caller to lay out.</summary>
    internal void SetFrame(SKRect place) => frame = place;

    internal void ArrangeWithin(SKRect room, Anchor byDefault = default)
    {
        var anchor = Placement ?? byDefault;
        float width = FixedWidth ?? (anchor.X == Align.Fill ? room.Width : Measure(Floats ? float.MaxValue : room.Width).Width);
        float height = FixedHeight ?? (anchor.Y == Align.Fill ? room.Height : Measure(width).Height);
        if (FixedHeight == null && !Floats)
            height = Math.Min(height, room.Height);
        Arrange(SKRect.Create(
            room.Left + anchor.X.Offset(room.Width - width), room.Top + anchor.Y.Offset(room.Height - height), width, height));
    }
}
