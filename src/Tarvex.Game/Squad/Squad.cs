namespace Tarvex.Game;

/// <summary>Team chemistry and the line-up swap.</summary>
public sealed partial class Squad : SceneService<Squad>
{
}
