namespace Tarvex.Server;

/// <summary>What one piece of work on the database has to hand.</summary>
sealed class Transaction(Sql sql)
{
    public Sql Sql { get; } = sql;
    public Tree Tree { get; } = new(sql);

    /// <summary>What to do once the work is on disk, in order. Dropped when the work fails.</summary>
    public List<Action> AfterCommit { get; } = [];
}
