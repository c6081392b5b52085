namespace Tarvex.Game;

/// <summary>
/// Which phase the match is in, as a lit marker beside the phase's name. It only shows: it takes no press and has no
/// hover, so nothing about it may look like a tab.
/// </summary>
public sealed class PhaseIndicator : RowNode
{
    const float DotSize = 14, LinkHeight = 2, LinkWidth = 28;

    static readonly Surface Lit = new(Theme.Action, Surface.Round) { Glow = Theme.Action.Faded(0.55f), GlowSize = 6 };
    static readonly Surface Unlit = new(SKColors.Transparent, Surface.Round) { Border = Theme.Muted.Faded(0.6f), BorderWidth = 2 };
    static readonly Surface Link = new(Theme.Line, Surface.Round);

    readonly Node[] dots;
    readonly Label[] names;

    public PhaseIndicator(params ReadOnlySpan<Phrase> phases) : base(gap: 14)
    {
        Justify = Align.Center;
        (dots, names) = (new Node[phases.Length], new Label[phases.Length]);
        for (int phase = 0; phase < phases.Length; phase++)
        {
            if (phase > 0)
                Add(new Node().Sized(LinkWidth, LinkHeight).On(Link));
            Add(Row(gap: 8,
                dots[phase] = new Node().Sized(DotSize).On(Unlit),
                names[phase] = Kit.Body(phases[phase])));
        }
    }

    /// <summary>Lights the phase that is running, by <see cref="MatchPhase"/>.</summary>
    public void Show(int running)
    {
        for (int phase = 0; phase < names.Length; phase++)
        {
            bool lit = phase == running;
            dots[phase].Background = lit ? Lit : Unlit;
            (names[phase].Style, names[phase].Color) = lit ? (Theme.Strong, Theme.Text) : (Theme.Body, Theme.Muted);
        }
    }
}
