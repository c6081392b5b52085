using System.Globalization;

namespace Tarvex.Game;

/// <summary>The level points spent on a card's four powers, stored as four counters of two digits.</summary>
public readonly record struct TraitPoints(int Total, int Lane, int Teamfight, int Operation)
{
    public const string None = "00000000";

    const int Digits = 2;

    /// <summary>A counter that is missing or no number counts as 0.</summary>
    public static TraitPoints Parse(string trait)
    {
        int Counter(int index) => trait.Length >= (index + 1) * Digits
            && int.TryParse(trait.AsSpan(index * Digits, Digits), NumberStyles.None, CultureInfo.InvariantCulture, out int count)
                ? count
                : 0;

        return new(Counter(0), Counter(1), Counter(2), Counter(3));
    }

    public override string ToString() => Invariant($"{Total:D2}{Lane:D2}{Teamfight:D2}{Operation:D2}");
}
