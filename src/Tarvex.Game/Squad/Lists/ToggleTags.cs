using static Tarvex.Game.SortingStat;

namespace Tarvex.Game;

/// <summary>One tag of a sort bar. A press sorts by its key, and the next one turns the order round.</summary>
public sealed class ToggleTags : Toggle
{
    public readonly StatType statType;
    public readonly ToggleTagsGroup toggleTagsGroup;

    /// <summary>The player chose this tag, so that another press turns the order. An opening sort does not set it.</summary>
    public bool isOn;

    readonly Image downMarker = Kit.Icon(Icon.CaretDownFill, 12, Theme.Action).At(Anchor.Bottom, y: -1).Hidden();

    public ToggleTags(ToggleTagsGroup bar, StatType key, Phrase name)
    {
        (toggleTagsGroup, statType) = (bar, key);
        Caption = Kit.Small(name).Centered();
        Add(Caption, downMarker);
        this.Grow().FullHeight().AddStyle(() =>
        {
            Background = Kit.Lit(IsOn ? Theme.RaisedSurface with { Color = Theme.Line } : null, State);
            Caption.Color = IsOn ? Theme.Text : Theme.Muted;
        });
    }

    public void ToggleSorting()
    {
        UpDownToggle(up: !isOn || downMarker.Active);
        isOn = true;
    }

    public void UpDownToggle(bool up)
    {
        IsOn = true;
        toggleTagsGroup.TogglesObjOff();
        toggleTagsGroup.TogglesIsOnOff();
        downMarker.Active = !up;
        SortingStat.instance.SortStat(toggleTagsGroup.GetList(), statType, up ? SortUpDown.Up : SortUpDown.Down);
        toggleTagsGroup.ShowScroll();
    }

    public StatType GetStatType(out bool down)
    {
        down = downMarker.Active;
        return statType;
    }

    public void HideMarker() => downMarker.Active = false;

    protected override void OnClicked() => ToggleSorting();
}
