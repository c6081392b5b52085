namespace Tarvex.Backend;

/// <summary>A read or a query that waits for its data.</summary>
sealed class OpenRead(DbRequest request, Action<int> rankDated) : OpenRequest(request)
{
    // Continuations run at once, so that callers see answers and changes in the order of their arrival.
    readonly TaskCompletionSource<DbSnapshot> result = new();

    public Task<DbSnapshot> Result => result.Task;

    public override void Receive(DbMessage message)
    {
        if (message.SeasonsEnded is { } seasonsEnded)
            rankDated(seasonsEnded);
        if (message.Leaves is not { } leaves)
            Fail(Denial(message));
        else if (Request.Query is { } query)
            result.TrySetResult(DbSnapshot.OfQuery(query.Path, leaves));
        else
            result.TrySetResult(DbSnapshot.Of(Request.Path, leaves));
    }

    public override void Fail(BackendException failure) => result.TrySetException(failure);
}
