/*
 * Keeps shared screen labels as Phrase values that hold only the Korean text, which is also the
 * key into the translation list. The translation is looked up each time a Phrase's Text is read,
 * so these static fields follow the current language. A Korean text changed here without its entry
 * in that list no longer matches and is shown in Korean.
 */
namespace Tarvex.Game;

/// <summary>The fixed labels that many screens share.</summary>
public static class Words
{
    public static readonly Phrase Ok = new("확인");
    public static readonly Phrase Yes = new("예");
    public static readonly Phrase No = new("아니요");
    public static readonly Phrase Close = new("닫기");
    public static readonly Phrase Retry = new("다시 시도");
    public static readonly Phrase Back = new("뒤로");
    public static readonly Phrase Claim = new("받기");
    public static readonly Phrase Reward = new("보상");
    public static readonly Phrase Gold = new("골드");
    public static readonly Phrase Team = new("팀");
    public static readonly Phrase Rank = new("순위");
    public static readonly Phrase Wins = new("승");
    public static readonly Phrase Losses = new("패");
    public static readonly Phrase Total = new("종합");
    public static readonly Phrase Lane = new("라인전");
    public static readonly Phrase Teamfight = new("한타");
    public static readonly Phrase Operation = new("운영");
    public static readonly Phrase PlayMatch = new("경기 시작");
    public static readonly Phrase PleaseWait = new("불러오는 중…");
    /// <summary>
    /// Needs Phrase.With, which puts the limit in place of [0]: With(12) gives "12자까지" in the
    /// Korean text.
    /// </summary>
    public static readonly Phrase NameTooLong = new("이름은 [0]자까지 쓸 수 있습니다.");
    public static readonly Phrase NameHidden = new("보이지 않는 문자는 이름에 쓸 수 없습니다.");
    public static readonly Phrase NameNeedsLetter = new("이름에는 보이는 글자나 숫자가 하나 이상 있어야 합니다.");
}
