/*
 * Holds the popup's Korean phrases, which the layout reads while it is built, except Next, which
 * ShowMainNotice puts on the button while more pages remain.
 */
namespace Tarvex.Game;

/// <summary>The fixed labels of the notice popup.</summary>
public static class NoticeWords
{
    public static readonly Phrase Next = new("다음");
    public static readonly Phrase NotNow = new("나중에");
    public static readonly Phrase BonusTitle = new("스폰서 보너스 도착!");
    public static readonly Phrase BonusText = new("상점에서 짧은 광고를 보고 보너스를 받아 가세요.");
    public static readonly Phrase ToShop = new("상점으로 가기");
    public static readonly Phrase ReviewTitle = new("재미있게 즐기고 계신가요?");
    public static readonly Phrase ReviewText = new("리뷰 한 줄이 더 좋은 게임을 만드는 데 큰 힘이 됩니다.");
    public static readonly Phrase WriteReview = new("리뷰 쓰기");
}
