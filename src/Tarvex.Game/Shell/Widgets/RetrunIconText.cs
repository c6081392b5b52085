namespace Tarvex.Game;

/// <summary>Looks up the icons and names of positions, ratings and boxes.</summary>
public sealed partial class RetrunIconText : SceneService<RetrunIconText>
{
}
