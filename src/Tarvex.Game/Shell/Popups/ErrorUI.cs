/*
 * Asks one of two fixed questions in a dialog that fades in and out. ShowErrorUI stores which one
 * before showing the panel, and btnYes reads it back to decide what to do. The gold is paid once,
 * guarded by DataManager's reviewClick.
 */
namespace Tarvex.Game;

/// <summary>A fixed yes-or-no prompt, which pays once for a review.</summary>
public sealed class ErrorUI : SceneView<ErrorUI>
{
    public enum ErrorDec { review, tutorialSkip }

    const int ReviewGold = 300;

    /// <summary>
    /// Indexed by ErrorDec, so both must keep the same order.
    /// </summary>
    static readonly Phrase[] errorMessage = [ShellWords.ReviewPrompt, ShellWords.SkipPrompt];

    public readonly FadePanel ErrorObj;
    public ErrorDec errorDec;

    readonly Label errorText = Kit.Body().Centered().Wrapped().Pad(0, Theme.Margin);

    public ErrorUI() => Add(ErrorObj = new FadePanel(Tuning.Fades.Popup, Kit.Dialog(
        errorText,
        Row(gap: Theme.Gap, Kit.Primary(Words.Yes, btnYes).Grow(), Kit.Button(Words.No, btnNo).Grow()))));

    public void ShowErrorUI(ErrorDec prompt)
    {
        errorDec = prompt;
        errorText.Text = errorMessage[(int)prompt].With(ReviewGold);
        ErrorObj.Fade.Show();
    }

    public void btnYes()
    {
        Click();
        if (errorDec != ErrorDec.review)
            return;

        // Opening comes first: a failed attempt leaves the flag unset and the reward still to be
        // had.
        if (Links.Open(Links.Store) && !DataManager.instance.reviewClick)
        {
            DataManager.instance.reviewClick = true;
            UPUI.instance.PlusGoldUpdate(ReviewGold);
        }

        StartRoutine(CoEndUI());
    }

    public void btnNo()
    {
        Click();
        StartRoutine(CoEndUI());
    }

    Routine CoEndUI() => ErrorObj.Fade.CoFadeOutObj();
}
