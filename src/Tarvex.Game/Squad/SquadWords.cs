/*
 * Holds the texts as shared phrases, which screens show through Text, or through With where a
 * number replaces [0]. SquadUI.UseList picks the guide and the empty-list message from the mode
 * and from which enhancement slots are filled. TeamChamUI uses the four bond names as its row
 * labels.
 */
namespace Tarvex.Game;

/// <summary>The fixed labels of card lists and of the squad screen.</summary>
public static class SquadWords
{
    public static readonly Phrase Position = new("포지션");
    public static readonly Phrase Year = new("연도");
    public static readonly Phrase Name = new("이름");
    public static readonly Phrase Class = new("단계");
    public static readonly Phrase Level = new("레벨");
    public static readonly Phrase LaneColumn = new("라인");
    public static readonly Phrase TeamfightColumn = new("한타|column");
    public static readonly Phrase OperationColumn = new("운영|column");
    public static readonly Phrase SearchByName = new("이름으로 검색");
    public static readonly Phrase Event = new("이벤트");
    public static readonly Phrase CardCount = new("카드 [0]장");
    public static readonly Phrase NoCards = new("여기에는 카드가 없습니다");
    public static readonly Phrase StartingFive = new("선발 명단");
    public static readonly Phrase Enhance = new("강화");
    public static readonly Phrase Recombine = new("재조합");
    public static readonly Phrase TakeOut = new("빼기");
    /// <summary>
    /// The line-up's guide. With puts the bench count in place of [0], so a reworded text must keep
    /// that mark.
    /// </summary>
    public static readonly Phrase BenchGuide = new("후보 [0]명 · 같은 포지션의 선발과 교체합니다");
    /// <summary>
    /// UseList sets this in every mode, except in enhancement once the main slot holds a card.
    /// </summary>
    public static readonly Phrase EmptyBench = new("카드가 없습니다.\n상점에서 박스를 열어 선수를 영입하세요.");
    public static readonly Phrase Chemistry = new("케미스트리");
    /// <summary>
    /// The number is the sum of the bonuses of the bonds met, and 0 when there are none.
    /// </summary>
    public static readonly Phrase ChemistryBonus = new("케미스트리 +[0]");
    public static readonly Phrase ChemistryHelp =
        new("선발 다섯 명에게 공통점이 있으면 다섯 명 모두의 모든 능력치가 오릅니다. 보너스는 합산됩니다.");
    public static readonly Phrase SameTeam = new("같은 팀");
    /// <summary>
    /// Compares the first two characters of the season tag.
    /// </summary>
    public static readonly Phrase SameYear = new("같은 연도");
    /// <summary>
    /// Compares what follows those two characters, so a tag "21AB" has year "21" and split "AB".
    /// </summary>
    public static readonly Phrase SameSplit = new("같은 스플릿");
    public static readonly Phrase SameLeague = new("같은 리그");
    public static readonly Phrase EnhanceHelp = new("같은 선수의 카드 한 장을 재료로 써서 강화 단계를 올립니다.");
    public static readonly Phrase MainHint = new("강화할 카드");
    public static readonly Phrase MaterialHint = new("재료: 후보에 있는 같은 카드");
    public static readonly Phrase Chance = new("성공 확률");
    public static readonly Phrase EnhanceStakes = new("성공하면 모든 능력치가 오릅니다.\n실패해도 재료는 사라집니다.");
    public static readonly Phrase EnhanceGain = new("성공하면 모든 능력치 +[0].\n실패해도 재료는 사라집니다.");
    /// <summary>
    /// Enhancement's guide while the main slot is empty. ChooseMaterial takes over once it is
    /// filled.
    /// </summary>
    public static readonly Phrase ChooseMain = new("후보 · 같은 카드가 있어야 강화할 수 있습니다");
    public static readonly Phrase ChooseMaterial = new("재료를 고르세요 · 단계가 높을수록 유리합니다");
    /// <summary>
    /// Set when the main slot is filled and the material slot is not. ReadyToEnhance replaces it
    /// once both are filled.
    /// </summary>
    public static readonly Phrase NoMaterial = new("남은 재료가 없습니다.\n위의 카드를 빼고 다른 카드를 고르세요.");
    /// <summary>
    /// The text says five, while the code takes the number from the length of recomSlots, so the
    /// two must change together.
    /// </summary>
    public static readonly Phrase RecombineHelp =
        new("후보 다섯 명을 새 카드 한 장으로 바꿉니다. 평균이 높을수록 박스가 좋아집니다.");
    public static readonly Phrase RecombineHint = new("내보낼 카드를 아래에서 고르세요");
    public static readonly Phrase ChooseRecombined = new("후보 · 고른 카드는 재조합하면 사라집니다");
    public static readonly Phrase Average = new("평균");
    public static readonly Phrase FillSlots = new("칸을 모두 채우면\n받을 박스가 표시됩니다.");
    public static readonly Phrase LevelPoints = new("레벨 포인트");
    public static readonly Phrase PointsLeft = new("남은 포인트");
    public static readonly Phrase Apply = new("적용");
    public static readonly Phrase LevelPointHelp =
        new("레벨이 오를 때마다 1포인트를 얻습니다. 1포인트는 능력치 하나를 1 올리고, 종합은 세 능력치의 평균입니다.");
    public static readonly Phrase ReadyToEnhance = new("준비가 끝났습니다.\n강화를 눌러 도전하세요.");
}
