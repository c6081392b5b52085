namespace Tarvex.Game;

/// <summary>A bar over the foot of every screen during automatic play, with the way to stop it.</summary>
public sealed class AutoPlayPopup : SceneView<AutoPlayPopup>
{
    /// <summary>Enough to cover the hub's tabs and the match's continue button, which automatic play presses itself.</summary>
    const float BarHeight = 106;

    public readonly PopupUI popup;
    public readonly Button stopButton = Kit.Button(LeagueWords.Stop, () => LeagueUI.instance.BtnStopAuto(), Icon.StopFill);

    public AutoPlayPopup() => Add(popup = new PopupUI(
        Stack(
            Row(gap: Theme.Gap,
                Kit.Icon(Icon.FastForwardFill, 32, Theme.Ours),
                Kit.Heading(LeagueWords.AutoPlaying).Grow(),
                stopButton).Pad(Theme.Margin, 0),
            new Node().Height(3).On(new Surface(Theme.Ours)).At(Anchor.TopEdge))
            .On(new Surface(Theme.Card)).Height(BarHeight).Blocking().At(Anchor.BottomEdge)));
}
