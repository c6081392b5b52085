namespace Tarvex.Server;

/// <summary>A session's latest write, which may still be waiting for the disk.</summary>
/// <param name="Answered">Stays faulted when the write has failed, so that nothing that depends on it can follow.</param>
sealed record PendingWrite(DbRequest Request, Task Answered)
{
    /// <summary>Only a read that would get the same answer before the write as after it need not wait.</summary>
    public bool HoldsBack(DbRequest next) => next.Operation switch
    {
        DbOperation.Read => Touches(next.Path),
        DbOperation.Query => Touches(next.Query!.Path),
        _ => true,
    };

    // What a report changes is known only afterwards.
    bool Touches(string path)
    {
        if (Request.Operation == DbOperation.Report)
            return true;
        foreach (var change in Request.Changes)
        {
            if (DbPath.Overlap(change.Path, path))
                return true;
        }
        return false;
    }
}
