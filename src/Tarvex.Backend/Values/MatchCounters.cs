namespace Tarvex.Backend;

/// <summary>A manager's ranked record in the running season.</summary>
public readonly record struct MatchCounters(int Matches, int Wins, int WinStreak, int LossStreak)
{
    /// <summary>Null unless the text is exactly four counts.</summary>
    public static MatchCounters? Parse(string? text) =>
        Array.ConvertAll(Fields.Split(text), Fields.Count) is [int matches, int wins, int winStreak, int lossStreak]
            ? new(matches, wins, winStreak, lossStreak)
            : null;

    public override string ToString() => Fields.Join(Matches, Wins, WinStreak, LossStreak);
}
