namespace Tarvex.Backend;

/// <summary>Whether the game is online, and what time it is there.</summary>
public interface INetwork
{
    /// <summary>The operating system's view, cheap enough to ask every frame. A server on loopback counts as a network.</summary>
    bool IsReachable { get; }

    /// <summary>Fetches the connectivity-test text and looks up the test host. Any failure gives false.</summary>
    Task<bool> ProbeAsync();

    /// <summary>One SNTP exchange, giving UTC. Throws after three seconds of silence, and on a reply with no time.</summary>
    Task<DateTime> FetchUtcTimeAsync();
}
