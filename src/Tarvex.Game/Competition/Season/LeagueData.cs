namespace Tarvex.Game;

/// <summary>Moves the season on, round by round.</summary>
public sealed partial class LeagueData : SceneService<LeagueData>
{
}
