using static Tarvex.Game.GoogleLogin;

namespace Tarvex.Game;

/// <summary>The small banner that reports a cloud save.</summary>
public sealed class CloudUI : SceneView<CloudUI>
{
    public readonly Node cloudObj;

    readonly Image workingIcon = Kit.Icon(Icon.CloudArrowUp, Theme.Note.LineHeight, Theme.Ours);
    readonly Label text = Kit.Text(Theme.Note);

    /// <summary>It hangs from the top edge, and is thin enough to stay in the margin above a top bar, whose team
    /// name may take two lines.</summary>
    public CloudUI() => Add(cloudObj = Row(gap: 6, workingIcon, text).On(Theme.PillSurface).Pad(10, 0).At(Anchor.Top).Hidden());

    public void ShowCloudSaveTxtOnOff(bool _onOff)
    {
        cloudObj.Active = workingIcon.Active = _onOff;
        (text.Text, text.Color) = ("Cloud Saving", Theme.Muted);
    }

    public void UpdateText(LoginDec _cloud, string _update)
    {
        workingIcon.Active = false;
        if (_cloud == LoginDec.Complete)
            (text.Text, text.Color) = ("done", Theme.Gain);
        else if (_cloud == LoginDec.Error)
            (text.Text, text.Color) = (_update, Theme.Loss);
    }
}
