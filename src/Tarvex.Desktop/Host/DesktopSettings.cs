using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Tarvex.Backend;

namespace Tarvex.Desktop;

/// <summary>The settings of appsettings.json, each of which a variable such as TARVEX_LogLevel overrides.</summary>
/// <param name="Server">Null for the server inside the game.</param>
sealed record DesktopSettings(string DataFolder, LogLevel LogLevel, GameSettings Game, Uri? Server, BackendOptions Online)
{
    const string FileName = "appsettings.json";

    /// <exception cref="StartupException">The file is malformed, or a value makes no sense.</exception>
    public static DesktopSettings Load(string folder)
    {
        var values = Read(Path.Join(folder, FileName));
        string dataFolder = values[nameof(DataFolder)] is { Length: > 0 } chosen ? Path.GetFullPath(chosen) : UsersDataFolder();
        var game = Bind<GameSettings>(values, "Operator") with
        {
            StorePage = ReadPage(values, nameof(GameSettings.StorePage)),
            DonationPage = ReadPage(values, nameof(GameSettings.DonationPage)),
        };
        var online = Bind<BackendOptions>(values, nameof(Online));
        return new DesktopSettings(dataFolder, ReadLogLevel(values), game, ReadServer(values, online),
            online with { KeyFile = Path.Combine(dataFolder, online.KeyFile) });
    }

    /// <summary>Binding takes reflection, which a start with no such section is spared.</summary>
    static T Bind<T>(IConfiguration values, string name) where T : new()
    {
        try
        {
            return values.GetSection(name) is var section && section.Exists() ? section.Get<T>() ?? new T() : new T();
        }
        catch (InvalidOperationException error)
        {
            throw new StartupException($"a setting under {name} makes no sense: {error.Message}");
        }
    }

    static Uri? ReadServer(IConfiguration values, BackendOptions online)
    {
        if (ReadPage(values, nameof(Server)) is not { Length: > 0 } text)
            return null;
        var address = new Uri(text);
        return address.Scheme == Uri.UriSchemeHttps || address.IsLoopback || online.AllowInsecureHttp
            ? address
            : throw new StartupException("the setting Server must be an https address, unless Online:AllowInsecureHttp is true.");
    }

    static IConfiguration Read(string path)
    {
        try
        {
            return new ConfigurationBuilder().AddJsonFile(path, optional: true).AddEnvironmentVariables("TARVEX_").Build();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path} cannot be read: {error.GetBaseException().Message}");
        }
    }

    static LogLevel ReadLogLevel(IConfiguration values) =>
        Enum.TryParse(values[nameof(LogLevel)] ?? nameof(LogLevel.Information), ignoreCase: true, out LogLevel level)
            ? level
            : throw new StartupException($"the setting LogLevel must be one of {string.Join(", ", Enum.GetNames<LogLevel>())}.");

    static string ReadPage(IConfiguration values, string name)
    {
        var page = values[name] ?? "";
        return page == "" || (Uri.TryCreate(page, UriKind.Absolute, out var address) && Browser.IsWebPage(address))
            ? page
            : throw new StartupException($"the setting {name} must be empty or an http or https address.");
    }

    static string UsersDataFolder() => Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Program.Name);
}
