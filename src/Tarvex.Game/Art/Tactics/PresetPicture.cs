namespace Tarvex.Game;

/// <summary>A preset.</summary>
public sealed record PresetPicture(int Preset) : Illustration
{
    protected override void Draw(Pen pen) => pen.Icon(Icon.Target, 0, 0, 90, Theme.Gold);
}
