namespace Tarvex.Backend;

/// <summary>
/// The reasons of the server's refusals that a game tells its player in words of its own. The server ends a refusal
/// with one of them, and the game looks for it there.
/// </summary>
public static class Refusals
{
    public const string MailboxFull = "the mailbox is full";
    public const string SenderMailDay = "that is as many mails as one day allows";
    public const string SenderMailRecipient = "that is as many mails to one manager as one day allows";
    public const string AddressMailDay = "that is as many mails as one day allows from that network address";
    public const string AddressMailRecipient = "that is as many mails to one manager as one day allows from that network address";
    public const string NoTeamName = "only a manager whose team has a name can send mail";
    public const string InviteUsedUp = "the invitation has been taken up as often as one day allows";
    public const string ReportsFull = "the operators have as many reports waiting as they can read";
    public const string AddressReports = "that is as many reports as one day allows from that network address";

    /// <summary>Which of the reasons a refusal gives; null when it is none of them.</summary>
    public static string? Of(string? refusal) =>
        refusal is null ? null : All.FirstOrDefault(reason => refusal.EndsWith(reason, StringComparison.Ordinal));

    static readonly string[] All = [MailboxFull, SenderMailDay, SenderMailRecipient, AddressMailDay, AddressMailRecipient,
        NoTeamName, InviteUsedUp, ReportsFull, AddressReports];
}
