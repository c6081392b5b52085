using Microsoft.Data.Sqlite;
using Microsoft.Win32.SafeHandles;

namespace Tarvex.Server;

/// <summary>
/// Keeps copying the database's log into the file, and the file's copied pages onto the disk, on a connection and a
/// thread of its own. Otherwise the writer, once the log is full, copies thousands of scattered pages itself and then
/// waits for the disk to take them all, and every write behind it waits too; this way it has only those since the last
/// round.
/// </summary>
sealed class LogCopier : IDisposable
{
    /// <summary>The rest between two rounds of copying, which under load take longer than this.</summary>
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    /// <summary>The rest after a round that found no new writes, so that an idle game's server hardly ever wakes.</summary>
    static readonly TimeSpan IdlePause = TimeSpan.FromSeconds(1);

    readonly Sql connection;

    /// <summary>
    /// The database file, only to flush it. Closing it drops every lock that the process holds on the file, so it is
    /// closed after the connections.
    /// </summary>
    readonly SafeFileHandle databaseFile;

    readonly Thread thread;
    readonly ManualResetEventSlim stopping = new();
    int rounds;

    public LogCopier(string file)
    {
        connection = new Sql(file);
        try
        {
            // Never written through; some systems flush only a file opened for writing.
            databaseFile = File.OpenHandle(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        thread = new Thread(CopyAll) { Name = "Database checkpoints", IsBackground = true };
        thread.Start();
    }

    /// <summary>The rounds that have ended, the file flushed, so far.</summary>
    public int Rounds => Volatile.Read(ref rounds);

    /// <summary>Call once every other connection to the file is closed.</summary>
    public void Dispose()
    {
        stopping.Set();
        thread.Join();
        connection.Dispose();
        databaseFile.Dispose();
        stopping.Dispose();
    }

    void CopyAll()
    {
        var pause = Pause;
        (long, long) last = default;
        while (!stopping.Wait(pause))
        {
            try
            {
                // Waits for nobody: pages that a reader still needs, or that the writer is copying, wait for a later round.
                // The row holds the pages in the log and those copied so far.
                var pages = connection.Query(
                    "PRAGMA wal_checkpoint(PASSIVE)", row => (row.GetInt64(1), row.GetInt64(2)))[0];
                pause = pages == last ? IdlePause : Pause;
                // A round that copies the whole log waits for the disk to hold the file. Flushing as it goes keeps
                // that wait short, and it falls on this thread, not on the writer's.
                if (pages != last)
                    RandomAccess.FlushToDisk(databaseFile);
                last = pages;
                Interlocked.Increment(ref rounds);
            }
            catch (Exception failure) when (failure is SqliteException or IOException)
            {
                // A full disk, say. The log still holds every write, and the writer copies it when it fills.
            }
        }
    }
}
