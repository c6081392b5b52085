/*
 * Polls a condition every 5 ms and throws TaskCanceledException after 30 seconds, a limit that
 * other waits share through Patience.
 */
namespace Tarvex.Server.Tests;

/// <summary>Waits for what another thread brings about.</summary>
static class Eventually
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static async Task True(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(Patience);
        while (!condition())
            await Task.Delay(5, patience.Token);
    }
}
