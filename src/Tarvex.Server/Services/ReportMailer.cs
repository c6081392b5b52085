using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Tarvex.Server;

/// <summary>Mails a player's report to the operators, over STARTTLS and only to a server whose certificate is valid.</summary>
sealed class ReportMailer(MailOptions options, ILogger log)
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(12);

    /// <summary>False when the mail server has not taken the mail, which is then still to be sent.</summary>
    public async Task<bool> TrySendAsync(string userId, ReportRequest report, CancellationToken stop)
    {
        try
        {
            using var message = new MimeMessage { Subject = report.Subject, Body = new TextPart("plain") { Text = report.Body } };
            message.From.Add(MailboxAddress.Parse(options.Account));
            message.To.Add(MailboxAddress.Parse(options.Recipient));
            // The id in the body is the client's word; this one is the server's.
            message.Headers.Add("X-Tarvex-User", userId);

            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(stop);
            deadline.CancelAfter(Timeout);
            using var smtp = new SmtpClient();
            if (options.TrustedRootFile is not null)
                smtp.ServerCertificateValidationCallback = IsSignedByTrustedRoot;
            await smtp.ConnectAsync(options.Host, options.Port, SecureSocketOptions.StartTls, deadline.Token);
            await smtp.AuthenticateAsync(options.Account, options.Password, deadline.Token);
            await smtp.SendAsync(message, deadline.Token);
            await smtp.DisconnectAsync(quit: true, deadline.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            log.LogInformation("Mailed a report of {User}", userId);
            return true;
        }
        catch (Exception failure)
        {
            log.LogError("A report of {User} could not be mailed: {Reason}", userId, failure.Message);
            return false;
        }
    }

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
