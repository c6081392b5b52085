/*
 * Answers three questions about the network: whether there is one, whether the server or a chosen
 * address can be reached, and what time it is. IsReachable answers at once from a cached flag,
 * while the other two exchange data in the background. The options can replace each target;
 * otherwise the game's server is used. A failed probe gives false, but a failed time request
 * throws.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;

namespace Tarvex.Backend;

/// <summary>The connectivity probe, the operating system's reachability flag and the SNTP exchange.</summary>
sealed class NetworkClient(ServerApi api, BackendOptions options, ILogger log) : INetwork
{
    const int ReachabilityRefreshMs = 1000;
    static readonly TimeSpan SntpTimeout = TimeSpan.FromSeconds(3);
    static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);

    // Decided once, as the runtime can misjudge an address that several threads ask at once.
    readonly bool probeIsLocal = options.ProbeUrl is { } probe && new ServerAddress(probe).IsLocal;

    /// <summary>
    /// Calls before the first check has ended get true.
    /// </summary>
    volatile bool networkAvailable = true;
    long nextRefresh;

    /// <summary>
    /// The option wins, and a loopback server needs no network. Only otherwise is the cached flag
    /// used.
    /// </summary>
    public bool IsReachable => options.IsNetworkAvailable?.Invoke() ?? (api.IsLoopback || LastKnownAvailability());

    public Task<bool> ProbeAsync() => Task.Run(async () =>
    {
        try
        {
            var (url, isLocal) = (options.ProbeUrl, probeIsLocal);
            if (url is null)
            {
                var server = await api.AddressAsync();
                (url, isLocal) = (server.UrlOf(Routes.Probe), server.IsLocal);
            }
            // The text must match exactly, so a login page that answers in the server's place does
            // not pass.
            if ((await api.SendAsync(HttpMethod.Get, url, isLocal).WaitAsync(ProbeTimeout)).Text != Routes.ProbeText)
                return false;
            // The look-up must give at least one address, and only the first is compared. It has
            // its own five seconds, after those of the request.
            return await Dns.GetHostAddressesAsync(options.ProbeHost ?? url.IdnHost).WaitAsync(ProbeTimeout) is [var first, ..]
                && (options.ProbeAddress is null || first.ToString() == options.ProbeAddress);
        }
        catch (Exception failure) when (failure is BackendException or SocketException or TimeoutException or ArgumentException)
        {
            log.LogDebug("The connectivity probe failed: {Reason}", failure.Message);
            return false;
        }
    });

    public Task<DateTime> FetchUtcTimeAsync() => Task.Run(async () =>
    {
        string host = options.TimeHost ?? (await api.UrlOf("")).IdnHost;
        // A set port wins. Otherwise a chosen host gets the standard port, and the game's server
        // is asked for its own.
        int port = options.TimePort ?? (options.TimeHost is null ? (await api.InfoAsync()).SntpPort : SntpPacket.StandardPort);
        try
        {
            // One deadline covers look-up, sending and receiving. A lost UDP packet raises no
            // error, so without it the receive could wait forever.
            using var deadline = new CancellationTokenSource(SntpTimeout);
            // An empty result becomes a SocketException, so that the catch below reports it like
            // any failed look-up.
            if (await Dns.GetHostAddressesAsync(host, deadline.Token) is not [var address, ..])
                throw new SocketException((int)SocketError.HostNotFound);
            using var socket = new UdpClient(address.AddressFamily);
            // Connecting a UDP socket sends nothing, but limits what it receives to this address
            // and port.
            socket.Connect(address, port);
            await socket.SendAsync(SntpPacket.Request(), deadline.Token);
            // This exception is not among those caught below, so the caller can tell an unusable
            // reply from a missing one.
            return SntpPacket.TransmitTime((await socket.ReceiveAsync(deadline.Token)).Buffer)
                ?? throw new BackendException(BackendError.InternalError, "The time server's reply holds no time.");
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException or ArgumentException)
        {
            throw new BackendException(BackendError.TimeoutError, "The time server did not answer.", failure);
        }
    });

    // Listing the interfaces takes milliseconds, too long for a frame, so the answer is refreshed in the background.
    bool LastKnownAvailability()
    {
        if (Environment.TickCount64 >= nextRefresh)
        {
            // Moved on before the check starts, so that further calls within the second start no
            // other: after one at 5000 the next comes from 6000 on. The call that starts a check
            // usually still returns the old answer.
            nextRefresh = Environment.TickCount64 + ReachabilityRefreshMs;
            Task.Run(() => networkAvailable = NetworkInterface.GetIsNetworkAvailable());
        }
        return networkAvailable;
    }
}
