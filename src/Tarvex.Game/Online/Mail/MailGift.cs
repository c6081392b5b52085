namespace Tarvex.Game;

/// <summary>A gift that the mail form offers.</summary>
/// <param name="Value">What the mail stores: the index of a gold amount, or the rating of a box.</param>
/// <param name="Worth">The amount, or the price in the shop.</param>
public readonly record struct MailGift(int Value, int Worth, string Caption)
{
    const int GoldAmounts = 10;

    /// <summary>The gifts of one kind. A box that the shop does not sell has no price, and is left out.</summary>
    /// <param name="boxNames">Indexed by rating.</param>
    public static List<MailGift> Offered(Item.Type kind, IEnumerable<string> boxNames) => kind switch
    {
        Item.Type.Gold => [.. Enumerable.Range(0, GoldAmounts).Select(Gold)],
        Item.Type.Box => [.. Boxes(ShopUI.SlotType.pack, boxNames)],
        Item.Type.Boxs => [.. Boxes(ShopUI.SlotType.package, boxNames)],
        _ => [],
    };

    static MailGift Gold(int index)
    {
        int amount = (index + 1) * Item.MailGoldStep;
        return new(index, amount, Invariant($"{amount}"));
    }

    static IEnumerable<MailGift> Boxes(ShopUI.SlotType slot, IEnumerable<string> names)
    {
        var shelf = ShopData.instance.shopItemsList.FindAll(item => item.type == slot);
        foreach (var (rating, name) in names.Index())
        {
            if (shelf.Find(item => (int)item.pack._minRating == rating) is { } sold)
                yield return new(rating, sold.price, Invariant($"{name} / {sold.price}"));
        }
    }
}
