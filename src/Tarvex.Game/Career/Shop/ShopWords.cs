/*
 * Keeps the Korean phrases of the shop, its dialogs, the hub's bonus banner and the ads in one
 * place. Numbers in square brackets are slots that With fills by position, so a reworded phrase
 * must keep the same slots with the same meanings.
 */
namespace Tarvex.Game;

/// <summary>The fixed labels of the shop and its ads.</summary>
public static class ShopWords
{
    public static readonly Phrase BonusWaiting = new("상점에 광고 보너스가 도착했어요");
    public static readonly Phrase Boxes = new("박스");
    public static readonly Phrase AllCards = new("전체 선수");
    public static readonly Phrase NothingOnSale = new("판매 중인 상품이 없습니다");
    public static readonly Phrase Recommended = new("추천");
    public static readonly Phrase EventOn = new("이벤트 선수 등장 중");
    public static readonly Phrase Ratings = new("박스 등급 안내");
    public static readonly Phrase RenameTitle = new("팀 이름 바꾸기");
    public static readonly Phrase NewName = new("새 팀 이름");
    public static readonly Phrase Rename = new("이름 바꾸기");
    /// <summary>
    /// Slot 0 takes the longest name allowed and slot 1 the rename price.
    /// </summary>
    public static readonly Phrase RenameHint = new("최대 [0]자까지 쓸 수 있고 [1] 골드가 듭니다.");
    public static readonly Phrase ChooseReward = new("광고를 보고 받을 보상을 고르세요");
    public static readonly Phrase Bonus = new("보너스");
    public static readonly Phrase WatchAd = new("광고 보기");
    public static readonly Phrase AutoPlay = new("자동 진행");
    public static readonly Phrase ExpBoost = new("경험치 부스트");
    public static readonly Phrase Matches = new("[0]경기");
    /// <summary>
    /// Slot 0 takes the ads in a stack and slot 1 its gold, so five ads read "광고 5번마다".
    /// </summary>
    public static readonly Phrase StackHint = new("광고 [0]번마다 +[1] 골드");
    public static readonly Phrase Advertisement = new("광고");
    public static readonly Phrase RewardIn = new("[0]초 후 보상");
    public static readonly Phrase DrinkSlogan = new("5세트까지 톡 쏘는 집중력");
    public static readonly Phrase HeadsetSlogan = new("함성은 지우고 콜만 또렷하게");
    public static readonly Phrase NoodleSlogan = new("밤샘 연습의 마지막 한 그릇");
    /// <summary>
    /// Tells players that the ads are fictional and collect nothing, so it must keep matching what
    /// the ads do.
    /// </summary>
    public static readonly Phrase Consent =
        new("이 게임의 광고는 게임에 들어 있는 가상의 광고이며 어떤 정보도 수집하지 않습니다.");
}
