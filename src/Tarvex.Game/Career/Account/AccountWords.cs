/*
 * Holds the Korean texts that the account panel and its cells show, fixed but for one placeholder.
 */
namespace Tarvex.Game;

/// <summary>The fixed labels of the account panel.</summary>
public static class AccountWords
{
    public static readonly Phrase ManagerLevel = new("감독 레벨");
    public static readonly Phrase Quests = new("일일 퀘스트");
    public static readonly Phrase Achievements = new("업적");
    public static readonly Phrase SeasonTasks = new("시즌 과제");
    public static readonly Phrase OtherTasks = new("기타");
    public static readonly Phrase NoTasks = new("과제가 없습니다");
    public static readonly Phrase PastSeasons = new("지난 랭크 시즌");
    /// <summary>
    /// Shown in place of the season list while it is empty.
    /// </summary>
    public static readonly Phrase NoSeasons = new("랭크 시즌을 마치면 여기에 기록됩니다");
    /// <summary>
    /// Follows the number of points in a SeasonSlot.
    /// </summary>
    public static readonly Phrase Points = new("점");
    public static readonly Phrase Thanks = new("늘 함께해 주셔서 고맙습니다!");
    /// <summary>
    /// ShowTasks puts the app's version in place of [0].
    /// </summary>
    public static readonly Phrase Version = new("버전 [0]");
}
