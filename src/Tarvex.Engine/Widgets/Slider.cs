namespace Tarvex.Engine;

/// <summary>A bar that the code fills from the left to a value between a least and a greatest one.</summary>
public class Slider(SKColor fill, SKColor track) : Node
{
    public float MinValue { get; set => SetLook(ref field, value); }
    public float MaxValue { get; set => SetLook(ref field, value); } = 1;
    public float Value { get; set => SetLook(ref field, Math.Clamp(value, MinValue, Math.Max(MinValue, MaxValue))); }
    public SKColor FillColor { get; set => SetLook(ref field, value); } = fill;
    public SKColor TrackColor { get; set => SetLook(ref field, value); } = track;

    /// <summary>The width of a gap where the fill ends, for a bar that shows two sides against each other.</summary>
    public float Notch { get; init; }

    protected override bool DrawnWhole => true;

    protected override void Draw(Painter painter)
    {
        var bar = ContentRect;
        float share = MaxValue > MinValue ? Math.Min(1, (Value - MinValue) / (MaxValue - MinValue)) : 1;
        float edge = bar.Left + bar.Width * share;
        float gap = share is > 0 and < 1 ? Notch / 2 : 0;
        DrawPart(painter, bar with { Right = edge - gap }, FillColor);
        DrawPart(painter, bar with { Left = edge + gap }, TrackColor);
    }

    void DrawPart(Painter painter, SKRect part, SKColor color)
    {
        if (part.Width <= 0)
            return;
        using var restore = new SKAutoCanvasRestore(painter.Canvas);
        painter.Canvas.ClipRect(SKRect.Inflate(part, 0, 1));
        painter.Canvas.DrawRoundRect(ContentRect, part.Height / 2, part.Height / 2, painter.Fill(color));
    }
}
