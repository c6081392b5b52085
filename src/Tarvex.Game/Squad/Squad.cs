namespace Tarvex.Game;

/// <summary>Team chemistry and the line-up swap.</summary>
public sealed partial class Squad : SceneService<Squad>
{
    /// <summary>The modes of the squad screen: line-up, recombination and enhancement.</summary>
    public enum SquadType { SquadUI, Recom, Reinforce }

    /// <summary>The bench while cards are chosen for a recombination, without those already chosen.</summary>
    public List<Player> recomList = [];

    /// <summary>Whether the card's player already starts in another position, which bars the card from the line-up.</summary>
    public bool StartsElsewhere(Player card) => DataManager.instance.playerTeam.Starters
        .Any(starter => starter.playerName == card.playerName && starter.position != card.position);

    /// <summary>A bench card and the starter of its position change places, if they may. Saving is left to the caller.</summary>
    public bool Swap(Player card)
    {
        var bench = DataManager.instance.subplayerList;
        int place = bench.IndexOf(card);
        if (place < 0 || !Team.Positions.Contains(card.position) || StartsElsewhere(card))
            return false;

        ChangeStarters(team => (bench[place], team[card.position]) = (team[card.position], card));
        return true;
    }
}
