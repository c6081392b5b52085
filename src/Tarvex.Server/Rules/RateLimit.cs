using System.Diagnostics;

namespace Tarvex.Server;

/// <summary>Allows each caller a minute's allowance at once, and after that an even pace.</summary>
/// <param name="perMinute">Zero allows everything.</param>
sealed class RateLimit(int perMinute)
{
    static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    readonly Lock gate = new();
    readonly Stopwatch clock = Stopwatch.StartNew();

    /// <summary>When each caller will have its whole allowance back.</summary>
    readonly Dictionary<string, TimeSpan> recoveredAt = [];

    TimeSpan nextSweep;

    public bool TryTake(string caller) => Take(caller, 1, mayWait: false) <= TimeSpan.Zero;

    /// <param name="turns">What the call counts for, such as the users that a report names.</param>
    public Task WaitTurn(string caller, int turns = 1) =>
        Take(caller, turns, mayWait: true) is var wait && wait > TimeSpan.Zero ? Task.Delay(wait) : Task.CompletedTask;

    /// <summary>Returns how long the caller has to wait.</summary>
    TimeSpan Take(string caller, int turns, bool mayWait)
    {
        if (perMinute <= 0)
            return TimeSpan.Zero;
        lock (gate)
        {
            var now = clock.Elapsed;
            ForgetRecovered(now);
            var from = recoveredAt.TryGetValue(caller, out var time) && time > now ? time : now;
            var recovered = from + TimeSpan.FromTicks(Window.Ticks / perMinute * turns);
            var wait = recovered - now - Window;
            if (mayWait || wait <= TimeSpan.Zero)
                recoveredAt[caller] = recovered;
            return wait;
        }
    }

    void ForgetRecovered(TimeSpan now)
    {
        if (now < nextSweep)
            return;
        nextSweep = now + Window;
        foreach (var (caller, _) in recoveredAt.Where(entry => entry.Value <= now))
            recoveredAt.Remove(caller);
    }
}
