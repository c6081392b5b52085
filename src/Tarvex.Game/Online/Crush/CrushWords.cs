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
}
