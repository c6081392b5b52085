/*
 * Opens the mailbox behind a gate. A press on the mail button opens the popup, and a signed-in
 * user then waits in the gate until the online record has loaded, after which the gate calls back
 * to show the list. A signed-out user gets the reason at once. Rows are refilled from the shared
 * mail list by count, and each row looks up its own mail by index.
 */
namespace Tarvex.Game;

/// <summary>The mailbox window, the form for sending a mail, and the badge of waiting mail.</summary>
public sealed partial class InGameMailDataUI : SceneView<InGameMailDataUI>
{
    public Badge notification => UPUI.instance.mailBadge;

    static InGameMailData Mailbox => InGameMailData.instance;

    public bool ReturnReciveObj() => reciveMailObj.IsOpen;

    public void NotiCheck()
    {
        if (SceneManger.instance.ReturnScean() == SceneManger.Scenes.Main)
            notification.ShowCount(Mailbox.mailList.Count);
    }

    public void CheckMailScroll()
    {
        // The badge is refreshed even while the window is closed. The rows can wait, because
        // ShowMails refills them on opening.
        NotiCheck();
        if (ReturnReciveObj())
            MailScrollView();
    }

    public void MailScrollView() => mailRows.Refill(Mailbox.mailList.Count);

    public void BtnGameMail()
    {
        reciveMailObj.BtnPopupOn();
        ShowGameMailUI();
    }

    /// <summary>Shows the mails, or why there are none to show.</summary>
    public void ShowGameMailUI()
    {
        if (GoogleLogin.instance.login)
            gate.Check(CoCheckLoad());
        else
            notConnect(MultiPlay.instance.multiCheck ? OnlineGate.Maintenance : OnlineGate.NotSignedIn);
    }

    public Routine CoCheckLoad() => gate.AwaitRecord(ShowMails);

    public void notConnect(string _dec) => gate.Refuse(_dec);

    public void ShowMails()
    {
        gate.ShowContent();
        keepingNote.Text = MailWords.Keeping.With(Tuning.Mail.DaysKept);
        MailScrollView();
    }
}
