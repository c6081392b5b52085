/*
 * Ends a sent write by completing Result with an outcome, even on refusal or failure, so awaiting
 * it does not throw.
 */
using Microsoft.Extensions.Logging;

namespace Tarvex.Backend;

/// <summary>A write that the server has not answered yet.</summary>
sealed class OpenWrite(DbRequest request, ILogger log) : OpenRequest(request)
{
    readonly TaskCompletionSource<WriteResult> result = new();

    public Task<WriteResult> Result => result.Task;

    public override void Receive(DbMessage message)
    {
        // Any other kind of message, such as Denied, counts as refused, whatever its Outcome
        // holds.
        var outcome = message.Kind == DbMessageKind.Written ? message.Outcome : WriteOutcome.Refused;
        if (outcome == WriteOutcome.Refused)
            log.LogWarning("A write was refused: {Reason}", message.Text);
        result.TrySetResult(new WriteResult(outcome, message.Text));
    }

    /// <summary>
    /// Unknown, because a failure does not tell whether the write was applied.
    /// </summary>
    public override void Fail(BackendException failure) => result.TrySetResult(new(WriteOutcome.Unknown, failure.Message));
}
