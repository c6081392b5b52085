/*
 * Keeps named files in one folder. Writing flushes the bytes to the disk, and moving or replacing
 * then flushes the folder's entries through FolderSync, so a caller can write under a spare name
 * and swap it in. A refused open or move surfaces as an IOException, by way of DiskErrors.
 */
namespace Tarvex.Desktop;

/// <summary>The player's own folder on the disk.</summary>
sealed class DataFolder(string folder) : IDataFolder
{
    /// <summary>A folder counts too: it stands where a file would go, and must be moved aside like a damaged one.</summary>
    public bool Exists(string name) => Path.Exists(PathOf(name));

    public bool IsFolder(string name) => Directory.Exists(PathOf(name));

    public byte[] Read(string name)
    {
        using var file = DiskErrors.AsIOException(() => File.OpenRead(PathOf(name)));
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        // Create empties an existing file at once, so its former bytes are gone before the new
        // ones are written.
        using var file = DiskErrors.AsIOException(() => File.Create(PathOf(name)));
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string name, string newName) => DiskErrors.AsIOException(() =>
    {
        // File.Move cannot take a folder. Only the file branch overwrites; Directory.Move throws
        // if the new name exists.
        if (Directory.Exists(PathOf(name)))
            Directory.Move(PathOf(name), PathOf(newName));
        else
            File.Move(PathOf(name), PathOf(newName), overwrite: true);
        FolderSync.Flush(folder);
    });

    public void Replace(string name, string newName, string backupName) => DiskErrors.AsIOException(() =>
    {
        // What stood under newName moves to backupName; newName must already exist, or this
        // throws.
        File.Replace(PathOf(name), PathOf(newName), PathOf(backupName), ignoreMetadataErrors: true);
        FolderSync.Flush(folder);
    });

    string PathOf(string name) => Path.Join(folder, name);
}
