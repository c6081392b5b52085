using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>Starts calls to the backend, which on a platform without one fail as any call may.</summary>
static class BackendCalls
{
    public static Task<T> Ask<T>(Func<IBackend, Task<T>> call) =>
        GamePlatform.instance.Backend is { } backend ? call(backend) : Task.FromException<T>(NoServer());

    public static Task Ask(Func<IBackend, Task> call) =>
        GamePlatform.instance.Backend is { } backend ? call(backend) : Task.FromException(NoServer());

    static BackendException NoServer() => new(BackendError.InternalError, "No server is set up.");
}
