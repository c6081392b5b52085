/*
 * Checks the form for reports to the operators, from typing to the answer shown to the player. A
 * report goes to a mail server if the online world has one and is otherwise kept for the
 * operators. Tests open the form through BtnMail, ShowMail or the menu, fill and send it, then
 * wait for the message of success or failure. On success the form closes; on failure the player
 * gets the text back. The form is reached through one static instance, which belongs to the game
 * started in the test.
 */
using Tarvex.Server;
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
        // Declared before the world, so it is disposed after it and outlives the client that sends
        // to it.
        using var smtp = new MailServer("localhost");
        using var online = new OnlineWorld(options => options with { Mail = smtp.Options() });
        var game = online.Join();
        // The report about a team takes its uid and name from this popup, giving "abc/Cheats". The
        // other two kinds must not mention it, which their patterns check.
        game.Scene.Get<PopupTeam>().multiTeam = new MultiTeam { multiID = "abc", teamName = "Cheats" };

        Form.BtnMail((int)kind);
        // The appeal is the kind that asks for an address, and its text repeats it.
        if (kind == mailType.myBen)
            game.Fill(Form.emailField, "me@example.com");
        game.Fill(Form.messageField, "It broke");
        game.Tap(Form.sendButton);
        online.RunUntil(() => !smtp.Received.IsEmpty);
        // The server has the mail before the client has handled the answer, so wait for that too;
        // the second after it lets the form close and the message appear.
        online.RunUntil(() => !game.Scene.AwaitsOutsideWork);
        game.Run(1);

        var mail = Assert.Single(smtp.Received).Message;
        // Mail may come with other line ends and a trailing one, so both are evened out before the
        // lines are counted.
        string[] lines = mail.TextBody!.ReplaceLineEndings("\n").TrimEnd().Split('\n');
        Assert.Equal($"[TARVEX]{title}", mail.Subject);
        // Five lines head a report of any kind. The address, model and system are empty in this
        // set-up, yet their labels stay.
        Assert.Equal([$"내 Uid: {GoogleLogin.instance.uid}", "구글 이메일: ", "내 모델: ", "내 OS: ", "내 버전: 1.0"], lines[..5]);
        Assert.Matches(ending, string.Join('\n', lines[5..]));
        Assert.False(Form.mailObj.IsOpen);
        Assert.True(game.Shows(ServiceWords.ReportReceived.Text));
    }

    [Fact]
    public void With_no_mail_server_the_report_is_kept_and_the_player_told_that_it_has_arrived()
    {
        // This world has no Mail option, so the report ends up in the list that the operators
        // read.
        using var online = new OnlineWorld();
        var game = online.Join();

        game.Tap("Menu");
        game.Tap("Report a bug or an idea");
        game.Fill(Form.messageField, "It broke");
        game.Tap(Form.sendButton);
        game.RunUntil(() => game.Shows(ServiceWords.ReportReceived.Text));
        game.Run(1);
        Assert.False(Form.mailObj.IsOpen);
        // The stored body has the header lines first, so the typed text is compared at its end.
        Assert.EndsWith("\nIt broke", Assert.Single(online.Operator.Reports()).Body);
    }

    [Fact]
    public void A_report_that_does_not_arrive_is_given_back_as_it_was_typed()
    {
        using var online = new OnlineWorld();
        // The game is added but not launched, so it has no connection and the report must fail.
        var game = online.Add(GameDriver.WithCareer(), "player");

        Form.BtnMail((int)mailType.myBen);
        game.Fill(Form.emailField, "me@example.com");
        game.Fill(Form.messageField, "Please look again");
        game.Tap(Form.sendButton);
        game.RunUntil(() => game.Shows(ServiceWords.ReportFailed.Text));
        Assert.Contains(game.Log.Lines, line => line.Contains("report failed"));
        // The failure message lies over the form; it is confirmed before the form is checked.
        game.Tap(Words.Ok.Text);
        Assert.True(Form.mailObj.IsOpen);
        // The kind must survive as well as the texts, or a second try would go out as another sort
        // of report.
        Assert.Equal((mailType.myBen, "me@example.com", "Please look again"),
            (Form.type, Form.emailField.Text, Form.messageField.Text));
    }

    [Theory, BothLanguages]
    public void The_form_looks_right(string language)
    {
        // There is no online world here, which makes the sending below fail and brings up the
        // message for the last picture.
        using var game = GameDriver.WithCareer(language: language);
        Form.ShowMail(mailType.myBen);
        game.Run(1);
        game.Photograph("report-appeal");

        Form.ShowMail(mailType.BugNSuggestions);
        // A long sentence shows how the field wraps its text.
        game.Fill(Form.messageField, "The playoffs began although two rounds of the league were still to be played.");
        game.Run(1);
        game.Photograph("report-bug");
        game.Tap(Form.sendButton);
        game.RunUntil(() => game.Shows(ServiceWords.ReportFailed.Text));
        game.Run(1);
        game.Photograph("report-failed");
    }

    [Theory, BothLanguages]
    public void A_report_that_the_operators_have_no_room_for_says_so_and_is_given_back(string language)
    {
        // With room for one report, the first is accepted and fills the store, so the second is
        // refused with its own message rather than the general failure.
        using var online = new OnlineWorld(options => options with { Limits = LimitOptions.None with { ReportsKept = 1 } });
        var game = online.Join(language: language);
        Form.ShowMail(mailType.BugNSuggestions);
        game.Fill(Form.messageField, "The playoffs began too early.");
        game.Tap(Form.sendButton);
        online.RunUntil(() => game.Shows(ServiceWords.ReportReceived.Text));
        // The thanks must be confirmed before the form is opened again.
        game.Tap(Words.Ok.Text);

        Form.ShowMail(mailType.BugNSuggestions);
        game.Fill(Form.messageField, "The playoffs began too early again.");
        game.Tap(Form.sendButton);
        online.RunUntil(() => game.Shows(ServiceWords.ReportsFull.Text));
        game.Run(1);
        game.Photograph("report-operators-full");
        game.Tap(Words.Ok.Text);
        // The second text is still there after the refusal, so nothing the player typed is lost.
        Assert.Equal("The playoffs began too early again.", Form.messageField.Text);
    }

    [Theory, BothLanguages]
    public void The_thanks_for_a_report_look_right(string language)
    {
        using var online = new OnlineWorld();
        // Joined in the language under test, so that the picture shows the thanks in that
        // language.
        var game = online.Join(language: language);
        Form.ShowMail(mailType.BugNSuggestions);
        game.Fill(Form.messageField, "The playoffs began too early.");
        game.Tap(Form.sendButton);
        game.RunUntil(() => game.Shows(ServiceWords.ReportReceived.Text));
        game.Run(1);
        game.Photograph("report-received");
    }
}
