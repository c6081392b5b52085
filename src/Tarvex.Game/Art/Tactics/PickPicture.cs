namespace Tarvex.Game;

/// <summary>A pick.</summary>
public sealed record PickPicture(int Pick) : Illustration
{
    protected override void Draw(Pen pen) => pen.Icon(Icon.Target, 0, 0, 90, Theme.Gold);
}
