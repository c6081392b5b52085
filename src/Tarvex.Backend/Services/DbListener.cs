namespace Tarvex.Backend;

/// <summary>What to call as a path changes. What is there is reported first; after a reconnect, only what differs.</summary>
public sealed class DbListener
{
    public Action<DbSnapshot>? ValueChanged { get; init; }
    public Action<DbSnapshot>? ChildAdded { get; init; }
    public Action<DbSnapshot>? ChildChanged { get; init; }

    /// <summary>Receives what the child held.</summary>
    public Action<DbSnapshot>? ChildRemoved { get; init; }

    /// <summary>The server refused the listener. A lost connection is no failure.</summary>
    public Action<BackendException>? Failed { get; init; }
}
