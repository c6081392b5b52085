namespace Tarvex.Game;

/// <summary>Recombines cards, and draws a new career's roster.</summary>
public sealed partial class Transfer : SceneService<Transfer>
{
}
