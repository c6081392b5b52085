namespace Tarvex.Game;

/// <summary>A mail that is being sent or collected.</summary>
/// <param name="Ticket">By which the server knows the errand again, so that it applies once however often it is sent.</param>
/// <param name="Mail">The stored form of the mail.</param>
/// <param name="Paid">What sending has cost; null for a mail that is being collected.</param>
public sealed record MailErrand(string Ticket, string UserId, string Path, string Mail, int? Paid);
