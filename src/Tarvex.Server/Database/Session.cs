using System.Runtime.CompilerServices;
using System.Threading.Channels;

namespace Tarvex.Server;

/// <summary>One connection of a client to the database.</summary>
/// <param name="clientId">Stays the same when the client reconnects.</param>
/// <param name="userId">Null before sign-in.</param>
/// <param name="address">Where the connection comes from, as <see cref="NetworkAddress"/> counts it.</param>
sealed class Session(Guid clientId, string? userId, Action abort, string address = "")
{
    const int MaxUnsent = 1024;

    readonly Channel<DbMessage> outgoing = Channel.CreateBounded<DbMessage>(MaxUnsent);

    public string? UserId { get; } = userId;

    public string Address { get; } = address;

    /// <summary>Names the user too, so that nobody can reach the receipts of another.</summary>
    public string Key { get; } = $"{userId}:{clientId:N}";

    /// <summary>Set when the connection has ended, which a request still on its way may outlast.</summary>
    public bool IsClosed { get; set; }

    public PendingWrite? LastWrite { get; set; }

    /// <summary>
    /// What is to be sent, until the connection ends. The wait takes no token, so that the channel keeps one waiter
    /// for all messages instead of making one for each; the token is heard once, for the whole stream.
    /// </summary>
    public async IAsyncEnumerable<DbMessage> Outgoing([EnumeratorCancellation] CancellationToken ending = default)
    {
        await using var stop = ending.Register(static writer => ((ChannelWriter<DbMessage>)writer!).TryComplete(), outgoing.Writer);
        var reader = outgoing.Reader;
        while (await reader.WaitToReadAsync().ConfigureAwait(false))
        {
            while (reader.TryRead(out var message))
                yield return message;
        }
    }

    /// <summary>A client that does not keep up is dropped; it catches up when it reconnects.</summary>
    public void Send(DbMessage message)
    {
        if (!outgoing.Writer.TryWrite(message))
            Drop();
    }

    public void Drop() => abort();
}
