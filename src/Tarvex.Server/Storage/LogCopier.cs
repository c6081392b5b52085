using Microsoft.Data.Sqlite;

namespace Tarvex.Server;

/// <summary>
/// Keeps copying the database's log into the file, on a connection and a thread of its own. Otherwise the commit that
/// fills the log copies thousands of scattered pages itself, and every write of its batch waits for them; this way it
/// copies only those since the last round.
/// </summary>
sealed class LogCopier : IDisposable
{
    /// <summary>The rest between two rounds of copying, which under load take longer than this.</summary>
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    /// <summary>The rest after a round that found no new writes, so that an idle game's server hardly ever wakes.</summary>
    static readonly TimeSpan IdlePause = TimeSpan.FromSeconds(1);

    readonly Sql connection;
    readonly Thread thread;
    readonly ManualResetEventSlim stopping = new();

    public LogCopier(string file)
    {
        connection = new Sql(file);
        thread = new Thread(CopyAll) { Name = "Database checkpoints", IsBackground = true };
        thread.Start();
    }

    public void Dispose()
    {
        stopping.Set();
        thread.Join();
        connection.Dispose();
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
                last = pages;
            }
            catch (SqliteException)
            {
                // A full disk, say. The log still holds every write, and the writer copies it when it fills.
            }
        }
    }
}
