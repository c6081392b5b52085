namespace Tarvex.Game;

/// <summary>As much of what the engine decided as the match screen has told so far.</summary>
public readonly record struct MapAction(MapAction.Type Kind)
{
    public enum Type { AtBase, Farming, Lane, Teamfight, Operation, Finale }

    /// <summary>The <see cref="MatchLane"/> that is fought over.</summary>
    public int Lane { get; init; } = MatchLane.Mid;

    public bool FirstGanks { get; init; }
    public bool SecondGanks { get; init; }

    /// <summary>How it went for the first team, from -3 to 3; 0 while it is even or not yet told.</summary>
    public int Edge { get; init; }

    public bool Ganks(int side) => side == MatchEngine.FirstSide ? FirstGanks : SecondGanks;

    public bool IsLostBy(int side) => side == MatchEngine.FirstSide ? Edge < 0 : Edge > 0;

    /// <summary>Whether the player in a <see cref="MatchRow"/> takes part.</summary>
    public bool Involves(int side, int position) => Kind switch
    {
        Type.AtBase or Type.Farming => false,
        Type.Lane => position == MatchRow.Jungle ? Ganks(side) : MatchLane.Laners(Lane).Contains(position),
        _ => true,
    };
}
