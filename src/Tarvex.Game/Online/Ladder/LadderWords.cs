/*
 * Holds the wording of the online page and the ladder as shared phrases, so that views refer to a
 * label by name. WinRule, LossRule and LeaveRule carry a [0] slot, which MultiTutorial fills
 * through With when the guide is shown. TierNames is looked up by tier number in Tiers.Name.
 */
namespace Tarvex.Game;

/// <summary>The fixed labels of the online page and the ladder.</summary>
public static class LadderWords
{
    public static readonly Phrase Ranked = new("랭크");
    public static readonly Phrase Crush = new("크러시");
    public static readonly Phrase TopList = new("상위 30");
    public static readonly Phrase MyTier = new("내 티어");
    public static readonly Phrase RankedMatch = new("랭크 경기 시작");
    public static readonly Phrase SeasonPlayers = new("시즌 보상 선수");
    public static readonly Phrase Points = new("포인트");
    public static readonly Phrase You = new("나");
    public static readonly Phrase NoManagers = new("아직 순위에 오른 감독이 없습니다.");
    public static readonly Phrase RanksFailed = new("순위를 불러오지 못했습니다.\n새로고침해 주세요.");
    public static readonly Phrase MatchWon = new("랭크 승리");
    public static readonly Phrase MatchLost = new("랭크 패배");

    public static readonly Phrase SignIn = new("로그인");
    public static readonly Phrase CheckAgain = new("다시 확인");
    public static readonly Phrase GetUpdate = new("업데이트 받기");
    public static readonly Phrase Appeal = new("이의 신청하기");
    public static readonly Phrase AccountCheck = new("온라인 대전에 앞서\n계정 확인이 필요합니다.");

    public static readonly Phrase Guide = new("랭크 안내");
    public static readonly Phrase OpponentRule = new("내 티어 이하 감독의 팀과 겨룹니다.");
    public static readonly Phrase WinRule = new("이겨서 [0]포인트를 모으면 승급합니다.");
    /// <summary>
    /// Only points lost below zero count toward [0]. With 10 points and no deficit, a loss of 25
    /// leaves 0 points and a deficit of 15.
    /// </summary>
    public static readonly Phrase LossRule = new("0포인트에서 승리 없이 [0]포인트를 더 잃으면 강등됩니다.");
    public static readonly Phrase LeaveRule = new("경기 도중에 나가면 [0]포인트를 잃습니다.");
    public static readonly Phrase SeasonPrizes = new("시즌 종료 보상");
    public static readonly Phrase NoRewards = new("이번 시즌에는 보상이 없습니다.");

    /// <summary>
    /// Indexed by tier, lowest first, so the order matters. Tiers.Name clamps to RankValue.TopTier
    /// and not to this length: with fewer than TopTier + 1 names the lookup would throw.
    /// </summary>
    public static readonly Phrase[] TierNames =
        [new("브론즈"), new("실버"), Words.Gold, new("플래티넘"), new("다이아몬드"), new("마스터"), new("챌린저")];
}
