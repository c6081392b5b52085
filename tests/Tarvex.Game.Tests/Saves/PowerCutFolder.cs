namespace Tarvex.Game.Tests;

/// <summary>
/// A data folder on a disk that loses, when the power fails, what it has not yet put down. A file's bytes are down once
/// written, but a new name only once the folder has been flushed, which the desktop does after every rename.
/// </summary>
public sealed class PowerCutFolder : MemoryFolder
{
    Dictionary<string, byte[]> down = [];

    public override void Write(string name, ReadOnlySpan<byte> bytes)
    {
        base.Write(name, bytes);
        if (down.ContainsKey(name))
            down[name] = bytes.ToArray();
    }

    public override void Move(string name, string newName)
    {
        base.Move(name, newName);
        down = new(Files);
    }

    public override void Replace(string name, string newName, string backupName)
    {
        base.Replace(name, newName, backupName);
        down = new(Files);
    }

    public void CutPower()
    {
        Files.Clear();
        foreach (var (name, bytes) in down)
            Files[name] = bytes;
    }
}
