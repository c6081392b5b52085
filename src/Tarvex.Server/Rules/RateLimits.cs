/*
 * Builds the limiters from one set of options. Rates, daily sums and bytes in flight are counted
 * inside these objects, so callers must share one instance: a second would start from nothing.
 */
namespace Tarvex.Server;

/// <summary>The server's rate limits, one for each kind of call, and the bounds of what one caller may hold.</summary>
sealed class RateLimits(LimitOptions perMinute)
{
    public RateLimit SignIns { get; } = new(perMinute.SignIns);
    public RateLimit Reads { get; } = new(perMinute.Reads);
    public RateLimit Writes { get; } = new(perMinute.Writes);
    public RateLimit Mails { get; } = new(perMinute.Mails);
    public RateLimit BanReports { get; } = new(perMinute.BanReports);
    public RateLimit ReportMails { get; } = new(perMinute.ReportMails);
    public RateLimit Calls { get; } = new(perMinute.Calls);
    public RateLimit CloudSaves { get; } = new(perMinute.CloudSaves);
    /// <summary>
    /// Despite the parameter's name, these three settings are totals for a UTC day.
    /// </summary>
    public DailyAllowance AnalyticsBytes { get; } = new(perMinute.AnalyticsBytesPerDay);
    public DailyAllowance AddressReports { get; } = new(perMinute.AddressReportsPerDay);
    public DailyAllowance NewAccounts { get; } = new(perMinute.NewAccountsPerDay);
    public ConnectionLimit Connections { get; } = new(perMinute.Connections);
    /// <summary>
    /// One total over all callers: bytes taken must be returned.
    /// </summary>
    public InFlight CloudSaveBytes { get; } = new(perMinute.CloudSaveBytesInFlight);
}
