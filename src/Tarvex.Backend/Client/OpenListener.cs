namespace Tarvex.Backend;

/// <summary>
/// A live listener. The server sends the path's whole content at every change and on every new connection,
/// and the difference from the last content is what gets reported.
/// </summary>
sealed class OpenListener(string path, DbListener listener, DatabaseConnection connection)
    : OpenRequest(new DbRequest(DbOperation.Listen) { Path = path }), IDisposable
{
    DbSnapshot? last;

    public override void Receive(DbMessage message)
    {
        if (message.Leaves is null)
        {
            listener.Failed?.Invoke(Denial(message));
            return;
        }

        var before = last;
        var now = last = DbSnapshot.Of(Request.Path, message.Leaves);
        if (before is not null && before.HoldsSameAs(now))
            return;

        foreach (var child in before?.Children.Where(child => !now.Child(child.Key).Exists) ?? [])
            listener.ChildRemoved?.Invoke(child);
        foreach (var child in now.Children)
        {
            if (before?.Child(child.Key) is not { Exists: true } old)
                listener.ChildAdded?.Invoke(child);
            else if (!old.HoldsSameAs(child))
                listener.ChildChanged?.Invoke(child);
        }
        listener.ValueChanged?.Invoke(now);
    }

    /// <summary>A listener outlasts every lost connection, and ends silently with the client.</summary>
    public override void Fail(BackendException failure)
    {
    }

    public void Dispose() => connection.Unlisten(this);
}
