using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tarvex.Server;

/// <summary>Signed tokens that name a user. They end after a day or with the process, and clients then fetch new ones.</summary>
sealed class Tokens
{
    static readonly TimeSpan Lifetime = TimeSpan.FromDays(1);

    readonly byte[] secret = RandomNumberGenerator.GetBytes(HMACSHA256.HashSizeInBytes);

    /// <summary>Compares secrets in a time that does not tell how much of them matched.</summary>
    public static bool AreEqual(string left, string right) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(left), Encoding.UTF8.GetBytes(right));

    public string Issue(string userId) => Sign(userId, (DateTimeOffset.UtcNow + Lifetime).ToUnixTimeSeconds());

    /// <summary>The user whom a token names; null for one that is forged or has expired.</summary>
    public string? UserOf(string? token) =>
        token?.Split('.') is [var userId, var end, _] && long.TryParse(end, CultureInfo.InvariantCulture, out long expiry)
        && AreEqual(token, Sign(userId, expiry)) && expiry > DateTimeOffset.UtcNow.ToUnixTimeSeconds()
            ? userId
            : null;

    string Sign(string userId, long expiry)
    {
        string claim = FormattableString.Invariant($"{userId}.{expiry}");
        return $"{claim}.{Convert.ToHexString(HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes(claim)))}";
    }
}
