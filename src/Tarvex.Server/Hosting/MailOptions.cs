namespace Tarvex.Server;

/// <summary>
/// The mail server through which reports reach the operators. Not a record, whose text would show the password.
/// </summary>
public sealed class MailOptions
{
    /// <summary>Without a host no report can be sent.</summary>
    public string Host { get; init; } = "";

    public int Port { get; init; } = 587;

    /// <summary>The sending address, which is also the login name.</summary>
    public string Account { get; init; } = "";

    public string Password { get; init; } = "";
    public string Recipient { get; init; } = "";

    /// <summary>
    /// A PEM file with the authority to trust instead of the system's, for a mail server with a private certificate.
    /// </summary>
    public string? TrustedRootFile { get; init; }
}
