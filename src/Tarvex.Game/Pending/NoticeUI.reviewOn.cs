/*
 * Stores a public flag, false at first, separate from NoticeType.Review.
 */
namespace Tarvex.Game;

public sealed partial class NoticeUI
{
    public bool reviewOn;
}
