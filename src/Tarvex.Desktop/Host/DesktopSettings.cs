/*
 * Turns appsettings.json and the environment into one checked record before anything else of the
 * game starts. Load reads the raw values, settles the data folder, binds the sections and checks
 * them, and lastly resolves the key file, which may be relative to that folder. A value that a
 * check refuses ends in a StartupException naming the setting, which Main prints before it returns
 * 1.
 */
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
        // Missing and empty both mean the user's own folder. A relative path is resolved against
        // the current directory, not the program's folder.
        string dataFolder = values[nameof(DataFolder)] is { Length: > 0 } chosen
            ? FullPath(chosen, nameof(DataFolder))
            : UsersDataFolder();
        // The two pages are read from the top level and replace whatever the Operator section
        // bound, even when they are empty.
        var game = Bind<GameSettings>(values, "Operator") with
        {
            StorePage = ReadPage(values, nameof(GameSettings.StorePage)),
            DonationPage = ReadPage(values, nameof(GameSettings.DonationPage)),
        };
        var online = Checked(Bind<BackendOptions>(values, nameof(Online)));
        return new DesktopSettings(dataFolder, ReadLogLevel(values), game, ReadServer(values, online),
            online with { KeyFile = KeyPath(dataFolder, online.KeyFile) });
    }

    /// <summary>A key file that could never be made would keep every run offline, with no word of the setting.</summary>
    static string KeyPath(string dataFolder, string setting)
    {
        const string name = $"{nameof(Online)}:{nameof(BackendOptions.KeyFile)}";
        // Combine lets an absolute setting stand alone, while "account.key" lands in the data
        // folder.
        string path = FullPath(Path.Combine(dataFolder, setting), name);
        // An empty setting is tested for itself, since it combines to the data folder, whose own
        // name would pass for a file's.
        if (setting.Trim() == "" || Path.EndsInDirectorySeparator(setting) || Path.GetFileName(path) is "" or "." or "..")
            throw new StartupException($"the setting {name} must name a file, such as account.key.");
        // Climbs from the nearest parent to the root, where GetDirectoryName gives null. Folders
        // that do not exist yet pass; only a file in the way is refused.
        for (string? folder = Path.GetDirectoryName(path); folder != null; folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(folder))
                throw new StartupException($"the setting {name} leads through {folder}, which is a file and not a folder.");
        }
        return path;
    }

    /// <summary>Refuses the values with which the client would fail every call, and so run the game offline unasked.</summary>
    static BackendOptions Checked(BackendOptions online)
    {
        static StartupException Refusal(string name, string rule) => new($"the setting {nameof(Online)}:{name} must be {rule}.");

        // This also refuses Timeout.InfiniteTimeSpan, which is minus one millisecond.
        if (online.Timeout <= TimeSpan.Zero)
            throw Refusal(nameof(online.Timeout), "a positive time, such as 00:00:15");
        if (online.MaxReconnectDelay < TimeSpan.Zero)
            throw Refusal(nameof(online.MaxReconnectDelay), "a time that is not negative, such as 00:00:03");
        // No address at all is accepted; a relative one is refused.
        if (online.ProbeUrl is { } probe && !Browser.IsWebPage(probe))
            throw Refusal(nameof(online.ProbeUrl), "an http or https address");
        if (online.TimePort is < 1 or > ushort.MaxValue)
            throw Refusal(nameof(online.TimePort), $"a port from 1 to {ushort.MaxValue}");
        return online;
    }

    /// <summary>
    /// Makes a path absolute without touching the disk for its existence, and names the setting
    /// when the path is malformed.
    /// </summary>
    static string FullPath(string path, string name)
    {
        try
        {
            return Path.GetFullPath(path);
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new StartupException($"the setting {name} is not a path that can be used: {error.Message}");
        }
    }

    /// <summary>Binding takes reflection, which a start with no such section is spared.</summary>
    static T Bind<T>(IConfiguration values, string name) where T : new()
    {
        try
        {
            // A missing section, or one that binds to null, gives the type's own defaults. A value
            // that cannot be converted, such as a word for a time, throws the
            // InvalidOperationException caught below.
            return values.GetSection(name) is var section && section.Exists() ? section.Get<T>() ?? new T() : new T();
        }
        catch (InvalidOperationException error)
        {
            throw new StartupException($"a setting under {name} makes no sense: {error.Message}");
        }
    }

    static Uri? ReadServer(IConfiguration values, BackendOptions online)
    {
        // ReadPage has already proved the text an absolute http or https address, so the Uri
        // constructor below cannot fail on it.
        if (ReadPage(values, nameof(Server)) is not { Length: > 0 } text)
            return null;
        var address = new Uri(text);
        // Plain http passes only to this same machine, such as localhost, or when
        // Online:AllowInsecureHttp is true.
        return address.Scheme == Uri.UriSchemeHttps || address.IsLoopback || online.AllowInsecureHttp
            ? address
            : throw new StartupException("the setting Server must be an https address, unless Online:AllowInsecureHttp is true.");
    }

    static IConfiguration Read(string path)
    {
        // The file is optional, so a folder in its place would otherwise pass for no file at all.
        if (Directory.Exists(path))
            throw new StartupException($"{path} cannot be read: it is a folder, not a file.");
        try
        {
            // The later source wins, so variables go last. The prefix is stripped and a double
            // underscore separates sections: TARVEX_Online__Timeout sets Online:Timeout.
            return new ConfigurationBuilder().AddJsonFile(path, optional: true).AddEnvironmentVariables("TARVEX_").Build();
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The provider wraps a parse error in more general ones; the innermost says what is
            // wrong in the JSON.
            throw new StartupException($"{path} cannot be read: {error.GetBaseException().Message}");
        }
    }

    /// <summary>
    /// A missing level means Information, but an empty one fails to parse and is refused. Case does
    /// not matter.
    /// </summary>
    static LogLevel ReadLogLevel(IConfiguration values) =>
        Enum.TryParse(values[nameof(LogLevel)] ?? nameof(LogLevel.Information), ignoreCase: true, out LogLevel level)
            ? level
            : throw new StartupException($"the setting LogLevel must be one of {string.Join(", ", Enum.GetNames<LogLevel>())}.");

    /// <summary>
    /// Gives "" for a missing page, never null, and otherwise the text just as it was set.
    /// </summary>
    static string ReadPage(IConfiguration values, string name)
    {
        var page = values[name] ?? "";
        return page == "" || (Uri.TryCreate(page, UriKind.Absolute, out var address) && Browser.IsWebPage(address))
            ? page
            : throw new StartupException($"the setting {name} must be empty or an http or https address.");
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise the result
    /// would be empty and the joined path relative. FolderLock.Take creates the folder later.
    /// </summary>
    static string UsersDataFolder() => Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Program.Name);
}
