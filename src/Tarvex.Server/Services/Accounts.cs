using System.Security.Cryptography;
using System.Text;

namespace Tarvex.Server;

/// <summary>The accounts. An account is made by the first sign-in with its key, of which only the hash is kept.</summary>
sealed class Accounts(Store store, Tokens tokens)
{
    public static bool Exists(Sql sql, string userId) =>
        sql.Scalar("SELECT 1 FROM accounts WHERE user_id = ?1", userId) is not null;

    public async Task<SignInReply> SignInAsync(string key)
    {
        // A key is 256 random bits, so a fast hash without salt cannot be searched.
        byte[] hash = SHA256.HashData(Encoding.ASCII.GetBytes(key));
        string? Find(Transaction transaction) =>
            transaction.Sql.Scalar("SELECT user_id FROM accounts WHERE key_hash = ?1", hash) as string;

        string userId = store.Read(Find) ?? await store.WriteAsync(transaction =>
        {
            transaction.Sql.Execute("INSERT OR IGNORE INTO accounts VALUES (?1, ?2)", UserId.New(), hash);
            return Find(transaction)!;
        });
        int seasonsEnded = store.Read(transaction => Seasons.EndedCount(transaction.Sql));
        return new SignInReply { UserId = userId, Token = tokens.Issue(userId), SeasonsEnded = seasonsEnded };
    }
}
