namespace Tarvex.Game;

/// <summary>The catalogue of practice opponents.</summary>
public sealed partial class PracticeMatch : SceneService<PracticeMatch>
{
}
