using System.Collections.Concurrent;

namespace Tarvex.Server;

/// <summary>
/// The database file. Reads run side by side on the caller's thread. Writes run one at a time on a thread of their own,
/// and all that were waiting share one commit, so a slow disk delays writes without limiting their number.
/// A <see cref="LogCopier"/> keeps the log short beside them.
/// </summary>
sealed class Store : IDisposable
{
    const int MaxBatch = 500;

    readonly string file;
    readonly Action<Transaction> afterEachWrite;
    readonly BlockingCollection<Job> jobs = [];
    readonly ConcurrentBag<Sql> idleReaders = [];
    readonly Sql writer;
    readonly LogCopier logCopier;
    readonly Thread thread;

    /// <param name="afterEachWrite">Sees every piece of work that succeeded, before it is committed.</param>
    public Store(string file, Action<Transaction> afterEachWrite)
    {
        this.file = file;
        this.afterEachWrite = afterEachWrite;
        writer = new Sql(file);
        try
        {
            Schema.Create(writer);
            logCopier = new LogCopier(file);
        }
        catch
        {
            writer.Dispose();
            throw;
        }

        thread = new Thread(WriteAll) { Name = "Database writer", IsBackground = true };
        thread.Start();
    }

    public T Read<T>(Func<Transaction, T> read)
    {
        var sql = idleReaders.TryTake(out var idle) ? idle : new Sql(file);
        try
        {
            return read(new Transaction(sql));
        }
        finally
        {
            idleReaders.Add(sql);
        }
    }

    /// <summary>Runs the work all or nothing, and ends when it is on disk.</summary>
    public Task<T> WriteAsync<T>(Func<Transaction, T> work)
    {
        var result = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        T value = default!;
        jobs.Add(new Job(
            Work: transaction => value = work(transaction),
            Committed: () => result.TrySetResult(value),
            Failed: failure => result.TrySetException(failure)));
        return result.Task;
    }

    public Task WriteAsync(Action<Transaction> work) => WriteAsync(transaction =>
    {
        work(transaction);
        return true;
    });

    public void Dispose()
    {
        jobs.CompleteAdding();
        thread.Join();
        logCopier.Dispose();
        while (idleReaders.TryTake(out var reader))
            reader.Dispose();
        writer.Dispose();
    }

    void WriteAll()
    {
        foreach (var first in jobs.GetConsumingEnumerable())
        {
            List<Job> batch = [first];
            while (batch.Count < MaxBatch && jobs.TryTake(out var next))
                batch.Add(next);
            Commit(batch).ForEach(action => action());
        }
    }

    /// <summary>Returns what is to be done now that the batch has been committed, or has failed.</summary>
    List<Action> Commit(List<Job> batch)
    {
        try
        {
            writer.Execute("BEGIN IMMEDIATE");
            var followUps = batch.SelectMany(Run).ToList();
            writer.Execute("COMMIT");
            return followUps;
        }
        catch (Exception failure)
        {
            if (writer.InTransaction)
                writer.Execute("ROLLBACK");
            return [.. batch.Select(job => (Action)(() => job.Failed(failure)))];
        }
    }

    List<Action> Run(Job job)
    {
        var transaction = new Transaction(writer);
        writer.Execute("SAVEPOINT job");
        try
        {
            job.Work(transaction);
            afterEachWrite(transaction);
            writer.Execute("RELEASE job");
            return [.. transaction.AfterCommit, job.Committed];
        }
        catch (Exception failure) when (writer.InTransaction)
        {
            writer.Execute("ROLLBACK TO job; RELEASE job");
            return [() => job.Failed(failure)];
        }
    }

    sealed record Job(Action<Transaction> Work, Action Committed, Action<Exception> Failed);
}
