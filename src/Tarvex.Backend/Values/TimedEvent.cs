using System.Globalization;

namespace Tarvex.Backend;

/// <summary>A limited-time offer of the operators.</summary>
/// <param name="Note">For the operators' own use.</param>
/// <param name="Expiry">In <see cref="ServerTime"/>.</param>
/// <param name="Id">For a player event, the digits that the offered cards' ids begin with.</param>
public sealed record TimedEvent(string Note, string Kind, DateTime Expiry, string Id, string LowestVersion)
{
    public const string PlayerKind = "Player";

    public bool IsPlayerEvent => Kind == PlayerKind;

    public static TimedEvent? Parse(string? text) =>
        Fields.Split(text) is [var note, var kind, var end, { Length: > 0 } id, var version] && AppVersion.IsValid(version)
        && DateTime.TryParse(end, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var expiry)
            ? new(note, kind, expiry.Kind == DateTimeKind.Utc ? ServerTime.FromUtc(expiry) : expiry, id, version)
            : null;

    public override string ToString() => Fields.Join(Note, Kind, ServerTime.Format(Expiry), Id, LowestVersion);
}
