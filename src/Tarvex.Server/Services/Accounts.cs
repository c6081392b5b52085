using System.Security.Cryptography;
using System.Text;

namespace Tarvex.Server;

/// <summary>The accounts. An account is made by the first sign-in with its key, of which only the hash is kept.</summary>
sealed class Accounts(Store store, Tokens tokens)
{
    public static bool Exists(Sql sql, string userId) =>
        sql.Scalar("SELECT 1 FROM accounts WHERE user_id = ?1", userId) is not null;

    /// <param name="mayMake">Asked only for a key that has no account yet.</param>
    /// <returns>Null when the key has no account and none may be made.</returns>
    public async Task<SignInReply?> SignInAsync(string key, Func<bool> mayMake)
    {
        // A key is 256 random bits, so a fast hash without salt cannot be searched.
        byte[] hash = SHA256.HashData(Encoding.ASCII.GetBytes(key));
        string? Find(Transaction transaction) =>
            transaction.Sql.Scalar("SELECT user_id FROM accounts WHERE key_hash = ?1", hash) as string;

        string? userId = store.Read(Find);
        if (userId is null && !mayMake())
            return null;
        userId ??= await store.WriteAsync(transaction =>
        {
            transaction.Sql.Execute("INSERT OR IGNORE INTO accounts VALUES (?1, ?2)", UserId.New(), hash);
            return Find(transaction)!;
        });
        int seasonsEnded = store.Read(transaction => Seasons.EndedCount(transaction.Sql));
        return new SignInReply { UserId = userId, Token = tokens.Issue(userId), SeasonsEnded = seasonsEnded };
    }
}
