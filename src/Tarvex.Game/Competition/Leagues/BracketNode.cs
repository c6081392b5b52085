namespace Tarvex.Game;

/// <summary>One series of a <see cref="BracketFormat"/>. Rounds count from 0, and links are indexes of other nodes.</summary>
sealed record BracketNode(
    int Round,
    BracketNode.Slot First,
    BracketNode.Slot Second,
    int? WinTo = null,
    int? LoseTo = null,
    bool LosersSide = false,
    int Games = TournamentVS.DefaultGames)
{
    /// <summary>
    /// One side of a series: what it shows while it is open, and the place in the standings that fills it, if any.
    /// </summary>
    public readonly record struct Slot(string Label, int? Seed = null)
    {
        public static Slot Unnamed => new("0");

        public static implicit operator Slot(string label) => new(label);

        public static implicit operator Slot(int seed) => new(Invariant($"#{seed}"), seed);

        public MultiTeam Placeholder() => new() { teamName = Label };
    }
}
