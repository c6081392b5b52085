namespace Tarvex.Server;

/// <summary>The end of a ranked season, done in SQL because it touches every manager.</summary>
static class Seasons
{
    public static int EndedCount(Sql sql) => sql.First("SELECT count(*) FROM ended_seasons", static row => row.GetInt32(0), 0);

    /// <summary>
    /// Records everyone's finish, resets the ladder and announces the next split. False when it had ended already.
    /// </summary>
    public static bool End(Transaction transaction, SeasonKey season)
    {
        var (sql, tree) = (transaction.Sql, transaction.Tree);
        if (sql.Execute("INSERT OR IGNORE INTO ended_seasons VALUES (?1)", season.ToString()) == 0)
            return false;
        if (OperatorSwitches.Parse(tree.Get(DbPath.MultiCheck).ToString()) is not { } switches || switches.Season != season)
            throw new OperatorException($"{season} is not the running season.");

        RecordFinishes(sql, season);
        sql.Execute($"""
            UPDATE leaves SET value = 0 WHERE path GLOB '{DbPath.Ranking}/*' AND path NOT GLOB '*/{UserId.HousePrefix}*';
            UPDATE leaves SET value = '{default(MatchCounters)}'
                WHERE path GLOB '{DbPath.MatchDatas}/*' AND path NOT GLOB '*/{UserId.HousePrefix}*';
            UPDATE leaves SET value = 0
                WHERE path GLOB '{DbPath.Users}/*/{RecordKey.Demoted}' AND typeof(value) = 'integer' AND value <> 0;
            """);

        tree.Set(DbPath.MultiCheck, (switches with { Season = season.Next() }).ToString());
        if (OperatorSwitches.Parse(tree.Get(DbPath.MultiTest).ToString()) is { } test && test.Season == season)
            tree.Set(DbPath.MultiTest, (test with { Season = season.Next() }).ToString());
        return true;
    }

    // House teams count towards the ranks, so that a final rank is the place that the player saw in the list.
    static void RecordFinishes(Sql sql, SeasonKey season)
    {
        var finishes = sql.Query($"""
            WITH ranked AS (
                SELECT substr(path, length('{DbPath.Ranking}/') + 1) AS user_id, value FROM leaves
                WHERE path GLOB '{DbPath.Ranking}/*' AND typeof(value) = 'integer'),
            placed AS (
                SELECT user_id, value, rank() OVER (ORDER BY value DESC) AS place FROM ranked
                WHERE NOT EXISTS (SELECT 1 FROM leaves WHERE path = '{DbPath.BenList}/' || user_id))
            SELECT user_id, value, place, (SELECT value FROM leaves WHERE path = '{DbPath.MatchDatas}/' || user_id)
            FROM placed WHERE user_id NOT GLOB '{UserId.HousePrefix}*' ORDER BY user_id
            """, row =>
            {
                var counters = MatchCounters.Parse(row.GetValue(3) as string) ?? default;
                var standing = RankValue.Split(row.GetInt32(1));
                var record = new SeasonRecord(standing, counters.Matches, counters.Wins, row.GetInt32(2), Claimed: false);
                return (UserId: row.GetString(0), Record: record);
            });
        foreach (var (userId, record) in finishes)
        {
            string path = DbPath.Join(DbPath.SeasonsOf(userId), season.ToString());
            sql.Execute("INSERT OR IGNORE INTO leaves VALUES (?1, ?2)", path, record.ToString());
        }
    }
}
