/*
 * Signs a user in by exchanging a key for a user id and token, and sends calls under that token.
 * Both sign-ins, from the key file or from an email and password, end in SignInWith, which stores
 * the identity that later calls read. WithToken keeps using the key in that identity to get a
 * fresh token when a call is rejected.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tarvex.Backend;

/// <summary>Holds the account key and the token, and renews the token whenever the server no longer takes it.</summary>
sealed class SignInClient(ServerApi api, BackendOptions options) : ISignIn
{
    const int PasswordIterations = 600_000;

    readonly Lock keyFileGate = new();
    string? accountKey;
    /// <summary>
    /// Replaced as a whole, so a reader on another thread gets a key and reply that belong
    /// together.
    /// </summary>
    volatile Identity? identity;

    /// <summary>Another user is signed in now, or nobody.</summary>
    public event Action<SignInReply?>? UserChanged;

    public string? CurrentUserId => identity?.Reply.UserId;

    public async Task CheckServiceAsync()
    {
        if ((await api.InfoAsync().ConfigureAwait(false)).Protocol != ServerInfo.CurrentProtocol)
            throw new BackendException(BackendError.InternalError, "The server is for another version of the game.");
    }

    public Task LoadAccountKeyAsync() => Task.Run(AccountKey);

    public Task<string> SignInAsync() => Task.Run(() => SignInWith(AccountKey()));

    /// <summary>
    /// The email is the salt, so the same pair gives the same key on any computer, and a change of
    /// letter case gives another. 64 / 2 = 32 bytes become 64 hex digits, the form that
    /// KeyFile.IsKey accepts.
    /// </summary>
    public Task<string> SignInAsync(string email, string password) => Task.Run(() => SignInWith(Convert.ToHexStringLower(
        Rfc2898DeriveBytes.Pbkdf2(
            password, Encoding.UTF8.GetBytes(email), PasswordIterations, HashAlgorithmName.SHA256, KeyFile.KeyLength / 2))));

    public void SignOut()
    {
        identity = null;
        UserChanged?.Invoke(null);
    }

    /// <summary>Calls a route as the signed-in user. The body is made anew for a second try.</summary>
    public async Task<ServerReply> SendAsync(HttpMethod method, string route, Func<HttpContent>? body = null)
    {
        ServerReply? reply = null;
        await WithToken(async token => reply = await api.SendAsync(method, route, body?.Invoke(), token).ConfigureAwait(false))
            .ConfigureAwait(false);
        return reply!;
    }

    /// <summary>
    /// Runs a call with the token (null before sign-in), and once more with a new token if that one is rejected.
    /// </summary>
    public async Task WithToken(Func<string?, Task> call)
    {
        // Held for the whole call: if another user signs in meanwhile, the retry still runs as the
        // user who began it.
        var caller = identity;
        try
        {
            await call(caller?.Reply.Token).ConfigureAwait(false);
        }
        catch (BackendException failure) when (failure.Error == BackendError.AuthenticationError && caller is not null)
        {
            // Only one retry: a failure of the exchange or of the second call goes to the caller.
            caller.Reply = await Exchange(caller.Key).ConfigureAwait(false);
            await call(caller.Reply.Token).ConfigureAwait(false);
        }
    }

    string AccountKey()
    {
        try
        {
            // Concurrent first calls load the file once. A failed load leaves the field null, so
            // the next call tries again.
            lock (keyFileGate)
                return accountKey ??= KeyFile.LoadOrCreate(options.KeyFile);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new BackendException(BackendError.AuthenticationError, $"No account key: {failure.Message}", failure);
        }
    }

    async Task<string> SignInWith(string key)
    {
        var reply = await Exchange(key).ConfigureAwait(false);
        string? before = CurrentUserId;
        // Set before the event, so that handlers already see the new user. Signing in again as the
        // same user replaces the token but raises nothing.
        identity = new Identity(key, reply);
        if (reply.UserId != before)
            UserChanged?.Invoke(reply);
        return reply.UserId;
    }

    async Task<SignInReply> Exchange(string key)
    {
        string scope = options.AccountScope is { Length: > 0 } named
            ? named
            : AccountSecret.ScopeOf(await api.AddressAsync().ConfigureAwait(false));
        var body = ServerApi.Json(new SignInRequest { Key = AccountSecret.For(scope, key) });
        return (await api.SendAsync(HttpMethod.Post, Routes.SignIn, body).ConfigureAwait(false)).As<SignInReply>();
    }

    sealed class Identity(string key, SignInReply reply)
    {
        public string Key { get; } = key;
        public SignInReply Reply { get; set; } = reply;
    }
}
