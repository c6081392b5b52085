namespace Tarvex.Engine;

/// <summary>Sets a node's properties in the middle of a layout expression.</summary>
public static class NodeModifiers
{
    extension<T>(T node) where T : Node
    {
        public T Width(float width) => node.With(n => n.FixedWidth = width);

        public T Height(float height) => node.With(n => n.FixedHeight = height);

        public T Sized(float width, float height) => node.Width(width).Height(height);

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Takes a share of the room left over in a row or column, whatever its content asks for.</summary>
        public T Grow(float weight = 1) => node.With(n => n.Weight = weight);

        public T Pad(float all) => node.Pad(all, all);

        public T Pad(float x, float y) => node.Pad(x, y, x, y);

        public T Pad(float left, float top, float right, float bottom) =>
            node.With(n => n.Padding = new Insets(left, top, right, bottom));

        /// <summary>Anchors the node, with an offset whose y runs upward.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) =>
            node.With(n => (n.Placement, n.Position) = (anchor, new SKPoint(x, y)));

        /// <summary>In a row, makes the node as tall as the row.</summary>
        public T FullHeight() => node.At(Anchor.Fill);

        public T Floating() => node.With(n => n.Floats = true);

        public T On(Sprite? background) => node.With(n => n.Background = background);

        public T Hidden() => node.With(n => n.Active = false);

        public T Clipped() => node.With(n => n.Clips = true);

        public T Blocking() => node.With(n => n.BlocksInput = true);

        public T Named(string name) => node.With(n => n.Name = name);

        public T With(Action<T> change)
        {
            change(node);
            return node;
        }
    }

    /// <summary>Shows one of several views and hides the others, or hides them all.</summary>
    public static void ShowOnly(this IEnumerable<Node> views, Node? shown)
    {
        foreach (var view in views)
            view.Active = view == shown;
    }

    public static RowNode Justified(this RowNode row, Align justify) => row.With(r => r.Justify = justify);

    public static ColumnNode Justified(this ColumnNode column, Align justify) => column.With(c => c.Justify = justify);
}
