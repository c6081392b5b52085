/*
 * Collects usage events in memory, in the order they are logged, for a test to inspect.
 */
using Tarvex.Backend;

namespace Tarvex.Testing;

/// <summary>Keeps the usage events that the game sends.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public bool IsListening { get; set; } = true;
    public string? UserId { get; private set; }
    public List<AnalyticsEvent> Events { get; } = [];
    public IEnumerable<string> Names => Events.Select(sent => sent.Name);

    public void SetUserId(string userId) => UserId = userId;

    /// <summary>
    /// The event takes the user id of this moment, so those logged before SetUserId keep null.
    /// </summary>
    public void Log(string name, params IReadOnlyList<AnalyticsParameter> parameters) =>
        Events.Add(new AnalyticsEvent(name, parameters, UserId));
}
