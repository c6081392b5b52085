namespace Tarvex.Engine;

/// <summary>The keys that the game tells apart. The last four stand for the system's shortcuts.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
