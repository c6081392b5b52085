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
    public static readonly Phrase TeamfightColumn = new("한타력");
    public static readonly Phrase OperationColumn = new("운영력");
    public static readonly Phrase SearchByName = new("이름으로 검색");
    public static readonly Phrase Event = new("이벤트");
    public static readonly Phrase CardCount = new("카드 [0]장");
    public static readonly Phrase NoCards = new("여기에는 카드가 없습니다");
}
