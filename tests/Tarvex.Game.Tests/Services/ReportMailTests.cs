using static Tarvex.Game.SendMail;

namespace Tarvex.Game.Tests;

public sealed class ReportMailTests
{
    static SendMail Form => SendMail.instance;

    [Theory]
    [InlineData(mailType.BugNSuggestions, "Bug or suggestion", "^It broke$")]
    [InlineData(mailType.Report, "Report a team", "^신고 Uid: abc/Cheats\nIt broke$")]
    [InlineData(mailType.myBen, "Suspension appeal", "^입력 이메일: me@example.com\n밴 사유: .*\nIt broke$")]
    public void A_report_reaches_the_operators_with_the_lines_of_its_kind(mailType kind, string title, string ending)
    {
        using var smtp = new MailServer("localhost");
        using var online = new OnlineWorld(options => options with { Mail = smtp.Options() });
        var game = online.Join();
        game.Scene.Get<PopupTeam>().multiTeam = new MultiTeam { multiID = "abc", teamName = "Cheats" };

        Form.BtnMail((int)kind);
        if (kind == mailType.myBen)
            game.Fill(Form.emailField, "me@example.com");
        game.Fill(Form.messageField, "It broke");
        game.Tap(Form.sendButton);
        online.RunUntil(() => !smtp.Received.IsEmpty && !game.Scene.AwaitsOutsideWork);
        game.Run(1);

        var mail = Assert.Single(smtp.Received).Message;
        string[] lines = mail.TextBody!.ReplaceLineEndings("\n").TrimEnd().Split('\n');
        Assert.Equal($"[TARVEX]{title}", mail.Subject);
        Assert.Equal([$"내 Uid: {GoogleLogin.instance.uid}", "구글 이메일: ", "내 모델: ", "내 OS: ", "내 버전: 1.0"], lines[..5]);
        Assert.Matches(ending, string.Join('\n', lines[5..]));
        Assert.False(Form.mailObj.IsOpen || PopupMassage.instance.popupObjMain.IsOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_player_is_told_when_there_is_no_mail_server_or_no_connection(bool signedIn)
    {
        using var online = new OnlineWorld();
        var game = signedIn ? online.Join() : online.Add(GameDriver.WithCareer(), "player");

        game.Tap("Menu");
        game.Tap("Report a bug or an idea");
        game.Tap(Form.sendButton);
        game.RunUntil(() => game.Shows(ServiceWords.ReportFailed.Text));
        Assert.Contains(game.Log.Lines, line => line.Contains("report failed"));
    }

    [Theory, BothLanguages]
    public void The_form_looks_right(string language)
    {
        using var game = GameDriver.WithCareer(language: language);
        Form.ShowMail(mailType.myBen);
        game.Run(1);
        game.Photograph("report-appeal");

        Form.ShowMail(mailType.BugNSuggestions);
        game.Fill(Form.messageField, "The playoffs began although two rounds of the league were still to be played.");
        game.Run(1);
        game.Photograph("report-bug");
        game.Tap(Form.sendButton);
        game.Run(1);
        game.Photograph("report-failed");
    }
}
