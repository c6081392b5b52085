namespace Tarvex.Game;

/// <summary>A large icon on a disc of its colour, over the message of a page that has nothing else to show.</summary>
public sealed class IconDisc : Node
{
    readonly Image picture;

    public IconDisc(float size, float iconSize) =>
        this.Sized(size).At(Anchor.Center).Add(picture = new Image().Sized(iconSize).At(Anchor.Center));

    public void Show(Icon icon, SKColor color) =>
        (picture.Sprite, Background) = (new IconSprite(icon, color), Theme.Tint(color, Surface.Round));
}
