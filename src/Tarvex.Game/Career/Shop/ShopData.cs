namespace Tarvex.Game;

/// <summary>The shop's catalogue and the pools of cards that its packs draw from.</summary>
public sealed partial class ShopData : SceneService<ShopData>
{
    public List<ShopItem> shopItemsList = [];

    /// <summary>The four pools named below. They hold the master cards themselves.</summary>
    public List<List<Player>> shopPlayerList = [];

    /// <summary>How a rewarded ad ended, indexed by <see cref="ShopText"/>.</summary>
    public List<string> ShopDecList = [];

    public List<Player> BasePool => shopPlayerList[0];

    /// <summary>The cards of every timed event.</summary>
    public List<Player> EventPool => shopPlayerList[1];

    /// <summary>Cards that no pack holds.</summary>
    public List<Player> RewardPool => shopPlayerList[2];

    /// <summary>The cards of the events that run now.</summary>
    public List<Player> RunningEventPool => shopPlayerList[3];

    public void CreatePools() => shopPlayerList = [[], [], [], []];
}
