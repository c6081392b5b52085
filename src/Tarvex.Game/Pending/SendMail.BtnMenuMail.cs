/*
 * Returns immediately when called, with no mail state changed.
 */
namespace Tarvex.Game;

public sealed partial class SendMail
{
    public void BtnMenuMail() { }
}
