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

        var (message, wasSecure) = Assert.Single(smtp.Received);
        Assert.True(wasSecure);
        Assert.Equal(["game@example.com:hunter2"], smtp.Logins);
        Assert.Equal((Subject, Body), (message.Subject, message.TextBody!.ReplaceLineEndings("\n").TrimEnd()));
        Assert.Equal("operators@example.com", message.To.ToString());
        Assert.DoesNotContain("hunter2", string.Concat(log.Lines));
    }

    [Theory]
    [InlineData("localhost", false)]
    [InlineData("another.example", true)]
    [InlineData(null, true)]
    public async Task AMailServerWithoutAValidCertificateReceivesNothing(string? certifiedHost, bool trusted)
    {
        using var smtp = new MailServer(certifiedHost);
        using var server = ServerFor(smtp, trusted);
        var ann = await Manager.Join(server, "Ann");

        await Assert.ThrowsAsync<BackendException>(() => ann.Client.ReportMail.SendAsync(Subject, Body));
        Assert.Empty(smtp.Logins);
        Assert.Empty(smtp.Received);
    }

    [Fact]
    public async Task WithNoMailServerTheReportFails()
    {
        using var server = new TestServer();
        var ann = await Manager.Join(server, "Ann");

        await Assert.ThrowsAsync<BackendException>(() => ann.Client.ReportMail.SendAsync(Subject, Body));
    }

    static TestServer ServerFor(MailServer smtp, bool trusted, ServerLog? log = null) =>
        new(log: log, configure: options => options with { Mail = smtp.Options(trusted), Limits = new() { ReportMails = 1 } });
}
