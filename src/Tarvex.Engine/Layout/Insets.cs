/*
 * Holds the widths of four edges and cuts them off a rectangle, whose size stops at zero when they
 * exceed it.
 */
namespace Tarvex.Engine;

/// <summary>Room kept free inside a node's four edges.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public SKRect Shrink(SKRect rect) => SKRect.Create(
        rect.Left + Left, rect.Top + Top, Math.Max(0, rect.Width - Horizontal), Math.Max(0, rect.Height - Vertical));
}
