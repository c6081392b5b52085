using System.Globalization;

namespace Tarvex.Game;

/// <summary>The numbers by which the game reports its tasks to <see cref="Account.ActivateAchieve"/>.</summary>
public static class AccountTask
{
    public const int CheckIn = 0, WarmUp = 1, Donation = 2, Review = 3, Tutorial = 4, FullSchedule = 24, DayLimit = 31;

    const int FirstID = 1000;
    const int FirstSilver = 5, SeasonSilver = 25;

    /// <summary>The day's match counts that complete a quest.</summary>
    public static readonly IReadOnlyList<(int Count, int Task)> DayMatchGoals = [(3, WarmUp), (6, FullSchedule)];

    /// <summary>For each counter of <see cref="LeagueStat"/>, the counts that earn an achievement.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<(int Count, int Task)>> LeagueGoals =
    [
        [(1, 11), (3, 14), (5, 17)],
        [(1, 12), (3, 15), (5, 18)],
        [(1, 13), (3, 16), (5, 19)],
        [(1, 20), (3, 21), (5, 22), (10, 23)],
    ];

    /// <summary>The achievement for reaching a ranked tier, from 1 for Silver, for the first time.</summary>
    public static int TierReached(int tier) => FirstSilver + tier - 1;

    /// <summary>The task for reaching a ranked tier in the running season.</summary>
    public static int SeasonTierReached(int tier) => SeasonSilver + tier - 1;

    /// <summary>A task's ID in the table.</summary>
    public static string IdOf(int number) => (FirstID + number).ToString(CultureInfo.InvariantCulture);
}
