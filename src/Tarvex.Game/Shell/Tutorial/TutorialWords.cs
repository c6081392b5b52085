/*
 * Supplies the fixed phrases that the tutorial's views share; WelcomeBoard takes FirstSteps as its
 * heading and the four phrases after it as its steps, in the order of its own table.
 */
namespace Tarvex.Game;

/// <summary>The words around the tutorial's steps.</summary>
public static class TutorialWords
{
    public static readonly Phrase Coach = new("미로 코치");
    public static readonly Phrase ClickToGoOn = new("클릭해서 계속");
    public static readonly Phrase Skip = new("건너뛰기");

    public static readonly Phrase FirstSteps = new("첫걸음");
    public static readonly Phrase NameTheTeam = new("팀 이름 짓기");
    public static readonly Phrase MeetTheRookies = new("신인 다섯 명 만나기");
    public static readonly Phrase PlayTheFirstMatch = new("첫 경기 치르기");
    public static readonly Phrase SignAPlayer = new("새 선수 영입하기");
}
