/*
 * Fills the whole outline with Color, then lays lighter and darker facets over it, leaving the
 * upper right and lower left bare.
 */
namespace Tarvex.Game;

/// <summary>A cut stone.</summary>
public sealed record Gem(SKColor Color) : Illustration
{
    protected override void Draw(Pen pen)
    {
        pen.Fill("M-26-36H26L48-10 0 46-48-10Z", Color);
        pen.Fill("M-26-36-18-10H-48ZM0-36 18-10H-18Z", Color.Lighter(0.8f));
        pen.Fill("M-26-36H0L-18-10ZM0-36H26L18-10ZM-18-10H18L0 46Z", Color.Lighter(0.4f));
        pen.Fill("M18-10H48L0 46Z", Color.Darker(0.35f));
    }
}
