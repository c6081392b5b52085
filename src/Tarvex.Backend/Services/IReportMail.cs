namespace Tarvex.Backend;

/// <summary>E-mail to the operators, which the server sends so that no player's computer holds the password.</summary>
public interface IReportMail
{
    const int MaxSubjectLength = 200;
    const int MaxBodyLength = 10_000;

    /// <summary>Ends when a mail server has taken the mail; throws when there is none or it did not.</summary>
    Task SendAsync(string subject, string body);
}
