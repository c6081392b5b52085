using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Tarvex.Desktop;

/// <summary>Wires the game to this computer.</summary>
static class Program
{
    public const string Name = "Tarvex";

    /// <param name="arguments">An invite link, if the game is to open one.</param>
    static int Main(string[] arguments)
    {
        try
        {
            Run(arguments.FirstOrDefault());
            return 0;
        }
        catch (StartupException reason)
        {
            Console.Error.WriteLine($"{Name} cannot start: {reason.Message}");
            return 1;
        }
    }

    static void Run(string? inviteLink)
    {
        // Window-sized pictures come and go with every fade; their memory is better kept than mapped afresh.
        FreedMemory.Keep();
        WarmUp.LoadLibraries();

        // In this order, a copy that cannot start leaves the log and the career as they were.
        var settings = DesktopSettings.Load(AppContext.BaseDirectory);
        using var folderLock = FolderLock.Take(settings.DataFolder);
        WarmUp.CompileAhead(settings.DataFolder);
        using var window = new GameWindow(Name);
        using var log = new FileLog(settings.DataFolder, settings.LogLevel);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.LogCritical(crash.ExceptionObject as Exception, "Crashed");

        using var online = new OnlineServices(settings, log);
        var application = new DesktopApplication(online, log);
        application.Run(window, new GamePlatform
        {
            Content = new ContentFiles(),
            Data = new DataFolder(settings.DataFolder),
            App = application,
            Clipboard = new SystemClipboard(),
            Clock = TimeProvider.System,
            Settings = settings.Game,
            LaunchLink = inviteLink,
            DeviceModel = $"PC ({RuntimeInformation.OSArchitecture})",
            OperatingSystem = RuntimeInformation.OSDescription,
            SystemLanguage = LanguageOf(CultureInfo.CurrentUICulture),
            Country = CultureInfo.CurrentCulture.Name.Split('-') is [_, .., { Length: 2 } country] ? country : "",
        });
        log.LogInformation("Closed");
    }

    /// <summary>"Korean" for Korean as it is spoken anywhere.</summary>
    static string LanguageOf(CultureInfo culture) => culture.Parent.Name == "" ? culture.EnglishName : LanguageOf(culture.Parent);
}
