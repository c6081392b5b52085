using System.Globalization;
using System.Text;

namespace Tarvex.Engine;

/// <summary>A text that is being edited, with its caret and selection. Neither ever stands inside a character.</summary>
sealed class TextBuffer
{
    int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public bool HasSelection => anchor != Caret;
    public string Selected => Text[SelectionStart..SelectionEnd];

    /// <summary>The place one character before the caret.</summary>
    public int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    /// <summary>The place one character after the caret.</summary>
    public int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    /// <summary>The text without control characters, except for line breaks where they are allowed.</summary>
    public static string Clean(string text, bool keepBreaks) => string.Concat(text.ReplaceLineEndings("\n").EnumerateRunes()
        .Where(character => !Rune.IsControl(character) || (keepBreaks && character.Value == '\n')));

    public void MoveCaret(int place, bool select = false)
    {
        Caret = Math.Clamp(place, 0, Text.Length);
        if (!select)
            anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    /// <summary>As many whole characters of a text as can take the selection's place within a length limit.</summary>
    public string WhatFits(string text, int limit) => Fit(text, limit - (Text.Length - Selected.Length));

    /// <summary>As many whole characters of a text as fit in a length.</summary>
    public static string Fit(string text, int room) => text.Length <= room
        ? text
        : text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= room)];

    public void ReplaceSelection(string text)
    {
        int start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        MoveCaret(start + text.Length);
    }
}
