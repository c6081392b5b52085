namespace Tarvex.Backend;

/// <summary>An entry of the ban list: the standing that the user had, what was wrong, and when it was found.</summary>
public sealed record BanRecord(int RankValue, TeamFault Fault, DateTime Time)
{
    /// <summary>The reason in a record. Operators may ban with any text; one that gives no reason yields null.</summary>
    public static TeamFault? FaultOf(string? text) =>
        Fields.Split(text) is [_, _, var kindName, var subjectName, .. var rest]
        && Fields.Name<BenValueType>(kindName) is { } kind && Fields.Name<BenValue>(subjectName) is { } subject
            ? new(kind, subject, rest.FirstOrDefault(""))
            : null;

    public override string ToString() =>
        Fields.Join(RankValue, BenType.Error, Fault.Kind, Fault.Subject, Fault.Text.Replace(',', ' '), ServerTime.Format(Time));
}
