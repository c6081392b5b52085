namespace Tarvex.Engine;

/// <summary>Lays its children out from left to right, each centred in height unless it is anchored.</summary>
public class RowNode(float gap, params ReadOnlySpan<Node> children) : Node(children)
{
    /// <summary>Where the children stand when they leave room over.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); } = Align.Start;

    protected override SKSize MeasureContent(float maxWidth)
    {
        Span<float> widths = stackalloc float[Children.Count];
        Share(maxWidth, widths);
        SKSize size = new(Gaps(), 0);
        for (int i = 0; i < widths.Length; i++)
        {
            if (!Children[i].Active)
                continue;
            var wanted = Children[i].Measure(widths[i]);
            size = new SKSize(size.Width + wanted.Width, Math.Max(size.Height, wanted.Height));
        }

        return size;
    }

    private protected override bool StacksChildren => false;

    protected override void ArrangeContent(SKRect content)
    {
        Span<float> widths = stackalloc float[Children.Count];
        float x = content.Left + Justify.Offset(Share(content.Width, widths));
        for (int i = 0; i < widths.Length; i++)
        {
            var child = Children[i];
            if (!child.Active)
                continue;
            child.ArrangeWithin(SKRect.Create(x, content.Top, widths[i], content.Height), Anchor.Band);
            x += widths[i] + gap;
        }
    }

    float Gaps() => gap * Math.Max(0, Children.Count(child => child.Active) - 1);

    /// <summary>Divides a width among the children and returns what is left of it.</summary>
    float Share(float width, Span<float> widths)
    {
        float spare = width - Gaps();
        float weights = 0;
        for (int i = 0; i < widths.Length; i++)
        {
            var child = Children[i];
            widths[i] = child.Active && child.Weight == 0 ? child.Measure(width).Width : 0;
            weights += child.Active ? child.Weight : 0;
            spare -= widths[i];
        }

        if (spare < 0)
            return Squeeze(widths, -spare);
        if (weights == 0)
            return spare;

        for (int i = 0; i < widths.Length; i++)
        {
            if (Children[i].Active)
                widths[i] += spare / weights * Children[i].Weight;
        }

        return 0;
    }

    /// <summary>Takes an excess from the widest children first, so that a long name gives way and its number does not.</summary>
    float Squeeze(Span<float> widths, float excess)
    {
        const float Bite = 4;
        while (excess > 0)
        {
            int widest = -1;
            for (int i = 0; i < widths.Length; i++)
            {
                if (Children[i].FixedWidth == null && widths[i] > Bite && (widest < 0 || widths[i] > widths[widest]))
                    widest = i;
            }

            if (widest < 0)
                break;
            float taken = Math.Min(Bite, excess);
            widths[widest] -= taken;
            excess -= taken;
        }

        return -excess;
    }
}
