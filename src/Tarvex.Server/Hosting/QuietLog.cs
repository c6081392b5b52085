namespace Tarvex.Server;

/// <summary>
/// Writes the warnings that clients' mistakes cause: each kind once in a window, and at the window's end how often it came
/// again, so that a client which repeats a mistake a million times costs the log two lines a minute.
/// </summary>
sealed class QuietLog : IDisposable
{
    /// <summary>Kinds beyond these, which only a bug could make, are summed up together.</summary>
    const int MaxKinds = 256;
    const string OtherKinds = "";

    readonly ILogger log;
    readonly TimeSpan window;
    readonly Timer? summing;
    readonly Lock gate = new();
    readonly Dictionary<string, Repeats> seen = [];

    /// <param name="window">Zero writes every line.</param>
    public QuietLog(ILogger log, TimeSpan window)
    {
        this.log = log;
        this.window = window;
        if (window > TimeSpan.Zero)
            summing = new Timer(_ => Sum(), null, window, window);
    }

    /// <param name="kind">The same for lines that say the same, whoever they name.</param>
    public void Warn(string kind, string line)
    {
        if (summing is not null)
        {
            lock (gate)
            {
                if (!seen.ContainsKey(kind) && seen.Count >= MaxKinds)
                    kind = OtherKinds;
                if (seen.TryGetValue(kind, out var repeats))
                {
                    repeats.Count++;
                    repeats.Last = line;
                    return;
                }
                seen[kind] = new Repeats();
            }
        }
        log.LogWarning("{Line}", line);
    }

    public void Dispose()
    {
        summing?.Dispose();
        Sum();
    }

    /// <summary>Ends the window: what came again is written once with its count, and every kind may be written anew.</summary>
    void Sum()
    {
        List<Repeats> repeated;
        lock (gate)
        {
            repeated = [.. seen.Values.Where(repeats => repeats.Count > 0)];
            seen.Clear();
        }
        foreach (var repeats in repeated)
        {
            log.LogWarning("{Count} more like this in the last {Seconds:F0} s, the last: {Line}",
                repeats.Count, window.TotalSeconds, repeats.Last);
        }
    }

    sealed class Repeats
    {
        public int Count;
        public string Last = "";
    }
}
