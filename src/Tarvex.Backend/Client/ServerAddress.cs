namespace Tarvex.Backend;

/// <summary>
/// A server's address, and whether it is on this computer. The runtime can answer the second wrongly when several
/// threads ask a new address at once, so it is asked once, here, before the address is handed on, and of a copy that
/// no other thread holds: the clients of one server may all be handed the same address at the same time.
/// </summary>
public sealed class ServerAddress
{
    public ServerAddress(Uri root)
    {
        Root = new Uri(root.OriginalString);
        IsLocal = Root.IsLoopback;
    }

    public Uri Root { get; }

    /// <summary>On loopback, where plain HTTP is safe and no proxy can reach.</summary>
    public bool IsLocal { get; }

    /// <summary>The address of one of the server's routes, which is as local as the server.</summary>
    public Uri UrlOf(string route) => new($"{Root.AbsoluteUri.TrimEnd('/')}/{route}");
}
