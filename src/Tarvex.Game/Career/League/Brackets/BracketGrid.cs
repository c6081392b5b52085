using static System.FormattableString;

namespace Tarvex.Game;

/// <summary>Works out where each series of a bracket is drawn, from its rounds and links alone.</summary>
public sealed class BracketGrid
{
    readonly Dictionary<TournamentVS, Place> places = [];

    public BracketGrid(Tournament bracket)
    {
        var winners = bracket.vsList.FindAll(series => series.winnner);
        var losers = bracket.vsList.FindAll(series => !series.winnner);
        Columns = Math.Max(RoundsOf(winners).Count, RoundsOf(losers).Count);
        WinnersRows = PlaceSide(winners, firstLetter: 'A');

        // The losers' rounds are X, Y and Z, and begin earlier in the alphabet when there are more of them.
        LosersRows = PlaceSide(losers, firstLetter: (char)Math.Min('X', 'Z' + 1 - RoundsOf(losers).Count));
        if (winners is [.., var final])
            places[final] = places[final] with { Column = Columns - 1 };
    }

    public int Columns { get; }
    public int WinnersRows { get; }
    public int LosersRows { get; }

    public Place this[TournamentVS series] => places[series];

    static List<int> RoundsOf(List<TournamentVS> side) => [.. side.Select(series => series.round).Distinct()];

    /// <summary>A series stands level with the middle of those that feed it, and in a new row when none does.</summary>
    /// <returns>The number of rows that the side takes.</returns>
    int PlaceSide(List<TournamentVS> side, char firstLetter)
    {
        var rounds = RoundsOf(side);
        int rows = 0;
        foreach (var series in side)
        {
            var feeders = side.FindAll(other => other.winVS == series);
            float row = feeders.Count == 0 ? rows++ : feeders.Average(feeder => places[feeder].Row);
            int column = rounds.IndexOf(series.round);
            int number = side.FindAll(other => other.round == series.round).IndexOf(series) + 1;
            places[series] = new Place(column, row, Invariant($"{(char)(firstLetter + column)}{number}"));
        }

        return rows;
    }

    /// <param name="Row">Counted within the series' own side.</param>
    /// <param name="Code">What open slots call the series, as in "A1 Winner".</param>
    public readonly record struct Place(int Column, float Row, string Code);
}
