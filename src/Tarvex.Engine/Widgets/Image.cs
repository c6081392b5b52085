/*
 * Draws the sprite over the content box, or nothing when it is null; setting Sprite goes through
 * SetLook.
 */
namespace Tarvex.Engine;

/// <summary>Shows a sprite across its box.</summary>
public class Image(Sprite? sprite = null) : Node
{
    public Sprite? Sprite { get; set => SetLook(ref field, value); } = sprite;

    protected override void Draw(Painter painter)
    {
        if (Sprite != null)
            painter.Sprite(Sprite, ContentRect);
    }
}
