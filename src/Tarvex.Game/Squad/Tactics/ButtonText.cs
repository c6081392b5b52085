namespace Tarvex.Game;

/// <summary>What a guide's option toggle shows, and which option of which guide it stands for.</summary>
public sealed class ButtonText : Node
{
    const float IconSize = 52;

    public readonly Label descript = Kit.Strong().Centered();
    public readonly int guideArrayNum, guideNum;

    readonly Icon icon;
    readonly Image picture = new Image().Sized(IconSize);
    readonly Label power = Kit.Number(color: Theme.Muted, style: Theme.SmallNumber).Hidden();

    public ButtonText(int guide, int option, Icon icon)
    {
        (guideArrayNum, guideNum, this.icon) = (guide, option, icon);
        Add(Column(gap: 6, picture, descript, power).Pad(6, 0).At(Anchor.Band));
    }

    public void TextUpdate(string _txt) => descript.Text = _txt;

    /// <summary>Adds the power that the choice depends on.</summary>
    public void ShowPower(int value)
    {
        power.Active = true;
        power.Show(value);
    }

    public void Highlight(bool chosen) => picture.Sprite = new IconSprite(icon, chosen ? Theme.Action : Theme.Muted);

    /// <summary>Takes the option without a sound or a save, unless it is the chosen one.</summary>
    public void BtnGuide()
    {
        if (Parent is Toggle { IsOn: true })
            return;

        var guides = Manager.instance.guideList;
        (guides[guideArrayNum], guides[Tactics.PresetGuide]) = (guideNum, Tactics.CustomPreset);
    }
}
