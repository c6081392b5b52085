namespace Tarvex.Game;

/// <summary>Finds cards by a part of their name, and steps through the matches.</summary>
public sealed class SearchList : Node
{
    const int LongestName = 20;
    const float RoomForButton = 118;

    public readonly InputField inputField;
    public readonly Label listCount;
    public readonly Button button;

    /// <summary>The rows that match <see cref="searchName"/>, and which of them is the current one.</summary>
    public List<int> searchList = [];

    /// <inheritdoc cref="searchList"/>
    public int curruntNum;

    public string searchName = "";

    readonly RecyclingList<PlayerSlot> loopVertical;
    readonly ToggleTagsGroup toggleTagsGroup;

    public SearchList(RecyclingList<PlayerSlot> list, ToggleTagsGroup bar)
    {
        (loopVertical, toggleTagsGroup) = (list, bar);
        inputField = Kit.Field(SquadWords.SearchByName, LongestName).WhenSubmitted(_ => BtnSearchList());
        inputField.Padding = inputField.Padding with { Right = RoomForButton };
        listCount = Kit.Small();
        button = Kit.Pressable(BtnSearchList, null, Kit.Icon(Icon.MagnifyingGlass, 24))
            .Sized(Theme.SmallControlHeight).Named("Search");
        Add(inputField, Row(gap: 2, listCount, button).Pad(5, 0).At(Anchor.Right));
    }

    /// <summary>The row of the current match, or null without one.</summary>
    public int? FoundRow => searchList.Count > 0 ? searchList[curruntNum] : null;

    public void BtnSearchList()
    {
        if (inputField.Text == "")
            return;

        Click();
        if (searchList.Count > 0 && inputField.Text == searchName)
        {
            curruntNum = (curruntNum + 1) % searchList.Count;
            SearchScroll();
        }
        else
        {
            NewSearch();
        }
        SearchCountTextUpdate();
    }

    public void NewSearch()
    {
        searchName = inputField.Text;
        var cards = toggleTagsGroup.GetList();
        searchList = [.. Enumerable.Range(0, cards.Count)
            .Where(row => cards[row].playerName.Contains(searchName, StringComparison.Ordinal))];
        curruntNum = 0;
        SearchScroll();
    }

    /// <summary>Brings the current match to the top, as far as the list's end allows, and lights its row.</summary>
    public void SearchScroll()
    {
        if (FoundRow is { } row)
            loopVertical.RefillCells(row);
        else
            loopVertical.RefreshCells();
    }

    public void SearchCountTextUpdate() =>
        listCount.Text = searchList.Count == 0 ? "" : Invariant($"{curruntNum + 1}/{searchList.Count}");

    public void ResetSearch()
    {
        inputField.Text = "";
        searchList.Clear();
        SearchCountTextUpdate();
    }
}
