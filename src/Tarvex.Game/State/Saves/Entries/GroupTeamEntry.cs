/*
 * Turns a pair of integers into saved text and back; Parse gives null unless the text yields
 * exactly two.
 */
using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>A saved member of an international group.</summary>
readonly record struct GroupTeamEntry(int Group, int TeamID)
{
    public static GroupTeamEntry? Parse(string text) =>
        Fields.Integers(text) is [int group, int teamID] ? new(group, teamID) : null;

    public override string ToString() => Fields.Join(Group, TeamID);
}
