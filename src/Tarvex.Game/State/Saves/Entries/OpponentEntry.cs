using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>A saved row of the user's schedule: the opponent and the mark of the game's result.</summary>
readonly record struct OpponentEntry(int TeamID, int Mark)
{
    public static OpponentEntry? Parse(string text) =>
        Fields.Integers(text) is [int teamID, int mark] ? new(teamID, mark) : null;

    public override string ToString() => Fields.Join(TeamID, Mark);
}
