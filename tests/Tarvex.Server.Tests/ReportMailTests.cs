namespace Tarvex.Server.Tests;

public class ReportMailTests
{
    const string Subject = "[TARVEX]버그 및 건의";
    const string Body = "내 Uid: 1\n.\nThe boxes, they never open";

    [Fact]
    public async Task AReportArrivesOverStartTlsAndAFloodDoesNot()
    {
        using var smtp = new MailServer("localhost");
        var log = new ServerLog();
        using var server = ServerFor(smtp, trusted: true, log);
        var ann = await Manager.Join(server, "Ann");

        await ann.Client.ReportMail.SendAsync(Subject, Body);
        await Assert.ThrowsAsync<BackendException>(() => ann.Client.ReportMail.SendAsync(Subject, Body));
        await Eventually.True(() => server.Operator.Reports().Count == 0);

        var (message, wasSecure) = Assert.Single(smtp.Received);
        Assert.True(wasSecure);
        Assert.Equal(["game@example.com:hunter2"], smtp.Logins);
        Assert.Equal((Subject, Body), (message.Subject, message.TextBody!.ReplaceLineEndings("\n").TrimEnd()));
        Assert.Equal("operators@example.com", message.To.ToString());
        Assert.Equal(ann.Id, message.Headers["X-Tarvex-User"]);
        Assert.DoesNotContain("hunter2", string.Concat(log.Lines));
    }

    [Theory]
    [InlineData("localhost", false)]
    [InlineData("another.example", true)]
    [InlineData(null, true)]
    public async Task AMailServerWithoutAValidCertificateReceivesNothingAndTheReportWaits(string? certifiedHost, bool trusted)
    {
        using var smtp = new MailServer(certifiedHost);
        var log = new ServerLog();
        using var server = ServerFor(smtp, trusted, log);
        var ann = await Manager.Join(server, "Ann");

        await ann.Client.ReportMail.SendAsync(Subject, Body);
        await Eventually.True(() => log.Lines.Any(line => line.Contains("could not be mailed")));
        Assert.Empty(smtp.Logins);
        Assert.Empty(smtp.Received);
        var kept = Assert.Single(server.Operator.Reports());
        Assert.Equal((ann.Id, Subject, Body), (kept.UserId, kept.Subject, kept.Body));
    }

    [Fact]
    public async Task WithNoMailServerReportsWaitForOperatorsOrForOneToBeSet()
    {
        using var server = new TestServer();
        var ann = await Manager.Join(server, "Ann");
        await ann.Client.ReportMail.SendAsync(Subject, "first");
        await ann.Client.ReportMail.SendAsync(Subject, "second");

        string listed = Run(server, OperatorVerb.Reports);
        Assert.Contains($"from {ann.Id}\n{Subject}\nfirst\n", listed);
        long first = server.Operator.Reports()[0].Id;
        Assert.Equal("Removed 1 reports.", Run(server, OperatorVerb.ClearReports, $"{first}"));
        Assert.Equal("second", Assert.Single(server.Operator.Reports()).Body);
        Assert.Throws<OperatorException>(() => Run(server, OperatorVerb.ClearReports, "all"));

        using var smtp = new MailServer("localhost");
        server.Restart(options => options with { Mail = smtp.Options() });
        await Eventually.True(() => server.Operator.Reports().Count == 0);
        Assert.Equal("second", Assert.Single(smtp.Received).Message.TextBody!.TrimEnd());
        Assert.Equal("No report is waiting.", Run(server, OperatorVerb.Reports));
    }

    static string Run(TestServer server, OperatorVerb verb, string target = "") =>
        new OperatorCommand(verb, target).Run(server.Operator);

    static TestServer ServerFor(MailServer smtp, bool trusted, ServerLog? log = null) =>
        new(log: log, configure: options => options with { Mail = smtp.Options(trusted), Limits = new() { ReportMails = 1 } });
}
