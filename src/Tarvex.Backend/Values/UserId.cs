using System.Security.Cryptography;

namespace Tarvex.Backend;

/// <summary>The form of a user id: twenty letters and digits. An id is public, and proves nothing.</summary>
public static class UserId
{
    public const int Length = 20;

    public static string New() => RandomNumberGenerator.GetHexString(Length, lowercase: true);

    public static bool IsValid(string? text) => text is { Length: Length } && text.All(char.IsAsciiLetterOrDigit);

    /// <summary>The computer-made teams of the ladder have ids that begin like this, which no account's can, as
    /// those are hexadecimal.</summary>
    public const string HousePrefix = "House";

    public static bool IsHouse(string userId) => userId.StartsWith(HousePrefix, StringComparison.Ordinal);
}
