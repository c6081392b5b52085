namespace Tarvex.Game;

/// <summary>Leads a new player through the game, and holds the miscellaneous messages.</summary>
public sealed partial class Tutorial : SceneService<Tutorial>
{
}
