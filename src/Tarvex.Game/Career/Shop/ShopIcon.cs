namespace Tarvex.Game;

/// <summary>The picture of a shop row: one box, or the same box piled up for a package.</summary>
public sealed class ShopIcon : Image
{
    public void IconChange(Sprite _sprite, bool package = false) =>
        Sprite = package && _sprite is BoxSprite box ? new PackageBox(box.Rating) : _sprite;
}
