/*
 * Follows a player's report from ReportMail.SendAsync into the server's list of waiting reports
 * and on to a mail server. A report leaves the list once it is mailed; one that cannot be
 * delivered stays there for operators to read and clear. Mailing happens after SendAsync has
 * returned, so the tests poll with Eventually.True before they look at what the mail server
 * received. ServerFor builds a server with mail set up, and Run carries out an operator command on
 * it.
 */
namespace Tarvex.Server.Tests;

public class ReportMailTests
{
    const string Subject = "[TARVEX]버그 및 건의";
    /// <summary>
    /// A line with only a dot ends a message in SMTP, and the Korean text lies outside ASCII, so
    /// both constants arrive unchanged only if the mail is encoded properly.
    /// </summary>
    const string Body = "내 Uid: 1\n.\nThe boxes, they never open";

    [Fact]
    public async Task AReportArrivesOverStartTlsAndAFloodDoesNot()
    {
        using var smtp = new MailServer("localhost");
        var log = new ServerLog();
        using var server = ServerFor(smtp, trusted: true, log);
        var ann = await Manager.Join(server, "Ann");

        await ann.Client.ReportMail.SendAsync(Subject, Body);
        // ServerFor allows one report mail, so the second is refused at once and the single
        // message received below is the first.
        await Assert.ThrowsAsync<BackendException>(() => ann.Client.ReportMail.SendAsync(Subject, Body));
        await Eventually.True(() => server.Operator.Reports().Count == 0);

        var (message, wasSecure) = Assert.Single(smtp.Received);
        Assert.True(wasSecure);
        Assert.Equal(["game@example.com:hunter2"], smtp.Logins);
        // Mail uses CRLF line ends and may add one at the close, so both are evened out before
        // comparing.
        Assert.Equal((Subject, Body), (message.Subject, message.TextBody!.ReplaceLineEndings("\n").TrimEnd()));
        Assert.Equal("operators@example.com", message.To.ToString());
        Assert.Equal(ann.Id, message.Headers["X-Tarvex-User"]);
        // The mail password must not appear in any log line.
        Assert.DoesNotContain("hunter2", string.Concat(log.Lines));
    }

    /// <summary>
    /// The cases are a certificate for the right host that is not trusted, a trusted one for
    /// another host, and no certificate at all.
    /// </summary>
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
        // The log line shows that an attempt was made and failed. Without this wait, the empty
        // lists below could pass before the server had tried.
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
        // A terminal would take these for commands: up a line, wipe it, reverse what follows.
        await ann.Client.ReportMail.SendAsync(Subject, "third\r\n\u001b[1A\u001b[2K\u202Eevil");

        string listed = Run(server, OperatorVerb.Reports);
        Assert.Contains($"from {ann.Id}\n{Subject}\nfirst\n", listed);
        Assert.Contains("third\\u000D\n\\u001B[1A\\u001B[2K\\u202Eevil\n", listed);
        Assert.DoesNotContain('\u001b', listed);
        long first = server.Operator.Reports()[0].Id;
        // Clearing takes the id of a report and removes the waiting ones up to it, here only the
        // first. A target that is no id, such as "all", is refused.
        Assert.Equal("Removed 1 reports.", Run(server, OperatorVerb.ClearReports, $"{first}"));
        Assert.Equal("second", server.Operator.Reports()[0].Body);
        Assert.Throws<OperatorException>(() => Run(server, OperatorVerb.ClearReports, "all"));

        using var smtp = new MailServer("localhost");
        // The restart brings in a mail server, and the reports kept until now go out oldest first.
        server.Restart(options => options with { Mail = smtp.Options() });
        await Eventually.True(() => server.Operator.Reports().Count == 0);
        Assert.Equal("second", smtp.Received.First().Message.TextBody!.TrimEnd());
        Assert.Equal("No report is waiting.", Run(server, OperatorVerb.Reports));
    }

    [Fact]
    public async Task AReportThatTheMailServerRefusesForGoodStaysListedAndHoldsBackNoOther()
    {
        // Limits are off so that one player can send three reports in a row.
        using var server = new TestServer(configure: options => options with { Limits = LimitOptions.None });
        var ann = await Manager.Join(server, "Ann");
        foreach (string text in (string[])["first", "refuse me", "third"])
            await ann.Client.ReportMail.SendAsync(Subject, text);

        using var smtp = new MailServer("localhost") { Refuses = message => message.TextBody?.Contains("refuse me") == true };
        server.Restart(options => options with { Mail = smtp.Options() });
        // The pattern asks for exactly one report left, and that one refused, so it also waits
        // until the other two are mailed.
        await Eventually.True(() => server.Operator.Reports() is [{ Refusal: not null }]);

        Assert.Equal(["first", "third"], smtp.Received.Select(mail => mail.Message.TextBody!.TrimEnd()));
        Assert.Equal("refuse me", server.Operator.Reports()[0].Body);
        Assert.Contains("Refused by the mail server: 554 The message is refused.", Run(server, OperatorVerb.Reports));
    }

    [Fact]
    public async Task TheReportsWaitingAndThoseFromOneAddressAreBoundedAndTheRefusalSaysWhy()
    {
        // Ann and Bob send from the same address. "first" and "second" fill the two places, so
        // "third" is refused as full and does not count for the address. Once the list is cleared,
        // "fourth" is the address's third report and is kept; "fifth" would be its fourth and is
        // refused.
        using var server = new TestServer(configure: options => options with
        {
            Limits = LimitOptions.None with { ReportsKept = 2, AddressReportsPerDay = 3 },
        });
        var (ann, bob) = (await Manager.Join(server, "Ann"), await Manager.Join(server, "Bob"));
        await ann.Client.ReportMail.SendAsync(Subject, "first");
        await ann.Client.ReportMail.SendAsync(Subject, "second");
        var full = await Assert.ThrowsAsync<BackendException>(() => bob.Client.ReportMail.SendAsync(Subject, "third"));
        Assert.Equal(Refusals.ReportsFull, Refusals.Of(full.Message));

        // The id of the last report clears the whole list.
        Run(server, OperatorVerb.ClearReports, $"{server.Operator.Reports()[^1].Id}");
        await bob.Client.ReportMail.SendAsync(Subject, "fourth");
        var fromOnePlace = await Assert.ThrowsAsync<BackendException>(() => bob.Client.ReportMail.SendAsync(Subject, "fifth"));
        Assert.Equal(Refusals.AddressReports, Refusals.Of(fromOnePlace.Message));
        Assert.Equal("fourth", Assert.Single(server.Operator.Reports()).Body);
    }

    static string Run(TestServer server, OperatorVerb verb, string target = "") =>
        new OperatorCommand(verb, target).Run(server.Operator);

    /// <summary>
    /// The limit of one report mail is what the flood test runs into.
    /// </summary>
    static TestServer ServerFor(MailServer smtp, bool trusted, ServerLog? log = null) =>
        new(log: log, configure: options => options with { Mail = smtp.Options(trusted), Limits = new() { ReportMails = 1 } });
}
