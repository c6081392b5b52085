namespace Tarvex.Game;

/// <summary>The toast that announces completed tasks, one after another. Clicks pass through it.</summary>
public sealed class NotificationUI : SceneView<NotificationUI>
{
    /// <summary>Keeps the top bar in view, where the reward is counted up.</summary>
    const float TopBarHeight = 84;

    public readonly FadePanel notiObj;

    /// <summary>The tasks to announce, the one on screen first.</summary>
    public readonly List<AccountBox> boxList = [];

    readonly Label title = Kit.Heading().Grow();
    readonly TaskReward reward = new();

    public NotificationUI() => Add(notiObj = new FadePanel(Tuning.Fades.Screen,
        Row(gap: 16, Kit.Icon(Icon.SealCheckFill, 44, Theme.Gain), title, reward)
            .On(new Surface(Theme.Raised, Theme.Corner) { Border = Theme.Gain, BorderWidth = 2, Glow = Theme.Scrim })
            .Pad(Theme.Margin, 0).Height(Theme.ActionHeight).At(Anchor.TopEdge)).Pad(Theme.Margin, TopBarHeight));

    /// <param name="accountBox">The task, which has been paid already.</param>
    /// <param name="_loop">The task is in the queue already.</param>
    public void ShowNotification(AccountBox accountBox, bool _loop)
    {
        if (!_loop)
            boxList.Add(accountBox);
        if (!notiObj.Active)
            StartRoutine(CoShowNoti(accountBox));
    }

    /// <summary>Shows one toast, and then the next. The last one saves.</summary>
    public Routine CoShowNoti(AccountBox accountBox)
    {
        PlaySound(EffectAudio.EffctList.Notification);
        notiObj.Active = true;
        title.Text = $"{accountBox.name} {AccountText.Line(AccountText.Complete)}";
        reward.Show(accountBox);

        yield return Wait.For(notiObj.Fade.CoFadeIn());
        yield return Wait.Seconds(Tuning.Fades.ToastStay);
        yield return Wait.For(notiObj.Fade.CoFadeOutObj());

        boxList.Remove(accountBox);
        FBAnlalytics.instance.AchievementComplete(accountBox.name, accountBox.type);
        if (boxList is [var next, ..])
            ShowNotification(next, _loop: true);
        else
            DataManager.instance.SaveGame();
    }
}
