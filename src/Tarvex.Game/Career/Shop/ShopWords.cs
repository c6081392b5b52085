namespace Tarvex.Game;

/// <summary>The fixed labels of the shop and its ads.</summary>
public static class ShopWords
{
    public static readonly Phrase BonusWaiting = new("상점에 광고 보너스가 도착했어요");
}
