namespace Tarvex.Backend;

/// <summary>E-mail to the operators, which the server sends so that no player's computer holds the password.</summary>
public interface IReportMail
{
    const int MaxSubjectLength = 200;
    const int MaxBodyLength = 10_000;

    /// <summary>Ends when the server has kept the report, which it mails when it can; throws when it has not taken it.</summary>
    Task SendAsync(string subject, string body);
}
