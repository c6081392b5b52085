namespace Tarvex.Game;

/// <summary>The season's end for the champion: the team cheers around the cup.</summary>
public sealed record ChampionPoster : Poster
{
    protected override SKSize DesignSize => new(680, 400);
    protected override SKColor Mood => Palette.Gold;

    protected override void Draw(Pen pen)
    {
        pen.Glow(0, 0, 400, Palette.Orange.Faded(0.55f));
        pen.Rays(0, -40, 460, Mood.Faded(0.7f), count: 18);
        pen.Glow(0, -50, 200, Mood.Lighter(0.4f).Faded(0.8f));
        pen.Stage(124, Mood);
        pen.BothSides(() =>
        {
            pen.Spotlight(320, -220, 32, Palette.White);
            pen.Figure(245, 132, 1.1f, Theme.Ours, cheers: true);
            pen.Figure(150, 134, 1.2f, Theme.Ours, cheers: true);
        });
        pen.Fill("M-78 84H78L88 138H-88Z", Ink.Down(Palette.Slate, Theme.Card));
        pen.Stroke("M-78 85H78", Mood, 4);
        pen.Picture(new Trophy(), 0, -44, 256);
        pen.Confetti(110);
        pen.Crowd(178, Mood);
    }
}
