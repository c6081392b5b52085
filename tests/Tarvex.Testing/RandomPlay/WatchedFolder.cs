namespace Tarvex.Testing;

/// <summary>A data folder in memory that tells when a new progress file is put in place.</summary>
sealed class WatchedFolder : MemoryFolder
{
    public event Action<byte[]>? Saved;

    public override void Move(string name, string newName)
    {
        base.Move(name, newName);
        if (newName == DataManager.ProgressFileName)
            Saved?.Invoke(Files[newName]);
    }
}
