/*
 * Lays out, scrolls and draws the field's text, selection and caret. Refresh, which follows each
 * edit, and ArrangeContent drop the cached lines, and Lines rebuilds them from ShownText when next
 * read. BringCaretIntoView then sets the scroll, on which TextOrigin, and so both drawing and
 * pointer hits, depend.
 */
namespace Tarvex.Engine;

public partial class InputField
{
    const float CaretWidth = 2;
    const float BlinkSeconds = 0.55f;
    const float SelectionOpacity = 0.35f;

    TextLines? lines;
    SKPoint scroll;
    bool caretLit;

    /// <summary>The colour of the caret, the selection and the line under a syllable that is being put together.</summary>
    public SKColor Accent { get; init; } = SKColors.Gray;

    public SKRect CaretBounds => SKRect.Create(Bounds.Location + TextOrigin + CaretPoint, CaretSize);

    RoutineSlot Blinker => field ??= new RoutineSlot(this);
    /// <summary>
    /// Wrapping leaves room for the caret after a full line, and float.MaxValue turns wrapping off.
    /// </summary>
    TextLines Lines => lines ??= new TextLines(ShownText, style, Multiline ? ContentRect.Width - CaretWidth : float.MaxValue);
    /// <summary>
    /// The composition sits at the caret in ShownText, so the caret shows after it: caret 3 and two
    /// composed characters give place 5.
    /// </summary>
    SKPoint CaretPoint => Lines.PointAt(buffer.Caret + composition.Length);
    SKSize CaretSize => new(CaretWidth, style.LineHeight);
    float HiddenHeight => Multiline ? Math.Max(0, Lines.Count * style.LineHeight - ContentRect.Height) : 0;

    SKPoint TextOrigin =>
        new SKPoint(ContentRect.Left, Multiline ? ContentRect.Top : ContentRect.MidY - style.LineHeight / 2) - scroll;

    /// <summary>
    /// Asks for one line's height however long the text is, so typing scrolls instead of changing
    /// the measured size.
    /// </summary>
    protected override SKSize MeasureContent(float maxWidth) => new(maxWidth, style.LineHeight);

    protected override void ArrangeContent(SKRect content)
    {
        lines = null;
        BringCaretIntoView();
        base.ArrangeContent(content);
    }

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(ContentRect);
        canvas.Translate(TextOrigin);
        foreach (var box in Lines.Cover(buffer.SelectionStart, buffer.SelectionEnd))
            canvas.DrawRect(box, painter.Fill(Accent.Faded(SelectionOpacity)));
        foreach (var box in Lines.Cover(buffer.Caret, buffer.Caret + composition.Length))
            canvas.DrawRect(box with { Top = box.Bottom - CaretWidth }, painter.Fill(Accent));
        for (int line = 0; line < Lines.Count; line++)
            style.Draw(canvas, Lines[line], new SKPoint(0, line * style.LineHeight), painter.Fill(color));
        // Blink stops without clearing caretLit, so focus is tested here as well.
        if (IsFocused && caretLit)
            canvas.DrawRect(SKRect.Create(CaretPoint, CaretSize), painter.Fill(Accent));
    }

    void Refresh()
    {
        // Dropped first, because the caret's point is then read from lines of the new text.
        lines = null;
        Placeholder?.Active = ShownText == "";
        BringCaretIntoView();
        Invalidate();
        Blinker.Start(Blink());
    }

    /// <summary>A field without the keyboard shows the start of its text.</summary>
    void BringCaretIntoView()
    {
        var (caret, view) = (IsFocused ? CaretPoint : default, ContentRect.Size);
        float hiddenWidth = Multiline ? 0 : Math.Max(0, style.WidthOf(ShownText) + CaretWidth - view.Width);
        scroll = new SKPoint(
            Follow(scroll.X, caret.X, view.Width - CaretWidth, hiddenWidth),
            Follow(scroll.Y, caret.Y, view.Height - style.LineHeight, HiddenHeight));

        // Scrolls only as far as the caret needs. With room 98 and most 52, a caret at 150 moves 0
        // to 52, and a caret at 20 then moves it back to 20.
        static float Follow(float scrolled, float caret, float room, float most) =>
            Math.Clamp(Math.Min(caret, Math.Max(scrolled, caret - room)), 0, most);
    }

    Routine Blink()
    {
        for (bool lit = true; IsFocused; lit = !lit)
        {
            SetLook(ref caretLit, lit);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
