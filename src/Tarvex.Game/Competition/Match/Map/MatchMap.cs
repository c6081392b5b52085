namespace Tarvex.Game;

/// <summary>The map of the match screen. It decides nothing: it acts out the action and the score that it is given.</summary>
public sealed partial class MatchMap : Node
{
    /// <summary>The part of the way to its place that a marker covers in a frame, and the most that it may.</summary>
    const float Glide = 0.14f, TopSpeed = 16;

    const float SecondsInCamp = 2.2f, LightFade = 0.2f, BurstSeconds = 0.8f, FinaleSeconds = 2;

    readonly Marker[] markers =
        [.. Enumerable.Range(0, 2 * Team.Size).Select(i => new Marker(side: i / Team.Size, position: i % Team.Size))];

    readonly Tower[] towers = [.. Tower.All()];
    readonly List<Burst> bursts = [];
    readonly Slider score;
    readonly RoutineSlot motion;
    float seconds;

    /// <summary>The score as the last step saw it, which the spotlight follows, so that a bar that moves later in a frame
    /// cannot move it to a place that was not drawn again.</summary>
    float shownScore;

    /// <summary>The last action that had a spotlight, and how bright that still is.</summary>
    (MapAction Action, float Strength) light;

    /// <param name="score">The bar that the front follows.</param>
    public MatchMap(Slider score)
    {
        this.score = score;
        motion = new RoutineSlot(this);
        this.Sized(Battlefield.Width, Battlefield.Height).Clipped();
    }

    public MapAction Action { get; private set; }

    public Formation Formation => new(Action, score.Value);

    public SKPoint PlaceOf(int side, int position) => markers[side * Team.Size + position].Place;

    public int TowersStanding(int side) => towers.Count(tower => tower.Side == side && !tower.Fallen);

    /// <summary>Rebuilds the towers, and puts both teams in their bases.</summary>
    public void Reset()
    {
        (Action, light) = (default, default);
        bursts.Clear();
        foreach (var tower in towers)
            tower.Fallen = false;
        foreach (var marker in markers)
            marker.Place = Formation.PlaceOf(marker.Side, marker.Position, camp: 0);
        shownScore = score.Value;
        (wasLit, wasMoving) = (([], null, 0), []);
        moving = [];
        Invalidate();
    }

    public void Show(MapAction action)
    {
        if (action.Edge != 0 && Action.Edge == 0)
        {
            var winner = Battlefield.ColorOf(action.Edge > 0 ? MatchEngine.FirstSide : MatchEngine.SecondSide);
            bursts.AddRange(Formation.Hotspots.Select(spot => new Burst(spot, winner, 50 + 22 * Math.Abs(action.Edge), seconds)));
        }

        Action = action;
        InvalidateChanges();
        motion.Start(action.Kind == MapAction.Type.Finale
            ? Tween.Over(FinaleSeconds, _ => Advance())
            : Tween.Loop(1, _ => Advance()));
    }

    void Advance()
    {
        seconds += Scene.DeltaTime;
        var formation = Formation;
        foreach (var marker in markers)
        {
            int camp = (int)(seconds / SecondsInCamp + marker.Side * 0.5f) % Battlefield.Camps.Count;
            var step = (formation.PlaceOf(marker.Side, marker.Position, camp) - marker.Place).Times(Glide);
            marker.Place += step.Length > TopSpeed ? step.Times(TopSpeed / step.Length) : step;
        }

        foreach (var tower in towers)
        {
            if (tower.Fallen || !tower.IsOverrunAt(formation))
                continue;
            tower.Fallen = true;
            Invalidate(SKRect.Inflate(Box(tower.Place, tower.IsBase ? BaseSize : TowerSize), 2, 2));
            bursts.Add(new Burst(tower.Place, Theme.Gold, tower.IsBase ? 150 : 48, seconds));
        }

        float change = Scene.DeltaTime / LightFade;
        light = formation.Hotspots.Length > 0
            ? (Action, Math.Min(1, light.Strength + change))
            : (light.Action, Math.Max(0, light.Strength - change));
        bursts.RemoveAll(burst => seconds - burst.Start >= BurstSeconds);
        shownScore = score.Value;
        InvalidateChanges();
    }

    sealed class Marker(int side, int position)
    {
        public readonly int Side = side, Position = position;
        public readonly MarkerSprite Sprite = new(side, Team.Positions[position]);
        public SKPoint Place;
    }

    readonly record struct Burst(SKPoint Place, SKColor Color, float Radius, float Start);
}
