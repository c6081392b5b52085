using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>The form for bug reports and ideas, reports of another team, and ban appeals.</summary>
public sealed partial class SendMail : SceneView<SendMail>
{
    public enum mailType { myBen, Report, BugNSuggestions }

    const string SubjectPrefix = "[TARVEX]";

    public mailType type;

    string KindTitle => type switch
    {
        mailType.myBen => Script.Line(Script.ReportBanAppeal),
        mailType.Report => Script.Line(Script.ReportTeam),
        mailType.BugNSuggestions => Script.Line(Script.ReportBug),
        _ => "",
    };

    public void ShowMail(mailType mailType)
    {
        mailObj.PopupOn();
        type = mailType;
        title.Text = $"{Script.Line(Script.ReportHeading)}: {KindTitle}";
        messageField.Text = emailField.Text = "";
        emailField.Active = type == mailType.myBen;
    }

    public void BtnMail(int _mailType)
    {
        Click();
        ShowMail((mailType)_mailType);
    }

    public void BtnMenuMail()
    {
        FrontMenu.instance.OffMenu();
        BtnMail((int)mailType.BugNSuggestions);
    }

    public void BtnSend()
    {
        mailObj.BtnPopupOff();
        var typed = (Kind: type, Message: messageField.Text, Email: emailField.Text);
        Sending(SubjectPrefix + KindTitle, string.Join('\n', BodyLines()), whenFailed: () =>
        {
            ShowMail(typed.Kind);
            (messageField.Text, emailField.Text) = (typed.Message, typed.Email);
        });
    }

    /// <summary>
    /// Hands the mail to the server, which keeps it until a mail server has taken it. The player hears that it has
    /// arrived, or that it has not, and then gets back the form as it was typed.
    /// </summary>
    public void Sending(string _sub, string _dec, Action? whenFailed = null)
    {
        var sending = BackendCalls.Ask(backend => backend.ReportMail.SendAsync(_sub, _dec));
        Scene.WhenDone(sending, () =>
        {
            Log.Debug("Sending the report: success");
            Tell(ServiceWords.ReportReceived);
        }, failure =>
        {
            Log.Warning($"Sending the report failed: {failure.Message}");
            whenFailed?.Invoke();
            Tell(Refusals.Of(failure.Message) switch
            {
                Refusals.ReportsFull => ServiceWords.ReportsFull,
                Refusals.AddressReports => ServiceWords.AddressReports,
                _ => ServiceWords.ReportFailed,
            });
        });
    }

    /// <summary>The labels are for the operators, and so are the same in every language.</summary>
    IEnumerable<string> BodyLines()
    {
        var platform = GamePlatform.instance;
        yield return $"내 Uid: {GoogleLogin.instance.uid}";
        yield return $"구글 이메일: {GoogleLogin.instance.GetEmail()}";
        yield return $"내 모델: {platform.DeviceModel}";
        yield return $"내 OS: {platform.OperatingSystem}";
        yield return $"내 버전: {platform.AppVersion}";
        if (type == mailType.Report)
        {
            var reported = PopupTeam.instance.multiTeam;
            yield return $"신고 Uid: {reported.multiID}/{reported.teamName}";
        }
        else if (type == mailType.myBen)
        {
            yield return $"입력 이메일: {emailField.Text}";
            yield return $"밴 사유: {FBData.instance.RetrunBenTypeToString(FBData.instance.benScript)}";
        }

        yield return messageField.Text;
    }
}
