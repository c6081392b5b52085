namespace Tarvex.Backend;

/// <summary>Usage events for the operators, queued at once and sent in batches after sign-in.</summary>
public interface IAnalytics
{
    /// <summary>While false, events are dropped and need not be composed.</summary>
    bool IsListening { get; }

    /// <summary>Marks the events logged from now on as this user's.</summary>
    void SetUserId(string userId);

    void Log(string name, params IReadOnlyList<AnalyticsParameter> parameters);
}
