using System.Diagnostics;

namespace Tarvex.Server;

/// <summary>
/// The end of a ranked season. It touches every manager, so it runs in short steps between the others' writes, and keeps
/// its place in the table season_end, from which a server that was stopped midway finishes it when it starts again.
/// While it runs nobody can write a rank, counters or a deficit, so the finishes stay those of the moment it began;
/// the next season is announced by its last step, and until then no game takes the finishes for a past season's.
/// </summary>
static class Seasons
{
    /// <summary>Managers in one pass of a step.</summary>
    public const int RowsPerPass = 256;

    /// <summary>How long a step goes on taking passes. The writes that arrive meanwhile wait for it and its commit.</summary>
    public static readonly TimeSpan StepBudget = TimeSpan.FromMilliseconds(20);

    // Where each walk stands is kept with the step that took it there, so a step is never done twice.
    const string ReadState = "SELECT season, phase, cursor, cursor_value, counted, place, place_value FROM season_end";
    const string WriteState = """
        UPDATE season_end SET phase = ?1, cursor = ?2, cursor_value = ?3, counted = ?4, place = ?5, place_value = ?6
        """;

    const string FirstRanks = $"""
        SELECT path, value FROM leaves INDEXED BY ranks WHERE {Schema.IsRank} AND typeof(value) = 'integer'
        ORDER BY value DESC, path DESC LIMIT ?1
        """;
    const string NextRanks = $"""
        SELECT path, value FROM leaves INDEXED BY ranks WHERE {Schema.IsRank} AND typeof(value) = 'integer'
            AND (value, path) < (?1, ?2)
        ORDER BY value DESC, path DESC LIMIT ?3
        """;
    const string IsHousePath = $"path GLOB '*/{UserId.HousePrefix}*'";

    /// <summary>The steps in their order; each walks its keys and hands over to the next when it has none left.</summary>
    enum Phase { Finishes, Records, Ranks, Counters, Deficits, Done }

    public static int EndedCount(Sql sql) => sql.First("SELECT count(*) FROM ended_seasons", static row => row.GetInt32(0), 0);

    /// <summary>The season whose end is under way, if any.</summary>
    public static SeasonKey? Ending(Sql sql) => SeasonKey.Parse(sql.Scalar("SELECT season FROM season_end") as string);

    /// <summary>
    /// Starts the end of the running season. False when it had ended already; true also when its end is under way, which
    /// the steps then carry on.
    /// </summary>
    public static bool Begin(Transaction transaction, SeasonKey season)
    {
        var (sql, tree) = (transaction.Sql, transaction.Tree);
        if (sql.Scalar("SELECT 1 FROM ended_seasons WHERE season = ?1", season.ToString()) is not null)
            return false;
        if (Ending(sql) is { } ending)
        {
            return ending == season
                ? true
                : throw new OperatorException($"{ending} is still ending; end-season {ending} finishes it.");
        }
        if (OperatorSwitches.Parse(tree.Get(DbPath.MultiCheck).ToString()) is not { } switches || switches.Season != season)
            throw new OperatorException($"{season} is not the running season.");

        sql.Execute("DELETE FROM season_finishes");
        sql.Execute("INSERT INTO season_end VALUES (?1, 0, '', NULL, 0, 0, NULL)", season.ToString());
        return true;
    }

    /// <summary>
    /// Takes the next step of the end under way: passes of a number of rows each, for as long as the budget allows, and
    /// at least one. True once all are taken, or when no end is under way; <see cref="Finish"/> then ends the season.
    /// </summary>
    public static bool Step(Transaction transaction, int rowsPerPass, TimeSpan budget)
    {
        var sql = transaction.Sql;
        if (sql.First(ReadState, ReadRow, null) is not { Phase: not Phase.Done } state)
            return true;

        long start = Stopwatch.GetTimestamp();
        while (true)
        {
            var next = state.Phase switch
            {
                Phase.Finishes => Finishes(sql, state, rowsPerPass),
                Phase.Records => Records(sql, state, rowsPerPass),
                Phase.Ranks => Reset(sql, state, rowsPerPass, DbPath.Ranking, 0L),
                Phase.Counters => Reset(sql, state, rowsPerPass, DbPath.MatchDatas, default(MatchCounters).ToString()),
                _ => Deficits(sql, state, rowsPerPass),
            };
            state = next ?? state with { Phase = Phase.Done };
            if (state.Phase == Phase.Done || Stopwatch.GetElapsedTime(start) >= budget)
                break;
        }
        sql.Execute(WriteState, (long)state.Phase, state.Cursor, state.CursorValue, state.Counted, state.Place, state.PlaceValue);
        return state.Phase == Phase.Done;
    }

    /// <summary>
    /// Walks the ladder from the top and notes each unbanned player's score and place aside, where no game sees them yet.
    /// Equal scores share a place; house teams count towards the places, so that a finish is the place the player saw.
    /// </summary>
    static State? Finishes(Sql sql, State state, int rows)
    {
        var ranks = state.CursorValue is { } value
            ? sql.Query(NextRanks, ReadLeaf, value, state.Cursor, rows)
            : sql.Query(FirstRanks, ReadLeaf, rows);
        var (counted, place, placeValue) = (state.Counted, state.Place, state.PlaceValue);
        foreach (var (path, rank) in ranks)
        {
            string userId = DbPath.LastKey(path);
            if (sql.Scalar("SELECT 1 FROM leaves WHERE path = ?1", DbPath.BanOf(userId)) is not null)
                continue;
            if (rank != placeValue)
                (place, placeValue) = (counted + 1, rank);
            counted++;
            if (!UserId.IsHouse(userId))
                sql.Execute("INSERT OR REPLACE INTO season_finishes VALUES (?1, ?2, ?3)", userId, rank, place);
        }
        if (ranks.Count < rows)
            return state with { Phase = Phase.Records, Cursor = "", CursorValue = null };
        return state with
        {
            Cursor = ranks[^1].Path,
            CursorValue = ranks[^1].Rank,
            Counted = counted,
            Place = place,
            PlaceValue = placeValue,
        };
    }

