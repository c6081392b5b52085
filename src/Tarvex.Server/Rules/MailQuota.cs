namespace Tarvex.Server;

/// <summary>How many mails each sender has delivered today, in all and to each recipient, so that nobody fills a box.</summary>
static class MailQuota
{
    const int DaysKept = 2;

    /// <summary>Why one more mail is refused; null when it may go. Zero in a setting lifts that limit.</summary>
    public static string? Refusal(Sql sql, string senderId, string recipientId, LimitOptions limits)
    {
        if (limits.MailsPerDay > 0 && Sent(sql, senderId, recipient: null) >= limits.MailsPerDay)
            return "that is as many mails as one day allows";
        if (limits.MailsPerRecipient > 0 && Sent(sql, senderId, recipientId) >= limits.MailsPerRecipient)
            return "that is as many mails to one manager as one day allows";
        return null;
    }

    public static void Count(Sql sql, string senderId, string recipientId) => sql.Execute(
        """
        INSERT INTO sent_mail VALUES (?1, ?2, unixepoch() / 86400, 1)
        ON CONFLICT DO UPDATE SET count = count + 1
        """,
        senderId, recipientId);

    public static void ForgetOld(Sql sql) => sql.Execute("DELETE FROM sent_mail WHERE day < unixepoch() / 86400 - ?1", DaysKept);

    static long Sent(Sql sql, string senderId, string? recipient) => (long)sql.Scalar(
        """
        SELECT coalesce(sum(count), 0) FROM sent_mail
        WHERE sender = ?1 AND day = unixepoch() / 86400 AND (?2 IS NULL OR recipient = ?2)
        """,
        senderId, recipient)!;
}
