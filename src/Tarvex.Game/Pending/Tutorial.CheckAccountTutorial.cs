/*
 * Finishes immediately and leaves checkFirstIngame as it was.
 */
namespace Tarvex.Game;

public sealed partial class Tutorial
{
    public void CheckAccountTutorial() { }
}
