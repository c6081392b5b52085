/*
 * Builds the winners' scene from back to front: light, stage, confetti, five cheering players from
 * Lineup, the trophy, and a crowd in the foreground.
 */
namespace Tarvex.Game;

/// <summary>The season's end for the champion: the team lifts the cup.</summary>
public sealed record ChampionPoster : Poster
{
    protected override SKSize DesignSize => new(680, 400);
    protected override SKColor Mood => Palette.Gold;

    protected override void Draw(Pen pen)
    {
        pen.Glow(0, 0, 400, Palette.Orange.Faded(0.3f));
        pen.Rays(0, -110, 380, Mood.Faded(0.6f), count: 18);
        pen.Glow(0, -110, 150, Mood.Lighter(0.4f).Faded(0.5f));
        pen.Stage(124, Mood);
        pen.BothSides(() => pen.Spotlight(320, -220, 32, Palette.White));
        pen.Confetti(110);
        for (int place = -2; place <= 2; place++)
        {
            // Places are 118 units apart, from x = -236 to 236. The middle player stands 8 units
            // lower and slightly larger, so seems nearer.
            using (pen.At(place * 118, place == 0 ? 148 : 140, scale: place == 0 ? 1.15f : 1.1f))
                Lineup.Draw(pen, place, Lineup.Pose.Cheering);
        }
        pen.Picture(new Trophy(), 0, -102, 176);
        pen.Crowd(184, Mood);
    }
}
