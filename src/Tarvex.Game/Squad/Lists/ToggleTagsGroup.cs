using static Tarvex.Game.SortingStat;

namespace Tarvex.Game;

/// <summary>The sort bar: knows which of the game's lists it works on, and reorders that list itself.</summary>
public sealed class ToggleTagsGroup : Node
{
    /// <summary>The bench, the lists of recombination and enhancement, the running event's cards, and all cards.</summary>
    public enum DataType { SubList, RecomList, Reinforce, EventLimit, AllPlayer }

    /// <summary>In the order of <see cref="StatType"/>.</summary>
    static readonly Phrase[] Names =
    [
        SquadWords.Position, ShellWords.League, SquadWords.Year, SquadWords.Name, SquadWords.Class, SquadWords.Level,
        Words.Team, Words.Total, SquadWords.LaneColumn, SquadWords.TeamfightColumn, SquadWords.OperationColumn,
    ];

    /// <summary>In the order of <see cref="StatType"/>.</summary>
    public readonly ToggleTags[] tags;

    public DataType dataType;

    readonly Action redraw;

    public ToggleTagsGroup(DataType list, Action redraw)
    {
        (dataType, this.redraw) = (list, redraw);
        tags = Repeat(Names.Length, key => new ToggleTags(this, (StatType)key, Names[key]));
        tags[(int)StatType.league].Grow(1.15f);
        _ = new ToggleGroup(tags);
        Add(Row(gap: 0, tags).On(Theme.WellSurface).Pad(3).Height(Theme.SmallControlHeight + 6));
    }

    public List<Player> GetList() => dataType switch
    {
        DataType.SubList => DataManager.instance.subplayerList,
        DataType.RecomList => Squad.instance.recomList,
        DataType.Reinforce when SquadUI.instance.mainSlot.RetrunName() => Reinforce.instance.fillterList,
        DataType.Reinforce => Reinforce.instance.reinforceList,
        DataType.EventLimit => ShopData.instance.RunningEventPool,
        _ => DataManager.instance.playerList,
    };

    public void ShowScroll() => redraw();

    /// <summary>Sorts by a key as if the player had chosen it, and redraws.</summary>
    public void ToggleOnOff(StatType key, bool up) => tags[(int)key].UpDownToggle(up);

    public void TogglesObjOff()
    {
        foreach (var tag in tags.Where(tag => !tag.IsOn))
            tag.HideMarker();
    }

    public void TogglesIsOnOff()
    {
        foreach (var tag in tags.Where(tag => !tag.IsOn))
            tag.isOn = false;
    }

    public void TagObjOff() => Array.ForEach(tags, tag => tag.HideMarker());

    public StatType ActiveToggleType(out bool down)
    {
        down = false;
        return Array.Find(tags, tag => tag.IsOn)?.GetStatType(out down) ?? StatType.totalPower;
    }
}
