namespace Tarvex.Engine;

/// <summary>A node that follows a drag begun on it or on anything inside it. Points are on the canvas, y downward.</summary>
public interface IDragTarget
{
    /// <summary>Answers whether the node takes a drag that set out from a point in a direction.</summary>
    bool BeginDrag(SKPoint start, SKPoint direction);

    void Drag(SKPoint point, SKPoint moved);

    void EndDrag();
}

/// <summary>A node that the wheel scrolls.</summary>
public interface IWheelTarget
{
    /// <summary>Answers whether the node used the turn; positive notches scroll towards the start.</summary>
    bool Wheel(float notches);
}

/// <summary>A node that takes the keyboard while it has the focus.</summary>
public interface ITextTarget
{
    /// <summary>Where the caret is on the canvas, for the system's candidate window.</summary>
    SKRect CaretBounds { get; }

    void Type(string text);

    /// <summary>Shows the syllable that is being put together; an empty text ends the composition.</summary>
    void Compose(string text);

    void Press(Key key, bool shift);

    void FocusLost();
}

public interface IClipboard
{
    string Text { get; set; }
}
