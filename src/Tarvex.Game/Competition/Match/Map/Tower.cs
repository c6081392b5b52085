namespace Tarvex.Game;

/// <summary>A tower or a base on the map. It falls for good when the front passes it.</summary>
/// <param name="share">How far along the lane it stands, from its own base.</param>
sealed class Tower(int side, int lane, float share)
{
    /// <summary>By lane, a little apart so that the towers fall one by one.</summary>
    static readonly float[][] Shares = [[0.37f, 0.26f, 0.15f], [0.4f, 0.29f, 0.18f], [0.34f, 0.23f, 0.135f]];

    public readonly int Side = side;
    public readonly SKPoint Place = Battlefield.OnLane(lane, side == MatchEngine.FirstSide ? share : 1 - share);
    public bool Fallen;

    public bool IsBase => share == 0;

    public static IEnumerable<Tower> All() =>
        from side in new[] { MatchEngine.FirstSide, MatchEngine.SecondSide }
        from tower in Shares.SelectMany((shares, lane) => shares.Select(share => new Tower(side, lane, share)))
            .Append(new Tower(side, MatchLane.Mid, share: 0))
        select tower;

    public bool IsOverrunAt(Formation formation) => IsBase
        ? formation.Action.Kind == MapAction.Type.Finale && formation.Action.IsLostBy(Side)
        : (Side == MatchEngine.FirstSide ? formation.Front : 1 - formation.Front) < share;
}
