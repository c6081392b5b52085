using System.Globalization;

namespace Tarvex.Game;

// Timed events, whose cards are in the packs only while they run. All of it happens on the game's thread.
public sealed partial class ShopData
{
    const int EventIdLength = 3;

    public void EventListSpilt(string _ID) => EventList(_ID, true);

    /// <summary>Switches an event on or off.</summary>
    public void EventList(string _ID, bool _onOff)
    {
        if (_onOff)
            EventDuplicateAdd(EventSpilt(_ID), _ID);
        else if (HasPools && RunningEventPool.RemoveAll(card => BelongsTo(card, _ID)) > 0)
            CrateShopitemlistPlayer();
    }

    /// <summary>The cards of an event.</summary>
    public List<Player> EventSpilt(string _ID) => HasPools ? EventPool.FindAll(card => BelongsTo(card, _ID)) : [];

    /// <summary>Puts an event's cards on sale, unless they already are.</summary>
    public void EventDuplicateAdd(List<Player> _eventList, string _ID)
    {
        if (!HasPools || RunningEventPool.Exists(card => BelongsTo(card, _ID)))
            return;
        RunningEventPool.AddRange(_eventList);
        CrateShopitemlistPlayer();
    }

    public void CrateShopitemlistPlayer() => shopItemsList.ForEach(item => item.pack.CratePlayerList());

    /// <summary>False until the content has been loaded.</summary>
    bool HasPools => shopPlayerList.Count > 0;

    static bool BelongsTo(Player card, string eventId) => eventId.Length == EventIdLength
        && card.playerID.ToString(CultureInfo.InvariantCulture).StartsWith(eventId, StringComparison.Ordinal);
}
