namespace Tarvex.Game;

/// <summary>The body of the message box: a sentence over one button or two.</summary>
public sealed class MessageUI : Node
{
    public readonly Label massageText = Kit.Body().Centered().Wrapped().Pad(0, Theme.Margin);
    public readonly Button okButton = Kit.Primary(Words.Ok, null);

    readonly Button yesButton = Kit.Primary(Words.Yes, null).Grow();
    readonly Button noButton = Kit.Button(Words.No, null).Grow();
    readonly Node One;
    readonly Node Two;

    public MessageUI() => Add(Kit.Dialog(
        massageText,
        One = Stack(okButton),
        Two = Row(gap: Theme.Gap, yesButton, noButton)));

    public void MessageOneOn(string sentence) => MessageOn(sentence, PopupMassage.instance.PopupMainOff);

    public void MessageOn(string sentence, Action first, Action? second = null)
    {
        massageText.Text = sentence;
        One.Active = second == null;
        Two.Active = second != null;
        okButton.OnClick = yesButton.OnClick = first;
        noButton.OnClick = second;
        if (second == null)
            StartRoutine(TellWhereOkIs());
    }

    // Lets a walk through the real window find the button, as it finds the tutorial's.
    Routine TellWhereOkIs()
    {
        yield return Wait.Frame;
        Scene.UpdateLayout();
        TutorialOverlay.TellClickAwaited("The message box", TutorialOverlay.CentreOf(okButton));
    }
}
