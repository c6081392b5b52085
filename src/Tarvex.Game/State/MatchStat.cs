namespace Tarvex.Game;

/// <summary>The places of the counters in <see cref="DataManager.matchData"/>.</summary>
public static class MatchStat
{
    /// <summary>Where the block of league and tournament matches begins.</summary>
    public const int Single = 0;

    /// <summary>Where the block of ranked and crush matches begins.</summary>
    public const int Online = 4;

    // Within a block.
    public const int Played = 0, Wins = 1, WinStreak = 2, LossStreak = 3;

    /// <summary>Practice matches and matches against friends.</summary>
    public const int Friendly = 8;

    public const int Count = 9;
}
