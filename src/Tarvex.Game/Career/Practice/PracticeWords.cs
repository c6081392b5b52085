/*
 * Keeps the practice panel's wording in shared phrases.
 */
namespace Tarvex.Game;

/// <summary>The fixed labels of the practice panel.</summary>
public static class PracticeWords
{
    public static readonly Phrase NoTeams = new("이 단계에는 상대가 없습니다.");
    /// <summary>
    /// The total comes first in the sentence: With(2, 5) puts 2 in [0] and 5 in [1].
    /// </summary>
    public static readonly Phrase Progress = new("[1]팀 중 [0]팀 격파");
    public static readonly Phrase Taken = new("보상 받음");
    public static readonly Phrase Beaten = new("격파");
    public static readonly Phrase Scout = new("전력 분석");
    public static readonly Phrase Challenge = new("도전");
}
