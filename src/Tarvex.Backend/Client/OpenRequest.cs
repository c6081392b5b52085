namespace Tarvex.Backend;

/// <summary>A request that the client still holds, and sends again on every new connection until it has ended.</summary>
abstract class OpenRequest(DbRequest request)
{
    public DbRequest Request { get; set; } = request;

    public abstract void Receive(DbMessage message);

    public abstract void Fail(BackendException failure);

    protected static BackendException Denial(DbMessage message) =>
        new(BackendError.AuthenticationError, message.Text ?? "Permission denied.");
}
