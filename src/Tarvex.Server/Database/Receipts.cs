namespace Tarvex.Server;

/// <summary>
/// The answers to recent writes, committed with them, so that a write sent twice applies once and is answered alike.
/// Only what a resend can still ask for is kept: a session's answers from its oldest unanswered write on, and a user's
/// tickets. A client that claims to have missed every answer, or opens session after session, keeps a bounded number.
/// </summary>
static class Receipts
{
    const int DaysKept = 30;

    /// <summary>A ticket comes back when its player does, which may be long after.</summary>
    const int DaysTicketsKept = 365;

    const string TicketPrefix = "ticket/";

    /// <param name="kept">How many answers each session, a user's other sessions together, and a user's tickets may keep.</param>
    public static WriteResult ApplyOnce(Sql sql, Session session, DbRequest request, int kept, Func<WriteResult> apply)
    {
        string userId = session.UserId!;

        // A ticket is a session of its own, with a single request, whose number only tells which ticket came last.
        bool isTicket = request.Ticket is not null;
        var (key, id, oldestUnanswered) = isTicket
            ? ($"{TicketPrefix}{userId}/{request.Ticket}", 0, 0)
            : (session.Key, request.Id, request.OldestUnanswered);
        var later = sql.Query(
            "SELECT request, outcome, reason FROM receipts WHERE session = ?1 AND request >= ?2 ORDER BY request LIMIT 1",
            row => (Id: row.GetInt64(0), Result: new WriteResult((WriteOutcome)row.GetInt32(1), row.GetValue(2) as string)),
            key, id);
        if (later is [var receipt])
        {
            // Only a dead connection's last words can come after a newer write, and nobody waits for their answer.
            return receipt.Id == id || isTicket ? receipt.Result : new(WriteOutcome.Refused, "A newer write came first.");
        }

        var result = apply();
        long forgetBelow = kept > 0 ? Math.Max(oldestUnanswered, id - kept + 1) : oldestUnanswered;
        sql.Execute("DELETE FROM receipts WHERE session = ?1 AND request < ?2", key, forgetBelow);
        sql.Execute(
            "INSERT INTO receipts VALUES (?1, ?2, ?3, ?4, unixepoch() / 86400)",
            key, isTicket ? request.Id : id, (int)result.Outcome, result.Reason);
        if (kept > 0)
        {
            var (from, to) = isTicket ? ($"{TicketPrefix}{userId}/", $"{TicketPrefix}{userId}0") : ($"{userId}:", $"{userId};");
            KeepNewest(sql, from, to, key, kept);
        }
        return result;
    }

    public static void ForgetOld(Sql sql) => sql.Execute(
        "DELETE FROM receipts WHERE day < unixepoch() / 86400 - iif(session LIKE ?1 || '%', ?2, ?3)",
        TicketPrefix, DaysTicketsKept, DaysKept);

    /// <summary>Forgets the oldest answers of the sessions whose keys lie in a range, but for those of the one writing.</summary>
    static void KeepNewest(Sql sql, string from, string to, string current, int kept) => sql.Execute(
        """
        DELETE FROM receipts WHERE (session, request) IN (
            SELECT session, request FROM receipts WHERE session >= ?1 AND session < ?2 AND session <> ?3
            ORDER BY day DESC, request DESC LIMIT -1 OFFSET ?4)
        """,
        from, to, current, kept);
}
