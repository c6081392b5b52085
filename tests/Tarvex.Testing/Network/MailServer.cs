using System.Buffers;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Protocol;
using SmtpServer.Storage;
using Tarvex.Server;

namespace Tarvex.Testing;

/// <summary>A real SMTP server on loopback, with a certificate of its own making.</summary>
public sealed class MailServer : IDisposable
{
    readonly CancellationTokenSource stop = new();

    /// <param name="certifiedHost">Null for a server that offers no TLS.</param>
    public MailServer(string? certifiedHost)
    {
        using (var portFinder = new TcpListener(IPAddress.Loopback, 0))
        {
            portFinder.Start();
            Port = ((IPEndPoint)portFinder.LocalEndpoint).Port;
        }

        var certificate = SelfSigned(certifiedHost ?? "unused");
        File.WriteAllText(CertificateFile, certificate.ExportCertificatePem());
        var options = new SmtpServerOptionsBuilder().ServerName("localhost").Endpoint(endpoint =>
        {
            endpoint.Endpoint(new IPEndPoint(IPAddress.Loopback, Port)).AuthenticationRequired();
            if (certifiedHost is null)
                endpoint.AllowUnsecureAuthentication();
            else
                endpoint.Certificate(certificate);
        });

        var services = new ServiceProvider();
        // Not the server itself, which the library disposes of after each message, and with it the server.
        services.Add((IMessageStore)new Store(this));
        services.Add(
            (IUserAuthenticator)new DelegatingUserAuthenticator((user, password) => Logins.Enqueue($"{user}:{password}")));
        _ = new SmtpServer.SmtpServer(options.Build(), services).StartAsync(stop.Token);
    }

    public int Port { get; }
    public string CertificateFile { get; } = Path.GetTempFileName();
    public ConcurrentQueue<string> Logins { get; } = [];
    public ConcurrentQueue<(MimeMessage Message, bool WasSecure)> Received { get; } = [];

    /// <summary>Which messages the server refuses for good, as one that holds a virus would be.</summary>
    public Func<MimeMessage, bool> Refuses { get; init; } = _ => false;

    /// <summary>The settings with which a game server sends through this one.</summary>
    public MailOptions Options(bool trusted = true) => new()
    {
        Host = "localhost",
        Port = Port,
        Account = "game@example.com",
        Password = "hunter2",
        Recipient = "operators@example.com",
        TrustedRootFile = trusted ? CertificateFile : null,
    };

    Task<SmtpResponse> Save(ISessionContext context, ReadOnlySequence<byte> buffer, CancellationToken cancellation)
    {
        var message = MimeMessage.Load(new MemoryStream(buffer.ToArray()), cancellation);
        if (Refuses(message))
            return Task.FromResult(new SmtpResponse(SmtpReplyCode.TransactionFailed, "The message is refused."));
        Received.Enqueue((message, context.Pipe.IsSecure));
        return Task.FromResult(SmtpResponse.Ok);
    }

    public void Dispose()
    {
        stop.Cancel();
        File.Delete(CertificateFile);
    }

    sealed class Store(MailServer server) : MessageStore
    {
        public override Task<SmtpResponse> SaveAsync(
            ISessionContext context, IMessageTransaction transaction, ReadOnlySequence<byte> buffer, CancellationToken cancellation) =>
            server.Save(context, buffer, cancellation);
    }

    static X509Certificate2 SelfSigned(string host)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={host}", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName(host);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        // Windows serves TLS only with a key that has been through a file.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
    }
}
