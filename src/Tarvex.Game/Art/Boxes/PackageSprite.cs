namespace Tarvex.Game;

/// <summary>A stack of boxes that are sold together.</summary>
public sealed record PackageSprite(int Rating) : Illustration
{
    protected override void Draw(Pen pen)
    {
        var box = new BoxSprite(Rating);
        pen.Picture(box, 0, -21, 58);
        pen.Picture(box, -23, 2, 54);
        pen.Picture(box, 23, 2, 54);
        pen.Picture(box, 0, 20, 60);
    }
}
