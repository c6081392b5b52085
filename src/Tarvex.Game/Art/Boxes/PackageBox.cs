namespace Tarvex.Game;

/// <summary>
/// Boxes of one rating bound into a package, stacked as the shop shows them. The front box opens; the others wait
/// behind it with their lids on.
/// </summary>
public sealed record PackageBox(int Rating, BoxPart Part = BoxPart.Whole) : OpeningBox(Part)
{
    protected override void Draw(Pen pen)
    {
        if (Part != BoxPart.Lid)
        {
            var waiting = new BoxSprite(Rating);
            pen.Picture(waiting, 0, -21, 58);
            pen.Picture(waiting, -23, 2, 54);
            pen.Picture(waiting, 23, 2, 54);
        }

        pen.Picture(new BoxSprite(Rating, Part), 0, 20, 60);
    }
}
