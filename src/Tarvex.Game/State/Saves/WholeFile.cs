namespace Tarvex.Game;

/// <summary>Rewrites a file of the data folder so that a crash or a power cut leaves it either as it was or as written.</summary>
public static class WholeFile
{
    /// <summary>Writes the bytes beside the file and swaps them in. Throws <see cref="IOException"/> when that fails.</summary>
    /// <param name="previousName">Where the file's last copy lives on; null to keep none.</param>
    public static void Write(IDataFolder folder, string name, ReadOnlySpan<byte> bytes, string? previousName = null)
    {
        string temporaryName = name + ".tmp";
        try
        {
            folder.Write(temporaryName, bytes);
        }
        catch (IOException) when (folder.IsFolder(temporaryName))
        {
            // A folder that holds the name would fail every save: it is kept aside.
            folder.Move(temporaryName, UnreadableFiles.FreeNameFor(folder, temporaryName));
            folder.Write(temporaryName, bytes);
        }

        if (previousName != null && folder.Exists(name))
            folder.Replace(temporaryName, name, previousName);
        else
            folder.Move(temporaryName, name);
    }
}
