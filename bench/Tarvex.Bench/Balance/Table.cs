/*
 * Reports hand their headings and rows to Print, which enumerates the rows once, so lazy rows are
 * worked out as they are printed.
 */
namespace Tarvex.Bench;

/// <summary>Prints tables in Markdown, ready for docs/balance.md.</summary>
static class Table
{
    public static void Print(string title, IEnumerable<string> headings, IEnumerable<IEnumerable<string>> rows)
    {
        Console.WriteLine($"\n### {title}\n");
        PrintRow(headings);
        PrintRow(headings.Select(_ => "---"));
        foreach (var row in rows)
            PrintRow(row);
    }

    public static string Percent(double share) => $"{100 * share:F0} %";

    /// <summary>
    /// Average throws on an empty sequence, so callers need at least one item.
    /// </summary>
    public static string Share<T>(IEnumerable<T> items, Func<T, bool> counts) =>
        Percent(items.Average(item => counts(item) ? 1 : 0));

    static void PrintRow(IEnumerable<string> cells) => Console.WriteLine($"| {string.Join(" | ", cells)} |");
}
