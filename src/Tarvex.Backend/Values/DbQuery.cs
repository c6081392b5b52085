namespace Tarvex.Backend;

/// <summary>The children of an indexed path whose values lie in a range; of those, the highest few.</summary>
public sealed record DbQuery(string Path, DbValue StartAt, DbValue EndAt, int LimitToLast)
{
    public const int MaxLimit = 100;

    public static DbQuery TopRanks(int count) => new(DbPath.Ranking, DbValue.None, DbValue.None, count);

    public static DbQuery RanksBetween(int low, int high, int count) => new(DbPath.Ranking, low, high, count);

    public static DbQuery TeamsNamed(string name) => new(DbPath.TeamName, name, name, MaxLimit);
}
