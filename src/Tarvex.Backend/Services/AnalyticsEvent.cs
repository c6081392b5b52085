using System.Text.Json.Serialization;

namespace Tarvex.Backend;

/// <summary>One usage event.</summary>
/// <param name="UserId">Null for an event logged before the user id was set.</param>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters, string? UserId)
{
    /// <summary>The value of a parameter, or null when the event has none of that key.</summary>
    public object? this[string key]
    {
        get
        {
            foreach (var parameter in Parameters)
            {
                if (parameter.Key == key)
                    return parameter.Value;
            }

            return null;
        }
    }
}

/// <summary>
/// A key of an event with a text, an integer or a real number. A value, not an object: a season's games send
/// thousands of them.
/// </summary>
[method: JsonConstructor]
public readonly record struct AnalyticsParameter(string Key, string? Text = null, long? Integer = null, double? Real = null)
{
    [JsonIgnore]
    public object? Value => Text ?? (object?)Integer ?? Real;

    public static AnalyticsParameter Of(string key, string text) => new(key, Text: text);
    public static AnalyticsParameter Of(string key, long integer) => new(key, Integer: integer);
    public static AnalyticsParameter Of(string key, double real) => new(key, Real: real);
}
