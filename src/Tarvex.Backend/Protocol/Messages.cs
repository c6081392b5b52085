namespace Tarvex.Backend;

/// <summary>What a client must know of a server beyond its address.</summary>
public sealed record ServerInfo(int Protocol, int SntpPort)
{
    public const int CurrentProtocol = 1;
}

/// <summary>An account key on its way to be exchanged for a token. Not a record, whose text would show the key.</summary>
public sealed class SignInRequest
{
    public required string Key { get; init; }
}

/// <summary>The answer to a sign-in.</summary>
public sealed class SignInReply
{
    public required string UserId { get; init; }
    public required string Token { get; init; }

    /// <summary>See <see cref="DbRequest.SeasonsEnded"/>.</summary>
    public int SeasonsEnded { get; init; }
}

/// <summary>Asks for the user's invite link.</summary>
public sealed record InviteRequest(string Title)
{
    public const int MaxTitleLength = 200;
}

/// <summary>A mail for the operators.</summary>
public sealed record ReportRequest(string Subject, string Body);

/// <summary>Usage events sent together.</summary>
public sealed record AnalyticsBatch(IReadOnlyList<AnalyticsEvent> Events)
{
    public const int MaxEvents = 100;
}

/// <summary>Whether the server wants more usage events.</summary>
public sealed record AnalyticsReply(bool Listening);
