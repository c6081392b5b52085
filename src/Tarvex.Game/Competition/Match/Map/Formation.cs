using static Tarvex.Game.Battlefield;

namespace Tarvex.Game;

/// <summary>Where the players belong on the map for an action and a score.</summary>
/// <param name="Score">The first team's share, from 0 to 1.</param>
public readonly record struct Formation(MapAction Action, float Score)
{
    /// <summary>The share of a lane over which the front moves, which leaves room for the defenders of a base.</summary>
    const float FrontRange = 0.76f;

    const float FarmingGap = 46, FightingGap = 23, Shoulder = 20, Flank = 50, BaseCircle = 42, SiegeCircle = 88;
    const float PushPerEdge = 7, Retreat = 26;

    /// <summary>By position: how far each stands behind the front of a teamfight, and to the right.</summary>
    static readonly SKPoint[] Wedge = [new(0, -22), new(0, 22), new(34, -46), new(44, 0), new(34, 46)];

    /// <summary>The share of each lane at which the teams meet.</summary>
    public float Front => 0.5f + (Score - 0.5f) * FrontRange;

    /// <summary>The places where the action is.</summary>
    public SKPoint[] Hotspots => Action.Kind switch
    {
        MapAction.Type.Lane or MapAction.Type.Teamfight => [OnLane(Action.Lane, Front)],
        MapAction.Type.Operation => [.. Pits],
        _ => [],
    };

    /// <param name="camp">The clearing in which a jungler who is not needed elsewhere is busy.</param>
    public SKPoint PlaceOf(int side, int position, int camp) => Action.Kind switch
    {
        MapAction.Type.AtBase => AroundBase(side, position, BaseCircle, spread: 72),
        MapAction.Type.Finale when Action.IsLostBy(side) => AroundBase(side, position, BaseCircle, spread: 44, turn: 180),
        MapAction.Type.Finale => AroundBase(MatchEngine.SecondSide - side, position, SiegeCircle, spread: 26),
        MapAction.Type.Teamfight => OnLane(MatchLane.Mid, Front, Forward(side, position, Wedge[position].X), Wedge[position].Y),
        MapAction.Type.Operation when position is MatchRow.Jungle or MatchRow.Sup => AtPit(side, position),
        _ when position != MatchRow.Jungle => InLane(side, position),
        _ when Action.Ganks(side) => OnLane(Action.Lane, Front, Forward(side, position), Flank * JungleSideOf(side)),
        _ => ForSide(side, Camps[camp]),
    };

    static SKPoint AroundBase(int side, int position, float radius, float spread, float turn = 0)
    {
        const float TowardsTheMiddle = 50;
        var home = BaseOf(MatchEngine.FirstSide);
        return ForSide(side, Shape.Around(home.X, home.Y, radius, TowardsTheMiddle + turn + (position - MatchRow.Mid) * spread));
    }

    /// <summary>How far towards their base a player stands from the front.</summary>
    float Forward(int side, int position, float behind = 0)
    {
        float towardsHome = side == MatchEngine.FirstSide ? -1 : 1;
        if (!Action.Involves(side, position))
            return towardsHome * FarmingGap;
        return towardsHome * (FightingGap + behind + (Action.IsLostBy(side) ? Retreat : 0)) + Action.Edge * PushPerEdge;
    }

    SKPoint InLane(int side, int position)
    {
        int lane = position switch { MatchRow.Top => MatchLane.Top, MatchRow.Mid => MatchLane.Mid, _ => MatchLane.Bottom };
        bool paired = lane == MatchLane.Bottom && Action.Kind != MapAction.Type.Operation;
        return OnLane(lane, Front, Forward(side, position), !paired ? 0 : position == MatchRow.AD ? Shoulder : -Shoulder);
    }

    SKPoint AtPit(int side, int position)
    {
        var across = OnLane(MatchLane.Mid, 0.5f, Forward(side, position, behind: 8)) - Centre;
        return Pits[position == MatchRow.Jungle ? 0 : 1] + across;
    }

    /// <summary>The side of the lane from which a jungler comes: 1 for the right.</summary>
    float JungleSideOf(int side) => Action.Lane switch
    {
        MatchLane.Top => 1,
        MatchLane.Bottom => -1.2f,
        _ => side == MatchEngine.FirstSide ? 1 : -1,
    };
}
