namespace Tarvex.Game;

/// <summary>The two teams, sliding in over the arena before a match.</summary>
public sealed class MatchIntro : FadePanel
{
    const float SlideDistance = 160, SlideSeconds = 0.45f;

    readonly Crest firstCrest = new(size: 190), secondCrest = new(size: 190);
    readonly Label firstName = TeamName(Theme.Ours), secondName = TeamName(Theme.Theirs);
    readonly Node first, second;

    /// <remarks>The panel is as tall as the names, not the screen, so that their fade and slide draw only that band
    /// of the window again.</remarks>
    public MatchIntro() : base(Tuning.Match.resultFadeTime)
    {
        Add(Row(gap: 0,
            first = Column(gap: Theme.Gap, firstCrest, firstName).Grow(),
            Kit.Text(Theme.HugeNumber, "VS").Pad(0, 0, 0, 90),
            second = Column(gap: Theme.Gap, secondCrest, secondName).Grow()).Pad(Theme.Margin, 0));
        this.At(Anchor.TopEdge, y: -230);
    }

    public void Show(Team firstTeam, Team secondTeam)
    {
        firstCrest.Show(firstTeam);
        secondCrest.Show(secondTeam);
        (firstName.Text, secondName.Text) = (firstTeam.teamName, secondTeam.teamName);
    }

    protected override void OnShown() => StartRoutine(Tween.Over(SlideSeconds, t =>
    {
        float away = SlideDistance * (1 - Tween.EaseOut(t));
        (first.Position, second.Position) = (new SKPoint(-away, 0), new SKPoint(away, 0));
    }));

    static Label TeamName(SKColor color) => Kit.Title(color: color).Aligned(Anchor.Top).Wrapped().Height(80);
}
