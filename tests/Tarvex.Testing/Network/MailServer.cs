using System.Buffers;
using System.Collections.Concurrent;
using System.IO.Pipelines;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.IO;
using SmtpServer.Net;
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
        // Listening before the constructor returns, on a port that nothing else can take in between.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;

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
        services.Add((IEndpointListenerFactory)new Bound(listener));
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

    /// <summary>Hands the library the socket that is already listening, rather than having it bind the port again.</summary>
    sealed class Bound(TcpListener listener) : IEndpointListenerFactory, IEndpointListener
    {
        public IEndpointListener CreateListener(IEndpointDefinition endpointDefinition) => this;

        public async Task<ISecurableDuplexPipe> GetPipeAsync(ISessionContext context, CancellationToken cancellation)
        {
            var client = await listener.AcceptTcpClientAsync(cancellation);
            context.Properties[EndpointListener.LocalEndPointKey] = client.Client.LocalEndPoint!;
            context.Properties[EndpointListener.RemoteEndPointKey] = client.Client.RemoteEndPoint!;
            return new Connection(client);
        }

        public void Dispose() => listener.Stop();
    }

    /// <summary>One client's connection, which STARTTLS moves onto TLS.</summary>
    sealed class Connection(TcpClient client) : ISecurableDuplexPipe
    {
        Stream stream = client.GetStream();

        public PipeReader Input { get; private set; } = PipeReader.Create(client.GetStream());
        public PipeWriter Output { get; private set; } = PipeWriter.Create(client.GetStream());
        public bool IsSecure => stream is SslStream;
        public SslProtocols SslProtocol => (stream as SslStream)?.SslProtocol ?? SslProtocols.None;

        public async Task UpgradeAsync(X509Certificate certificate, SslProtocols protocols, CancellationToken cancellation)
        {
            var secure = new SslStream(stream);
            await secure.AuthenticateAsServerAsync(
                new SslServerAuthenticationOptions { ServerCertificate = certificate, EnabledSslProtocols = protocols },
                cancellation);
            (stream, Input, Output) = (secure, PipeReader.Create(secure), PipeWriter.Create(secure));
        }

        public void Dispose()
        {
            stream.Dispose();
            client.Dispose();
        }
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
