/*
 * Judges reads by the shape of the path and the caller's id, keeping nothing between calls.
 * Visible returns the whole subtree, a filtered one, or null for a refusal. MayQuery and MayListen
 * only answer yes or no, and allow fewer paths.
 */
namespace Tarvex.Server;

/// <summary>Who may read what. The user id is null before sign-in.</summary>
static class ReadRules
{
    static readonly string[] TeamKeys = [.. RecordKey.Starters, RecordKey.ManagerSet];

    /// <summary>What the user sees of a path; null when it may not be read at all.</summary>
    public static List<DbLeaf>? Visible(Tree tree, string? userId, string path)
    {
        string[] keys = path.Split('/');
        if (IsPublic(path) || userId is not null && MayReadWhole(userId, path, keys))
            return tree.Leaves(path);
        // The user's own record was returned above, so this is another's, cut down to its team. An
        // empty list means that it may be read but holds no such keys.
        if (userId is not null && keys is [DbPath.Users, _])
            return tree.Leaves(path).FindAll(leaf => IsTeamKey(leaf.Path.AsSpan(path.Length).TrimStart('/')));
        return null;
    }

    /// <summary>
    /// Team names can be looked up one exact value at a time, not listed.
    /// </summary>
    public static bool MayQuery(string? userId, DbQuery query) => userId is not null && query.Path switch
    {
        DbPath.Ranking => true,
        DbPath.TeamName => query.StartAt.Exists && query.StartAt == query.EndAt,
        _ => false,
    };

    public static bool MayListen(string? userId, string path) =>
        IsPublic(path) || userId is not null && (path == DbPath.FriendList(userId) || path == DbPath.MailList(userId));

    static bool IsTeamKey(ReadOnlySpan<char> key)
    {
        foreach (string teamKey in TeamKeys)
        {
            if (key.SequenceEqual(teamKey))
                return true;
        }
        return false;
    }

    static bool IsPublic(string path) =>
        path is DbPath.MultiCheck or DbPath.MultiTest or DbPath.Event || DbPath.Parent(path) == DbPath.Event;

    /// <summary>
    /// A friend entry in another's record is open only to the user it names.
    /// </summary>
    static bool MayReadWhole(string userId, string path, string[] keys) => keys switch
    {
        [DbPath.Users or DbPath.SeasonDatas, var owner, ..] when owner == userId => true,
        [DbPath.Users, _, RecordKey.FriendList, var other] => other == userId,
        [DbPath.Users, _, var key] => TeamKeys.Contains(key),
        [DbPath.Ranking or DbPath.TeamName or DbPath.MatchDatas, _] => true,
        _ => path == DbPath.BenList || DbPath.Parent(path) == DbPath.BenList,
    };
}
