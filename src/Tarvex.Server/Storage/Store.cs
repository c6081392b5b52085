using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Tarvex.Server;

/// <summary>
/// A database file. Reads run side by side on the caller's thread. Writes run one at a time on a thread of their own,
/// and all that were waiting share one commit, so a slow disk delays writes without limiting their number. Long work
/// runs in pieces between those commits.
/// A <see cref="LogCopier"/> keeps the log short beside them.
/// </summary>
sealed class Store : IDisposable
{
    const int MaxBatch = 500;

    /// <summary>
    /// The pages that the commits write to the log before the writer copies what the <see cref="LogCopier"/> has left
    /// into the file itself, which lets the log start over from its beginning: 64 MB of log.
    /// </summary>
    const int PagesBetweenCheckpoints = 16_000;

    readonly Action<Transaction> afterEachWrite;
    readonly int pagesBetweenCheckpoints;
    readonly BlockingCollection<Job> jobs = [];
    readonly ConcurrentBag<Sql> idleReaders = [];
    readonly Sql writer;
    readonly LogCopier logCopier;
    readonly Thread thread;

    /// <param name="create">Makes the tables that are missing.</param>
    /// <param name="afterEachWrite">Sees every piece of work that succeeded, before it is committed.</param>
    /// <param name="pagesBetweenCheckpoints">How much log the commits write before the writer copies it.</param>
    public Store(
        string file, Action<Sql> create, Action<Transaction> afterEachWrite, int pagesBetweenCheckpoints = PagesBetweenCheckpoints)
    {
        File = file;
        this.afterEachWrite = afterEachWrite;
        this.pagesBetweenCheckpoints = pagesBetweenCheckpoints;
        writer = new Sql(file);
        try
        {
            create(writer);
            // A commit that filled the log would copy it before it answered; WriteAll copies it after the answers instead.
            writer.Execute("PRAGMA wal_autocheckpoint = 0");
            logCopier = new LogCopier(file);
        }
        catch
        {
            writer.Dispose();
            throw;
        }

        thread = new Thread(WriteAll) { Name = $"Writer of {Path.GetFileName(file)}", IsBackground = true };
        thread.Start();
    }

    public string File { get; }

    public T Read<T>(Func<Transaction, T> read)
    {
        var sql = idleReaders.TryTake(out var idle) ? idle : new Sql(File);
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
        var job = new Job<T>(work);
        jobs.Add(job);
        return job.Result;
    }

    /// <summary>
    /// Runs long work, cut into pieces, beside the others' writes: a piece is committed alone, and never before the
    /// writes that wait; between two pieces at least one batch of those goes first. So a write waits for one piece at most.
    /// A crash may undo the last pieces, even once they have ended: the work must be able to take them again.
    /// </summary>
    public Task<T> WriteBetweenAsync<T>(Func<Transaction, T> piece)
    {
        var job = new Job<T>(piece) { IsPiece = true };
        jobs.Add(job);
        return job.Result;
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
        while (idleReaders.TryTake(out var reader))
            reader.Dispose();
        writer.Dispose();
        // Last, as it holds a handle of the file whose closing would drop the others' locks.
        logCopier.Dispose();
    }

    void WriteAll()
    {
        List<Job> batch = [];
        Queue<Job> pieces = [];
        bool pieceIsDue = false;
        int pagesWritten = 0, roundsSeen = 0;
        while (true)
        {
            batch.Clear();
            if (pieceIsDue && pieces.Count > 0 || !TakeBatch(batch, pieces))
            {
                if (pieces.Count == 0)
                    return;
                batch.Add(pieces.Dequeue());
                pieceIsDue = false;
            }
            else
            {
                pieceIsDue = true;
            }
            var failure = Commit(batch);
            foreach (var job in batch)
                job.Finish(failure);
            pagesWritten += writer.TakePagesWritten();
            // Right after a round of the log copier's, the writer has little left to copy and to flush. While the copier
            // is in the way this is tried again after each commit, as the log would go on growing.
            int rounds = logCopier.Rounds;
            bool copierJustCopied = rounds != roundsSeen;
            roundsSeen = rounds;
            if (pagesWritten >= pagesBetweenCheckpoints && (copierJustCopied || pagesWritten >= 2 * pagesBetweenCheckpoints)
                && Checkpoint())
            {
                pagesWritten = 0;
                // The writes that came meanwhile have waited for it as they would for a piece.
                pieceIsDue = false;
            }
        }
    }

