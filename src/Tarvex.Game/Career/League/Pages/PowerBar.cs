namespace Tarvex.Game;

/// <summary>One power of two teams, with a bar between the figures that leans to the stronger.</summary>
public sealed class PowerBar : Node
{
    /// <summary>A few percent decide a match, so the bar overstates the difference.</summary>
    const float Emphasis = 5;

    const float LeastShare = 0.08f;

    readonly Slider bar = Kit.Versus();

    public PowerBar(Phrase power, Label ourFigure, Label theirFigure)
    {
        ourFigure.Style = theirFigure.Style = Theme.SmallNumber;
        Add(Row(gap: 8,
            ourFigure.Width(64),
            Column(gap: 1, Kit.Small(power).Centered(), bar).Grow(),
            theirFigure.Aligned(Anchor.Right).Width(64)).Pad(16, 0).Height(36));
    }

    public void Show(int ours, int theirs)
    {
        float lead = (float)(ours - theirs) / Math.Max(1, ours + theirs);
        bar.Value = Math.Clamp(0.5f + lead * Emphasis, LeastShare, 1 - LeastShare);
    }
}
