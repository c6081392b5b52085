/*
 * Leaves its argument unread and returns, as ShowNotice does.
 */
namespace Tarvex.Game;

public sealed partial class NoticeUI
{
    public void ShowNoticeObj(NoticeType _type) { }
}
