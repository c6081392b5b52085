namespace Tarvex.Game;

/// <summary>Finds the pictures that screens and content tables name by a path.</summary>
public static class Sprites
{
    public static Sprite Load(string path) => new MissingSprite(path);
}
