/*
 * Holds what the shop sells and the pack behind it, filled from a table row or from another item;
 * the row is read cell by cell, so the order of the reads must match the columns.
 */
namespace Tarvex.Game;

/// <summary>One entry of the shop's catalogue.</summary>
public sealed class ShopItem
{
    public string ID = "", name = "", descript = "";
    public int price;
    public ShopUI.SlotType type = ShopUI.SlotType.pack;
    public ShopUI.IconType IconType = ShopUI.IconType.pack;
    public Pack pack = new();

    public ShopItem()
    {
    }

    public ShopItem(ShopItem other)
    {
        (ID, name, descript, price) = (other.ID, other.name, other.descript, other.price);
        (type, IconType) = (other.type, other.IconType);
        // The copy gets a Pack object of its own instead of sharing the other item's.
        pack = new Pack(other.pack);
    }

    /// <summary>Reads a row of the shop table and builds the pack's pool.</summary>
    public ShopItem(string[] str)
    {
        var row = new CsvRow(str);
        ID = row.Text();
        name = row.Text();
        descript = row.Text();
        price = row.Int();
        type = row.Numbered<ShopUI.SlotType>();
        IconType = row.Numbered<ShopUI.IconType>();
        pack._minRating = row.Numbered<Pack.Rating>();
        pack.seasonList = row.List();
        pack.limit = row.Numbered<Pack.Limit>();
        pack.percent = row.Floats();
        // Comes last, once the pack's rating, seasons, limit and percentages are set.
        pack.CratePlayerList();
    }
}
