namespace Tarvex.Server;

/// <summary>
/// How many friend requests the accounts of each network address have sent to each manager today. Each account asks a
/// manager once, so only a crowd of fresh ones from one place could fill a list.
/// </summary>
static class RequestQuota
{
    const int DaysKept = 2;
    const string Refusal = "that is as many friend requests to one manager as one day allows from that network address";

    /// <summary>Counts the requests into others' lists, or says why they are refused and counts none. Zero lifts it.</summary>
    public static string? TryCount(Sql sql, string address, IEnumerable<string> recipients, int perRecipient)
    {
        var asked = recipients.ToList();
        if (perRecipient <= 0 || asked.Count == 0)
            return null;
        if (asked.Any(recipient => Sent(sql, address, recipient) >= perRecipient))
            return Refusal;
        foreach (string recipient in asked)
        {
            sql.Execute(
                "INSERT INTO address_requests VALUES (?1, ?2, unixepoch() / 86400, 1) ON CONFLICT DO UPDATE SET count = count + 1",
                address, recipient);
        }
        return null;
    }

    public static void ForgetOld(Sql sql) =>
        sql.Execute("DELETE FROM address_requests WHERE day < unixepoch() / 86400 - ?1", DaysKept);

    static long Sent(Sql sql, string address, string recipient) => (long)sql.Scalar(
        "SELECT coalesce(sum(count), 0) FROM address_requests WHERE address = ?1 AND recipient = ?2 AND day = unixepoch() / 86400",
        address, recipient)!;
}
