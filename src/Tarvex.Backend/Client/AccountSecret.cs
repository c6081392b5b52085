using System.Security.Cryptography;
using System.Text;

namespace Tarvex.Backend;

/// <summary>What a server is shown in place of the account key, so that its host cannot sign in at any other server.</summary>
public static class AccountSecret
{
    const string ThisComputer = "localhost";

    /// <summary>Names a server by its address. All on loopback are one, as the game's own changes its port.</summary>
    public static string ScopeOf(ServerAddress server) => server.IsLocal
        ? ThisComputer
        : FormattableString.Invariant($"{server.Root.IdnHost}:{server.Root.Port}{server.Root.AbsolutePath.TrimEnd('/')}");

    public static string For(string scope, string accountKey) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Convert.FromHexString(accountKey), Encoding.UTF8.GetBytes(scope)));
}
