namespace Tarvex.Game;

/// <summary>A time-limited event or shop offer that the operators have announced.</summary>
public sealed class limitItem
{
    public enum limitType { PlayerEvnet, ShopItem }

    public DateTime expireTime = new(2017, 12, 27);
    public bool expire;
    public limitType type = limitType.ShopItem;

    /// <summary>The time left, which the game clock keeps current.</summary>
    public TimeSpan intervalTime;

    /// <summary>The first three digits of the IDs of the event's cards.</summary>
    public string ID = "0";

    public string version = "0";
}
