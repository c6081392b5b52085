namespace Tarvex.Server;

/// <summary>The database of a data folder, which one process at a time may have open.</summary>
sealed class OpenDatabase : IDisposable
{
    readonly IDisposable folderLock;

    OpenDatabase(ServerFolder folder, IDisposable folderLock)
    {
        this.folderLock = folderLock;
        Store = new Store(folder.DatabaseFile, Listeners.Notify);
        Operator = new Operator(Store);
        if (!Operator.Get(DbPath.MultiCheck).Exists)
            Operator.Switches = OperatorSwitches.Initial;
    }

    public Listeners Listeners { get; } = new();
    public Store Store { get; }
    public Operator Operator { get; }

    /// <summary>Null when the folder is in use.</summary>
    public static OpenDatabase? TryOpen(ServerFolder folder)
    {
        if (folder.TryLock() is not { } folderLock)
            return null;
        try
        {
            return new OpenDatabase(folder, folderLock);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Store.Dispose();
        folderLock.Dispose();
    }
}
