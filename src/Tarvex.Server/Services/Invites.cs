using System.Net;
using System.Security.Cryptography;

namespace Tarvex.Server;

/// <summary>Invite links: one unguessable code for each user, and who has opened whose.</summary>
/// <param name="opensPerDay">
/// How many new users may open one link in a day (UTC). Opening one stands for a friend request that the opener may
/// accept for both, so a link passed round without end would fill its sharer's friend list. Zero lifts it.
/// </param>
sealed class Invites(Store store, int opensPerDay)
{
    const int CodeLength = 20;
    const int DaysKept = 2;
    const string NoTeamName = "only a manager whose team has a name can share an invitation";

    public static bool WasOpened(Sql sql, string userId, string inviterId) =>
        sql.Scalar("SELECT 1 FROM opened_invites WHERE user_id = ?1 AND inviter_id = ?2", userId, inviterId) is not null;

    public static void Forget(Sql sql, string userId, string inviterId) =>
        sql.Execute("DELETE FROM opened_invites WHERE user_id = ?1 AND inviter_id = ?2", userId, inviterId);

    /// <summary>
    /// The user's code, which stays the same while its title follows the team's name; a refusal when the server has no
    /// name for the user's team.
    /// </summary>
    public Task<(string? Code, string? Refusal)> CodeOfAsync(string userId, string title) => store.WriteAsync(transaction =>
        ShownTitle(transaction.Tree, userId, title) is not { } shown
            ? (null, NoTeamName)
            : ((string?)transaction.Sql.Query(
                "INSERT INTO invites VALUES (?1, ?2, ?3) ON CONFLICT (user_id) DO UPDATE SET title = ?3 RETURNING code",
                row => row.GetString(0), RandomNumberGenerator.GetHexString(CodeLength, lowercase: true), userId, shown).Single(),
                (string?)null));

    /// <summary>
    /// The server's page shows the title to whoever the link reaches, so it names the sharer as the server knows the team,
    /// as a mail does, and hides nothing. A title that does not begin so, or hides something, gives way to the bare name:
    /// a rename that has not reached the server yet costs the link only the game's words after the name.
    /// </summary>
    static string? ShownTitle(Tree tree, string userId, string title) =>
        tree.Get(DbPath.TeamNameOf(userId)).Content is not string name ? null
        : title.StartsWith(name, StringComparison.Ordinal) && !title.EnumerateRunes().Any(ShownText.IsHidden) ? title
        : name;

    /// <summary>
    /// Notes that the user has opened a link, and returns the inviter; null for an unknown code, and a refusal when the
    /// link has been opened by as many new users today as it may.
    /// </summary>
    public Task<(string? InviterId, string? Refusal)> OpenAsync(string userId, string code) =>
        store.WriteAsync(transaction => Open(transaction.Sql, userId, code));

    public static void ForgetOld(Sql sql) => sql.Execute("DELETE FROM invite_opens WHERE day < unixepoch() / 86400 - ?1", DaysKept);

    (string? InviterId, string? Refusal) Open(Sql sql, string userId, string code)
    {
        if (sql.Scalar("SELECT user_id FROM invites WHERE code = ?1", code) is not string inviterId)
            return (null, null);
        if (userId == inviterId || WasOpened(sql, userId, inviterId))
            return (inviterId, null);
        if (opensPerDay > 0 && OpenedToday(sql, inviterId) >= opensPerDay)
            return (null, Refusals.InviteUsedUp);
        sql.Execute("INSERT INTO opened_invites VALUES (?1, ?2)", userId, inviterId);
        sql.Execute(
            "INSERT INTO invite_opens VALUES (?1, unixepoch() / 86400, 1) ON CONFLICT DO UPDATE SET count = count + 1",
            inviterId);
        return (inviterId, null);
    }

    static long OpenedToday(Sql sql, string inviterId) => (long)sql.Scalar(
        "SELECT coalesce(sum(count), 0) FROM invite_opens WHERE inviter_id = ?1 AND day = unixepoch() / 86400", inviterId)!;

    /// <summary>What a browser shows for a link; null for an unknown code.</summary>
    public string? Page(string code, string link)
    {
        object? stored = store.Read(transaction => transaction.Sql.Scalar("SELECT title FROM invites WHERE code = ?1", code));
        if (stored is not string text)
            return null;
        string title = WebUtility.HtmlEncode(text);
        string command = WebUtility.HtmlEncode($"Tarvex {link}");
        return $"""
            <!doctype html>
            <html lang="en">
            <meta charset="utf-8">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <meta property="og:title" content="{title}">
            <meta property="og:description" content="{title}">
            <title>{title}</title>
            <body style="background:#0B1020;color:#F2F5FB;font:18px/1.5 sans-serif;max-width:40em;margin:4em auto;padding:0 1em">
            <h1 style="color:#FFBD00">{title}</h1>
            <p>This is an invitation to be friends in Tarvex. Start the game on this server with the link as its argument:</p>
            <pre style="background:#151D36;padding:1em;border-radius:16px;overflow:auto">{command}</pre>
            <p>The request then waits in your friend list, where you can accept it.</p>
            </html>
            """;
    }
}
