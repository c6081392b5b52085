/*
 * Checks how the program starts and when it refuses to. Some tests run it through GameProcess,
 * with environment variables as its settings, and wait for a line in its log or for its refusal;
 * others call DesktopSettings.Load, DataFolder and FolderSync directly. Each test works in a
 * temporary folder of its own, which Dispose deletes with all it holds. The games are therefore
 * held in using declarations or blocks, so that they are disposed before the folder goes.
 */
using Tarvex.Testing;

namespace Tarvex.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tarvex-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task A_second_copy_is_turned_away_until_the_first_has_gone_even_by_a_crash()
    {
        // The second game is declared inside the block, so it is disposed before the first, and
        // both are disposed before the lock is tried below.
        using (var first = new GameProcess(folder))
        {
            await first.WaitForLog("No sound device");
            using var second = new GameProcess(folder);
            Assert.Contains("already running", await second.Refusal());
            // A previous log here would mean that the refused copy had set the running game's log
            // aside.
            Assert.False(File.Exists(Path.Join(folder, "tarvex.previous.log")));
        }

        // Succeeds only if the first game's end freed the lock; it is let go at once, before the
        // folder is deleted.
        FolderLock.Take(folder).Dispose();
    }

    [Fact]
    public async Task With_nothing_set_up_the_game_signs_in_to_its_own_server_and_otherwise_to_the_one_named()
    {
        // Runs in a subfolder, so that what this game stores does not reach the two games below,
        // which use the folder itself.
        using (var game = new GameProcess(Path.Join(folder, "alone")))
            await game.WaitForLog("Signed in as");

        using var hosted = new TestServer();
        string guest = hosted.UserIdOf("guest"), key = hosted.KeyFileOf("guest"), address = hosted.Server.Address.ToString();
        // The double underscore stands for the colon in a setting's name, so the second variable
        // sets Online:KeyFile. The guest's id in the log tells this server's account from one of
        // the game's own server.
        using (var game = new GameProcess(folder, ("TARVEX_Server", address), ("TARVEX_Online__KeyFile", key)))
            await game.WaitForLog($"Signed in as {guest}");

        // Nothing normally listens on port 1, so the connection fails while the address itself is
        // well formed.
        using (var game = new GameProcess(folder, ("TARVEX_Server", "http://127.0.0.1:1")))
            await game.WaitForLog("The server is out of reach");
    }

    [Fact]
    public async Task A_key_file_that_names_no_file_stops_the_program_with_one_line_that_names_the_setting()
    {
        // The slash at the end makes this the name of a folder, with no file named in it.
        using var game = new GameProcess(folder, ("TARVEX_Online__KeyFile", "keys/"));
        Assert.Contains("Online:KeyFile", await game.Refusal());
        // The refusal has to come before any folder is made for the key.
        Assert.False(Directory.Exists(Path.Join(folder, "keys")));
    }

    [Fact]
    public async Task With_no_display_the_game_says_so()
    {
        // Only there can a display be taken away.
        if (!OperatingSystem.IsLinux())
            return;

        // SDL takes its driver from the first variable, finds X11 by the second and Wayland by the
        // last two, so a desktop that runs the test must lose all four.
        using var game = new GameProcess(
            folder, ("SDL_VIDEO_DRIVER", null), ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", null));
        Assert.Contains("no display", await game.Refusal());
    }

    [Theory]
    [InlineData("""{ "LogLevel": """, "appsettings.json")]
    [InlineData("[]", "appsettings.json")]
    [InlineData("""{ "LogLevel": "Loud" }""", "LogLevel")]
    [InlineData("""{ "StorePage": "file:///bin/sh" }""", "StorePage")]
    [InlineData("""{ "DonationPage": "example.org" }""", "DonationPage")]
    [InlineData("""{ "Server": "http://example.org" }""", "AllowInsecureHttp")]
    [InlineData("""{ "Online": { "TimePort": "noon" } }""", "TimePort")]
    [InlineData("""{ "Online": { "TimePort": 70000 } }""", "TimePort")]
    [InlineData("""{ "DataFolder": "\u0000x" }""", "DataFolder")]
    [InlineData("""{ "Online": { "KeyFile": "a\u0000" } }""", "KeyFile")]
    [InlineData("""{ "Online": { "KeyFile": "" } }""", "KeyFile")]
    [InlineData("""{ "Online": { "KeyFile": "keys/" } }""", "KeyFile")]
    [InlineData("""{ "DataFolder": "{folder}", "Online": { "KeyFile": "appsettings.json/account.key" } }""", "KeyFile")]
    [InlineData(null, "appsettings.json")]
    [InlineData("""{ "Online": { "Timeout": "-00:00:05" } }""", "Timeout")]
    [InlineData("""{ "Online": { "Timeout": "00:00:00" } }""", "Timeout")]
    [InlineData("""{ "Online": { "MaxReconnectDelay": "-00:00:01" } }""", "MaxReconnectDelay")]
    [InlineData("""{ "Server": "nonsense" }""", "Server")]
    [InlineData("""{ "Online": { "ProbeUrl": "ncsi.txt" } }""", "ProbeUrl")]
    public void Bad_settings_are_refused_by_name(string? json, string culprit)
    {
        // No text stands for a folder in the file's place.
        string path = Path.Join(folder, "appsettings.json");
        // Elsewhere {folder} becomes the temporary path, its backslashes doubled because JSON
        // takes a single one for an escape. That case puts the key beneath appsettings.json, which
        // is a file and cannot hold another.
        if (json is null)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, json.Replace("{folder}", folder.Replace(@"\", @"\\")));
        Assert.Contains(culprit, Assert.Throws<StartupException>(() => DesktopSettings.Load(folder)).Message);
    }

    [Fact]
    public void The_data_folder_replaces_files_whole_and_fails_in_one_way()
    {
        var data = new DataFolder(folder);
        data.Write("new", [1, 2, 3]);
        // Shorter than the first write, so bytes left over from it would show in the read below.
        data.Write("new", [4]);
        data.Write("save", [5, 6]);
        data.Move("new", "save");
        Assert.Equal([4], data.Read("save"));
        Assert.False(data.Exists("new"));

        // The second time, a backup is in the way.
        foreach (byte next in new byte[] { 7, 8 })
        {
            // The first round leaves 7 in save and the old 4 in backup; the second leaves 8 in
            // save and has to put 7 over that 4.
            data.Write("new", [next]);
            data.Replace("new", "save", "backup");
        }
        Assert.Equal([8, 7], [.. data.Read("save"), .. data.Read("backup")]);

        // A folder under the file's name makes all three calls fail. .NET itself often reports
        // this as UnauthorizedAccessException, which is no IOException, so callers can rely on one
        // kind only if it is translated.
        Directory.CreateDirectory(Path.Join(folder, "taken"));
        Assert.ThrowsAny<IOException>(() => data.Write("taken", [1]));
        Assert.ThrowsAny<IOException>(() => data.Read("taken"));
        Assert.ThrowsAny<IOException>(() => data.Replace("taken", "save", "backup"));
        Assert.Equal([8], data.Read("save"));
        Assert.ThrowsAny<IOException>(() => FolderSync.Flush(Path.Join(folder, "gone")));
    }
}
