using System.Globalization;

namespace Tarvex.Game;

/// <summary>The level points spent on a card's four powers, stored as four counters of two digits.</summary>
public readonly record struct TraitPoints(int Total, int Lane, int Teamfight, int Operation)
{
    public const string None = "00000000";

    /// <summary>Where each counter stands in the stored text, in the order of the record's fields.</summary>
    public const int TotalCounter = 0, LaneCounter = 1, TeamfightCounter = 2, OperationCounter = 3;

    const int Digits = 2;

    /// <summary>A counter that is missing or no number counts as 0.</summary>
    public static TraitPoints Parse(string trait)
    {
        int Counter(int index) => int.TryParse(Stored(trait, index), NumberStyles.None, CultureInfo.InvariantCulture, out int count)
            ? count
            : 0;

        return new(Counter(TotalCounter), Counter(LaneCounter), Counter(TeamfightCounter), Counter(OperationCounter));
    }

    /// <summary>A counter's digits as the text holds them, whether or not they read as a number; empty where the text
    /// is too short to hold it.</summary>
    public static string Stored(string trait, int counter) => trait.Length >= (counter + 1) * Digits
        ? trait.Substring(counter * Digits, Digits)
        : "";

    public override string ToString() => Invariant($"{Total:D2}{Lane:D2}{Teamfight:D2}{Operation:D2}");
}
