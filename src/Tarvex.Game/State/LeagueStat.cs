namespace Tarvex.Game;

/// <summary>The places of the counters in <see cref="DataManager.leagueWinData"/>.</summary>
public static class LeagueStat
{
    public const int First = 0, Second = 1, Third = 2;

    /// <summary>Leagues and international tournaments finished, in whatever place.</summary>
    public const int Finished = 3;

    public const int Count = 4;
}
