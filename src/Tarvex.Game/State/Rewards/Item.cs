using System.Globalization;
using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>Something the user receives by mail or as a season or crush reward.</summary>
public sealed class Item
{
    /// <summary><see cref="Box"/> gives one card and <see cref="Boxs"/> a package of them.</summary>
    public enum Type { None, Gold, Box, Boxs, Player }

    /// <summary>Mail carries gold as an index: 0 for one step of this size, 9 for ten.</summary>
    public const int MailGoldStep = 100;

    public Type itemType;

    /// <summary>
    /// An <see cref="int"/> of gold or a <see cref="Player"/>. For boxes, a <see cref="ShopItem"/> when they came by mail
    /// and a <see cref="RewardItem"/> when they are a reward.
    /// </summary>
    public object itemObj = new();

    public Item()
    {
    }

    /// <summary>The copy shares the payload.</summary>
    public Item(Item other) => (itemType, itemObj) = (other.itemType, other.itemObj);

    /// <summary>Fills the payload from a mail's value. One that is out of range or names no card is no attachment.</summary>
    public void ConvertItemObjet(string _value)
    {
        if (MailRecord.IsValidGift((GiftKind)itemType, _value) && MailPayload(_value) is { } payload)
            itemObj = payload;
        else
            itemType = Type.None;
    }

    /// <summary>Fills the payload of a season or crush reward from its value and, for boxes, their number.</summary>
    public void ConvertItemObjet(string _value1, string _value2) => itemObj = itemType switch
    {
        Type.Gold => Number(_value1),
        Type.Player => Card(_value1) ?? itemObj,
        Type.Box or Type.Boxs when MailRecord.IsValidGift(GiftKind.Box, _value1) => Boxes(_value1, Number(_value2)),
        _ => itemObj,
    };

    object? MailPayload(string value) => itemType switch
    {
        Type.Gold => (Number(value) + 1) * MailGoldStep,
        Type.Player => TrainedCard(value),
        Type.Box or Type.Boxs => MailedBox(Boxes(value, count: 0)),
        _ => null,
    };

    /// <summary>The value is a rating, with a limit digit before it when it is longer than one digit.</summary>
    RewardItem Boxes(string value, int count)
    {
        var (limit, rating) = value.Length > 1 ? (Number(value[..1]), Number(value[1..])) : (0, Number(value));
        return new RewardItem { type = itemType, limit = (Pack.Limit)limit, rating = (Pack.Rating)rating, value = count };
    }

    static ShopItem MailedBox(RewardItem box) => new()
    {
        name = RetrunIconText.instance.ReturnBoxText(box, totalPower: false),
        pack = { limit = box.limit, _minRating = box.rating },
    };

    static Player? TrainedCard(string value)
    {
        if (Card(value) is not { } card)
            return null;
        DataManager.instance.LoadLevelValues(value[PlayerKey.IdLength..], ref card);
        return card;
    }

    static Player? Card(string value) =>
        DataManager.instance.FindCard(PlayerKey.CardIdOf(value)) is { } master ? new Player(master) : null;

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
