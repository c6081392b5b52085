namespace Tarvex.Game;

/// <summary>The shop's browser of every card in the game.</summary>
public sealed class PlayerListUI() : CardList(ToggleTagsGroup.DataType.AllPlayer)
{
    /// <summary>The tab that leads here.</summary>
    public Toggle? toggle;

    public void LoopShowPlayerList()
    {
        UpdatePlayerList();
        toggle?.IsOn = true;
    }

    public void UpdatePlayerList()
    {
        guide.Text = SquadWords.CardCount.With(DataManager.instance.playerList.Count);
        Rebuild();
    }

    public void LoopClearCells() => scroll.ClearCells();
}
