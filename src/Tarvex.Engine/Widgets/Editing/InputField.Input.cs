/*
 * Turns typing, keys, presses, drags and the wheel into changes of the buffer, the composition or
 * the scroll. Typing, keys and caret moves run inside Edit, which refreshes the view and raises
 * Changed if Text differs. During a composition the pointer cannot move the caret, because places
 * in Lines then count the composed text too.
 */
namespace Tarvex.Engine;

public partial class InputField : ITextTarget, IDragTarget, IWheelTarget
{
    /// <summary>A second press within this many frames selects the whole text.</summary>
    const int DoubleClickFrames = 20;

    (long Frame, int Place)? lastPress;

    IClipboard Clipboard => Scene.Get<IClipboard>();

    void ITextTarget.Type(string text)
    {
        if (Responds)
            Edit(() => Insert(text));
    }

    void ITextTarget.Compose(string text) => Edit(() =>
    {
        // The composition is shown at the caret, so it takes the selection's place; an empty text
        // leaves the selection alone.
        if (text != "" && Responds)
            buffer.ReplaceSelection("");
        composition = Responds ? Admit(text) : "";
    });

    void ITextTarget.Press(Key key, bool shift)
    {
        if (!Responds)
            return;
        if (key == Key.Enter && !Multiline)
        {
            Scene.Input.Focus = null;
            Submitted?.Invoke(Text);
        }
        else if (composition == "")
        {
            // During a composition the keys belong to the input method.
            Edit(() => Apply(key, shift));
        }
    }

    void ITextTarget.FocusLost()
    {
        IsFocused = false;
        Edit(() =>
        {
            // Drops the selection without moving the caret; otherwise inserting the composition,
            // even an empty one, would delete the selected text.
            buffer.MoveCaret(buffer.Caret);
            Insert(composition);
        });
        EndEdit?.Invoke(Text);
    }

    bool IDragTarget.BeginDrag(SKPoint start, SKPoint direction) => IsFocused;

    void IDragTarget.Drag(SKPoint point, SKPoint moved) => PointCaret(point - Bounds.Location, select: true);

    void IDragTarget.EndDrag()
    {
    }

    bool IWheelTarget.Wheel(float notches)
    {
        if (HiddenHeight > 0)
            SetLook(ref scroll, new SKPoint(0, Math.Clamp(scroll.Y - notches * style.LineHeight, 0, HiddenHeight)));
        return HiddenHeight > 0;
    }

    protected internal override void OnPressed(SKPoint point)
    {
        PointCaret(point, select: false);
        // Presses in frames 100 and 119 that give the same caret place select all; frames 100 and
        // 120 do not.
        if (lastPress is var (frame, place) && Scene.Frame - frame < DoubleClickFrames && place == buffer.Caret && IsFocused)
            buffer.SelectAll();
        // After selecting all, the caret stored here is the end of the text, so a third press
        // elsewhere places the caret again.
        lastPress = (Scene.Frame, buffer.Caret);
        Focus();
    }

    void PointCaret(SKPoint point, bool select)
    {
        if (composition == "")
            Edit(() => buffer.MoveCaret(Lines.PlaceAt(point - TextOrigin), select));
    }

    void Apply(Key key, bool shift)
    {
        switch (key)
        {
            case Key.Enter:
                Insert("\n");
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected and then replaced
                // by nothing. Backspace at the start and Delete at the end select nothing, so the
                // text stays.
                if (!buffer.HasSelection)
                    buffer.MoveCaret(key == Key.Delete ? buffer.Next : buffer.Previous, select: true);
                Insert("");
                break;
            case Key.SelectAll:
                buffer.SelectAll();
                break;
            case Key.Copy or Key.Cut when buffer.HasSelection:
                Clipboard.Text = buffer.Selected;
                if (key == Key.Cut)
                    Insert("");
                break;
            case Key.Paste:
                Insert(Clipboard.Text);
                break;
            default:
                if (Destination(key, leavesSelection: buffer.HasSelection && !shift) is { } place)
                    buffer.MoveCaret(place, select: shift);
                break;
        }
    }

    int? Destination(Key key, bool leavesSelection)
    {
        // Aims at the middle of the line: with a line height of 20, a caret on the second line
        // gives 30, so Up looks at 10 and Down at 50.
        var caret = Lines.PointAt(buffer.Caret) + new SKPoint(0, style.LineHeight / 2);
        return key switch
        {
            Key.Left => leavesSelection ? buffer.SelectionStart : buffer.Previous,
            Key.Right => leavesSelection ? buffer.SelectionEnd : buffer.Next,
            Key.Up => Lines.PlaceAt(caret with { Y = caret.Y - style.LineHeight }),
            Key.Down => Lines.PlaceAt(caret with { Y = caret.Y + style.LineHeight }),
            Key.Home => Lines.PlaceAt(caret with { X = float.MinValue }),
            Key.End => Lines.PlaceAt(caret with { X = float.MaxValue }),
            _ => null,
        };
    }
}
