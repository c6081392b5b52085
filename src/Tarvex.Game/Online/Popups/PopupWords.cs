/*
 * Holds the Korean labels of the team popup as shared Phrase objects: its headings, its notices
 * for a restricted, a computer-made and an unreadable team, and the names of actions such as
 * adding a friend or copying tactics.
 */
namespace Tarvex.Game;

/// <summary>The fixed labels of the team popup.</summary>
public static class PopupWords
{
    public static readonly Phrase TeamInfo = new("팀 살펴보기");
    public static readonly Phrase LineUp = new("출전 선수");
    public static readonly Phrase Banned = new("이용이 제한된 팀");
    public static readonly Phrase HouseTeam = new("컴퓨터가 만든 하우스 팀");
    public static readonly Phrase TeamUnreadable = new("이 팀의 정보를 불러오지 못했습니다.");
    public static readonly Phrase AddFriend = new("친구 맺기");
    public static readonly Phrase SendMail = new("우편 쓰기");
    public static readonly Phrase Report = new("신고");
    public static readonly Phrase CopyTactics = new("전술 복사");
    public static readonly Phrase Friendly = new("친선전 하기");
}
