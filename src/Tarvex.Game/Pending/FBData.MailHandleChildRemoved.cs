/*
 * Accepts the snapshot of a removed mail and does nothing with it.
 */
namespace Tarvex.Game;

public sealed partial class FBData
{
    public void MailHandleChildRemoved(Backend.DbSnapshot child) { }
}
