namespace Tarvex.Server;

/// <summary>
/// How much each caller may spend in a day (UTC), such as bytes of analytics. Kept in memory: a restart forgets the
/// day so far, which a caller cannot bring about.
/// </summary>
/// <param name="perDay">Zero allows everything.</param>
sealed class DailyAllowance(int perDay)
{
    readonly Lock gate = new();
    readonly Dictionary<string, long> spent = [];
    DateOnly day;

    public bool IsUsedUp(string caller)
    {
        lock (gate)
            return perDay > 0 && SpentToday(caller) >= perDay;
    }

    /// <summary>
    /// Spends the amount if it fits in what is left of the caller's day. One that does not fit uses the day up, so that
    /// the same call sent again is refused before it is read.
    /// </summary>
    public bool TrySpend(string caller, long amount)
    {
        if (perDay <= 0)
            return true;
        lock (gate)
        {
            long total = SpentToday(caller) + amount;
            spent[caller] = Math.Min(total, perDay);
            return total <= perDay;
        }
    }

    /// <summary>Spends the amount whatever is left, for what a call that was let in has turned out to cost.</summary>
    public void Spend(string caller, long amount)
    {
        if (perDay <= 0)
            return;
        lock (gate)
            spent[caller] = Math.Min(SpentToday(caller) + amount, perDay);
    }

    long SpentToday(string caller)
    {
        var today = DateOnly.FromDateTime(DateTime.UtcNow);
        if (today != day)
        {
            spent.Clear();
            day = today;
        }
        return spent.GetValueOrDefault(caller);
    }
}
