using System.Globalization;
using System.Text;

namespace Tarvex.Engine;

/// <summary>Shows a text, which gets smaller, down to <see cref="MinSize"/>, before it is cut short.</summary>
public class Label(TextStyle style, SKColor color, string text = "") : Node
{
    SKTextBlob? blob;
    bool shaped;

    public string Text { get; set => SetLayout(ref field, value); } = text;

    /// <summary>The font, and the largest size that the text is shown at.</summary>
    public TextStyle Style { get; set => SetLayout(ref field, value); } = style;

    public SKColor Color { get; set => SetLook(ref field, value); } = color;
    public Anchor Alignment { get; set => SetLayout(ref field, value); } = Anchor.Left;
    public bool Wraps { get; set => SetLayout(ref field, value); }
    public float MinSize { get; set => SetLayout(ref field, value); } = 16;

    /// <summary>Whether the text is too large for its box even at the smallest size.</summary>
    public bool Overflows => Text != "" && !Fit(ContentRect.Size).Fits(ContentRect.Size);

    /// <summary>The characters of the text that no typeface of its font has.</summary>
    public IEnumerable<Rune> MissingGlyphs =>
        Text.EnumerateRunes().Where(character => !Rune.IsControl(character) && Style.Family.GlyphOf(character).IsMissing);

    /// <summary>Shows a whole number in plain digits.</summary>
    public void Show(long number) => Text = number.ToString(CultureInfo.InvariantCulture);

    protected override SKSize MeasureContent(float maxWidth)
    {
        // A single line keeps its height when it shrinks, so that a long name does not move its neighbours.
        var size = TextBlock.Fit(Text, Style, Style.Size, Wraps, new SKSize(maxWidth, float.MaxValue)).Size;
        return size with { Width = MathF.Ceiling(size.Width) };
    }

    protected override void ArrangeContent(SKRect content)
    {
        shaped = false;
        base.ArrangeContent(content);
    }

    protected override void Draw(Painter painter)
    {
        if (!shaped)
        {
            blob?.Dispose();
            blob = Fit(ContentRect.Size).Shape(ContentRect, Alignment);
            shaped = true;
        }

        if (blob != null)
            painter.Canvas.DrawText(blob, 0, 0, painter.Fill(Color));
    }

    TextBlock Fit(SKSize box) => TextBlock.Fit(Text, Style, MinSize, Wraps, box);
}

/// <summary>Sets a label's properties in the middle of a layout expression.</summary>
public static class LabelModifiers
{
    extension<T>(T label) where T : Label
    {
        public T Centered() => label.Aligned(Anchor.Center);

        public T Aligned(Anchor alignment) => label.With(l => l.Alignment = alignment);

        public T Wrapped() => label.With(l => l.Wraps = true);

        public T Spaced(float letterSpacing) => label.With(l => l.Style = l.Style with { LetterSpacing = letterSpacing });
    }
}
