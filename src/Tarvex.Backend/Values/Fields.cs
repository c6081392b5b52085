using System.Globalization;

namespace Tarvex.Backend;

/// <summary>Reads and writes the fields of comma-joined texts, the same under every culture.</summary>
public static class Fields
{
    public static string[] Split(string? text) => text?.Split(',') ?? [];

    public static string Join(params object[] fields) =>
        string.Join(',', fields.Select(field => Convert.ToString(field, CultureInfo.InvariantCulture)));

    public static int? Integer(string? text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : null;

    /// <summary>Every field as a number, null where it is none.</summary>
    public static int?[] Integers(string? text) => Array.ConvertAll(Split(text), Integer);

    public static int? Count(string? text) => IsDigits(text) ? Integer(text) : null;

    public static bool? Flag(string? text) => bool.TryParse(text, out bool value) ? value : null;

    /// <summary>Takes names only: <see cref="Enum.TryParse{T}(string, out T)"/> would take any number too.</summary>
    public static T? Name<T>(string text) where T : struct, Enum => Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : null;

    public static bool IsDigits(string? text) => !string.IsNullOrEmpty(text) && text.All(char.IsAsciiDigit);
}
