namespace Tarvex.Server;

/// <summary>The tables of the server's database file, and of the file that holds the cloud saves beside it.</summary>
static class Schema
{
    /// <summary>A write is on disk once it is committed.</summary>
    const string Durable = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        PRAGMA journal_size_limit = 64000000;
        """;

    // A query uses a partial index only when it repeats the index's condition word for word.
    public const string IsRank = $"substr(path, 1, 8) = '{DbPath.Ranking}/'";
    /// <summary>
    /// The comparison can hold only while the name and its slash make nine characters, so the count
    /// must change with the name. A changed condition does not reach an index that a file already
    /// has, as IF NOT EXISTS leaves that one alone.
    /// </summary>
    public const string IsTeamName = $"substr(path, 1, 9) = '{DbPath.TeamName}/'";

    /// <summary>
    /// The connection must have no open transaction, since CreateTables begins its own.
    /// </summary>
    public static void Create(Sql sql)
    {
        // Comes first because ALTER TABLE in the next step fails when there is no analytics table.
        CreateTables(sql);
        AddColumns(sql);
    }

    /// <summary>
    /// The journal settings stand before BEGIN because SQLite cannot switch to WAL inside a
    /// transaction. The transaction then makes all the tables or none. Column order matters:
    /// inserts into accounts, invites and reports, among others, give values by position.
    /// </summary>
    static void CreateTables(Sql sql) => sql.Execute($"""
        {Durable}
        PRAGMA temp_store = MEMORY;
        -- Up to 64 MB of cache, and as much log (the store copies it), so that the pages of those playing are neither read
        -- nor copied again and again.
        PRAGMA cache_size = -64000;
        BEGIN;
        CREATE TABLE IF NOT EXISTS leaves (path TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS ranks ON leaves (value, path) WHERE {IsRank};
        CREATE INDEX IF NOT EXISTS team_names ON leaves (value, path) WHERE {IsTeamName};
        CREATE TABLE IF NOT EXISTS ended_seasons (season TEXT PRIMARY KEY) WITHOUT ROWID;
        -- The season end under way, if any, with where its steps stand, and the place of each score that it has noted.
        CREATE TABLE IF NOT EXISTS season_end (
            season TEXT PRIMARY KEY, phase INTEGER NOT NULL, cursor TEXT NOT NULL, cursor_value INTEGER,
            counted INTEGER NOT NULL, place INTEGER NOT NULL, place_value INTEGER) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS season_places (value INTEGER PRIMARY KEY, place INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS receipts (
            session TEXT, request INTEGER, outcome INTEGER NOT NULL, reason TEXT, day INTEGER NOT NULL,
            PRIMARY KEY (session, request)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS accounts (user_id TEXT PRIMARY KEY, key_hash BLOB NOT NULL UNIQUE) WITHOUT ROWID;
        -- Where the cloud saves were kept before they had a file of their own, and where a backup puts them.
        {CloudSaves}
        CREATE TABLE IF NOT EXISTS invites (
            code TEXT PRIMARY KEY, user_id TEXT NOT NULL UNIQUE, title TEXT NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS opened_invites (
            user_id TEXT, inviter_id TEXT, PRIMARY KEY (user_id, inviter_id)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS invite_opens (
            inviter_id TEXT, day INTEGER, count INTEGER NOT NULL, PRIMARY KEY (inviter_id, day)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS sent_mail (
            sender TEXT, recipient TEXT, day INTEGER, count INTEGER NOT NULL,
            PRIMARY KEY (sender, day, recipient)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS address_mail (
            address TEXT, recipient TEXT, day INTEGER, count INTEGER NOT NULL,
            PRIMARY KEY (address, day, recipient)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS address_requests (
            address TEXT, recipient TEXT, day INTEGER, count INTEGER NOT NULL,
            PRIMARY KEY (address, day, recipient)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS analytics (
            id INTEGER PRIMARY KEY, received TEXT NOT NULL, user_id TEXT, name TEXT NOT NULL, parameters TEXT NOT NULL,
            sender TEXT, address TEXT);
        CREATE TABLE IF NOT EXISTS reports (
            id INTEGER PRIMARY KEY, received TEXT NOT NULL, user_id TEXT NOT NULL, subject TEXT NOT NULL, body TEXT NOT NULL);
        -- The reports that a mail server has refused for good, which only an operator can read.
        CREATE TABLE IF NOT EXISTS refused_reports (id INTEGER PRIMARY KEY, reason TEXT NOT NULL);
        COMMIT;
        """);

    /// <summary>What a file of an older server lacks. The rows that it holds have none of it.</summary>
    static void AddColumns(Sql sql)
    {
        // SQLite's ADD COLUMN has no IF NOT EXISTS and fails on a duplicate, so the column is
        // looked up first; no row gives null.
        if (sql.Scalar("SELECT 1 FROM pragma_table_info('analytics') WHERE name = 'sender'") is null)
            sql.Execute("ALTER TABLE analytics ADD COLUMN sender TEXT");
        // Made here, not with the tables, because an older file has no such column until now. It
        // serves the count in AnalyticsLog.Room: sender = ?1 can match no null, so SQLite may use
        // this partial index without the condition being repeated.
        sql.Execute("CREATE INDEX IF NOT EXISTS analytics_senders ON analytics (sender, id) WHERE sender IS NOT NULL");
        // Checked apart from sender, so a file that was left with only the first column still
        // gains the second.
        if (sql.Scalar("SELECT 1 FROM pragma_table_info('analytics') WHERE name = 'address'") is null)
            sql.Execute("ALTER TABLE analytics ADD COLUMN address TEXT");
        sql.Execute("CREATE INDEX IF NOT EXISTS analytics_addresses ON analytics (address, id) WHERE address IS NOT NULL");
    }

    /// <summary>
    /// The cloud saves, in a file of their own: a save of a megabyte then waits for its own commit, never the others'
    /// small writes for it.
    /// </summary>
    public static void CreateCloud(Sql sql) => sql.Execute($"""
        {Durable}
        {CloudSaves}
        """);

    /// <summary>
    /// Must keep its rowid, by which CloudSaves.MoveIn orders and deletes what it has moved, so
    /// WITHOUT ROWID would break that. Both files share this text, and CloudSaves inserts by
    /// position: user, time, content.
    /// </summary>
    const string CloudSaves =
        "CREATE TABLE IF NOT EXISTS cloud_saves (user_id TEXT PRIMARY KEY, modified INTEGER NOT NULL, content BLOB NOT NULL);";
}
