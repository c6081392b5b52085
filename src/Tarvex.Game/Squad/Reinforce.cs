namespace Tarvex.Game;

/// <summary>Enhances a card by sacrificing a duplicate.</summary>
public sealed partial class Reinforce : SceneService<Reinforce>
{
}
