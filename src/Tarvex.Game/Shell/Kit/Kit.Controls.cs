namespace Tarvex.Game;

public static partial class Kit
{
    const float DisabledOpacity = 0.45f;

    /// <summary>The one amber button of a screen.</summary>
    public static Button Action(Wording caption, Action? onClick, Icon? icon = null) =>
        Captioned(Text(Theme.Title, caption), icon, onClick, Theme.OnAction, ActionSurface).Height(Theme.ActionHeight);

    /// <summary>An amber button of ordinary size, for a dialog or a row.</summary>
    public static Button Primary(Wording caption, Action? onClick, Icon? icon = null) =>
        Captioned(Strong(caption), icon, onClick, Theme.OnAction,
            state => ActionSurface(state) with { Glow = default, Radius = 12 });

    public static Button Button(Wording caption, Action? onClick, Icon? icon = null) =>
        Captioned(Strong(caption), icon, onClick, Theme.Text, state => Lit(Theme.RaisedSurface, state));

    /// <summary>Makes a button low enough for a list row.</summary>
    public static Button Compact(this Button button)
    {
        button.Caption?.Style = Theme.Tag;
        return button.Height(Theme.SmallControlHeight).Pad(14, 0);
    }

    /// <summary>A round button that shows an icon alone. The name is for those who cannot see it.</summary>
    public static Button IconButton(Icon icon, string name, Action? onClick) =>
        Pressable(onClick, Theme.PillSurface, Icon(icon)).Sized(52).Named(name);

    public static Button CloseButton(Action close) => IconButton(Game.Icon.X, "Close", close);

    /// <summary>Does what the back key does.</summary>
    public static Button MenuButton() => IconButton(Game.Icon.List, "Menu", () => Scene.Current.Input.TapBack());

    /// <summary>Makes any content a button, on a surface that lights up under the pointer.</summary>
    public static Button Pressable(Action? onClick, Surface? surface, params ReadOnlySpan<Node> content) =>
        new Button(onClick, content).Styled(button =>
        {
            button.Background = Lit(surface, button.State);
            button.Alpha = button.Interactable ? 1 : DisabledOpacity;
        });

    /// <summary>A wide coloured strip that announces something and leads to it.</summary>
    public static Button Banner(Icon icon, SKColor color, Action onClick, params ReadOnlySpan<Node> content) =>
        Pressable(onClick, Theme.Tint(color, Theme.Corner) with { Border = color.Faded(0.5f) },
                Row(gap: Theme.Gap, [Icon(icon, 34, color), .. content, Icon(Game.Icon.CaretRight, 24, Theme.Muted)]))
            .Pad(Theme.Margin, 0).Height(Theme.RowHeight);

    /// <summary>One tab of a <see cref="TabBar"/>.</summary>
    public static Toggle Tab(Wording caption, TextStyle? style = null)
    {
        var label = Text(style ?? Theme.Tab, caption).Centered();
        return new Toggle(label) { Caption = label }.Pad(6, 0).Grow().FullHeight().Styled(tab =>
        {
            tab.Background = Lit(tab.IsOn ? Theme.RaisedSurface with { Color = Theme.Line } : null, tab.State);
            label.Color = (tab.IsOn ? Theme.Text : Theme.Muted).Faded(tab.Interactable ? 1 : DisabledOpacity);
        });
    }

    /// <summary>A row of tabs of which one is on.</summary>
    public static RowNode TabBar(params Toggle[] tabs)
    {
        _ = new ToggleGroup(tabs);
        return Row(gap: 4, tabs).On(Theme.WellSurface).Pad(5).Height(58);
    }

    /// <summary>A card that can be chosen, and is then framed in amber.</summary>
    public static Toggle Choice(params ReadOnlySpan<Node> content) => new Toggle(content).Styled(choice =>
    {
        var chosen = Theme.CardSurface with { Color = Theme.Raised, Border = Theme.Action, BorderWidth = 3 };
        choice.Background = Lit(choice.IsOn ? chosen : Theme.CardSurface, choice.State);
        choice.Alpha = choice.Interactable ? 1 : DisabledOpacity;
    });

    /// <summary>An on-off switch, at the right of whatever describes it.</summary>
    public static Toggle Switch(params ReadOnlySpan<Node> description)
    {
        var knob = new Node().Sized(28).On(new Surface(Theme.Text, Surface.Round));
        var track = Stack(knob).Sized(68, 36).Pad(4);
        return new Toggle(Row(gap: Theme.Gap, [.. description, track])).Height(Theme.ControlHeight).Styled(toggle =>
        {
            knob.Placement = toggle.IsOn ? Anchor.Right : Anchor.Left;
            track.Background = Lit(new Surface(toggle.IsOn ? Theme.Gain : Theme.Line, Surface.Round), toggle.State);
            toggle.Alpha = toggle.Interactable ? 1 : DisabledOpacity;
        });
    }

    /// <summary>A control's surface as it looks in a state. A control without one gets a faint one under the pointer.</summary>
    public static Surface? Lit(Surface? surface, ControlState state)
    {
        if (state is not (ControlState.Hovered or ControlState.Pressed))
            return surface;

        var (light, share) = state == ControlState.Hovered ? (SKColors.White, 0.08f) : (SKColors.Black, 0.2f);
        return surface == null
            ? new Surface(light.Faded(share), Theme.SmallCorner)
            : surface with { Color = surface.Color.Mixed(light, share), To = surface.To?.Mixed(light, share) };
    }

    static Surface ActionSurface(ControlState state) => state == ControlState.Disabled
        ? new Surface(Theme.Raised, Theme.Corner)
        : Lit(new Surface(Theme.Action.Mixed(SKColors.White, 0.28f), Theme.Corner)
        {
            To = Theme.Action.Mixed(SKColors.DarkOrange, 0.25f),
            Glow = Theme.Action.Faded(0.3f),
        }, state)!;

    static Button Captioned(Label caption, Icon? icon, Action? onClick, SKColor ink, Func<ControlState, Surface?> surface)
    {
        var picture = new Image { Active = icon != null }.Sized(caption.Style.Size + 4);
        var content = Row(gap: 10, picture, caption.Centered()).Justified(Align.Center);
        var captioned = new Button(onClick, content) { Caption = caption };
        return captioned.Height(Theme.ControlHeight).Pad(Theme.Margin, 0).Styled(button =>
        {
            button.Background = surface(button.State);
            caption.Color = button.Interactable ? ink : Theme.Muted.Faded(0.6f);
            picture.Sprite = icon is { } shape ? new IconSprite(shape, caption.Color) : null;
        });
    }
}
