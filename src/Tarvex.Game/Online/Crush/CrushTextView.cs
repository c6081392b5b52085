namespace Tarvex.Game;

/// <summary>The crush panel without a bracket: the countdown to the next one, or the failure to load today's.</summary>
public sealed class CrushTextView : Node
{
    const float EmblemSize = 200, ButtonWidth = 420;

    public readonly Label text = Kit.Title().Centered().Wrapped();
    public readonly Node waitingMark = new Spinner().At(Anchor.Center);
    public readonly Button retryBtn, rewardsBtn;

    readonly Image picture = new Image().Sized(EmblemSize * 0.55f).At(Anchor.Center);
    readonly Node emblem, rules;

    public CrushTextView(MultiPlayUI page)
    {
        retryBtn = Kit.Primary(Words.Retry, page.BtnCrushRetryTournament).Width(ButtonWidth).At(Anchor.Center);
        rewardsBtn = Kit.Button(CrushWords.RewardTable, () => CrushRewardInfoPopup.instance.BtnOpen(), Icon.Gift);
        emblem = Stack(picture).Sized(EmblemSize).At(Anchor.Center);
        rules = Kit.Card(Column(gap: Theme.Margin,
            Rule(Icon.UsersThree, Theme.Ours, CrushWords.TeamsRule),
            Rule(Icon.Sword, Theme.Loss, CrushWords.SeriesRule),
            Rule(Icon.Gift, Theme.Gold, CrushWords.RewardRule))).Pad(Theme.Margin + 4);
        Add(Column(gap: Theme.Gap,
            Kit.Card(Column(gap: Theme.Margin * 1.5f, emblem, text, waitingMark, retryBtn).At(Anchor.Band)).Grow(),
            rules,
            rewardsBtn));
    }

    public void ShowCountdown(string message) => Show(Icon.TrophyFill, Theme.Gold, message, failed: false);

    public void ShowError(string message) => Show(Icon.WarningCircle, Theme.Loss, message, failed: true);

    public void ShowWaiting() => (waitingMark.Active, retryBtn.Interactable) = (true, false);

    static Node Rule(Icon icon, SKColor color, Phrase rule) =>
        Row(gap: 16, Kit.Icon(icon, 32, color), Kit.Body(rule).Wrapped().Grow());

    void Show(Icon icon, SKColor color, string message, bool failed)
    {
        picture.Sprite = new IconSprite(icon, color);
        emblem.Background = Theme.Tint(color, Surface.Round);
        text.Text = message;
        (waitingMark.Active, retryBtn.Interactable, retryBtn.Active) = (false, true, failed);
        rules.Active = rewardsBtn.Active = !failed;
    }
}
