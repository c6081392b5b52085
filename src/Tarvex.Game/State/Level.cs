namespace Tarvex.Game;

/// <summary>Holds the three experience curves.</summary>
public sealed partial class Level : SceneService<Level>
{
}
