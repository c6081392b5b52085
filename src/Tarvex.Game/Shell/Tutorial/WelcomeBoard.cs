namespace Tarvex.Game;

/// <summary>
/// What stands around the coach's window while the coach first speaks: the welcome picture above it, and below it the
/// road of the first hour, with the steps that are behind the player ticked off.
/// </summary>
public sealed class WelcomeBoard : Node
{
    const float PosterWidth = 680, PosterHeight = 340, MarkSize = 50, StepHeight = 66;

    static readonly (Icon Icon, Phrase Name)[] Road =
    [
        (Icon.PencilSimpleLineFill, TutorialWords.NameTheTeam),
        (Icon.UsersThreeFill, TutorialWords.MeetTheRookies),
        (Icon.PlayFill, TutorialWords.PlayTheFirstMatch),
        (Icon.Package, TutorialWords.SignAPlayer),
    ];

    readonly IconDisc[] marks = Repeat(Road.Length, _ => new IconDisc(MarkSize, 26));
    readonly Label[] names = [.. Road.Select(step => Kit.Body(step.Name).Grow())];
    readonly Image[] ticks = Repeat(Road.Length, _ => Kit.Icon(Icon.Check, 26, Theme.Gain));

    /// <param name="windowHeight">The height of the coach's window, which stands in the middle of the screen.</param>
    public WelcomeBoard(float windowHeight)
    {
        float beside = (windowHeight + PosterHeight) / 2 + Theme.Margin;
        var steps = Column(gap: 6, [
            Kit.Text(Theme.Tag, TutorialWords.FirstSteps, Theme.Action).Pad(4, 0, 0, 4),
            .. Road.Select((_, step) => Row(gap: 16, marks[step], names[step], ticks[step]).Height(StepHeight)),
        ]);

        Add(Kit.Picture(new WelcomePoster(), PosterWidth, PosterHeight).At(Anchor.Center, y: beside),
            Kit.Card(steps).Width(PosterWidth)
                .At(Anchor.TopEdge, y: -(Scene.CanvasSize.Height + windowHeight) / 2 - Theme.Margin));
    }

    protected override void OnShown()
    {
        int reached = StepsBehind(DataManager.instance);
        for (int step = 0; step < Road.Length; step++)
        {
            bool done = step < reached, next = step == reached;
            marks[step].Show(Road[step].Icon, done ? Theme.Gain : next ? Theme.Action : Theme.Muted);
            (names[step].Style, names[step].Color) = next ? (Theme.Strong, Theme.Text) : (Theme.Body, Theme.Muted);
            ticks[step].Active = done;
        }
    }

    /// <summary>The coach speaks here before the team has a name, just after, and again when the lessons end.</summary>
    static int StepsBehind(DataManager data)
    {
        if (data.playerTeam.teamName == Team.NoName)
            return 0;
        if (data.matchData[MatchStat.Single + MatchStat.Played] == 0)
            return 1;
        return data.subplayerList.Count == 0 ? 3 : Road.Length;
    }
}
