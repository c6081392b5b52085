/*
 * Builds the two mail dialogs: the mailbox with its list of mails, and the form for writing one.
 * The mailbox's list and note sit inside an OnlineGate, while the form stands outside it. In the
 * form, a change of gift kind or value calls KindDropdownValue or ValueDropdownValue, and the send
 * button calls BtnSending.
 */
using Tarvex.Backend;

namespace Tarvex.Game;

public sealed partial class InGameMailDataUI
{
    /// <summary>
    /// Two separate popups, each with its own close method, so closing the form leaves the mailbox
    /// as it is.
    /// </summary>
    public readonly PopupUI reciveMailObj, sendingMailObj;
    public readonly RecyclingList<InGameMailSlot> mailRows =
        Kit.List(() => new InGameMailSlot(), MailWords.NoMail, InGameMailSlot.RowHeight).On(Theme.WellSurface);

    /// <summary>
    /// The length limit comes from MailRecord, so the field and the mail record share one number.
    /// </summary>
    public readonly InputField textField = Kit.TextArea(MailWords.TextHint, MailRecord.MaxTextLength).Height(240);
    public readonly Dropdown kindDropdown = Kit.Dropdown(), valueDropdown = Kit.Dropdown();
    public readonly Label costText = Kit.Number(color: Theme.Gold, style: Theme.LargeNumber);
    public readonly Button sendButton;

    readonly OnlineGate gate;
    readonly Label keepingNote = Kit.Caption().Centered();
    readonly Crest recipientCrest = new(size: 56);
    readonly Label recipientText = Kit.Heading();
    readonly Label purseText = Kit.Caption();
    readonly Label shortNote = Kit.Caption(color: Theme.Loss);

    /// <summary>
    /// The gate, both popups and the send button are assigned inside this one expression, as their
    /// dialogs are built. The labels and dropdowns that it places come from field initializers,
    /// which have run before it.
    /// </summary>
    public InGameMailDataUI() => Add(
        reciveMailObj = new PopupUI(Kit.Dialog(
            Kit.Header(MailWords.Mailbox, CloseMailbox),
            gate = new OnlineGate(Column(gap: Theme.Gap, mailRows.Grow(), keepingNote)).Height(800))),
        sendingMailObj = new PopupUI(Kit.Dialog(
            Kit.Header(MailWords.Write, CloseForm),
            Row(gap: Theme.Gap, recipientCrest, Column(gap: 0, Kit.Caption(MailWords.Recipient), recipientText).Grow()),
            textField,
            Column(gap: 8,
                Kit.Caption(MailWords.Gift),
                Row(gap: Theme.Gap,
                    kindDropdown.WhenChanged(_ => KindDropdownValue()).Grow(2),
                    valueDropdown.WhenChanged(_ => ValueDropdownValue()).Grow(3))),
            Row(gap: 10,
                Column(gap: 2, Kit.Strong(MailWords.Cost), Row(gap: Theme.Gap, purseText, shortNote)).Grow(),
                Kit.Coins(34),
                costText).On(Theme.WellSurface).Pad(18, Theme.Gap),
            sendButton = Kit.Primary(MailWords.Send, BtnSending, Icon.PaperPlaneTilt))));

    /// <summary>
    /// The header takes this method while the popup is still being built. The field is read when
    /// the player closes the mailbox, and is set by then.
    /// </summary>
    void CloseMailbox() => reciveMailObj.BtnPopupOff();

    void CloseForm() => sendingMailObj.BtnPopupOff();
}
