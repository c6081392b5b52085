namespace Tarvex.Server;

/// <summary>The server's own look at a reported user. A report alone bans nobody.</summary>
static class BanCheck
{
    public static bool IsListed(Tree tree, string userId) => tree.Get(DbPath.BanOf(userId)).Exists;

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
            var fault = StoredTeam.CheckRow(tree.Snapshot(DbPath.TeamNameOf(userId)), tree.Snapshot(DbPath.MatchDataOf(userId)))
                ?? StoredTeam.Check(tree.Snapshot(DbPath.User(userId)), cards.Contains);
            if (fault is null)
                return null;
            ban = new BanRecord(rank.Integer ?? 0, fault, now);
            tree.Set(DbPath.BanOf(userId), ban.ToString());
        }
        tree.Set(DbPath.RankOf(userId), DbValue.None);
        return ban;
    }
}
