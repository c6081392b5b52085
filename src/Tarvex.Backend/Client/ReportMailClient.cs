namespace Tarvex.Backend;

/// <summary>Hands a report to the server, which mails it.</summary>
sealed class ReportMailClient(SignInClient server) : IReportMail
{
    public Task SendAsync(string subject, string body) =>
        server.SendAsync(HttpMethod.Post, Routes.Reports, () => ServerApi.Json(new ReportRequest(subject, body)));
}
