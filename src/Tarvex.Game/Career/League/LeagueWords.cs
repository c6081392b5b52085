/*
 * Keeps the wording of the league pages in one place, as phrases written in Korean. Controls take
 * a phrase as it is, while code that needs a string reads Text, or calls With to put a value in
 * place of [0]. NameOf chooses between a league's recorded name and the translated one.
 */
namespace Tarvex.Game;

/// <summary>The fixed labels of the league pages, the season's end and the naming of a team.</summary>
public static class LeagueWords
{
    /// <summary>
    /// Names both the first tab and the mark on the user's next series in the bracket, so a new
    /// wording changes both.
    /// </summary>
    public static readonly Phrase NextMatch = new("다음 경기");
    public static readonly Phrase Schedule = new("일정");
    public static readonly Phrase Standings = new("순위표");
    public static readonly Phrase Playoffs = new("플레이오프");
    public static readonly Phrase NewLeague = new("새 리그");

    public static readonly Phrase Round = new("라운드");
    public static readonly Phrase Opponent = new("상대");
    public static readonly Phrase Result = new("결과");
    public static readonly Phrase NoSeason = new("진행 중인 시즌이 없습니다");
    /// <summary>
    /// With 4 it says that the top 4 teams go on to the playoffs.
    /// </summary>
    public static readonly Phrase Qualifying = new("상위 [0]팀이 플레이오프에 진출합니다");
    /// <summary>
    /// Indexed by group number, with 0 for group A; there must be at least LeagueData.WorldsGroups
    /// entries.
    /// </summary>
    public static readonly Phrase[] Groups = [new("A조"), new("B조"), new("C조"), new("D조")];

    public static readonly Phrase Worlds = new("월즈");
    public static readonly Phrase PlayoffsOf = new("[0] 플레이오프");
    /// <summary>
    /// With 5 it becomes "5전제", a best of five.
    /// </summary>
    public static readonly Phrase BestOf = new("[0]전제");
    public static readonly Phrase WinnersSide = new("승자조");
    public static readonly Phrase LosersSide = new("패자조");
    public static readonly Phrase Final = new("결승");
    public static readonly Phrase SemiFinal = new("준결승");
    public static readonly Phrase QuarterFinal = new("준준결승");
    public static readonly Phrase Stage = new("[0]회전");
    /// <summary>
    /// PlayoffSlot turns the recorded "B1 Winner" into "B1 승자" with this.
    /// </summary>
    public static readonly Phrase SlotWinner = new("[0] 승자");
    public static readonly Phrase SlotLoser = new("[0] 패자");
    /// <summary>
    /// The recorded "Group #2" loses its # and becomes "조 2위", second in the group.
    /// </summary>
    public static readonly Phrase SlotGroupPlace = new("조 [0]위");
    public static readonly Phrase NoPlayoffs = new("이 리그에는 플레이오프가 없습니다");

    public static readonly Phrase Difficulty = new("난이도");
    public static readonly Phrase StrongestRival = new("가장 강한 라이벌");
    public static readonly Phrase SeasonPrizes = new("최종 순위별 상금");
    public static readonly Phrase WorldsPrizes = new("월즈 최종 순위별 상금");
    /// <summary>
    /// Stands right above the start button, because BtnNewLeague replaces the season at once, with
    /// no further question.
    /// </summary>
    public static readonly Phrase ReplacesSeason = new("진행 중인 시즌은 즉시 사라집니다.");
    public static readonly Phrase StartNewLeague = new("새 리그 시작");

    public static readonly Phrase MatchItems = new("경기 아이템");
    /// <summary>
    /// The rule of one item per kind that this states is kept by LeagueUI, which locks the other
    /// rows of a type.
    /// </summary>
    public static readonly Phrase MatchItemsHint = new("리그와 월즈 경기에 적용되며 종류마다 하나씩 쓸 수 있습니다.");
    public static readonly Phrase NoActiveItems = new("사용 중인 아이템이 없습니다");
    public static readonly Phrase Active = new("사용 중");
    public static readonly Phrase AutoItem = new("자동");
    public static readonly Phrase BoostItem = new("경험치");
    public static readonly Phrase Owned = new("보유");
    public static readonly Phrase Use = new("사용");
    public static readonly Phrase Renew = new("자동 연장");
    public static readonly Phrase AutoPlaying = new("자동 진행 중");
    public static readonly Phrase Stop = new("중지");

    public static readonly Phrase Prize = new("상금");
    public static readonly Phrase NameYourTeam = new("팀 이름을 지어 주세요");
    public static readonly Phrase CrestHint = new("엠블럼은 이름에 따라 달라집니다.");
    public static readonly Phrase NamePlaceholder = new("팀 이름 입력");
    public static readonly Phrase FoundTeam = new("팀 창단");

    /// <summary>A league's name as the pages show it: the regions keep their codes, and the Worlds is translated.</summary>
    public static string NameOf(League league) => league.leagueName == League.WorldsName ? Worlds.Text : league.leagueName;
}
