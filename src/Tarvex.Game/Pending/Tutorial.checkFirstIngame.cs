/*
 * Keeps a public flag per Tutorial, false until some code sets it.
 */
namespace Tarvex.Game;

public sealed partial class Tutorial
{
    public bool checkFirstIngame;
}
