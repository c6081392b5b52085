namespace Tarvex.Game;

/// <summary>One team-wide guide: what it does, and its options side by side.</summary>
public sealed class GuideSlot : Node
{
    public const int Rows = Tactics.GuideCount - Tactics.FocusGuide;
    public const int ShotcallerRow = Tactics.MainOrderGuide - Tactics.FocusGuide;

    public readonly Label subject = Kit.Title();
    public readonly Label descript = Kit.Body(color: Theme.Muted).Wrapped();
    public readonly Toggle[] toggles;

    readonly ButtonText[] options;

    /// <param name="guide">The guide's place in <see cref="Manager.guideList"/>.</param>
    /// <param name="icons">One for each option.</param>
    /// <param name="handlers">One for each option.</param>
    public GuideSlot(int guide, Icon[] icons, Action[] handlers)
    {
        options = Repeat(icons.Length, option => new ButtonText(guide, option, icons[option]));
        toggles = Repeat(icons.Length, option => Kit.Choice(options[option]).WhenOn(handlers[option]).Grow().FullHeight()
            .Styled(toggle => options[option].Highlight(toggle.IsOn)));
        _ = new ToggleGroup(toggles);
        this.Grow().Add(Kit.Card(Column(gap: 8,
            subject, descript, Row(gap: 10, toggles).Pad(0, 8, 0, 0).Grow())).Pad(Theme.Margin));
    }

    /// <summary>Fills guide row <paramref name="_guideNum"/>, with option <paramref name="_sel"/> chosen.</summary>
    public void AddDes(int _guideNum, string _sub, string _des, int _sel)
    {
        (subject.Text, descript.Text) = (_sub, _des);
        toggles[_sel].IsOn = true;
        foreach (var option in options)
            option.TextUpdate(ManagerUI.instance.OptionName(_guideNum, option.guideNum));

        if (_guideNum != ShotcallerRow)
            return;
        foreach (var (option, starter) in options.Zip(DataManager.instance.playerTeam.Starters))
            option.ShowPower(starter.operationPower);
    }
}
