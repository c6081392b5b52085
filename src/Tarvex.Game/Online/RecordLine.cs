namespace Tarvex.Game;

/// <summary>A team's matches, wins, losses and win rate in one line.</summary>
public static class RecordLine
{
    public static string Of(int matches, int wins)
    {
        return $"{Count(matches, AccountText.MatchesUnit)} {Count(wins, AccountText.WinsUnit)} "
            + $"{Count(matches - wins, AccountText.LossesUnit)} "
            + Invariant($"({DataManager.instance.AvgMatch(matches, wins)}%)");

        string Count(int count, int unit) => Invariant($"{count}{AccountText.Line(unit)}");
    }
}
