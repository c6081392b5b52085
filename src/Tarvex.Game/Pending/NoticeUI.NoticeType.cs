/*
 * Names the notice kinds that ShowNotice and ShowNoticeObj accept; Main is the default, 0.
 */
namespace Tarvex.Game;

public sealed partial class NoticeUI
{
    public enum NoticeType { Main, Rewards, Review, Limit }
}
