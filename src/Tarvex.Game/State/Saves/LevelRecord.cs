using System.Globalization;

namespace Tarvex.Game;

/// <summary>A card's stored progress: 8 digits of trait, 2 of level, 2 of points, 6 of experience, 1 of class.</summary>
/// <param name="Class">Null in the older record, which ends after the experience.</param>
public readonly record struct LevelRecord(string Trait, int Level, int LevelPoint, int Exp, int? Class)
{
    const int Length = 19;
    const int MostInTwoDigits = 99, MostExp = 999_999;

    /// <summary>Null unless the text is eighteen or nineteen digits.</summary>
    public static LevelRecord? Parse(string? text)
    {
        if (text is not { Length: Length or Length - 1 } || text.AsSpan().ContainsAnyExceptInRange('0', '9'))
            return null;
        int? playerClass = text.Length == Length ? Number(text, 18..19) + 1 : null;
        return new(text[..8], Number(text, 8..10), Number(text, 10..12), Number(text, 12..18), playerClass);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Trait}{Fit(Level, MostInTwoDigits):D2}{Fit(LevelPoint, MostInTwoDigits):D2}{Fit(Exp, MostExp):D6}{Class - 1}");

    /// <summary>A value that overflowed its digits would make the whole record unreadable.</summary>
    static int Fit(int value, int most) => Math.Clamp(value, 0, most);

    static int Number(string digits, Range range) => int.Parse(digits.AsSpan(range), CultureInfo.InvariantCulture);
}
