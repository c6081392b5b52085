namespace Tarvex.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder, where the two would overwrite each other's career.</summary>
static class FolderLock
{
    /// <summary>Holds the folder until disposed or until the process ends, so a crash leaves no stale lock.</summary>
    public static IDisposable Take(string folder)
    {
        var path = Path.Combine(folder, "tarvex.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartupException($"another copy is already running on the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"the data folder {folder} cannot be used: {error.Message}");
        }
    }
}
