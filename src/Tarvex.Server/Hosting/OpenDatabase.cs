namespace Tarvex.Server;

/// <summary>The database and the cloud saves of a data folder, which one process at a time may have open.</summary>
sealed class OpenDatabase : IDisposable
{
    readonly IDisposable folderLock;

    OpenDatabase(ServerFolder folder, IDisposable folderLock)
    {
        this.folderLock = folderLock;
        Store = new Store(folder.DatabaseFile, Schema.Create, Listeners.Notify);
        try
        {
            CloudSaveStore = new Store(folder.CloudSaveFile, Schema.CreateCloud, static _ => { });
        }
        catch
        {
            Store.Dispose();
            throw;
        }
        try
        {
            CloudSaves.MoveIn(Store, CloudSaveStore);
            Operator = new Operator(Store, CloudSaveStore);
            if (!Operator.Get(DbPath.MultiCheck).Exists)
                Operator.Switches = OperatorSwitches.Initial;
        }
        catch
        {
            CloudSaveStore.Dispose();
            Store.Dispose();
            throw;
        }
    }

    public Listeners Listeners { get; } = new();
    public Store Store { get; }

    /// <summary>The file of the cloud saves, which has a writer of its own.</summary>
    public Store CloudSaveStore { get; }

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
        CloudSaveStore.Dispose();
        Store.Dispose();
        folderLock.Dispose();
    }
}
