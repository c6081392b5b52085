namespace Tarvex.Game;

/// <summary>
/// Works out where each series of a bracket is drawn, from its links alone. The screen is tall and has room for two series
/// abreast, so a small bracket runs down to its final, and the halves of a wider one meet at the final from above and below.
/// </summary>
public sealed class BracketGrid
{
    public const int Left = -1, Middle = 0, Right = 1;

    const int Up = -1, Down = 1;

    /// <summary>The rows between series that stand left and right in turn, and so may overlap in height.</summary>
    const float StairStep = 0.62f;

    readonly List<TournamentVS> all;
    readonly Dictionary<TournamentVS, Place> places = [];

    /// <param name="bracket">A bracket with at least one series.</param>
    public BracketGrid(Tournament bracket)
    {
        all = bracket.vsList;
        Final = all[^1];
        if (FeedersOf(Final) is [var upper, var lower] && (Forks(upper) || Forks(lower)))
        {
            places[Final] = new Place(Middle, Row: 0, Depth: 0);
            PlaceHalf(upper, Up);
            PlaceHalf(lower, Down);
        }
        else
        {
            PlaceBranch(Final, new Place(Middle, Row: 0, Depth: 0), Up, stairs: false);
        }

        FirstRow = places.Values.Min(place => place.Row);
        LastRow = places.Values.Max(place => place.Row);
    }

    public TournamentVS Final { get; }
    public float FirstRow { get; }
    public float LastRow { get; }

    public Place this[TournamentVS series] => places[series];

    /// <summary>The series' round within its own side, from 1.</summary>
    public int StageOf(TournamentVS series) => RoundsOfSide(series).IndexOf(series.round) + 1;

    /// <summary>What open slots call the series, as in "A1 Winner".</summary>
    public string CodeOf(TournamentVS series)
    {
        // The losers' rounds are X, Y and Z, and begin earlier in the alphabet when there are more of them.
        int firstLetter = series.winnner ? 'A' : Math.Min('X', 'Z' + 1 - RoundsOfSide(series).Count);
        int number = SideOf(series).FindAll(other => other.round == series.round).IndexOf(series) + 1;
        return Invariant($"{(char)(firstLetter + StageOf(series) - 1)}{number}");
    }

    List<TournamentVS> SideOf(TournamentVS series) => all.FindAll(other => other.winnner == series.winnner);

    List<int> RoundsOfSide(TournamentVS series) => [.. SideOf(series).Select(other => other.round).Distinct()];

    List<TournamentVS> FeedersOf(TournamentVS series) => all.FindAll(other => other.winVS == series);

    bool Forks(TournamentVS series) => FeedersOf(series) is var feeders && (feeders.Count > 1 || feeders.Exists(Forks));

    /// <summary>A half that is a single file of series is laid as stairs, which fills the width and saves height.</summary>
    void PlaceHalf(TournamentVS last, int direction)
    {
        bool stairs = !Forks(last);
        PlaceBranch(last, new Place(stairs ? Right : Middle, Row: direction, Depth: 1), direction, stairs);
    }

    void PlaceBranch(TournamentVS series, Place place, int direction, bool stairs)
    {
        places[series] = place;
        var feeders = FeedersOf(series);
        foreach (var feeder in feeders)
        {
            int lane = feeders.Count > 1 ? (feeder == feeders[0] ? Left : Right) : stairs ? -place.Lane : place.Lane;
            float row = place.Row + direction * (stairs ? StairStep : 1);
            PlaceBranch(feeder, new Place(lane, row, place.Depth + 1), direction, stairs);
        }
    }

    /// <param name="Lane"><see cref="Left"/>, <see cref="Middle"/> or <see cref="Right"/>.</param>
    /// <param name="Row">Counted downward from the final.</param>
    /// <param name="Depth">The number of series to be won, this one included, to reach the final.</param>
    public readonly record struct Place(int Lane, float Row, int Depth);
}
