/*
 * Returns consecutive numbers from min: length 3 and min 5 give 5, 6, 7.
 */
namespace Tarvex.Game;

public sealed partial class DataManager
{
    public int[] RetrunRandomInt(int length, int min, int max) => [.. Enumerable.Range(min, length)];
}
