using Tarvex.Backend;

namespace Tarvex.Game;

public static partial class Kit
{
    const float FieldPadding = 18;
    const float FieldIconSize = 24;

    /// <summary>A field for one line of at most <paramref name="limit"/> characters.</summary>
    public static InputField Field(Wording placeholder, int limit, Icon? icon = null)
    {
        float indent = icon == null ? 0 : FieldIconSize + 10;
        var field = Editable(Body(placeholder, Theme.Muted), limit, multiline: false);
        if (icon is { } shape)
            field.Add(Icon(shape, FieldIconSize, Theme.Muted).At(Anchor.Left, x: -indent));
        return field.Height(Theme.ControlHeight).Pad(FieldPadding + indent, 0, FieldPadding, 0);
    }

    /// <summary>A field for a team's name, which keeps out what a label would show as an empty box.</summary>
    public static InputField NameField(Wording placeholder, Icon? icon = null)
    {
        var field = Field(placeholder, TeamNameRule.MaxLength, icon);
        field.OnlyDrawable = true;
        return field;
    }

    /// <summary>Why a typed name cannot be a team's; null when it can, or when nothing has been typed yet.</summary>
    public static string? NameRefusal(string name) => TeamNameRule.Check(name) switch
    {
        TeamNameRule.Fault.TooLong => Words.NameTooLong.With(TeamNameRule.MaxLength),
        TeamNameRule.Fault.Hidden => Words.NameHidden.Text,
        TeamNameRule.Fault.NoLetterOrDigit => Words.NameNeedsLetter.Text,
        _ => null,
    };

    /// <summary>
    /// A team name from outside the name field, such as a save, as that field would have taken it; the game's own
    /// stand-in when nothing of it could be chosen. Blanks that a name may no longer hold, which an older game let
    /// pad it, become plain spaces between its words.
    /// </summary>
    public static string AsChosenName(string name) =>
        InputField.AdmitLine(Unpadded(name), Theme.Body, TeamNameRule.MaxLength) is var taken && TeamNameRule.IsValid(taken)
            ? taken
            : Team.NoName;

    static string Unpadded(string name) => string.Concat(name.EnumerateRunes()
        .SkipWhile(ShownText.IsBlank).Reverse().SkipWhile(ShownText.IsBlank).Reverse()
        .Select(character => ShownText.IsBlank(character) ? " " : character.ToString()));

    /// <summary>A field for a longer text, which wraps. Let it grow or give it a height.</summary>
    public static InputField TextArea(Wording placeholder, int limit) =>
        Editable(Body(placeholder, Theme.Muted).Wrapped().Aligned(Anchor.TopLeft), limit, multiline: true).Pad(FieldPadding, 14);

    public static Dropdown Dropdown()
    {
        var caption = Body().Grow();
        var caret = Icon(Game.Icon.CaretDown, FieldIconSize, Theme.Muted);
        var dropdown = new Dropdown(caption, Row(gap: 8, caption, caret), DropdownOption)
        {
            ListBackground = Theme.RaisedSurface with { Border = Theme.Muted.Faded(0.35f), Glow = Theme.Scrim },
            StyleScrollbar = StyleScrollbar,
        };
        return dropdown.Height(Theme.ControlHeight).Pad(FieldPadding, 0).Styled(_ =>
        {
            StyleField(dropdown, Theme.RaisedSurface, active: dropdown.IsOpen);
            caret.Rotation = dropdown.IsOpen ? 180 : 0;
        });
    }

    static InputField Editable(Label placeholder, int limit, bool multiline) => new InputField(Theme.Body, Theme.Text)
    {
        Placeholder = placeholder,
        CharacterLimit = limit,
        Multiline = multiline,
        Accent = Theme.Ours,
    }.Styled(field => StyleField(field, Theme.WellSurface with { Border = Theme.Line }, active: field.IsFocused));

    static void StyleField(Control field, Surface surface, bool active)
    {
        field.Background = active ? surface with { Border = Theme.Ours, BorderWidth = 2 } : Lit(surface, field.State);
        field.Alpha = field.Interactable ? 1 : DisabledOpacity;
    }

    static Toggle DropdownOption(string text)
    {
        var label = Body(text).Grow();
        var mark = Icon(Game.Icon.Check, FieldIconSize, Theme.Ours);
        return new Toggle(Row(gap: 8, label, mark)) { Caption = label }.Height(52).Pad(Theme.Gap, 0).Styled(option =>
        {
            option.Background = Lit(option.IsOn ? Theme.Tint(Theme.Ours) : null, option.State);
            mark.Active = option.IsOn;
        });
    }
}
