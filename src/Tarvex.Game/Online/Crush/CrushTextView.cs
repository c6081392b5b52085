/*
 * Fills the crush panel with an emblem and a message when there is no bracket to show.
 * ShowCountdown and ShowError both go through Show, which sets every part that differs between
 * them. ShowWaiting only changes the view as it stands, until the next Show undoes it.
 */
namespace Tarvex.Game;

/// <summary>The crush panel without a bracket: the countdown to the next one, or the failure to load today's.</summary>
public sealed class CrushTextView : Node
{
    const float ButtonWidth = 420;

    public readonly Label text = Kit.Title().Centered().Wrapped();
    public readonly Node waitingMark = new Spinner().At(Anchor.Center);
    public readonly Button retryBtn, rewardsBtn;

    readonly IconDisc emblem = new(size: 200, iconSize: 110);
    readonly Node rules;

    public CrushTextView(MultiPlayUI page)
    {
        retryBtn = Kit.Primary(Words.Retry, page.BtnCrushRetryTournament).Width(ButtonWidth).At(Anchor.Center);
        rewardsBtn = Kit.Button(CrushWords.RewardTable, () => CrushRewardInfoPopup.instance.BtnOpen(), Icon.Gift);
        rules = Kit.Card(Column(gap: Theme.Margin,
            Kit.Bullet(Icon.UsersThree, Theme.Ours, Kit.Body(CrushWords.TeamsRule)),
            Kit.Bullet(Icon.Sword, Theme.Loss, Kit.Body(CrushWords.SeriesRule)),
            Kit.Bullet(Icon.Gift, Theme.Gold, Kit.Body(CrushWords.RewardRule)))).Pad(Theme.Margin + 4);
        Add(Column(gap: Theme.Gap,
            Kit.Card(Column(gap: Theme.Margin * 1.5f, emblem, text, waitingMark, retryBtn).At(Anchor.Band)).Grow(),
            rules,
            rewardsBtn));
    }

    public void ShowCountdown(string message) => Show(Icon.TrophyFill, Theme.Gold, message, failed: false);

    public void ShowError(string message) => Show(Icon.WarningCircle, Theme.Loss, message, failed: true);

    /// <summary>
    /// Turns the spinner on and blocks a second press of retry; message and emblem stay as they
    /// are.
    /// </summary>
    public void ShowWaiting() => (waitingMark.Active, retryBtn.Interactable) = (true, false);

    /// <summary>
    /// Ends any waiting, and offers retry only after a failure.
    /// </summary>
    void Show(Icon icon, SKColor color, string message, bool failed)
    {
        emblem.Show(icon, color);
        text.Text = message;
        (waitingMark.Active, retryBtn.Interactable, retryBtn.Active) = (false, true, failed);
        // After a failure the rules and the reward table give way, leaving the message and the
        // retry button.
        rules.Active = rewardsBtn.Active = !failed;
    }
}
