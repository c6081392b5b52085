namespace Tarvex.Game;

/// <summary>The outline of a shield, for a bye or a place that no team has taken yet.</summary>
public sealed record BlankCrest : Illustration
{
    const string Outline = "M0-46 39-34V0C39 24 18 39 0 47-18 39-39 24-39 0V-34Z";

    protected override void Draw(Pen pen)
    {
        pen.Fill(Outline, Theme.Sunken);
        pen.Dashes(Outline, Palette.Slate, 3.5f, dash: 6);
        pen.Stroke("M-11-2H11", Palette.Slate, 6);
    }
}
