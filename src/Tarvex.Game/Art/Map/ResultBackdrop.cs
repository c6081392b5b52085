namespace Tarvex.Game;

/// <summary>The card that covers the map when a match is over: rays and sparks for a win, a dull glow for a loss.</summary>
public sealed record ResultBackdrop(bool Won) : Sprite
{
    const float Headline = 58;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var pen = new Pen(canvas);
        var color = Won ? Theme.Gold : Theme.Loss;
        string outline = Shape.Rect(0, 0, size.Width, size.Height, Theme.Corner);
        using (pen.Inside(outline))
        {
            pen.Fill(outline, Theme.Sunken);
            pen.Glow(size.Width / 2, Headline / 2, size.Width / 2, color.Faded(0.2f));
            if (Won)
            {
                pen.Rays(size.Width / 2, Headline, size.Width / 2, color.Faded(0.2f), count: 20);
                foreach (float left in (float[])[0.04f, 0.72f])
                {
                    var wing = SKRect.Create(size.Width * left, 14, size.Width * 0.24f, Headline * 1.5f);
                    pen.Scatter(wing, count: left < 0.5f ? 6 : 7, _ => pen.Sparkle(0, 0, 11, color));
                }
            }

            pen.Stroke(outline, Ink.Down(color.Faded(0.8f), Theme.Line, Theme.Line), 3);
        }
    }
}
