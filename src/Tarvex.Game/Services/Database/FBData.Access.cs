using Tarvex.Backend;

namespace Tarvex.Game;

// The ways in and out of the database. Every call starts at once, so several may run side by side, and they apply in order.
public sealed partial class FBData
{
    const string NotOnline = "The game is not online.";

    /// <summary>While false, a write would have to wait for the connection.</summary>
    public bool IsConnected => GoogleLogin.instance.login && databaseReference is { IsConnected: true };

    /// <summary>Reads a path. A failure is logged and kept in <see cref="GoogleLogin.error_Messages"/>.</summary>
    public OnlineCall<DbSnapshot> Read(string path) => Reading(path, databaseReference?.ReadAsync(path));

    /// <inheritdoc cref="Read"/>
    public OnlineCall<DbSnapshot> Query(DbQuery query) => Reading(query.Path, databaseReference?.QueryAsync(query));

    /// <summary>Writes one value. Nobody need wait for a write: a refusal is logged.</summary>
    public OnlineCall<WriteResult> Write(string path, DbValue value) => Writing(path, database => database.SetAsync(path, value));

    /// <summary>Writes several children of a path, all or none. <see cref="DbValue.None"/> removes one.</summary>
    public OnlineCall<WriteResult> Update(string parent, IReadOnlyDictionary<string, DbValue> changes) =>
        Writing(parent, database => database.UpdateAsync(parent, changes));

    public OnlineCall<WriteResult> Remove(string path) => Writing(path, database => database.RemoveAsync(path));

    /// <summary>Follows a path for the rest of the run, with every handler called on the game's thread.</summary>
    public void Listen(string path, DbListener handlers)
    {
        if (databaseReference is null)
            return;
        Scene.Ended += databaseReference.Listen(path, new DbListener
        {
            ValueChanged = Posted(handlers.ValueChanged),
            ChildAdded = Posted(handlers.ChildAdded),
            ChildChanged = Posted(handlers.ChildChanged),
            ChildRemoved = Posted(handlers.ChildRemoved),
            Failed = Posted(handlers.Failed ?? (failure => Log.Error($"Listening to {path} failed", failure))),
        }).Dispose;

        Action<T>? Posted<T>(Action<T>? handler) => handler is null ? null : news => Scene.Post(() => handler(news));
    }

    static OnlineCall<DbSnapshot> Reading(string path, Task<DbSnapshot>? task) =>
        new(task ?? Task.FromException<DbSnapshot>(new BackendException(BackendError.TimeoutError, NotOnline)), read =>
        {
            if (read.Succeeded)
                return;
            Log.Warning($"Reading {path} failed: {read.Error}");
            GoogleLogin.instance.error_Messages = read.Error;
        });

    OnlineCall<WriteResult> Writing(string path, Func<IDatabase, Task<WriteResult>> send)
    {
        var task = GoogleLogin.instance.login && databaseReference is { } database
            ? send(database)
            : Task.FromResult(new WriteResult(WriteOutcome.Refused, NotOnline));
        return new(task, write =>
        {
            if (write.Result.Refused)
                Log.Warning($"Writing {path} was refused: {write.Result.Reason}");
        });
    }
}
