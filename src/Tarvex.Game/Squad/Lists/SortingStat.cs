using System.Globalization;

namespace Tarvex.Game;

/// <summary>Sorts lists of cards, and marks the ones that come first.</summary>
public sealed class SortingStat : SceneService<SortingStat>
{
    public enum StatType
    {
        position, league, type, playerName, playerClass, level, team, totalPower, lanePower, teamfightPower, operationPower,
    }

    /// <summary>Up lists the smallest value first, but the strongest total.</summary>
    public enum SortUpDown { Up, Down }

    static readonly CompareInfo Dictionary = CultureInfo.InvariantCulture.CompareInfo;

    /// <summary>Sorts in place. Marked cards come first in either direction.</summary>
    public void SortStat(List<Player> players, StatType key, SortUpDown direction)
    {
        int sign = direction == SortUpDown.Up ? 1 : -1;
        players.Sort((x, y) =>
            x.slotOnOff == y.slotOnOff ? SortingBaseStat(sign, key, x, y) : y.slotOnOff.CompareTo(x.slotOnOff));
    }

    /// <summary>Compares by one value, and equal cards by strength. The sign is 1 for Up and -1 for Down.</summary>
    public int SortingBaseStat(int sign, StatType key, Player x, Player y)
    {
        int order = key switch
        {
            StatType.position => x.position - y.position,
            StatType.league => Dictionary.Compare(x.league, y.league),
            StatType.type => Dictionary.Compare(x.type, y.type),
            StatType.playerName => Dictionary.Compare(x.playerName, y.playerName),
            StatType.playerClass => x.playerClass - y.playerClass,
            StatType.level => x.level - y.level,
            StatType.team => Dictionary.Compare(x.team, y.team),
            StatType.lanePower => x.lanePower - y.lanePower,
            StatType.teamfightPower => x.teamfightPower - y.teamfightPower,
            StatType.operationPower => x.operationPower - y.operationPower,
            _ => 0,
        };
        return order != 0 ? sign * Math.Sign(order) : SameSorting(sign, x, y);
    }

    /// <summary>Compares by strength: the higher total, level and experience first, and then by name.</summary>
    public int SameSorting(int sign, Player x, Player y)
    {
        int order = (y.totalPower, y.level, y.exp).CompareTo((x.totalPower, x.level, x.exp));
        return sign * Math.Sign(order != 0 ? order : Dictionary.Compare(x.playerName, y.playerName));
    }

    /// <summary>Marks the starters and the listed cards for which the list holds a duplicate.</summary>
    public void SortingReinforceList(List<Player> players)
    {
        var copies = players.CountBy(card => card.playerID).ToDictionary();
        foreach (var starter in DataManager.instance.playerTeam.Starters)
            starter.slotOnOff = copies.ContainsKey(starter.playerID);
        foreach (var card in players)
            card.slotOnOff = copies[card.playerID] > 1;
    }

    public void AllListSlotOnOff(IEnumerable<Player> players, bool marked)
    {
        foreach (var card in players)
            card.slotOnOff = marked;
    }
}
