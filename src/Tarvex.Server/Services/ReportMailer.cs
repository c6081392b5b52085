using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Tarvex.Server;

/// <summary>Mails players' reports to the operators, over STARTTLS and only to a server whose certificate is valid.</summary>
sealed class ReportMailer(MailOptions options, ILogger log)
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(12);

    /// <summary>
    /// Mails the reports in order over one connection, until the mail server fails, and tells of each that it has
    /// taken or refused for good, with the refusal. Those it was not told of are still to be sent.
    /// </summary>
    public async Task SendAsync(IReadOnlyList<KeptReport> reports, Func<KeptReport, string?, Task> done, CancellationToken stop)
    {
        if (reports.Count == 0)
            return;
        var current = reports[0];
        try
        {
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(stop);
            deadline.CancelAfter(Timeout);
            using var smtp = new SmtpClient();
            if (options.TrustedRootFile is not null)
                smtp.ServerCertificateValidationCallback = IsSignedByTrustedRoot;
            await smtp.ConnectAsync(options.Host, options.Port, SecureSocketOptions.StartTls, deadline.Token);
            await smtp.AuthenticateAsync(options.Account, options.Password, deadline.Token);
            foreach (var report in reports)
            {
                current = report;
                deadline.CancelAfter(Timeout);
                string? refusal = await TrySendAsync(smtp, report, deadline.Token);
                if (refusal is null)
                    log.LogInformation("Mailed a report of {User}", report.UserId);
                else
                    log.LogError("The mail server refused a report of {User} for good: {Reason}", report.UserId, refusal);
                await done(report, refusal);
            }
            await smtp.DisconnectAsync(quit: true, deadline.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        catch (Exception failure)
        {
            log.LogError("A report of {User} could not be mailed: {Reason}", current.UserId, failure.Message);
        }
    }

    /// <summary>Null when the mail server has taken the report; its reason when it has refused that one mail for good.</summary>
    async Task<string?> TrySendAsync(SmtpClient smtp, KeptReport report, CancellationToken stop)
    {
        using var message = new MimeMessage { Subject = report.Subject, Body = new TextPart("plain") { Text = report.Body } };
        message.From.Add(MailboxAddress.Parse(options.Account));
        message.To.Add(MailboxAddress.Parse(options.Recipient));
        // The id in the body is the client's word; this one is the server's.
        message.Headers.Add("X-Tarvex-User", report.UserId);
        try
        {
            await smtp.SendAsync(message, stop);
            return null;
        }
        catch (SmtpCommandException refused) when (IsForGood(refused))
        {
            return $"{(int)refused.StatusCode} {refused.Message}".TrimEnd();
        }
    }

    /// <summary>
    /// A permanent refusal of this one mail. A refused sender or recipient would refuse every report alike, so those
    /// wait for the operator to mend the settings.
    /// </summary>
    static bool IsForGood(SmtpCommandException refused) =>
        refused.ErrorCode == SmtpErrorCode.MessageNotAccepted && (int)refused.StatusCode >= 500;

    bool IsSignedByTrustedRoot(object sender, X509Certificate? certificate, X509Chain? offered, SslPolicyErrors errors)
    {
        if ((errors & ~SslPolicyErrors.RemoteCertificateChainErrors) != 0 || certificate is not X509Certificate2 leaf)
            return false;
        using var chain = new X509Chain();
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        chain.ChainPolicy.CustomTrustStore.ImportFromPemFile(options.TrustedRootFile!);
        chain.ChainPolicy.ExtraStore.AddRange(offered?.ChainPolicy.ExtraStore ?? []);
        return chain.Build(leaf);
    }
}
