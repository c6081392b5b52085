namespace Tarvex.Game;

/// <summary>Sorts and searches lists of cards.</summary>
public sealed partial class SortingStat : SceneService<SortingStat>
{
}
