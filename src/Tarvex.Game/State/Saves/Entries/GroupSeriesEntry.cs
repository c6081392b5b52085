/*
 * Carries one group series to and from saved text, as four integers whose order Parse and ToString
 * must share.
 */
using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>A saved series of an international group's schedule.</summary>
readonly record struct GroupSeriesEntry(int Group, int Round, int FirstID, int SecondID)
{
    /// <summary>
    /// Three or five fields give null.
    /// </summary>
    public static GroupSeriesEntry? Parse(string text) =>
        Fields.Integers(text) is [int group, int round, int firstID, int secondID] ? new(group, round, firstID, secondID) : null;

    public override string ToString() => Fields.Join(Group, Round, FirstID, SecondID);
}
