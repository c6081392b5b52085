using static Tarvex.Game.ToggleTagsGroup;

namespace Tarvex.Game;

/// <summary>One of the game's lists of cards under its name search and sort bar. Let it grow or give it a height.</summary>
public class CardList : Node
{
    public readonly ToggleTagsGroup toggles;
    public readonly RecyclingList<PlayerSlot> scroll;
    public readonly SearchList searchObj;

    /// <summary>Stands over the rows, and says what they are or what to do with them.</summary>
    public readonly Label guide = Kit.Small();

    /// <summary>What stands in place of the rows when there are none.</summary>
    public readonly Label whenEmpty;

    /// <param name="beside">What shares the search field's row.</param>
    public CardList(DataType list, params ReadOnlySpan<Node> beside)
    {
        // The user's own cards can be acted on; the others are only shown.
        var role = list < DataType.EventLimit ? PlayerSlot.Role.Bench : PlayerSlot.Role.Display;
        toggles = new ToggleTagsGroup(list, Rebuild);
        scroll = Kit.List(() => new PlayerSlot(role) { List = this }, SquadWords.NoCards).Grow();
        whenEmpty = scroll.Placeholder!.Children.OfType<Label>().Single();
        searchObj = new SearchList(scroll, toggles).Grow();
        Add(Column(gap: 8,
            Row(gap: Theme.Gap, [searchObj, .. beside]),
            toggles,
            Column(gap: 4, PlayerSlot.Headings(guide, role), scroll).Grow()));
    }

    /// <summary>Shows the list from its first row.</summary>
    public void Rebuild()
    {
        Recount();
        scroll.RefillCells();
    }

    /// <summary>Shows the list as it is now, staying where it was scrolled to.</summary>
    public void Refresh()
    {
        Recount();
        scroll.RefreshCells();
    }

    void Recount()
    {
        searchObj.ResetSearch();
        scroll.TotalCount = toggles.GetList().Count;
    }
}
