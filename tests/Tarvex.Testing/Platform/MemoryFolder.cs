/*
 * Keeps files as byte arrays by name, with virtual operations so that a derived folder can
 * intervene.
 */
namespace Tarvex.Testing;

/// <summary>A data folder that lives in memory.</summary>
public class MemoryFolder : IDataFolder
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public virtual bool Exists(string name) => Files.ContainsKey(name);

    public virtual byte[] Read(string name) => Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(name);

    public virtual void Write(string name, ReadOnlySpan<byte> bytes) => Files[name] = bytes.ToArray();

    public virtual void Move(string name, string newName) =>
        Files[newName] = Files.Remove(name, out byte[]? bytes) ? bytes : throw new FileNotFoundException(name);

    /// <summary>
    /// Goes through Read and Move, so their overrides apply here too. A missing newName throws
    /// before anything has changed.
    /// </summary>
    public virtual void Replace(string name, string newName, string backupName)
    {
        Files[backupName] = Read(newName);
        Move(name, newName);
    }
}
