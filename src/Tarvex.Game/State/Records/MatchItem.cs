namespace Tarvex.Game;

/// <summary>A consumable boost for the user's league matches: a catalogue entry, or an active copy of one.</summary>
public sealed class MatchItem
{
    public enum Type { Auto, ExpBoost }

    public string ID = "";
    public Type type;
    public string dec = "";

    /// <summary>In the catalogue, the matches that one unit lasts; in an active copy, the matches left.</summary>
    public int matchNum;

    /// <summary>The experience factor of a boost.</summary>
    public float value;

    /// <summary>Units owned.</summary>
    public int number;

    /// <summary>Whether the next unit starts by itself when the active one runs out.</summary>
    public bool auto;

    public MatchItem()
    {
    }

    public MatchItem(MatchItem other)
    {
        (ID, type, dec, matchNum) = (other.ID, other.type, other.dec, other.matchNum);
        (value, number, auto) = (other.value, other.number, other.auto);
    }

    /// <summary>Reads a row of the match item table.</summary>
    public MatchItem(string[] str)
    {
        var row = new CsvRow(str);
        ID = row.Text();
        type = row.Numbered<Type>();
        matchNum = row.Int();
        value = row.Float();
        dec = row.Text();
    }
}
