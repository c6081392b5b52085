namespace Tarvex.Engine;

/// <summary>The direction in which something scrolls.</summary>
public enum Axis
{
    Vertical,
    Horizontal,
}

static class AxisExtensions
{
    extension(Axis axis)
    {
        public float Along(SKPoint point) => axis == Axis.Vertical ? point.Y : point.X;

        public float Along(SKSize size) => axis.Along(size.ToPoint());

        public float Across(SKPoint point) => axis == Axis.Vertical ? point.X : point.Y;

        /// <summary>A stretch along the axis that takes the whole breadth of a box.</summary>
        public SKRect Slice(SKRect box, float start, float length) => axis == Axis.Vertical
            ? SKRect.Create(box.Left, box.Top + start, box.Width, length)
            : SKRect.Create(box.Left + start, box.Top, length, box.Height);
    }
}
