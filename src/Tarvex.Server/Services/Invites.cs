using System.Net;
using System.Security.Cryptography;

namespace Tarvex.Server;

/// <summary>Invite links: one unguessable code for each user, and who has opened whose.</summary>
sealed class Invites(Store store)
{
    const int CodeLength = 20;

    public static bool WasOpened(Sql sql, string userId, string inviterId) =>
        sql.Scalar("SELECT 1 FROM opened_invites WHERE user_id = ?1 AND inviter_id = ?2", userId, inviterId) is not null;

    /// <summary>The user's code, which stays the same while its title follows the team's name.</summary>
    public Task<string> CodeOfAsync(string userId, string title) => store.WriteAsync(transaction => transaction.Sql.Query(
        "INSERT INTO invites VALUES (?1, ?2, ?3) ON CONFLICT (user_id) DO UPDATE SET title = ?3 RETURNING code",
        row => row.GetString(0), RandomNumberGenerator.GetHexString(CodeLength, lowercase: true), userId, title).Single());

    /// <summary>Notes that the user has opened a link, and returns the inviter; null for an unknown code.</summary>
    public Task<string?> OpenAsync(string userId, string code) => store.WriteAsync(transaction =>
    {
        string? inviterId = transaction.Sql.Scalar("SELECT user_id FROM invites WHERE code = ?1", code) as string;
        if (inviterId is not null)
            transaction.Sql.Execute("INSERT OR IGNORE INTO opened_invites VALUES (?1, ?2)", userId, inviterId);
        return inviterId;
    });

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
