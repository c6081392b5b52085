using System.Diagnostics;

namespace Tarvex.Server;

/// <summary>
/// The end of a ranked season. It touches every manager, so it runs in short steps between the others' writes, and keeps
/// its place in the table season_end, from which a server that was stopped midway finishes it when it starts again.
/// While it runs nobody can write a rank, counters or a deficit, so the finishes stay those of the moment it began;
/// the next season is announced only once every step is taken, so until then no game takes a finish for a past season's.
/// </summary>
static class Seasons
{
    /// <summary>Managers in one pass of a step.</summary>
    public const int RowsPerPass = 64;

    /// <summary>How long a step goes on taking passes. The writes that arrive meanwhile wait for it and its commit.</summary>
    public static readonly TimeSpan StepBudget = TimeSpan.FromMilliseconds(10);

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
    enum Phase { Places, Records, Counters, Deficits, Done }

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

        sql.Execute("DELETE FROM season_places");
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
                Phase.Places => Places(sql, state, rowsPerPass),
                Phase.Records => Records(sql, state, rowsPerPass),
                Phase.Counters => Counters(sql, state, rowsPerPass),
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
    /// Walks the ladder from the top and notes aside the place of each score, where no game sees it yet: one more than
    /// the unbanned players above. Equal scores share a place; house teams count towards the places, so that a finish
    /// is the place that the player saw. The scores come in descending order, so the notes are written in one place.
    /// </summary>
    static State? Places(Sql sql, State state, int rows)
    {
        var ranks = state.CursorValue is { } value
            ? sql.Query(NextRanks, ReadLeaf, value, state.Cursor, rows)
            : sql.Query(FirstRanks, ReadLeaf, rows);
        var (counted, place, placeValue) = (state.Counted, state.Place, state.PlaceValue);
        foreach (var (path, rank) in ranks)
        {
            if (IsBanned(sql, DbPath.LastKey(path)))
                continue;
            if (rank != placeValue)
            {
                (place, placeValue) = (counted + 1, rank);
                sql.Execute("INSERT OR REPLACE INTO season_places VALUES (?1, ?2)", rank, place);
            }
            counted++;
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
    /// Goes through the ranks in the order of their paths, which is that of the counters and the records too: stores each
    /// unbanned player's finish, unless a record is there already, and puts the rank back to zero.
    /// </summary>
    static State? Records(Sql sql, State state, int rows)
    {
        string from = state.Cursor == "" ? DbPath.Ranking + "/" : state.Cursor;
        var ranks = sql.Query(
            $"""
            SELECT rank.path, rank.value, (SELECT counters.value FROM leaves counters
                WHERE counters.path = '{DbPath.MatchDatas}/' || substr(rank.path, length(?1) + 1))
            FROM leaves rank WHERE rank.path > ?2 AND rank.path < '{DbPath.Ranking}0' ORDER BY rank.path LIMIT ?3
            """,
            static row => (Path: row.GetString(0), Rank: row.GetValue(1), Counters: row.GetValue(2) as string),
            DbPath.Ranking + "/", from, rows);
        if (ranks.Count == 0)
            return state with { Phase = Phase.Counters, Cursor = "" };

        string season = state.Season.ToString();
        foreach (var (path, rank, countersText) in ranks)
        {
            string userId = DbPath.LastKey(path);
            if (rank is not long score || UserId.IsHouse(userId) || IsBanned(sql, userId))
                continue;
            var counters = MatchCounters.Parse(countersText) ?? default;
            long place = sql.First(
                "SELECT place FROM season_places WHERE value <= ?1 ORDER BY value DESC LIMIT 1",
                static row => row.GetInt64(0), 1L, score);
            var record = new SeasonRecord(RankValue.Split((int)score), counters.Matches, counters.Wins, (int)place, Claimed: false);
            sql.Execute("INSERT OR IGNORE INTO leaves VALUES (?1, ?2)", DbPath.Join(DbPath.SeasonsOf(userId), season),
                record.ToString());
        }
        return Reset(sql, state with { Cursor = ranks[^1].Path }, from, 0L);
    }

    /// <summary>Puts the counters back to zero, save the house teams'.</summary>
    static State? Counters(Sql sql, State state, int rows)
    {
        string from = state.Cursor == "" ? DbPath.MatchDatas + "/" : state.Cursor;
        string? last = sql.Scalar(
            "SELECT max(path) FROM (SELECT path FROM leaves WHERE path > ?1 AND path < ?2 ORDER BY path LIMIT ?3)",
            from, DbPath.MatchDatas + "0", rows) as string;
        return last is null
            ? state with { Phase = Phase.Deficits, Cursor = "" }
            : Reset(sql, state with { Cursor = last }, from, default(MatchCounters).ToString());
    }

    /// <summary>Sets the leaves after a path up to the cursor to a value, save the house teams'.</summary>
    static State Reset(Sql sql, State state, string from, object value)
    {
        sql.Execute(
            $"UPDATE leaves SET value = ?3 WHERE path > ?1 AND path <= ?2 AND NOT {IsHousePath} AND value IS NOT ?3",
            from, state.Cursor, value);
        return state;
    }

    static bool IsBanned(Sql sql, string userId) =>
        sql.Scalar("SELECT 1 FROM leaves WHERE path = ?1", DbPath.BanOf(userId)) is not null;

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
        sql.Execute("INSERT OR IGNORE INTO ended_seasons VALUES (?1); DELETE FROM season_end; DELETE FROM season_places;",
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
