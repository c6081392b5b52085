using System.Globalization;

namespace Tarvex.Game;

/// <summary>What a reward is, before anything is drawn: its kind, the bounds of its box and an amount.</summary>
public sealed class RewardItem
{
    public Item.Type type;
    public Pack.Limit limit;
    public Pack.Rating rating;
    public int value;

    public RewardItem()
    {
    }

    /// <summary>Reads a digit each for the type, the limit and the rating, and then the value.</summary>
    public RewardItem(string _values)
    {
        if (_values is not [var typeDigit, var limitDigit, var ratingDigit, .. var amount] || !_values.All(char.IsAsciiDigit))
            throw new FormatException($"'{_values}' is no reward.");
        type = (Item.Type)(typeDigit - '0');
        limit = (Pack.Limit)(limitDigit - '0');
        rating = (Pack.Rating)(ratingDigit - '0');
        value = int.Parse(amount, CultureInfo.InvariantCulture);
    }

    /// <summary>Draws one box, or every package, onto the user's bench. Any other reward has no cards.</summary>
    public List<Player> DrawCards() => Pack.ForReward(rating, limit).Draw(type switch
    {
        Item.Type.Box => 1,
        Item.Type.Boxs => value * Pack.PackageSize,
        _ => 0,
    });
}
