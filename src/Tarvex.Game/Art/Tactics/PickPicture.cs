/*
 * Draws one row of Plays, a table that holds the picks as data, so a pick is changed there and not
 * in the drawing code. Draw finds the row by Pick and paints the tinted board and its lanes, then
 * the aura, arrows, allies and foes, and last the player's token. Places are measured from the
 * middle of a board that runs from -50 to 50, with y growing downwards.
 */
namespace Tarvex.Game;

/// <summary>A lane pick on a small tactics board: the player's token, and arrows or an aura for what the pick does.</summary>
public sealed record PickPicture(int Pick) : Illustration
{
    const float TokenRadius = 21;
    const string Lanes = "M-36 36V-24Q-36-36-24-36H36V24Q36 36 24 36ZM-36 36 36-36";

    /// <summary>
    /// Plays copies these colours while it is being built, and C# runs static initialisers from top
    /// to bottom, so they must stay above it. Further down they would still be empty when copied.
    /// </summary>
    static readonly SKColor Attack = Palette.Orange, Steady = Palette.Sky, Support = Palette.Green, Scheme = Palette.Violet;

    /// <summary>Three picks to a position, from the top lane to the support.</summary>
    static readonly Play[] Plays =
    [
        new(Icon.ArrowsSplitBold, Scheme, new(-18, -18), Moves: ["-18,-18 4,-36 34,-36"], Allies: "14,30 30,30 22,16"),
        new(Icon.HandFistFill, Steady, new(-15, -15), Moves: ["-15,-15 17,-26"], Foes: "35,-32"),
        new(Icon.ShieldFill, Support, new(-4, -6), Aura: true, Allies: "-34,28 -18,35", Foes: "34,-32"),

        new(Icon.SneakerMoveFill, Attack, new(-13, 14), Moves: ["-13,14 -24,-20", "-13,14 16,-15", "-13,14 20,25"],
            Foes: "-28,-37 29,-28 37,30"),
        new(Icon.CompassRoseFill, Steady, new(0, 0), Moves: ["0,0 0,-34", "0,0 34,0", "0,0 0,34", "0,0 -34,0"]),
        new(Icon.PlantFill, Scheme, new(0, 0), Moves: ["-33,12 -33,-18 -18,-33 12,-33", "33,-12 33,18 18,33 -12,33"]),

        new(Icon.KnifeFill, Attack, new(-14, 14), Moves: ["-14,14 -14,-20 0,-31 16,-31"], Foes: "34,-31 22,-4"),
        new(Icon.MagicWandFill, Steady, new(-10, 10), Moves: ["-10,10 18,-18"], Foes: "31,-31"),
        new(Icon.HandHeartFill, Support, new(0, 0), Aura: true, Allies: "-29,-29 29,-29 -29,29 29,29"),

        new(Icon.BoxingGloveFill, Attack, new(0, 18), Moves: ["0,18 15,-16", "0,18 34,0"], Foes: "22,-33 37,-20"),
        new(Icon.CrosshairBold, Steady, new(-8, 16), Moves: ["-8,16 23,-10"], Foes: "36,-22"),
        new(Icon.CastleTurretFill, Scheme, new(14, -14), Moves: ["-36,35 14,35 22,20", "-36,20 -16,4"]),

        new(Icon.LightningFill, Attack, new(-14, 16), Moves: ["-14,16 14,10 10,-6 24,-14"], Allies: "22,35", Foes: "36,-26"),
        new(Icon.ShieldPlusFill, Steady, new(6, 4), Aura: true, Allies: "-24,26", Foes: "35,-34"),
        new(Icon.FlagBannerFill, Support, new(2, -2), Moves: ["2,-2 23,-23"], Allies: "-34,14 -28,30 -12,35", Foes: "36,-36"),
    ];

    protected override void Draw(Pen pen)
    {
        // Pick is position × 3 + choice, counted from 0. Pick 7 is the second choice of the third
        // position: the wand at (-10, 10) with an arrow to (18, -18) and a foe at (31, -31). A
        // number outside 0 to 14 throws here.
        var play = Plays[Pick];
        var (color, x, y) = (play.Color, play.Place.X, play.Place.Y);
        using var frame = pen.Inside(PortraitSprite.Frame);
        pen.Fill(Shape.Rect(-50, -50, 100, 100), Ink.Down(color.Darker(0.68f), color.Darker(0.88f)));
        pen.Stroke(Lanes, Palette.White.Faded(0.09f), 8);
        pen.Glow(x, y, 46, color.Faded(0.55f));
        if (play.Aura)
        {
            // The aura's radius is 21 + 11 = 32, so a ring of 11 remains visible round the token.
            pen.Disc(x, y, TokenRadius + 11, color.Faded(0.18f));
            pen.Dashes(Shape.Circle(x, y, TokenRadius + 11), color.Lighter(0.4f), 2.4f, dash: 4.4f);
        }
        // Each string is one arrow through all its points, whereas Allies and Foes hold one token
        // per point. A play without moves has null here and gets no arrows.
        foreach (string move in play.Moves ?? [])
            pen.Arrow(color.Lighter(0.6f), 4, Shape.Points(move));
        foreach (var ally in Shape.Points(play.Allies))
            pen.Disc(ally.X, ally.Y, 6, Ink.Metal(Theme.Ours));
        // With four points and an outer radius of 8, an inner radius of about 5.66 would give a
        // straight-sided square. At 5.6 the foes are almost square, which tells them from the
        // round allies.
        foreach (var foe in Shape.Points(play.Foes))
            pen.Fill(Shape.Star(foe.X, foe.Y, 8, 5.6f, points: 4), Ink.Metal(Theme.Theirs));
        // The token comes last because many arrows start at its centre, and it hides their tails.
        pen.Medallion(play.Icon, x, y, TokenRadius, color);
    }

    /// <summary>Lists of places are written "x,y x,y".</summary>
    sealed record Play(
        Icon Icon, SKColor Color, SKPoint Place, string[]? Moves = null, bool Aura = false, string Allies = "", string Foes = "");
}
