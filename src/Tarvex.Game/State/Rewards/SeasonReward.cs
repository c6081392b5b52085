using System.Globalization;

namespace Tarvex.Game;

/// <summary>One reward of a ranked season or a crush bracket.</summary>
public sealed class SeasonReward
{
    public enum Type { Gold, Pack, Package, Player, HallofFame }

    public Type type;

    /// <summary>The gold, the card's ID, or the limit and rating of the boxes.</summary>
    public int value;

    /// <summary>The number of boxes.</summary>
    public int value2;

    public Item item = new();

    /// <summary>Whether it has been claimed.</summary>
    public bool rewardState;

    public SeasonReward()
    {
    }

    public SeasonReward(SeasonReward other)
    {
        (type, value, value2, rewardState) = (other.type, other.value, other.value2, other.rewardState);
        item = new Item(other.item);
    }

    public void ConvertItem() =>
        ConvertItem(value.ToString(CultureInfo.InvariantCulture), value2.ToString(CultureInfo.InvariantCulture));

    /// <summary>Fills <see cref="item"/>. A place in the hall of fame has none, so it starts claimed.</summary>
    public void ConvertItem(string _value1, string _value2)
    {
        if (type == Type.HallofFame)
        {
            rewardState = true;
            return;
        }
        // The item types are the same four, after None.
        item.itemType = (Item.Type)(type + 1);
        item.ConvertItemObjet(_value1, _value2);
    }
}
