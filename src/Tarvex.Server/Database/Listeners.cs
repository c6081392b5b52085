namespace Tarvex.Server;

/// <summary>Who listens to which path. Used only inside writes, so a listener misses no change and hears none twice.</summary>
sealed class Listeners
{
    const int MaxPerSession = 32;

    public static readonly string Refusal =
        $"that listener is there already, or the connection has as many as it may, {MaxPerSession}";

    readonly Dictionary<string, HashSet<(Session Session, long Id)>> byPath = [];
    readonly Dictionary<Session, Dictionary<long, string>> bySession = [];

    /// <summary>Adds a listener and sends it what its path holds. False when the session has too many.</summary>
    public bool TryAdd(Transaction transaction, Session session, long id, string path)
    {
        if (session.IsClosed)
            return false;
        bySession.TryAdd(session, []);
        if (bySession[session].Count >= MaxPerSession || !bySession[session].TryAdd(id, path))
            return false;
        byPath.TryAdd(path, []);
        byPath[path].Add((session, id));
        SendContent(transaction, path, [(session, id)]);
        return true;
    }

    public void Remove(Session session, long id)
    {
        if (bySession.GetValueOrDefault(session)?.Remove(id, out string? path) != true)
            return;
        byPath[path!].Remove((session, id));
        if (byPath[path!].Count == 0)
            byPath.Remove(path!);
    }

    public void Close(Session session)
    {
        session.IsClosed = true;
        foreach (long id in bySession.GetValueOrDefault(session)?.Keys.ToList() ?? [])
            Remove(session, id);
        bySession.Remove(session);
    }

    /// <summary>Tells everyone whose path the transaction has changed, once it is committed.</summary>
    public void Notify(Transaction transaction)
    {
        // Looked up by span, so that only the paths that someone hears become strings of their own.
        var listened = byPath.GetAlternateLookup<ReadOnlySpan<char>>();
        HashSet<string>? told = null;
        foreach (string changed in transaction.Tree.ChangedPaths)
        {
            for (var path = changed.AsSpan(); !path.IsEmpty; path = path[..Math.Max(path.LastIndexOf('/'), 0)])
            {
                if (listened.TryGetValue(path, out string? key, out var targets) && (told ??= []).Add(key))
                    SendContent(transaction, key, [.. targets]);
            }
        }
    }

    /// <summary>Sends a push message to the games that have a mailbox open.</summary>
    public void Push(Transaction transaction, string mailbox, string senderId)
    {
        foreach (var session in byPath.GetValueOrDefault(mailbox)?.Select(listener => listener.Session).Distinct() ?? [])
            transaction.AfterCommit.Add(() => session.Send(new DbMessage(DbMessageKind.Push) { Text = senderId }));
    }

    static void SendContent(Transaction transaction, string path, (Session Session, long Id)[] targets)
    {
        var leaves = transaction.Tree.Leaves(path);
        transaction.AfterCommit.Add(() =>
        {
            foreach (var (session, id) in targets)
                session.Send(new DbMessage(DbMessageKind.Data, id) { Leaves = leaves });
        });
    }
}
