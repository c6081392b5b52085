namespace Tarvex.Server;

/// <summary>Bounds the bytes that requests of one kind hold in memory at once, over all callers.</summary>
/// <param name="most">Zero allows any amount.</param>
sealed class InFlight(long most)
{
    long held;

    /// <summary>False when the bytes would take the total beyond the bound; then nothing is taken.</summary>
    public bool TryTake(long bytes)
    {
        if (most <= 0)
            return true;
        if (Interlocked.Add(ref held, bytes) <= most)
            return true;
        Interlocked.Add(ref held, -bytes);
        return false;
    }

    public void Return(long bytes)
    {
        if (most > 0)
            Interlocked.Add(ref held, -bytes);
    }
}
