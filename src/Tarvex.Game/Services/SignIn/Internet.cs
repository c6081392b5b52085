namespace Tarvex.Game;

/// <summary>Tells whether the network can be reached.</summary>
public sealed partial class Internet : SceneService<Internet>
{
}
