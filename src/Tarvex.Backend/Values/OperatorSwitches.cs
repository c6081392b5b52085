/*
 * Holds four announced values as one immutable record and carries them through a comma-joined
 * text, which Parse and ToString read and write in the same field order.
 */
namespace Tarvex.Backend;

/// <summary>What the operators announce live: the newest version, maintenance, and the running season.</summary>
public sealed record OperatorSwitches(string NewestVersion, bool Maintenance, string MaintenanceEnd, SeasonKey Season)
{
    public static OperatorSwitches Initial { get; } = new(AppVersion.Current, false, "", SeasonKey.First);

    /// <summary>
    /// Null unless there are exactly four fields; the end is unchecked, so "1.0,False,,202600"
    /// parses, while a comma inside the end yields null.
    /// </summary>
    public static OperatorSwitches? Parse(string? text) =>
        Fields.Split(text) is [var version, var closed, var end, var seasonText]
        && AppVersion.IsValid(version) && Fields.Flag(closed) is { } maintenance && SeasonKey.Parse(seasonText) is { } season
            ? new(version, maintenance, end, season)
            : null;

    public override string ToString() => Fields.Join(NewestVersion, Maintenance, MaintenanceEnd, Season);
}
