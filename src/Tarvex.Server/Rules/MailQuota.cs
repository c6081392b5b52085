namespace Tarvex.Server;

/// <summary>
/// How many mails each sender, and each network address, has delivered today, in all and to each recipient, so that
/// neither one account nor a crowd of fresh ones from one place fills a box.
/// </summary>
static class MailQuota
{
    const int DaysKept = 2;

    /// <summary>Why one more mail is refused; null when it may go. Zero in a setting lifts that limit.</summary>
    /// <param name="address">Not counted for a friend of the recipient, whom a crowd of strangers cannot become.</param>
    public static string? Refusal(Sql sql, string senderId, string? address, string recipientId, LimitOptions limits)
    {
        if (limits.MailsPerDay > 0 && Sent(sql, "sent_mail", "sender", senderId, recipient: null) >= limits.MailsPerDay)
            return Refusals.SenderMailDay;
        if (limits.MailsPerRecipient > 0 && Sent(sql, "sent_mail", "sender", senderId, recipientId) >= limits.MailsPerRecipient)
            return Refusals.SenderMailRecipient;
        if (address is null)
            return null;
        if (limits.AddressMailsPerDay > 0 && Sent(sql, "address_mail", "address", address, recipient: null) >= limits.AddressMailsPerDay)
            return Refusals.AddressMailDay;
        if (limits.AddressMailsPerRecipient > 0
            && Sent(sql, "address_mail", "address", address, recipientId) >= limits.AddressMailsPerRecipient)
        {
            return Refusals.AddressMailRecipient;
        }
        return null;
    }

    public static void Count(Sql sql, string senderId, string? address, string recipientId)
    {
        Add(sql, "sent_mail", senderId, recipientId);
        if (address is not null)
            Add(sql, "address_mail", address, recipientId);
    }

    public static void ForgetOld(Sql sql)
    {
        sql.Execute("DELETE FROM sent_mail WHERE day < unixepoch() / 86400 - ?1", DaysKept);
        sql.Execute("DELETE FROM address_mail WHERE day < unixepoch() / 86400 - ?1", DaysKept);
    }

    static void Add(Sql sql, string table, string sender, string recipientId) => sql.Execute(
        $"""
        INSERT INTO {table} VALUES (?1, ?2, unixepoch() / 86400, 1)
        ON CONFLICT DO UPDATE SET count = count + 1
        """,
        sender, recipientId);

    static long Sent(Sql sql, string table, string column, string sender, string? recipient) => (long)sql.Scalar(
        $"""
        SELECT coalesce(sum(count), 0) FROM {table}
        WHERE {column} = ?1 AND day = unixepoch() / 86400 AND (?2 IS NULL OR recipient = ?2)
        """,
        sender, recipient)!;
}
