/*
 * Holds each label as one shared Phrase, created with its Korean text when the class is first
 * used. Title restarts the game to change language, because translations are written over the
 * texts once a run.
 */
namespace Tarvex.Game;

/// <summary>The fixed labels of the title, the hub's frame and the menu.</summary>
public static class ShellWords
{
    public static readonly Phrase Tagline = new("당신의 팀을 세계 정상으로");
    public static readonly Phrase ClickToStart = new("클릭해서 시작하기");
    public static readonly Phrase Language = new("언어");
    /// <summary>
    /// Warns of the restart in Title.SetLanguage; confirming the current language does not cause
    /// one.
    /// </summary>
    public static readonly Phrase LanguageHint = new("언어를 바꾸면 게임이 다시 시작됩니다.");

    public static readonly Phrase League = new("리그");
    public static readonly Phrase Practice = new("연습");
    public static readonly Phrase Tactics = new("전술");
    public static readonly Phrase Squad = new("선수단");
    public static readonly Phrase Shop = new("상점");
    public static readonly Phrase Online = new("온라인");
    public static readonly Phrase Account = new("계정");

    public static readonly Phrase Menu = new("메뉴");
    public static readonly Phrase Music = new("배경 음악");
    public static readonly Phrase Effects = new("효과음");
    public static readonly Phrase Feedback = new("버그 신고 · 건의");
    public static readonly Phrase Exit = new("게임 종료");
    public static readonly Phrase CloseMenu = new("메뉴 닫기");

    /// <summary>
    /// The [0] marks where the amount of gold goes, so a reworded text must keep it.
    /// </summary>
    public static readonly Phrase ReviewPrompt = new("재미있게 즐기고 계신가요?\n리뷰를 남기고 [0] 골드를 받으세요.");
    public static readonly Phrase SkipPrompt = new("튜토리얼을 건너뛸까요?");
    /// <summary>
    /// For when no page is set up, whereas PageFailed is for one that could not be opened.
    /// </summary>
    public static readonly Phrase NoPage = new("이 게임에는 열 수 있는 페이지가 설정되어 있지 않습니다.");
    public static readonly Phrase PageFailed = new("페이지를 열지 못했습니다.");
}
