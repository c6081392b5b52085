namespace Tarvex.Server;

/// <summary>The files in a server's data folder.</summary>
public sealed class ServerFolder(string root)
{
    public string DatabaseFile => Path.Combine(root, "tarvex.db");
    public string CloudSaveFile => Path.Combine(root, "cloud-saves.db");
    public string OperatorKeyFile => Path.Combine(root, "operator.key");
    public string SettingsFile => Path.Combine(Path.GetFullPath(root), "appsettings.json");

    /// <summary>Where the running server can be reached from this computer.</summary>
    public string AddressFile => Path.Combine(root, "server.url");

    /// <summary>Takes the folder until the result is disposed or the process ends. Null when another server has it.</summary>
    /// <exception cref="IOException">The folder cannot be made or written, in words that name it.</exception>
    public IDisposable? TryLock()
    {
        string file = Path.Combine(root, "server.lock");
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(root);
            else
                Directory.CreateDirectory(root, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {root} cannot be used: {failure.Message}", failure);
        }
    }
}
