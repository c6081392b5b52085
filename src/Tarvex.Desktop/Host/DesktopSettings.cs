using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Tarvex.Desktop;

/// <summary>The settings of appsettings.json, each of which a variable such as TARVEX_LogLevel overrides.</summary>
sealed record DesktopSettings(string DataFolder, LogLevel LogLevel, GameSettings Game)
{
    const string FileName = "appsettings.json";

    /// <exception cref="StartupException">The file is malformed, or a value makes no sense.</exception>
    public static DesktopSettings Load(string folder)
    {
        var values = Read(Path.Join(folder, FileName));
        return new DesktopSettings(
            values[nameof(DataFolder)] is { Length: > 0 } chosen ? Path.GetFullPath(chosen) : UsersDataFolder(),
            ReadLogLevel(values),
            new GameSettings
            {
                StorePage = ReadPage(values, nameof(GameSettings.StorePage)),
                DonationPage = ReadPage(values, nameof(GameSettings.DonationPage)),
            });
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
