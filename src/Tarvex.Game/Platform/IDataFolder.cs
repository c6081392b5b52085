namespace Tarvex.Game;

/// <summary>The player's own folder. Every operation reports its failure with an <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    /// <summary>Whether anything has the name, even something that is not a file.</summary>
    bool Exists(string name);

    /// <summary>Whether a folder has the name, where a file would go.</summary>
    bool IsFolder(string name) => false;

    byte[] Read(string name);

    /// <summary>Creates or overwrites a file, and returns when its bytes are on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Renames a file in one step, in place of any file that has the new name, and returns when the rename is on the disk.
    /// Whatever else has the name, such as a folder, is renamed too, onto a name that is free.
    /// </summary>
    void Move(string name, string newName);

    /// <summary>Like <see cref="Move"/>, onto a file that exists and lives on under the backup name.</summary>
    void Replace(string name, string newName, string backupName);
}
