namespace Tarvex.Game;

/// <summary>Opens and closes a popup with a fade, and tells its owner.</summary>
public sealed class PopupUI : Node
{
    public FadePanel popupObj;

    /// <summary>Told when the popup opens, with the opener's argument if any, and on <see cref="BtnPopupObjOff"/>.</summary>
    public Action<object?>? method;

    public PopupUI(params ReadOnlySpan<Node> content) => Add(popupObj = new FadePanel(Tuning.Fades.Popup, content));

    public bool IsOpen => popupObj.Active;

    public void PopupOn() => PopupOn(argument: null);

    public void PopupOn(object? argument)
    {
        popupObj.Fade.Show();
        method?.Invoke(argument);
    }

    /// <summary>Opens the popup with input blocked during the fade, after <paramref name="message"/> has filled it.</summary>
    public void PopupOn(Action message)
    {
        popupObj.Active = true;
        message();
        StartRoutine(CoPopupOn());
    }

    public void BtnPopupOn() => WithClick(PopupOn);

    public void BtnPopupOn(object? argument) => WithClick(() => PopupOn(argument));

    public void BtnPopupOn(Action message) => WithClick(() => PopupOn(message));

    public void PopupOff() => popupObj.Fade.FadeOutBtnxObj();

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
        AdvanceTutorial();
    }

    public Routine CoPopupOn() => BtnX.instance.During(popupObj.Fade.CoFadeIn());

    public Routine CoPopupOff() => popupObj.Fade.CoFadeOutBtnXObj();

    public void SwapPopupObj(FadePanel panel) => popupObj = panel;

    public void SwapMethodObjObj(Action<object?>? target) => method = target;

    public Action<object?>? retrunObj() => method;

    static void WithClick(Action action)
    {
        Click();
        action();
    }
}
