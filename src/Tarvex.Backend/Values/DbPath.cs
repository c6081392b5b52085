namespace Tarvex.Backend;

/// <summary>Where everything lies in the online database, and what a key may look like.</summary>
public static class DbPath
{
    public const string Users = "users";
    public const string Ranking = "Ranking";
    public const string TeamName = "TeamName";
    public const string MatchDatas = "MatchDatas";
    public const string SeasonDatas = "SeasonDatas";
    public const string MultiCheck = "data/MultiCheck";
    public const string MultiTest = "data/MultiTest";
    public const string Event = "data/Event";
    public const string BenList = "data/BenList";

    const int MaxKeyLength = 64;
    const int MaxDepth = 6;

    public static string User(string userId) => Join(Users, userId);
    public static string RankOf(string userId) => Join(Ranking, userId);
    public static string TeamNameOf(string userId) => Join(TeamName, userId);
    public static string MatchDataOf(string userId) => Join(MatchDatas, userId);
    public static string SeasonsOf(string userId) => Join(SeasonDatas, userId);
    public static string BanOf(string userId) => Join(BenList, userId);
    public static string FriendList(string userId) => Join(User(userId), RecordKey.FriendList);
    public static string Friend(string ownerId, string otherId) => Join(FriendList(ownerId), otherId);
    public static string MailList(string userId) => Join(User(userId), RecordKey.MailList);
    public static string Mail(string ownerId, string key) => Join(MailList(ownerId), key);
    public static string CrushList(string userId) => Join(User(userId), RecordKey.CrushList);

    /// <summary>Joins two paths. Either may be empty (the root) or carry slashes at its ends.</summary>
    public static string Join(string parent, string child) => $"{parent.Trim('/')}/{child.Trim('/')}".Trim('/');

    public static string LastKey(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>The path one level up; the root is the empty path.</summary>
    public static string Parent(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    /// <summary>Whether two paths are the same, or one lies under the other.</summary>
    public static bool Overlap(string a, string b) => IsSelfOrUnder(a, b) || b.Length > a.Length && IsSelfOrUnder(b, a);

    public static bool IsKey(string key) => IsKey(key.AsSpan());

    // Checked on every request that the server receives, so it makes no strings.
    public static bool IsValid(string? path)
    {
        if (path is null)
            return false;
        int depth = 0;
        foreach (var range in path.AsSpan().Split('/'))
        {
            if (++depth > MaxDepth || !IsKey(path.AsSpan()[range]))
                return false;
        }
        return true;
    }

    static bool IsKey(ReadOnlySpan<char> key)
    {
        if (key.Length is 0 or > MaxKeyLength)
            return false;
        foreach (char c in key)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('-' or '_'))
                return false;
        }
        return true;
    }

    /// <summary>Whether the path with a slash behind it starts with the other with a slash behind it.</summary>
    static bool IsSelfOrUnder(string path, string other) =>
        path.StartsWith(other, StringComparison.Ordinal) && (path.Length == other.Length || path[other.Length] == '/');
}
