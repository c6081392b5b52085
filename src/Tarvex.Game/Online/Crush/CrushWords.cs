/*
 * Gathers the crush tab's wording as shared Phrase values; the rule texts are fixed, so a change
 * to the bracket's rules needs a matching change here.
 */
namespace Tarvex.Game;

/// <summary>The fixed labels of the crush tab.</summary>
public static class CrushWords
{
    public static readonly Phrase Participants = new("참가 팀");
    public static readonly Phrase RewardTable = new("크러시 보상");
    public static readonly Phrase SeriesSoFar = new("시리즈 전적");
    public static readonly Phrase TeamsRule = new("내 티어 이하의 세 팀과 토너먼트를 치릅니다.");
    public static readonly Phrase SeriesRule = new("3전 2선승제, 시리즈를 두 번 지면 탈락합니다.");
    public static readonly Phrase RewardRule = new("티어와 최종 순위에 따라 골드와 상자를 받습니다.");
    public static readonly Phrase NoRewards = new("받을 보상이 없습니다.");

    /// <summary>
    /// IsCrushFinished tells this when the note is unreadable, then notes a bracket of today as
    /// finished, as the text says.
    /// </summary>
    public static readonly Phrase FinishUnreadable = new(
        "마지막 크러시 토너먼트 기록을 읽을 수 없습니다.\n보상이 두 번 지급되지 않도록\n오늘 시작한 토너먼트는 끝난 것으로 봅니다.\n기록은 지우지 않고 데이터 폴더에 보관했습니다.");
}
