/*
 * Turns a match item in use into a line of saved text and back.
 */
using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>A saved match item that is in use.</summary>
readonly record struct ActiveItemEntry(string ID, int MatchesLeft, bool Auto)
{
    /// <summary>
    /// Anything but three fields with a valid count and flag gives null.
    /// </summary>
    public static ActiveItemEntry? Parse(string text) =>
        Fields.Split(text) is [var id, var left, var flag] && (Fields.Count(left), Fields.Flag(flag)) is (int matches, bool auto)
            ? new(id, matches, auto)
            : null;

    public override string ToString() => Fields.Join(ID, MatchesLeft, Auto);
}
