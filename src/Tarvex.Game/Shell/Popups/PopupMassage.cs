namespace Tarvex.Game;

/// <summary>The one message box. Each message replaces the last, and an action closes the box itself if it wants to.</summary>
public sealed class PopupMassage : SceneView<PopupMassage>
{
    public readonly PopupUI popupObjMain;

    readonly MessageUI message = new();

    public PopupMassage() => Add(popupObjMain = new PopupUI(message));

    public void ShowPopupMain(string sentence)
    {
        popupObjMain.PopupOn();
        message.MessageOneOn(sentence);
    }

    /// <summary>Shows OK for one action, or Yes and No for two.</summary>
    public void ShowPopupMain(string sentence, Action first, Action? second = null)
    {
        popupObjMain.PopupOn();
        message.MessageOn(sentence, first, second);
    }

    public void PopupMainOff() => popupObjMain.PopupOff();

    public void BtnPopupMainOff() => popupObjMain.BtnPopupOff();
}
