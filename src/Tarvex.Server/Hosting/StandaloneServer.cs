using System.Globalization;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using MimeKit;

namespace Tarvex.Server;

/// <summary>Runs the server as a process of its own, until it is told to stop.</summary>
static partial class StandaloneServer
{
    public static async Task RunAsync(string dataFolder, string? urls, int? sntpPort, TextWriter output)
    {
        CommandLine.CheckDataFolder(dataFolder);
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        string settingsFile = new ServerFolder(dataFolder).SettingsFile;
        try
        {
            builder.Configuration.AddInMemoryCollection([
                new("Urls", "http://127.0.0.1:7420"),
                new("Logging:LogLevel:Microsoft", "Warning"),
                // It would log with a stack trace what the server says in one line.
                new("Logging:LogLevel:Microsoft.Extensions.Hosting.Internal.Host", "Critical"),
            ])
            .AddJsonFile(settingsFile, optional: true)
            .AddEnvironmentVariables("TARVEX_");
        }
        catch (InvalidDataException failure)
        {
            throw new OperatorException($"{settingsFile} cannot be read: {failure.GetBaseException().Message}");
        }
        if (urls is not null)
            builder.Configuration.AddInMemoryCollection([new("Urls", urls)]);

        builder.Logging.AddConfiguration(builder.Configuration.GetSection("Logging")).AddSimpleConsole(console =>
        {
            console.SingleLine = true;
            console.TimestampFormat = "yyyy-MM-dd HH:mm:ss ";
        });
        builder.WebHost
            .UseKestrelHttpsConfiguration()
            .ConfigureKestrel(kestrel => kestrel.Configure(builder.Configuration.GetSection("Kestrel")));

        CheckUrls(builder.Configuration["Urls"]);
        var settings = Bind(builder.Configuration);
        var options = Checked(settings with { DataFolder = dataFolder, SntpPort = sntpPort ?? settings.SntpPort });
        await using var server = await StartAsync(builder, options);
        await output.WriteLineAsync($"Serving at {server.Address}");
        await server.WaitForShutdownAsync();
    }

    static ServerOptions Bind(IConfiguration settings)
    {
        try
        {
            return settings.Get<ServerOptions>() ?? new();
        }
        catch (InvalidOperationException failure)
        {
            // The binder names the setting and the value that it could not take.
            throw new OperatorException(failure.Message.ReplaceLineEndings(" "));
        }
    }

    /// <summary>Refuses the values that would stop the server later, or quietly mean something else than they say.</summary>
    static ServerOptions Checked(ServerOptions options)
    {
        static OperatorException Refusal(string name, string rule) => new($"The setting {name} must be {rule}.");

        if (options.SntpPort is < 0 or > ushort.MaxValue)
        {
            throw Refusal(
                $"{nameof(options.SntpPort)} (--sntp-port)", $"a UDP port from 1 to {ushort.MaxValue}, or 0 for any free one");
        }
        if (options.PublicUrl is { } link && !(link.IsAbsoluteUri && link.Scheme is "http" or "https"))
            throw Refusal(nameof(options.PublicUrl), "an http or https address, such as https://tarvex.example.com:7420");
        if (options.Mail.Port is < 1 or > ushort.MaxValue)
            throw Refusal($"{nameof(options.Mail)}:{nameof(options.Mail.Port)}", $"a port from 1 to {ushort.MaxValue}");

        // Otherwise every report would wait for ever, and the log would say why only when one is sent.
        (string Name, string Address)[] mailAddresses =
            [(nameof(options.Mail.Account), options.Mail.Account), (nameof(options.Mail.Recipient), options.Mail.Recipient)];
        foreach (var (name, address) in mailAddresses)
        {
            if (options.Mail.Host != "" && !MailboxAddress.TryParse(address, out _))
                throw Refusal($"Mail:{name}", "a mail address, as Mail:Host is set");
        }
        return options;
    }

    /// <summary>
    /// The framework would take a port that is no number for the scheme's own, and fail with a stack trace on one out of
    /// range or on another scheme.
    /// </summary>
    static void CheckUrls(string? urls)
    {
        foreach (string url in $"{urls}".Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (ListenAddress().Match(url) is not { Success: true } match
                || match.Groups["port"] is { Success: true } port
                && int.Parse(port.Value, CultureInfo.InvariantCulture) > ushort.MaxValue)
            {
                throw new OperatorException($"The setting Urls (--urls) takes http or https addresses with a port from 0 to "
                    + $"{ushort.MaxValue}, parted by ';', such as https://0.0.0.0:7420, not {url}.");
            }
        }
    }

    /// <summary>A host (a name, an address, or * and + for all), and a port unless it is the scheme's own.</summary>
    [GeneratedRegex(@"^https?://(\[[0-9A-Fa-f:.]+\]|[^:/\[\]]+)(:(?<port>[0-9]{1,5}))?/?$", RegexOptions.IgnoreCase)]
    private static partial Regex ListenAddress();

    static async Task<GameServer> StartAsync(WebApplicationBuilder builder, ServerOptions options)
    {
        try
        {
            return await GameServer.StartAsync(builder, options);
        }
        catch (GameServer.ListenFailure failure)
            when (Explained(failure.InnerException!, builder.Configuration, options) is { } words)
        {
            throw new OperatorException(words.ReplaceLineEndings(" "));
        }
    }

    /// <summary>What stopped the server from listening, in words that lead to the setting to change; null if unforeseen.</summary>
    static string? Explained(Exception failure, IConfiguration settings, ServerOptions options)
    {
        const string Certificate = "Kestrel:Certificates:Default";
        string named = settings[$"{Certificate}:Path"] is { } file ? $" {file}" : "";
        return failure switch
        {
            FileNotFoundException or DirectoryNotFoundException or UnauthorizedAccessException or CryptographicException =>
                $"The certificate{named} cannot be read: {failure.Message}",
            IOException => failure.Message,
            SocketException => $"The time service cannot take UDP port {options.SntpPort}: {failure.Message}",
            InvalidOperationException when $"{settings["Urls"]}".Contains("https:", StringComparison.OrdinalIgnoreCase) =>
                $"An https address needs a certificate: set {Certificate}:Path and KeyPath in "
                + $"{new ServerFolder(options.DataFolder).SettingsFile}, or as TARVEX_Kestrel__Certificates__Default__Path "
                + "and TARVEX_Kestrel__Certificates__Default__KeyPath.",
            _ => null,
        };
    }
}
