/*
 * Holds three independent counters that start at zero and are copied by value.
 */
namespace Tarvex.Game;

/// <summary>A tally of matches.</summary>
public sealed class MatchData
{
    public int match, win, loss;

    public MatchData()
    {
    }

    public MatchData(MatchData other) => (match, win, loss) = (other.match, other.win, other.loss);
}
