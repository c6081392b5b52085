/*
 * Builds the report form once, in the constructor; ShowMail then retitles and empties the same
 * controls at each opening, and BtnSend reads them.
 */
namespace Tarvex.Game;

public sealed partial class SendMail
{
    const int MessageLimit = 2000;
    const int AddressLimit = 254;

    public readonly PopupUI mailObj;
    public readonly InputField messageField = Kit.TextArea(ServiceWords.ReportHint, MessageLimit).Height(320);
    public readonly InputField emailField = Kit.Field(ServiceWords.ReplyAddress, AddressLimit, Icon.EnvelopeSimple);
    public readonly Button sendButton;

    readonly Label title = Kit.Heading().Grow();

    /// <summary>
    /// Field initialisers run before this body, so title and both fields exist when the dialog
    /// takes them in.
    /// </summary>
    public SendMail() => Add(mailObj = new PopupUI(Kit.Dialog(
        Row(gap: Theme.Gap, title, Kit.CloseButton(Close)),
        Column(gap: Theme.Gap, emailField, messageField, Kit.Caption(ServiceWords.ReportFacts).Wrapped()),
        sendButton = Kit.Primary(ServiceWords.SendReport, BtnSend, Icon.PaperPlaneTilt))));

    void Close() => mailObj.BtnPopupOff();
}
