/*
 * Serves sign-in, cloud saves, invitations, analytics, reports and operator commands over HTTP.
 * Map wraps each handler in Answer, directly or through ForUser, which first turns the bearer
 * token into a user id and takes one call from that user's quota. Handlers return an IResult or
 * throw a Refusal, which Answer turns into a status and a plain text reason. The quotas in limits
 * are shared by all requests, so the place of a check in a handler decides what a refused request
 * still costs. Map must run before a link can be made, as it supplies the server's own address.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;

namespace Tarvex.Server;

/// <summary>The server's HTTP routes. The handlers are plain delegates, because binding by reflection slows the start.</summary>
sealed class HttpApi(
    OpenDatabase database, ServerOptions options, Tokens tokens, RateLimits limits, ReportRelay reports, ILogger log,
    QuietLog quiet)
{
    /// <summary>
    /// Bounds the bodies that Body parses, and also a batch of analytics when its own option is
    /// zero or less, so that zero there does not mean unbounded.
    /// </summary>
    const int MaxJsonBytes = 1024 * 1024;

    readonly Accounts accounts = new(database.Store, tokens);
    readonly CloudSaves cloudSaves = new(database.CloudSaveStore, options);
    readonly Invites invites = new(database.Store, options.Limits.InviteOpensPerDay);
    readonly AnalyticsLog analytics = new(database.Store, options);
    /// <summary>
    /// Read once, when the routes are built, so a key file changed later has no effect on this
    /// instance.
    /// </summary>
    readonly string operatorKey = KeyFile.LoadOrCreate(new ServerFolder(options.DataFolder).OperatorKeyFile);
    /// <summary>
    /// Starts out failed, so that a link asked for before Map throws at once instead of waiting for
    /// ever.
    /// </summary>
    Task<Uri> ownAddress = Task.FromException<Uri>(new InvalidOperationException("The routes are not mapped."));

    delegate Task<IResult> Handler(HttpRequest request);

    /// <param name="ownAddress">Where the server listens, known once it has started.</param>
    public void Map(IEndpointRouteBuilder routes, Task<int> sntpPort, Task<Uri> ownAddress)
    {
        this.ownAddress = ownAddress;
        const string InviteRoute = Routes.Invites + "/{code}";
        routes.MapGet(Routes.Probe, Answer(_ => Results.Text(Routes.ProbeText)));
        // The routes are mapped before the time service has its port, so a request that comes in
        // between waits here until the port is known.
        routes.MapGet(Routes.Info, Answer(async _ => Json(new ServerInfo(ServerInfo.CurrentProtocol, await sntpPort))));
        routes.MapPost(Routes.SignIn, Answer(SignIn));
        routes.MapGet(Routes.CloudSave, ForUser((_, userId) => Task.FromResult(ReadSave(userId))));
        routes.MapPut(Routes.CloudSave, ForUser(WriteSave));
        routes.MapPost(Routes.Invites, ForUser(CreateInvite));
        routes.MapPost(InviteRoute, ForUser(OpenInvite));
        // Needs no token, unlike the POST to the same path: the page can be opened by someone who
        // has no account yet.
        routes.MapGet(InviteRoute, Answer(InvitePage));
        routes.MapPost(Routes.Analytics, ForUser(AddAnalytics));
        routes.MapPost(Routes.Reports, ForUser(MailReport));
        routes.MapPost(OperatorCommand.Route, Answer(RunCommand));
    }

    async Task<IResult> SignIn(HttpRequest request)
    {
        // No user is known yet, so the network address is what the quotas count. The first is
        // taken before the body is read, so a malformed sign-in costs one too.
        string address = NetworkAddress.Of(request.HttpContext.Connection.RemoteIpAddress);
        if (!limits.SignIns.TryTake(address))
            throw Refusal(StatusCodes.Status429TooManyRequests, "too many sign-ins");
        var body = await Body<SignInRequest>(request, body => KeyFile.IsKey(body.Key));
        // The callback spends one of the address's new accounts for the day; a null reply is taken
        // to mean that none was left.
        return await accounts.SignInAsync(body.Key, () => limits.NewAccounts.TrySpend(address, 1)) is { } reply
            ? Json(reply)
            : throw Refusal(StatusCodes.Status429TooManyRequests, "as many new accounts as one day allows from that network address");
    }

    IResult ReadSave(string userId) =>
        cloudSaves.Find(userId) is { } save ? Results.Bytes(save.Content, lastModified: save.Modified) : Results.NoContent();

    /// <summary>
    /// A save is read once, into an array of the size that it announces, and only while the saves being received and
    /// stored leave room for it; otherwise the game is told to try again later.
    /// </summary>
    async Task<IResult> WriteSave(HttpRequest request, string userId)
    {
        // Taken before the length is looked at, so a save that is refused below still counts
        // against the user's quota.
        if (!limits.CloudSaves.TryTake(userId))
            throw Refusal(StatusCodes.Status429TooManyRequests, "too many cloud saves");
        // A chunked request announces no length, and without one neither the room nor the array
        // below can be sized.
        if (request.ContentLength is not { } length)
            throw Refusal(StatusCodes.Status411LengthRequired, "a save without its length");
        if (length > MaxSaveBytes)
            throw Refusal(StatusCodes.Status413PayloadTooLarge, "a save too big");
        if (length == 0)
            throw Refusal(StatusCodes.Status400BadRequest, "an empty save");
        // Reserves the announced bytes, not those received so far. The refusals up to here throw
        // outside the try, as they have nothing to give back.
        if (!limits.CloudSaveBytes.TryTake(length))
            throw Refusal(StatusCodes.Status503ServiceUnavailable, "too many cloud saves at once; try again later");
        try
        {
            LimitSize(request, MaxSaveBytes);
            byte[] content = new byte[length];
            await request.Body.ReadExactlyAsync(content);
            await cloudSaves.WriteAsync(userId, content);
            return Results.NoContent();
        }
        finally
        {
            // Runs after the save is stored, and also when the read or the write fails; without it
            // each broken upload would shrink the room for good. It must return the same number
            // that was taken.
            limits.CloudSaveBytes.Return(length);
        }
    }

    /// <summary>
    /// The option can only lower the built-in bound: 1000 gives 1000 if CloudSaves.MaxBytes is
    /// larger, while zero or less gives CloudSaves.MaxBytes itself.
    /// </summary>
    int MaxSaveBytes => options.Limits.CloudSaveBytes is > 0 and var most ? Math.Min(most, CloudSaves.MaxBytes) : CloudSaves.MaxBytes;

    async Task<IResult> CreateInvite(HttpRequest request, string userId)
    {
        // An empty title passes; a missing one does not match the pattern and is answered with
        // 400.
        var body = await Body<InviteRequest>(request, body => body.Title is { Length: <= InviteRequest.MaxTitleLength });
        var (code, refusal) = await invites.CodeOfAsync(userId, body.Title);
        return code is not null ? Results.Text(await LinkTo(code)) : throw Refusal(StatusCodes.Status403Forbidden, refusal!);
    }

    /// <summary>
    /// The order of the arms matters: a refusal wins over an inviter, and only when both are null
    /// is the answer an empty 204.
    /// </summary>
    async Task<IResult> OpenInvite(HttpRequest request, string userId) => await invites.OpenAsync(userId, Code(request)) switch
    {
        (_, { } refusal) => throw Refusal(StatusCodes.Status429TooManyRequests, refusal),
        ({ } inviterId, _) => Results.Text(InviteLink.Format(inviterId)),
        _ => Results.NoContent(),
    };

    async Task<IResult> InvitePage(HttpRequest request) => invites.Page(Code(request), await LinkTo(Code(request))) is { } page
        ? Results.Content(page, "text/html; charset=utf-8")
        : Results.Text("This server does not know the invitation.", statusCode: StatusCodes.Status404NotFound);

    async Task<IResult> AddAnalytics(HttpRequest request, string userId)
    {
        const string UsedUp = "the day's analytics are used up";
        // Only looks, so that a user with nothing left is refused before the body is read. It
        // reserves nothing, and other batches may use up the rest meanwhile, hence the second
        // check in TrySpend.
        if (limits.AnalyticsBytes.IsUsedUp(userId))
            throw Refusal(StatusCodes.Status429TooManyRequests, UsedUp);

        // What arrives is counted before it is parsed, so that a batch whose events are all dropped still costs its sender.
        byte[] body = await BodyBytes(request, options.Limits.AnalyticsBatchBytes is > 0 and var most ? most : MaxJsonBytes);
        if (!limits.AnalyticsBytes.TrySpend(userId, body.Length))
            throw Refusal(StatusCodes.Status429TooManyRequests, UsedUp);
        var batch = Parse<AnalyticsBatch>(body, batch => batch.Events is { Count: <= AnalyticsBatch.MaxEvents });
        var rows = analytics.Rows(userId, batch.Events);

        // The body has been let in, so the rows' room is counted to the next batch, which it may use up.
        limits.AnalyticsBytes.Spend(userId, (long)rows.Count * AnalyticsLog.RowBytes);
        await analytics.AddAsync(userId, NetworkAddress.Of(request.HttpContext.Connection.RemoteIpAddress), rows);
        return Json(new AnalyticsReply(analytics.IsListening));
    }

    async Task<IResult> MailReport(HttpRequest request, string userId)
    {
        // A null subject or body fails the length patterns, so Any never meets a null. Control
        // characters, line breaks among them, are refused in the subject but allowed in the body.
        var report = await Body<ReportRequest>(request, report =>
            report is { Subject.Length: <= IReportMail.MaxSubjectLength, Body.Length: <= IReportMail.MaxBodyLength }
            && !report.Subject.Any(char.IsControl));
        if (!limits.ReportMails.TryTake(userId))
            throw Refusal(StatusCodes.Status429TooManyRequests, "too many reports");
        string address = NetworkAddress.Of(request.HttpContext.Connection.RemoteIpAddress);
        // Only looked at here and spent after the report is kept, so a full store costs the
        // address nothing. The user's own quota above is already taken by then.
        if (limits.AddressReports.IsUsedUp(address))
            throw Refusal(StatusCodes.Status429TooManyRequests, Refusals.AddressReports);
        if (!await reports.KeepAsync(userId, report))
            throw Refusal(StatusCodes.Status503ServiceUnavailable, Refusals.ReportsFull);
        limits.AddressReports.Spend(address, 1);
        return Results.NoContent();
    }

    async Task<IResult> RunCommand(HttpRequest request)
    {
        // Checked before the body is read, so a caller without the key gets nothing parsed or
        // logged as a command.
        if (!Tokens.AreEqual(Bearer(request), operatorKey))
            throw Refusal(StatusCodes.Status401Unauthorized, "not the operator's key");
        var command = await Body<OperatorCommand>(request, _ => true);
        log.LogInformation("An operator runs {Verb} {Target}", command.Verb, command.Target);
        try
        {
            return Results.Text(command.Run(database.Operator));
        }
        catch (OperatorException refusal)
        {
            // Returned, not thrown as a Refusal, so the operator's mistake is not written to the
            // quiet log.
            return Results.Text(refusal.Message, statusCode: StatusCodes.Status400BadRequest);
        }
    }

    /// <summary>
    /// The call is counted on top of a handler's own quota: a cloud save takes one from Calls and
    /// one from CloudSaves. Both refusals are thrown inside Answer's try, because the lambda runs
    /// there.
    /// </summary>
    RequestDelegate ForUser(Func<HttpRequest, string, Task<IResult>> handler) => Answer(request =>
    {
        string userId = tokens.UserOf(Bearer(request)) ?? throw Refusal(StatusCodes.Status401Unauthorized, "no valid token");
        return limits.Calls.TryTake(userId)
            ? handler(request, userId)
            : throw Refusal(StatusCodes.Status429TooManyRequests, $"too many calls of {userId}");
    });

    RequestDelegate Answer(Func<HttpRequest, IResult> handler) => Answer(request => Task.FromResult(handler(request)));

    RequestDelegate Answer(Handler handler) => async context =>
    {
        try
        {
            // The result is also written inside the try, so a client that leaves during the answer
            // is handled below as well.
            await (await handler(context.Request)).ExecuteAsync(context);
        }
        catch (BadHttpRequestException refusal)
        {
            var endpoint = context.GetEndpoint();
            // The kind leaves out the message, which may name a user: two users refused with 429
            // at one endpoint share a kind, and the second is only counted.
            quiet.Warn($"{endpoint} {refusal.StatusCode}", $"Refused {endpoint}: {refusal.Message}");
            // Once the response has begun, its status and headers can no longer be changed.
            if (context.Response.HasStarted)
                return;
            context.Response.StatusCode = refusal.StatusCode;
            if (refusal.StatusCode == StatusCodes.Status503ServiceUnavailable)
                context.Response.Headers.RetryAfter = "10";
            await context.Response.WriteAsync(refusal.Message);
        }
        catch (Exception failure) when (failure is ConnectionResetException || context.RequestAborted.IsCancellationRequested)
        {
            // The framework would log the client's leaving as the server's failure, with its stack, as often as it happens.
            // The reset can be seen before the request is marked as aborted, and aborting it keeps the framework from
            // reading on in a body whose read has failed.
            context.Abort();
            var endpoint = context.GetEndpoint();
            quiet.Warn($"{endpoint} gone", $"A client went away during {endpoint}.");
        }
    };

    /// <summary>A link names the server's own address, never the one that a request claims to have been sent to.</summary>
    async Task<string> LinkTo(string code) =>
        $"{(options.PublicUrl ?? await ownAddress).AbsoluteUri.TrimEnd('/')}/{Routes.Invites}/{code}";

    static async Task<T> Body<T>(HttpRequest request, Func<T, bool> isValid)
    {
        LimitSize(request, MaxJsonBytes);
        try
        {
            // The JSON text "null" gives no object and is refused like a syntax error. A body over
            // the bound fails in the read with a BadHttpRequestException, which passes this catch
            // and reaches Answer with its own status.
            return await JsonSerializer.DeserializeAsync<T>(request.Body, WireFormat.Json) is { } body && isValid(body)
                ? body
                : throw new JsonException();
        }
        catch (JsonException)
        {
            throw Refusal(StatusCodes.Status400BadRequest, "a malformed request");
        }
    }

    /// <summary>The whole body, refused unread when it says that it is bigger than the bound, and cut off when it grows past it.</summary>
    static async Task<byte[]> BodyBytes(HttpRequest request, int bytes)
    {
        // A missing length compares as false, so a chunked body gets past this line and is bounded
        // by LimitSize while it is read.
        if (request.ContentLength > bytes)
            throw Refusal(StatusCodes.Status413PayloadTooLarge, $"a body over {bytes} bytes");
        LimitSize(request, bytes);
        using var content = new MemoryStream();
        await request.Body.CopyToAsync(content);
        return content.ToArray();
    }

    /// <summary>
    /// Keeps the rules of Body, but for bytes already received, so that AddAnalytics can charge for
    /// them before parsing.
    /// </summary>
    static T Parse<T>(byte[] body, Func<T, bool> isValid)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, WireFormat.Json) is { } parsed && isValid(parsed)
                ? parsed
                : throw new JsonException();
        }
        catch (JsonException)
        {
            throw Refusal(StatusCodes.Status400BadRequest, "a malformed request");
        }
    }

    /// <summary>
    /// Replaces the server's default bound for this request alone. It must be called before the
    /// body is first read, as Kestrel throws when the bound is set later.
    /// </summary>
    static void LimitSize(HttpRequest request, int bytes) =>
        request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = bytes;

    /// <summary>
    /// Needs exactly two parts: "Bearer abc" gives "abc", while "bearer abc", a second space or a
    /// missing header gives an empty string.
    /// </summary>
    static string Bearer(HttpRequest request) =>
        $"{request.Headers.Authorization}".Split(' ') is ["Bearer", var secret] ? secret : "";

    static string Code(HttpRequest request) => $"{request.RouteValues["code"]}";

    static IResult Json<T>(T body) => Results.Json(body, WireFormat.Json);

    /// <summary>
    /// The reason is sent to the client and written to the log, so it must hold nothing that the
    /// client may not see.
    /// </summary>
    static BadHttpRequestException Refusal(int status, string reason) => new(reason, status);
}