    /// <summary>
    /// Copies into the file what the log holds beyond it, waiting for nobody, so that the next commit can start the log
    /// over. The <see cref="LogCopier"/> has copied most of it already.
    /// </summary>
    /// <returns>False when another connection was copying, so that this one could not.</returns>
    bool Checkpoint()
    {
        try
        {
            return writer.First("PRAGMA wal_checkpoint(PASSIVE)", static row => row.GetInt64(0) == 0, false);
        }
        catch (SqliteException)
        {
            // A full disk, say. The log still holds every write, and a later checkpoint copies it.
            return true;
        }
    }

    /// <summary>
    /// Fills a batch with the writes that wait, putting pieces of long work aside. False when none waits: at once while a
    /// piece is aside, otherwise once no more can come.
    /// </summary>
    bool TakeBatch(List<Job> batch, Queue<Job> pieces)
    {
        int wait = pieces.Count > 0 ? 0 : Timeout.Infinite;
        while (batch.Count < MaxBatch && jobs.TryTake(out var next, batch.Count > 0 ? 0 : wait))
        {
            if (next.IsPiece)
            {
                pieces.Enqueue(next);
                wait = 0;
            }
            else
            {
                batch.Add(next);
            }
        }
        return batch.Count > 0;
    }

    /// <summary>Returns the failure that has undone the whole batch; null when it has been committed.</summary>
    Exception? Commit(List<Job> batch)
    {
        // A piece of long work that a crash undoes is taken again, so its commit does not wait for the disk: the next
        // commit that waits takes it along. The level cannot change inside a transaction.
        bool redoable = batch is [{ IsPiece: true }];
        if (redoable)
            writer.Execute("PRAGMA synchronous = NORMAL");
        try
        {
            writer.Execute("BEGIN IMMEDIATE");
            foreach (var job in batch)
                Run(job);
            writer.Execute("COMMIT");
            return null;
        }
        catch (Exception failure)
        {
            if (writer.InTransaction)
                writer.Execute("ROLLBACK");
            return failure;
        }
        finally
        {
            if (redoable)
                writer.Execute("PRAGMA synchronous = FULL");
        }
    }

    void Run(Job job)
    {
        var transaction = new Transaction(writer);
        writer.Execute("SAVEPOINT job");
        try
        {
            job.Work(transaction);
            afterEachWrite(transaction);
            writer.Execute("RELEASE job");
            job.Done = transaction;
        }
        catch (Exception failure) when (writer.InTransaction)
        {
            writer.Execute("ROLLBACK TO job; RELEASE job");
            job.Failure = failure;
        }
    }

    /// <summary>A piece of work and its caller's answer, in one object: the server queues thousands a second.</summary>
    abstract class Job
    {
        /// <summary>The work's transaction, once it has succeeded.</summary>
        public Transaction? Done { get; set; }

        /// <summary>A piece of long work, which is committed alone.</summary>
        public bool IsPiece { get; init; }

        /// <summary>Why the work has failed on its own.</summary>
        public Exception? Failure { get; set; }

        public abstract void Work(Transaction transaction);

        /// <summary>Answers once the batch has been committed, or has failed as a whole.</summary>
        public void Finish(Exception? batchFailure)
        {
            if ((batchFailure ?? Failure) is { } failure)
            {
                Fail(failure);
                return;
            }
            foreach (var action in Done!.AfterCommit)
                action();
            Succeed();
        }

        protected abstract void Succeed();

        protected abstract void Fail(Exception failure);
    }

    sealed class Job<T>(Func<Transaction, T> work) : Job
    {
        readonly TaskCompletionSource<T> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
        T value = default!;

        public Task<T> Result => answer.Task;

        public override void Work(Transaction transaction) => value = work(transaction);

        protected override void Succeed() => answer.TrySetResult(value);

        protected override void Fail(Exception failure) => answer.TrySetException(failure);
    }
}
