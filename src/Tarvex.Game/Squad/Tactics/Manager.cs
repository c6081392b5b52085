namespace Tarvex.Game;

/// <summary>The user's tactics, and the tables that the match engine reads from them.</summary>
public sealed partial class Manager : SceneService<Manager>
{
}
