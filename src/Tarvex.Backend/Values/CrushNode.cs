using System.Globalization;

namespace Tarvex.Backend;

/// <summary>
/// One node of a stored crush bracket: two user ids and a digit for each game (0 unplayed, else the winner's slot).
/// </summary>
public readonly record struct CrushNode(string FirstId, string SecondId, string Games)
{
    public const int NodeCount = 6;
    public const int GameCount = 3;
    public const string OpenSlot = "0";

    public static CrushNode? Parse(string? text) =>
        Fields.Split(text) is [var first, var second, { Length: GameCount } games]
        && DbPath.IsKey(first) && DbPath.IsKey(second) && games.All(game => game is >= '0' and <= '2')
            ? new(first, second, games)
            : null;

    /// <summary>The bracket's date has a twelve-hour clock; only its day is ever read.</summary>
    public static string FormatDate(DateTime time) => time.ToString("yyyy-MM-dd hh:mm:ss", CultureInfo.InvariantCulture);

    public override string ToString() => Fields.Join(FirstId, SecondId, Games);
}