    /// <summary>
    /// Stores the finishes noted aside with the players' counters, in the order of their ids, which is that of the
    /// records too. A record already there stays as it is.
    /// </summary>
    static State? Records(Sql sql, State state, int rows)
    {
        var finishes = sql.Query(
            $"""
            SELECT user_id, rank, place, (SELECT value FROM leaves WHERE path = '{DbPath.MatchDatas}/' || user_id)
            FROM season_finishes WHERE user_id > ?1 ORDER BY user_id LIMIT ?2
            """,
            static row =>
            {
                var counters = MatchCounters.Parse(row.GetValue(3) as string) ?? default;
                var record = new SeasonRecord(RankValue.Split(row.GetInt32(1)), counters.Matches, counters.Wins,
                    row.GetInt32(2), Claimed: false);
                return (UserId: row.GetString(0), Record: record.ToString());
            },
            state.Cursor, rows);
        string season = state.Season.ToString();
        foreach (var (userId, record) in finishes)
            sql.Execute("INSERT OR IGNORE INTO leaves VALUES (?1, ?2)", DbPath.Join(DbPath.SeasonsOf(userId), season), record);
        return finishes.Count < rows
            ? state with { Phase = Phase.Ranks, Cursor = "" }
            : state with { Cursor = finishes[^1].UserId };
    }

    /// <summary>Puts the leaves under a root back to a value, save the house teams'.</summary>
    static State? Reset(Sql sql, State state, int rows, string root, object value)
    {
        string from = state.Cursor == "" ? root + "/" : state.Cursor;
        string? last = sql.Scalar(
            "SELECT max(path) FROM (SELECT path FROM leaves WHERE path > ?1 AND path < ?2 ORDER BY path LIMIT ?3)",
            from, root + "0", rows) as string;
        if (last is null)
            return state with { Phase = state.Phase + 1, Cursor = "" };
        sql.Execute(
            $"UPDATE leaves SET value = ?3 WHERE path > ?1 AND path <= ?2 AND NOT {IsHousePath} AND value IS NOT ?3",
            from, last, value);
        return state with { Cursor = last };
    }

    /// <summary>Clears every user's deficit, going from one user's record to the next without reading the rest.</summary>
    static State? Deficits(Sql sql, State state, int rows)
    {
        const string Root = DbPath.Users + "/";
        string? userId = state.Cursor == "" ? null : state.Cursor;
        for (int n = 0; n < rows; n++)
        {
            // '0' is the character after '/', so this skips all that lies under the last user.
            string from = userId is null ? Root : Root + userId + "0";
            if (sql.Scalar("SELECT path FROM leaves WHERE path >= ?1 AND path < ?2 ORDER BY path LIMIT 1", from, DbPath.Users + "0")
                is not string path)
            {
                return null;
            }
            userId = path[Root.Length..].Split('/')[0];
            sql.Execute(
                "UPDATE leaves SET value = 0 WHERE path = ?1 AND typeof(value) = 'integer' AND value <> 0",
                DbPath.Join(DbPath.User(userId), RecordKey.Demoted));
        }
        return state with { Cursor = userId ?? "" };
    }

    /// <summary>
    /// Once every step is taken, announces the next split and dates every rank written before as the old season's. A
    /// write of its own, which is on disk when it ends. False while steps remain.
    /// </summary>
    public static bool Finish(Transaction transaction)
    {
        var (sql, tree) = (transaction.Sql, transaction.Tree);
        if (sql.First(ReadState, ReadRow, null) is not { } state)
            return true;
        if (state.Phase != Phase.Done)
            return false;

        var season = state.Season;
        sql.Execute("INSERT OR IGNORE INTO ended_seasons VALUES (?1); DELETE FROM season_end; DELETE FROM season_finishes;",
            season.ToString());
        if (OperatorSwitches.Parse(tree.Get(DbPath.MultiCheck).ToString()) is { } switches)
            tree.Set(DbPath.MultiCheck, (switches with { Season = season.Next() }).ToString());
        if (OperatorSwitches.Parse(tree.Get(DbPath.MultiTest).ToString()) is { } test && test.Season == season)
            tree.Set(DbPath.MultiTest, (test with { Season = season.Next() }).ToString());
        return true;
    }

    static (string Path, long Rank) ReadLeaf(Sql.Row row) => (row.GetString(0), row.GetInt64(1));

    static State ReadRow(Sql.Row row) => new(
        SeasonKey.Parse(row.GetString(0)) ?? SeasonKey.First, (Phase)row.GetInt32(1), row.GetString(2),
        row.TypeOf(3) == SQLitePCL.raw.SQLITE_NULL ? null : row.GetInt64(3), row.GetInt64(4), row.GetInt64(5),
        row.TypeOf(6) == SQLitePCL.raw.SQLITE_NULL ? null : row.GetInt64(6));

    /// <param name="Cursor">The last key that the walk has passed; empty before its first.</param>
    /// <param name="CursorValue">The rank at the cursor, while the ladder is walked.</param>
    /// <param name="Counted">Players placed so far.</param>
    /// <param name="PlaceValue">The score that holds <paramref name="Place"/>.</param>
    sealed record State(
        SeasonKey Season, Phase Phase, string Cursor, long? CursorValue, long Counted, long Place, long? PlaceValue);
}
