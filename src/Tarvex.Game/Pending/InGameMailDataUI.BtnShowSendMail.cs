/*
 * Accepts a recipient's uid and team name without opening anything.
 */
namespace Tarvex.Game;

public sealed partial class InGameMailDataUI
{
    public void BtnShowSendMail(string uid, string teamName) { }
}
