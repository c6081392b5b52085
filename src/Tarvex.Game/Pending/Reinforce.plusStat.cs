/*
 * Holds nine ones, at indexes 0 to 8, behind a read-only interface.
 */
namespace Tarvex.Game;

public sealed partial class Reinforce
{
    public readonly IReadOnlyList<int> plusStat = [1, 1, 1, 1, 1, 1, 1, 1, 1];
}
