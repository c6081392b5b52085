namespace Tarvex.Game;

/// <summary>Indexes into <c>ShopData.ShopDecList</c>, the outcomes of an ad (Script rows "32").</summary>
public static class ShopText
{
    public const int AdWatched = 0;
    public const int AdSkipped = 1;
    public const int AdFailed = 2;
}
