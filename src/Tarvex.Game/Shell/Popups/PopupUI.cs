namespace Tarvex.Game;

/// <summary>Opens and closes a popup with a fade, and tells its owner.</summary>
public sealed class PopupUI : Node
{
    public readonly FadePanel popupObj;

    /// <summary>Told, with the opener's argument if there is one, when the popup opens and on <see cref="BtnPopupObjOff"/>.</summary>
    public Action<object?>? method;

    /// <summary>One opening or closing at a time, so that a close never hides a popup that was opened again.</summary>
    readonly RoutineSlot transition;

    public PopupUI(params ReadOnlySpan<Node> content)
    {
        transition = new RoutineSlot(this);
        Add(popupObj = new FadePanel(Tuning.Fades.Popup, content));
    }

    public bool IsOpen => popupObj.Active;

    public void PopupOn() => PopupOn(argument: null);

    public void PopupOn(object? argument)
    {
        transition.Stop();
        popupObj.Fade.Show();
        method?.Invoke(argument);
    }

    /// <summary>Opens the popup with input blocked during the fade, after <paramref name="message"/> has filled it.</summary>
    public void PopupOn(Action message)
    {
        transition.Stop();
        popupObj.Active = true;
        message();
        transition.Start(CoPopupOn());
    }

    public void BtnPopupOn() => WithClick(PopupOn);

    public void BtnPopupOn(object? argument) => WithClick(() => PopupOn(argument));

    public void BtnPopupOn(Action message) => WithClick(() => PopupOn(message));

    public void PopupOff() => transition.Start(CoPopupOff());

    public void PopupOff(Action message)
    {
        popupObj.Active = true;
        message();
        PopupOff();
    }

    public void BtnPopupOff() => WithClick(PopupOff);

    public void BtnPopupOff(Action message) => PopupOff(message);

    public void BtnPopupObjOff()
    {
        popupObj.Fade.BtnFadeOutBtnxObj();
        method?.Invoke(null);
    }

    public void BtnTutorialPopupObjOff()
    {
        BtnPopupObjOff();
        if (!DataManager.instance.tutorialPassed)
            Tutorial.instance.NextEvent();
    }

    public Routine CoPopupOn() => BtnX.instance.During(popupObj.Fade.CoFadeIn());

    public Routine CoPopupOff() => popupObj.Fade.CoFadeOutBtnXObj();

    static void WithClick(Action action)
    {
        EffectAudio.instance.PlayEffect(EffectAudio.EffctList.Button);
        action();
    }
}
