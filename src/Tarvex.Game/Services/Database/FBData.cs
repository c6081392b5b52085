namespace Tarvex.Game;

/// <summary>The game's client of the online database.</summary>
public sealed partial class FBData : SceneService<FBData>
{
}
