namespace Tarvex.Backend;

/// <summary>A starter as stored online: the card's id, four two-digit counters of level points, and a class digit.</summary>
/// <param name="ClassSteps">The class minus one; null in the older key of thirteen characters.</param>
public readonly record struct PlayerKey(int CardId, int Total, int Lane, int Teamfight, int Operation, int? ClassSteps)
{
    public const int MaxLevel = 30;
    public const int MaxClass = 10;
    public const int IdLength = 5;

    const int LengthWithoutClass = 13;

    public int Level => 1 + Lane + Teamfight + Operation;
    public int Class => 1 + (ClassSteps ?? 0);

    /// <summary>Whether play can raise a card this far.</summary>
    public bool IsWithinLimits => Level <= MaxLevel && Class <= MaxClass;

    /// <summary>The key of a card with the given eight-digit trait and class.</summary>
    public static string Format(int cardId, string trait, int playerClass) =>
        FormattableString.Invariant($"{cardId:D5}{trait}{playerClass - 1}");

    /// <summary>Null unless the text is thirteen or fourteen digits.</summary>
    public static PlayerKey? Parse(string? text)
    {
        if (text is not { Length: LengthWithoutClass or LengthWithoutClass + 1 } || !Fields.IsDigits(text))
            return null;
        int Counter(int index) => Fields.Count(text.Substring(IdLength + 2 * index, 2)) ?? 0;
        return new(CardIdOf(text), Counter(0), Counter(1), Counter(2), Counter(3), Fields.Count(text[LengthWithoutClass..]));
    }

    /// <summary>The card that a text begins with, however malformed the rest is; 0 when it names none.</summary>
    public static int CardIdOf(string? text) => text is { Length: >= IdLength } ? Fields.Count(text[..IdLength]) ?? 0 : 0;

    public override string ToString() =>
        FormattableString.Invariant($"{CardId:D5}{Total:D2}{Lane:D2}{Teamfight:D2}{Operation:D2}{ClassSteps}");
}
