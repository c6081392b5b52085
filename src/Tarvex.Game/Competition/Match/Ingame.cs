namespace Tarvex.Game;

/// <summary>Decides matches, and leads the match screen through the user's own.</summary>
public sealed partial class Ingame : SceneService<Ingame>
{
}
