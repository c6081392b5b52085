using System.Net;
using System.Net.Http.Json;
using System.Text;

namespace Tarvex.Backend;

/// <summary>Calls the server over HTTP, and turns every way of failing into a <see cref="BackendException"/>.</summary>
sealed class ServerApi(BackendOptions options, Task<Uri> source) : IDisposable
{
    const int MaxReplyBytes = 32 * 1024 * 1024;
    const int MaxReasonBytes = 200;

    readonly Task<ServerAddress> address = Settle(source);

    // A proxy named in the environment cannot reach this computer's loopback.
    readonly HttpClient loopback = NewClient(useProxy: false);
    readonly HttpClient remote = NewClient(useProxy: true);

    /// <summary>An address still unknown is that of the game's own server, which is starting.</summary>
    public bool IsLoopback => !address.IsCompleted || address.IsCompletedSuccessfully && address.Result.IsLocal;

    public static HttpContent Json<T>(T body) => JsonContent.Create(body, options: WireFormat.Json);

    /// <summary>The server's address, once it is known and allowed.</summary>
    public async Task<ServerAddress> AddressAsync()
    {
        ServerAddress known;
        try
        {
            known = await address.WaitAsync(options.Timeout).ConfigureAwait(false);
        }
        catch (Exception failure)
        {
            throw new BackendException(BackendError.TimeoutError, $"The server has no address: {failure.Message}", failure);
        }

        var root = known.Root;
        bool mayBePlain = known.IsLocal || options.AllowInsecureHttp;
        if (root.Scheme != Uri.UriSchemeHttps && !(root.Scheme == Uri.UriSchemeHttp && mayBePlain))
            throw new BackendException(BackendError.BadInputError, "A server on another computer needs an https address.");
        return known;
    }

    public async Task<Uri> UrlOf(string route) => (await AddressAsync().ConfigureAwait(false)).UrlOf(route);

    public async Task<ServerReply> SendAsync(HttpMethod method, string route, HttpContent? body = null, string? token = null)
    {
        var server = await AddressAsync().ConfigureAwait(false);
        return await SendAsync(method, server.UrlOf(route), server.IsLocal, body, token).ConfigureAwait(false);
    }

    /// <param name="isLocal">Whether the address is on loopback, which no proxy can reach.</param>
    public async Task<ServerReply> SendAsync(
        HttpMethod method, Uri url, bool isLocal, HttpContent? body = null, string? token = null)
    {
        using var deadline = new CancellationTokenSource(options.Timeout);
        using var request = new HttpRequestMessage(method, url) { Content = body };
        if (token is not null)
            request.Headers.Authorization = new("Bearer", token);
        try
        {
            var http = isLocal ? loopback : remote;
            using var response = await http.SendAsync(request, deadline.Token).ConfigureAwait(false);
            byte[] content = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return response.IsSuccessStatusCode
                ? new ServerReply(content, response.Content.Headers.LastModified)
                : throw new BackendException(ErrorOf(response.StatusCode), Refusal(response, content));
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            throw new BackendException(BackendError.TimeoutError, "The server could not be reached.", failure);
        }
    }

    public async Task<ServerInfo> InfoAsync() =>
        (await SendAsync(HttpMethod.Get, Routes.Info).ConfigureAwait(false)).As<ServerInfo>();

    public void Dispose()
    {
        loopback.Dispose();
        remote.Dispose();
    }

    static async Task<ServerAddress> Settle(Task<Uri> source) => new(await source.ConfigureAwait(false));

    /// <summary>The status, and the server's reason when it gives a short one.</summary>
    static string Refusal(HttpResponseMessage response, byte[] content)
    {
        string answer = $"The server answered {(int)response.StatusCode} {response.ReasonPhrase}";
        string reason = content.Length <= MaxReasonBytes ? Encoding.UTF8.GetString(content).Trim() : "";
        return reason == "" || reason.Any(char.IsControl) ? $"{answer}." : $"{answer}: {reason}";
    }

    static BackendError ErrorOf(HttpStatusCode status) => status switch
    {
        HttpStatusCode.Unauthorized => BackendError.AuthenticationError,
        HttpStatusCode.BadRequest or HttpStatusCode.RequestEntityTooLarge => BackendError.BadInputError,
        _ => BackendError.InternalError,
    };

    // A redirect could carry the account key to another host. A hosted server closes a connection that is silent for 10 s
    // by default, so the client lets go of one sooner rather than race the server's close.
    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler
        {
            UseProxy = useProxy,
            AllowAutoRedirect = false,
            PooledConnectionIdleTimeout = TimeSpan.FromSeconds(5),
        })
        {
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
}
