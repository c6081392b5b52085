using Microsoft.AspNetCore.SignalR;

namespace Tarvex.Server;

/// <summary>
/// The database's endpoint. A connection's calls are taken one at a time, and none passes a write that it depends on.
/// </summary>
sealed class DatabaseHub(DatabaseService database, Tokens tokens, QuietLog log) : Hub
{
    Session? Session
    {
        get => Context.Items.TryGetValue(typeof(Session), out object? session) ? (Session?)session : null;
        set => Context.Items[typeof(Session)] = value;
    }

    [HubMethodName(Routes.OpenMethod)]
    public IAsyncEnumerable<DbMessage> Open(Guid clientId, string? token)
    {
        // The game opens once; a failure thrown here would be logged with its stack, as often as a stranger likes.
        if (Session is { } open)
        {
            log.Warn("opened twice", $"Closed a connection of {open.UserId ?? "a visitor"} that opened its session twice.");
            Context.Abort();
            return AsyncEnumerable.Empty<DbMessage>();
        }
        var session = Session = new Session(
            clientId, tokens.UserOf(token), Context.Abort, NetworkAddress.Of(Context.GetHttpContext()?.Connection.RemoteIpAddress));
        bool isRejected = token is not null && session.UserId is null;
        session.Send(new DbMessage(isRejected ? DbMessageKind.TokenRejected : DbMessageKind.Welcome));
        return session.Outgoing();
    }

    [HubMethodName(Routes.SubmitMethod)]
    public async Task Submit(DbRequest? request)
    {
        if (Session is not { } session)
            return;
        try
        {
            await database.HandleAsync(session, request);
        }
        catch
        {
            // Nothing may overtake a request that failed. The client reconnects and sends it again.
            await End(session);
            Context.Abort();
            throw;
        }
    }

    public override Task OnDisconnectedAsync(Exception? exception) => Session is { } session ? End(session) : Task.CompletedTask;

    async Task End(Session session)
    {
        Session = null;
        await database.CloseAsync(session).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
