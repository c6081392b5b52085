/*
 * Answers false whenever ReturnReciveObj is asked, whatever is on show.
 */
namespace Tarvex.Game;

public sealed partial class InGameMailDataUI
{
    public bool ReturnReciveObj() => false;
}
