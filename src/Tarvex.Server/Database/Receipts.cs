namespace Tarvex.Server;

/// <summary>
/// The answers to recent writes, committed with them, so that a write sent twice applies once and is answered alike.
/// </summary>
static class Receipts
{
    const int DaysKept = 30;

    /// <summary>A ticket comes back when its player does, which may be long after.</summary>
    const int DaysTicketsKept = 365;

    const string TicketPrefix = "ticket/";

    public static WriteResult ApplyOnce(Sql sql, Session session, DbRequest request, Func<WriteResult> apply)
    {
        // A ticket is a session of its own, with a single request.
        var (key, id, oldestUnanswered) = request.Ticket is { } ticket
            ? ($"{TicketPrefix}{session.UserId}/{ticket}", 0, 0)
            : (session.Key, request.Id, request.OldestUnanswered);
        var later = sql.Query(
            "SELECT request, outcome, reason FROM receipts WHERE session = ?1 AND request >= ?2 ORDER BY request LIMIT 1",
            row => (Id: row.GetInt64(0), Result: new WriteResult((WriteOutcome)row.GetInt32(1), row.GetValue(2) as string)),
            key, id);
        if (later is [var receipt])
        {
            // Only a dead connection's last words can come after a newer write, and nobody waits for their answer.
            return receipt.Id == id ? receipt.Result : new(WriteOutcome.Refused, "A newer write came first.");
        }

        var result = apply();
        sql.Execute("DELETE FROM receipts WHERE session = ?1 AND request < ?2", key, oldestUnanswered);
        sql.Execute(
            "INSERT INTO receipts VALUES (?1, ?2, ?3, ?4, unixepoch() / 86400)",
            key, id, (int)result.Outcome, result.Reason);
        return result;
    }

    public static void ForgetOld(Sql sql) => sql.Execute(
        "DELETE FROM receipts WHERE day < unixepoch() / 86400 - iif(session LIKE ?1 || '%', ?2, ?3)",
        TicketPrefix, DaysTicketsKept, DaysKept);
}
