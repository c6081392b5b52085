namespace Tarvex.Game;

/// <summary>Makes and receives invite links.</summary>
public sealed partial class FBLinkShare : SceneService<FBLinkShare>
{
}
