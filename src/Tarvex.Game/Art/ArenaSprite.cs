namespace Tarvex.Game;

/// <summary>The title's picture: a final under the spotlights, seen from the crowd.</summary>
public sealed record ArenaSprite : Sprite
{
    const float Width = 720;
    const float StageTop = 930;

    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        new Backdrop().Paint(canvas, size);
        canvas.Scale(size.Width / Width);
        var random = Rng.FromText(nameof(ArenaSprite));
        PaintLights(canvas, random);
        PaintStage(canvas);
        PaintTeam(canvas, left: 40, Theme.Ours);
        PaintTeam(canvas, left: 445, Theme.Theirs);
        PaintCrowd(canvas, random);
    }

    static void PaintLights(SKCanvas canvas, Rng random)
    {
        foreach (var (from, to, color) in new[]
        {
            (60f, -60f, Theme.Ours), (170f, 190f, Theme.Ours), (360f, 360f, Theme.Action), (550f, 530f, Theme.Theirs),
            (660f, 780f, Theme.Theirs),
        })
        {
            using var beam = SKPath.ParseSvgPathData(
                FormattableString.Invariant($"M{from - 14} {StageTop} L{to - 110} 300 H{to + 110} L{from + 14} {StageTop} Z"));
            using var fading = SKShader.CreateLinearGradient(new SKPoint(0, StageTop), new SKPoint(0, 330),
                [color.Faded(0.42f), color.Faded(0)], SKShaderTileMode.Clamp);
            using var light = new SKPaint { IsAntialias = true, Shader = fading };
            canvas.DrawPath(beam, light);
        }

        using var spark = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 130; i++)
        {
            spark.Color = random.Pick([Theme.Action, Theme.Text, Theme.Ours, Theme.Theirs]).Faded(random.Range(0.15f, 0.7f));
            canvas.DrawCircle(random.Range(0, Width), random.Range(560, StageTop), random.Range(0.8f, 2.4f), spark);
        }
    }

    static void PaintStage(SKCanvas canvas)
    {
        Place(canvas, new Surface(Theme.Raised) { To = Theme.Ground }, SKRect.Create(0, StageTop, Width, 130));
        Place(canvas, new Surface(Theme.Ours) { To = Theme.Theirs, Sideways = true }, SKRect.Create(0, StageTop, Width, 3));
        Place(canvas, new Surface(Theme.Card, 6) { Border = Theme.Action, Glow = Theme.Action.Faded(0.5f) },
            SKRect.Create(322, StageTop - 84, 76, 84));
        new IconSprite(Icon.TrophyFill, Theme.Action).Draw(canvas, SKRect.Create(280, StageTop - 226, 160, 160));
    }

    static void PaintTeam(SKCanvas canvas, float left, SKColor color)
    {
        const float Seat = 47;
        for (int seat = 0; seat < 5; seat++)
        {
            float x = left + Seat * (seat + 0.5f);
            PaintFigure(canvas, new SKPoint(x, StageTop - 92), 12, Theme.Ground.Mixed(color, 0.55f));
            Place(canvas, new Surface(Theme.Ground, 3) { Border = color }, SKRect.Create(x - 17, StageTop - 70, 34, 22));
        }

        Place(canvas, new Surface(Theme.Card.Mixed(color, 0.3f), 6) { To = Theme.Card, Border = color, Glow = color.Faded(0.5f) },
            SKRect.Create(left, StageTop - 46, Seat * 5, 46));
    }

    static void PaintCrowd(SKCanvas canvas, Rng random)
    {
        using var stick = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        for (int row = 0; row < 3; row++)
        {
            float head = 13 + row * 5;
            for (float x = random.Range(-10f, 10); x < Width + head; x += head * random.Range(2.6f, 3.3f))
            {
                var centre = new SKPoint(x, StageTop + 62 + row * 40 + random.Range(-7f, 7));
                if (random.Range(0, 3) == 0)
                {
                    (stick.Color, stick.StrokeWidth) = (x < Width / 2 ? Theme.Ours : Theme.Theirs, head / 3.5f);
                    canvas.DrawLine(centre + new SKPoint(head, 0), centre + new SKPoint(head * random.Range(0.6f, 2), -head * 2.6f), stick);
                }

                PaintFigure(canvas, centre, head, Theme.Card.Mixed(SKColors.Black, 0.2f + row * 0.25f));
            }
        }

        Place(canvas, new Surface(Theme.Card.Mixed(SKColors.Black, 0.7f)), SKRect.Create(0, StageTop + 185, Width, 200));
    }

    static void PaintFigure(SKCanvas canvas, SKPoint head, float radius, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawCircle(head, radius, paint);
        canvas.DrawRoundRect(SKRect.Create(head.X - radius * 1.7f, head.Y + radius, radius * 3.4f, radius * 4.5f), radius, radius, paint);
    }

    static void Place(SKCanvas canvas, Sprite sprite, SKRect box)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.Location);
        sprite.Paint(canvas, box.Size);
    }
}
