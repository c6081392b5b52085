/*
 * Measuring sums the active children's wanted heights and gaps; arranging gives unweighted
 * children their measured height and shares what is left among the rest by Weight.
 */
namespace Tarvex.Engine;

/// <summary>Lays its children out from top to bottom, each across the whole width unless it is anchored.</summary>
public class ColumnNode(float gap, params ReadOnlySpan<Node> children) : Node(children)
{
    /// <summary>Where the children stand when they leave room over.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); } = Align.Start;

    protected override SKSize MeasureContent(float maxWidth)
    {
        // Each active child adds a gap, so this cancels the extra one; with none active, the clamp
        // below returns 0.
        SKSize size = new(0, -gap);
        foreach (var child in Children)
        {
            if (!child.Active)
                continue;
            var wanted = child.Measure(maxWidth);
            size = new SKSize(Math.Max(size.Width, wanted.Width), size.Height + wanted.Height + gap);
        }

        return size with { Height = Math.Max(0, size.Height) };
    }

    private protected override bool StacksChildren => false;

    protected override void ArrangeContent(SKRect content)
    {
        // With height 100, gap 10, a fixed child of 20 and one of weight 1, spare runs 110, 80,
        // 70.
        float spare = content.Height + gap;
        float weights = 0;
        foreach (var child in Children)
        {
            if (!child.Active)
                continue;
            weights += child.Weight;
            spare -= gap + (child.Weight == 0 ? child.Measure(content.Width).Height : 0);
        }

        // Justify counts only when no active child has weight; on overflow spare is negative,
        // which moves centred children up past the top.
        float y = content.Top + (weights == 0 ? Justify.Offset(spare) : 0);
        foreach (var child in Children)
        {
            if (!child.Active)
                continue;
            float height = child.Weight == 0 ? child.Measure(content.Width).Height : Math.Max(0, spare) / weights * child.Weight;
            child.ArrangeWithin(SKRect.Create(content.Left, y, content.Width, height));
            y += height + gap;
        }
    }
}
