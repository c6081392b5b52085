namespace Tarvex.Server;

/// <summary>The server's own look at a reported user. A report alone bans nobody.</summary>
static class BanCheck
{
    static readonly string[] TeamKeys = [.. RecordKey.Starters, RecordKey.ManagerSet];

    public static bool IsListed(Tree tree, string userId) => tree.Get(DbPath.BanOf(userId)).Exists;

    /// <summary>
    /// Whether a report of the user would change anything. Asked outside the writer first, so that a report of many
    /// honest managers takes no time from anyone else's writes.
    /// </summary>
    public static bool IsSuspect(Tree tree, string userId, CardTable cards) =>
        tree.Get(DbPath.RankOf(userId)).Exists && (IsListed(tree, userId) || FaultOf(tree, userId, cards) is not null);

    /// <summary>Takes a user who is listed or at fault off the ladder. Returns the record of a new ban.</summary>
    public static BanRecord? Apply(Tree tree, string userId, CardTable cards, DateTime now)
    {
        // Whoever has no rank may be a newcomer whose first upload is still on its way.
        var rank = tree.Snapshot(DbPath.RankOf(userId));
        if (!rank.Exists)
            return null;

        BanRecord? ban = null;
        if (!IsListed(tree, userId))
        {
            if (FaultOf(tree, userId, cards) is not { } fault)
                return null;
            ban = new BanRecord(rank.Integer ?? 0, fault, now);
            tree.Set(DbPath.BanOf(userId), ban.ToString());
        }
        tree.Set(DbPath.RankOf(userId), DbValue.None);
        return ban;
    }

    static TeamFault? FaultOf(Tree tree, string userId, CardTable cards) =>
        StoredTeam.CheckRow(tree.Snapshot(DbPath.TeamNameOf(userId)), tree.Snapshot(DbPath.MatchDataOf(userId)))
        ?? StoredTeam.Check(TeamOf(tree, userId), cards.Contains);

    /// <summary>The keys of a record that make its team, each read alone, so that a full mailbox costs nothing.</summary>
    static DbSnapshot TeamOf(Tree tree, string userId)
    {
        string record = DbPath.User(userId);
        List<DbLeaf> team = [];
        foreach (string key in TeamKeys)
        {
            string path = DbPath.Join(record, key);
            if (tree.Get(path) is { Exists: true } value)
                team.Add(new DbLeaf(path, value));
        }
        return DbSnapshot.Of(record, team);
    }
}
