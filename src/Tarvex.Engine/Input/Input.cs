namespace Tarvex.Engine;

/// <summary>Takes the window's pointer and keys, and routes them to nodes. Points are on the canvas, y downward.</summary>
public sealed partial class Input(Scene scene)
{
    bool backDown, backTapped, pointerDown, pointerTapped;

    /// <summary>Whether the pointer is down in this frame. A click shorter than a frame counts for one.</summary>
    public bool Touching { get; private set; }

    /// <summary>Whether the back key is down in this frame. A press shorter than a frame counts for one.</summary>
    public bool BackHeld { get; private set; }

    /// <summary>The node that takes typed text.</summary>
    public ITextTarget? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.FocusLost();
        }
    }

    internal Dropdown? OpenDropdown { get; set; }

    public void KeyDown(Key key, bool shift = false) => scene.Guard(() =>
    {
        // Escape first closes a dropdown or leaves a text field, and is the back key only when there is neither.
        if (key != Key.Escape)
            Focus?.Press(key, shift);
        else if (OpenDropdown != null)
            OpenDropdown.Close();
        else if (Focus != null)
            Focus = null;
        else
            backDown = backTapped = true;
    });

    public void KeyUp(Key key) => backDown &= key != Key.Escape;

    /// <summary>Presses the back key for one frame, on behalf of a button on the screen.</summary>
    public void TapBack() => backTapped = true;

    public void Type(string text) => scene.Guard(() => Focus?.Type(text));

    public void Compose(string text) => scene.Guard(() => Focus?.Compose(text));

    internal void BeginStep()
    {
        (Touching, pointerTapped) = (pointerDown || pointerTapped, false);
        (BackHeld, backTapped) = (backDown || backTapped, false);
        if (Focus is Node { IsShown: false })
            Focus = null;

        // What lies under a resting pointer changes when the screen does.
        if (pointer != null)
            UpdateHover();
    }
}
