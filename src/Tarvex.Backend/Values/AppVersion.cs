using System.Globalization;

namespace Tarvex.Backend;

/// <summary>The game's version. Versions compare as decimal numbers, so 1.25 comes before 1.3.</summary>
public static class AppVersion
{
    public const string Current = "1.0";

    public static bool IsValid(string text) => Number(text) is not null;

    public static bool IsNewer(string version, string than) => Number(version) > Number(than);

    static float? Number(string text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number) ? number : null;
}
