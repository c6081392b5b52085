/*
 * Keeps each text in one shared, read-only Phrase.
 */
namespace Tarvex.Game;

/// <summary>The fixed labels of the match screen.</summary>
public static class MatchWords
{
    public static readonly Phrase Continue = new("계속");
    public static readonly Phrase MatchGold = new("경기 골드");
    public static readonly Phrase YourGold = new("보유 골드");
    /// <summary>
    /// The [0] marks the place of a value, so a rewording has to keep it.
    /// </summary>
    public static readonly Phrase LevelUp = new("레벨 업 +[0]");
    public static readonly Phrase FindingOpponent = new("상대를 찾는 중…");
    public static readonly Phrase Leave = new("경기장 나가기");
}
