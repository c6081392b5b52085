using System.Globalization;
using System.Text;

namespace Tarvex.Engine;

/// <summary>A text that the player edits. Its change event is raised whether the player or the code changes it.</summary>
public partial class InputField(TextStyle style, SKColor color, params ReadOnlySpan<Node> children) : Control(children)
{
    readonly TextBuffer buffer = new();
    string composition = "";

    public event Action<string>? Changed;

    /// <summary>Raised when Enter is pressed in a field of one line, after <see cref="EndEdit"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the field loses the keyboard, in whatever way.</summary>
    public event Action<string>? EndEdit;

    /// <summary>The greatest length of the text, as <see cref="string.Length"/> counts it.</summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    /// <summary>Whether the text wraps, and Enter breaks the line.</summary>
    public bool Multiline { get; init; }

    /// <summary>
    /// Whether what the field's font cannot draw is left out, as a control character is, and so are format characters,
    /// which draw as nothing. A name typed here would otherwise show as empty boxes, or not at all, in the field and on
    /// every label that shows it later.
    /// </summary>
    public bool OnlyDrawable { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder
    {
        get;
        init
        {
            if ((field = value) != null)
                Add(value!);
        }
    }

    public bool IsFocused { get; private set => SetState(ref field, value); }

    /// <summary>The text, without a syllable that is still being put together.</summary>
    public string Text
    {
        get => buffer.Text;
        set
        {
            if (value != Text)
                Edit(() => SetWithoutNotify(value));
        }
    }

    /// <summary>The text as the player sees it, with the syllable that is being put together.</summary>
    public string ShownText => Text.Insert(buffer.Caret, composition);

    public void SetWithoutNotify(string text)
    {
        buffer.SelectAll();
        Insert(text);
        Refresh();
    }

    public InputField WhenChanged(Action<string> handler)
    {
        Changed += handler;
        return this;
    }

    public InputField WhenSubmitted(Action<string> handler)
    {
        Submitted += handler;
        return this;
    }

    /// <summary>Gives the field the keyboard.</summary>
    public void Focus()
    {
        Scene.Input.Focus = this;
        IsFocused = true;
        Refresh();
    }

    /// <summary>What a field of one line, of this style and limit and drawing only what it can, makes of a whole text.</summary>
    public static string AdmitLine(string text, TextStyle style, int limit) =>
        TextBuffer.Fit(Drawable(TextBuffer.Clean(text, keepBreaks: false), style), limit);

    string Admit(string text)
    {
        string clean = TextBuffer.Clean(text, keepBreaks: Multiline);
        return buffer.WhatFits(OnlyDrawable ? Drawable(clean, style) : clean, CharacterLimit);
    }

    static string Drawable(string text, TextStyle style) => string.Concat(text.EnumerateRunes().Where(character =>
        character.Value == '\n'
        || (Rune.GetUnicodeCategory(character) != UnicodeCategory.Format && !style.Family.GlyphOf(character).IsMissing)));

    void Insert(string text)
    {
        composition = "";
        buffer.ReplaceSelection(Admit(text));
    }

    void Edit(Action change)
    {
        string before = Text;
        change();
        Refresh();
        if (Text != before)
            Changed?.Invoke(Text);
    }
}
