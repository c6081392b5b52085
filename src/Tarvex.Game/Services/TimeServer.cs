namespace Tarvex.Game;

/// <summary>Server time, the game clock and the day change.</summary>
public sealed partial class TimeServer : SceneService<TimeServer>
{
}
