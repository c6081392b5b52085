using System.Globalization;

namespace Tarvex.Game;

/// <summary>One row of a content table, read column by column from the left.</summary>
/// <remarks>Every reader throws <see cref="FormatException"/> on a column that is missing or of another form.</remarks>
sealed class CsvRow(string[] columns, int index = 0)
{
    const string Absent = "None";

    int next;

    public string[] Columns => columns;

    /// <summary>The row's place in its table, from 0 for the first after the header.</summary>
    public int Index => index;

    public bool HasMore => next < columns.Length;

    public CsvRow Skip(int count = 1)
    {
        next += count;
        return this;
    }

    public string Text() => HasMore ? columns[next++] : throw new FormatException("The row has too few columns.");

    /// <summary>A text in which "{" stands for a line break.</summary>
    public string Lines() => Text().Replace('{', '\n');

    /// <summary>A text in which "{" stands for a line break and "}" for a comma.</summary>
    public string Prose() => Lines().Replace('}', ',');

    /// <summary>A text of digits, which an author may have spaced out for reading.</summary>
    public string Code() => Text().Replace(" ", "");

    public int Int() => ToInt(Text());

    /// <summary>A number, or null where the column says that there is none.</summary>
    public int? OptionalInt() => Text() is not Absent and var text ? ToInt(text) : null;

    public float Float() => ToFloat(Text());

    public T Numbered<T>() where T : struct, Enum => Defined((T)Enum.ToObject(typeof(T), Int()));

    public T Named<T>() where T : struct, Enum =>
        Enum.TryParse(Text(), out T value) ? Defined(value) : throw new FormatException($"The row names no {typeof(T)}.");

    /// <summary>Texts separated by "|"; none where the column is empty or "0".</summary>
    public List<string> List() => Text() is not ("" or "0") and var text ? [.. text.Split('|')] : [];

    public List<float> Floats() => List().ConvertAll(ToFloat);

    public static int ToInt(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new FormatException($"'{text}' is no number.");

    static float ToFloat(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static T Defined<T>(T value) where T : struct, Enum =>
        Enum.IsDefined(value) ? value : throw new FormatException($"{value} is no {typeof(T)}.");
}
