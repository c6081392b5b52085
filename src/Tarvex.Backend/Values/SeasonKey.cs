namespace Tarvex.Backend;

/// <summary>
/// A ranked season: four digits of year and two of split. The split is empty where a text names the year alone.
/// </summary>
public readonly record struct SeasonKey(string Year, string Split)
{
    const int YearLength = 4;
    const int SplitLength = 2;
    const int LastSplit = 99;

    /// <summary>Splits count from zero, and are shown as one more.</summary>
    public static SeasonKey First => new("2026", "00");

    public static SeasonKey? Parse(string? text) =>
        text is { Length: YearLength or YearLength + SplitLength } && Fields.IsDigits(text)
            ? new(text[..YearLength], text[YearLength..])
            : null;

    public SeasonKey Next() => (Fields.Count(Split) ?? 0) is var split and < LastSplit
        ? new(Year, FormattableString.Invariant($"{split + 1:D2}"))
        : new(FormattableString.Invariant($"{Fields.Count(Year) + 1:D4}"), "00");

    public override string ToString() => Year + Split;
}
