/*
 * Paints a crest in layers around the origin: a dark field, a faint pattern, a rim, and the emblem
 * on top. The base name seeds the picks of shield and pattern, while TeamMarks.Of supplies emblem
 * and colour separately.
 */
namespace Tarvex.Game;

/// <summary>
/// A team's crest. Its shield and pattern follow from the base name, and so does the rest unless the team is a
/// shipped one.
/// </summary>
public sealed record CrestSprite(string BaseName) : Illustration
{
    static readonly string[] Shields =
    [
        "M0-47 40-35V0C40 24 18 39 0 47-18 39-40 24-40 0V-35Z",
        "M0-47 41-24V24L0 47-41 24V-24Z",
        "M-39-43H39V22L0 47-39 22Z",
        "M0-47C12-39 26-37 42-39 44 6 32 32 0 47-32 32-44 6-42-39-26-37-12-39 0-47Z",
        "M-28-44H28L43-29 35 22 0 47-35 22-43-29Z",
        Shape.Circle(0, 0, 44),
    ];

    static readonly string[] Patterns =
    [
        "M0-50H50V50H0Z",
        "M-50 30 30-50H50V-30L-30 50H-50Z",
        "M-50-8 0 24 50-8V50H-50Z",
        "M-28-50h14V50h-14ZM-7-50H7V50H-7ZM14-50H28V50H14Z",
        "M0-50H50V0H-50V50H0Z",
        Shape.Star(0, 0, 70, 20, points: 8),
    ];

    protected override void Draw(Pen pen)
    {
        var rng = Rng.FromText(BaseName);
        string shield = rng.Pick(Shields), pattern = rng.Pick(Patterns);
        var (emblem, color) = TeamMarks.Of(BaseName);
        var field = color.Darker(0.72f);

        pen.Fill(shield, Ink.Down(color.Darker(0.55f), color.Darker(0.86f)));
        using (pen.Inside(shield))
        {
            pen.Fill(pattern, color.Faded(0.15f));
            // The clip hides the outer half of this 10 unit stroke, leaving a dark edge 5 units
            // deep, of which the 4.5 rim below then covers 2.25.
            pen.Stroke(shield, Palette.Night.Faded(0.55f), 10);
        }
        pen.Stroke(shield, Ink.Diagonal(color.Lighter(0.5f), color, color.Darker(0.25f)), 4.5f);
        // The emblem's shadow lies 2.5 units lower, and its transparent cuts paint nothing, so
        // eyes and markings stay solid in it.
        using (pen.At(0, 0.5f, scale: 0.53f))
            emblem.Draw(pen, Palette.Night.Faded(0.5f), SKColors.Transparent);
        using (pen.At(0, -2, scale: 0.53f))
            emblem.Draw(pen, color.Lighter(0.45f), field);
    }
}
