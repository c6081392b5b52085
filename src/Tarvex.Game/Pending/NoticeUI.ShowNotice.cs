/*
 * Takes any NoticeType and returns with no effect on the notice UI.
 */
namespace Tarvex.Game;

public sealed partial class NoticeUI
{
    public void ShowNotice(NoticeType type) { }
}
