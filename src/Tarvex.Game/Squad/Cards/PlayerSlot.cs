using static Tarvex.Game.Squad;

namespace Tarvex.Game;

/// <summary>A card as one row, wherever cards are shown. It is read-only unless the squad screen gives it a role.</summary>
public sealed partial class PlayerSlot : Node, IScrollCell
{
    /// <summary>Only shown; a row of the bench; one of the starting five; or a slot that a chosen card is put in.</summary>
    public enum Role { Display, Bench, Starter, Slot }

    /// <summary>The row of its list, or the place among the starters or the slots.</summary>
    public int playerNumber;

    /// <summary>The mode that the card was last filled for.</summary>
    public SquadType squadType;

    /// <summary>The record shown, or null while empty. It is no copy, so that two equal cards are never mistaken.</summary>
    public Player? playerData;

    readonly Role role;

    /// <summary>The list that this is a cell of.</summary>
    public CardList? List { get; init; }

    public bool starting => role == Role.Starter;

    public bool main => role == Role.Slot;

    public bool RetrunName() => playerData != null;

    public void Addplayer(Player player, SquadType squadType = SquadType.SquadUI)
    {
        this.squadType = squadType;
        Fill(player, player.totalPower, chemistry: 0);
        if (role != Role.Display)
            ShowActions(player);
    }

    /// <summary>Shows one of the user's starters, with the chemistry bonus that they carry.</summary>
    public void AddStartPlayer(Player player) => AddStartPlayer(player, Squad.instance.totalTeamChamValue());

    /// <summary>Shows a starter whose powers include a chemistry bonus of <paramref name="total"/>.</summary>
    public void AddStartPlayer(Player player, int total)
    {
        int overall = total > 0 ? (player.lanePower + player.teamfightPower + player.operationPower) / 3 : player.totalPower;
        Fill(player, overall, chemistry: total);
        levelupObj.Active = starting && player.levelPoint > 0;
    }

    public void NonPlayer()
    {
        playerData = null;
        details.Active = false;
        emptyView.Active = true;
    }

    public void ScrollCellIndex(int index)
    {
        var bar = List!.toggles;
        var cards = bar.GetList();
        playerNumber = index;
        Background = List.searchObj.FoundRow == index ? Theme.Tint(Theme.Ours, radius: 0) : null;
        if (index >= cards.Count)
        {
            // A card left the list while it was on screen.
            NonPlayer();
            return;
        }

        Addplayer(cards[index], role == Role.Display ? SquadType.SquadUI : (SquadType)bar.dataType);
        eventMark.Active = bar.dataType == ToggleTagsGroup.DataType.AllPlayer
            && ShopData.instance.EventPool.Exists(card => card.playerID == cards[index].playerID);
    }

    void Fill(Player player, int total, int chemistry)
    {
        playerData = player;
        details.Active = true;
        emptyView.Active = false;

        RetrunIconText.instance.ShowPosition(player.position, positionIcon, playerPosition);
        portrait.Show(player);
        (playerName.Text, league.Text, type.Text, teamText.Text) = (player.playerName, player.league, player.type, player.team);
        playerClass.Text = Invariant($"+{player.playerClass}");
        lvText.Text = Invariant($"Lv {player.level}");
        expSlider.Value = Level.instance.playerData.Progress(player);

        totalText.value.Color = Theme.Rating(player.rating);
        stripe.Background = new Surface(totalText.value.Color);
        totalText.Show(total, includedBonus: 0);
        laneValue.Show(player.lanePower, chemistry);
        teamfightValue.Show(player.teamfightPower, chemistry);
        operationValue.Show(player.operationPower, chemistry);
    }
}
