namespace Tarvex.Game;

/// <summary>A bar over the foot of every screen while matches follow one another by themselves, with the way to stop them.</summary>
public sealed class AutoPlayPopup : SceneView<AutoPlayPopup>
{
    public readonly PopupUI popup;
    public readonly Button stopButton = Kit.Button(LeagueWords.Stop, () => LeagueUI.instance.BtnStopAuto(), Icon.StopFill);

    public AutoPlayPopup()
    {
        var bar = Row(gap: Theme.Gap, Kit.Icon(Icon.FastForwardFill, 32, Theme.Ours), Kit.Heading(LeagueWords.AutoPlaying).Grow(), stopButton)
            .On(Theme.CardSurface with { Border = Theme.Ours, Glow = Theme.Scrim }).Pad(Theme.Margin, 0).Height(Theme.ActionHeight + 8);
        Add(popup = new PopupUI(Stack(bar.Blocking().At(Anchor.BottomEdge)).Pad(Theme.Gap)));
    }
}
