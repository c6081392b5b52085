/*
 * Draws one building around the origin: rubble once it has fallen, else a plinth edged in its
 * side's colour under a crown or turret icon.
 */
namespace Tarvex.Game;

/// <summary>A tower or the heart of a base, standing or in ruins.</summary>
public sealed record TowerSprite(int Side, bool IsBase, bool Fallen) : Illustration
{
    protected override void Draw(Pen pen)
    {
        // Ruins return early, so Side and IsBase do not change them.
        if (Fallen)
        {
            pen.Glow(0, 0, 48, Palette.Night);
            pen.Fill("M-26 16-20-8-8 0 0-14 8 2 20-4 26 16Z", Ink.Down(Palette.Slate, Palette.Slate.Darker(0.5f)));
            return;
        }

        var color = Battlefield.ColorOf(Side);
        string plinth = Shape.Star(0, 0, 44, 44, points: 3);
        pen.Fill(plinth, Palette.Night);
        pen.Stroke(plinth, color, 6);
        pen.Icon(IsBase ? Icon.CrownFill : Icon.CastleTurretFill, 0, 0, 52, color.Lighter(0.2f));
    }
}
