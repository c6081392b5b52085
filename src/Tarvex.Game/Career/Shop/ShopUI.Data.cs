/*
 * Names the row kinds and box forms that ShopSlot branches on.
 */
namespace Tarvex.Game;

public sealed partial class ShopUI
{
    public enum SlotType { recommend, sale, package, pack, special }

    public enum IconType { package, pack }
}
