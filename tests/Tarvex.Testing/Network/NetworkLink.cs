using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Tarvex.Testing;

/// <summary>
/// The wire between one client and the server: a TCP proxy on loopback that a test can cut, deafen and slow down.
/// </summary>
public sealed class NetworkLink : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Func<Uri> target;
    volatile CancellationTokenSource connections = new();
    volatile bool losesReplies;

    public NetworkLink(Func<Uri> target)
    {
        this.target = target;
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}/");
        _ = Task.Run(AcceptAll);
    }

    public Uri Address { get; }

    public bool IsCut => connections.IsCancellationRequested;

    /// <summary>How long data travels, in each direction.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>Closes every connection, with whatever is on its way, and lets no new one through.</summary>
    public void Cut() => connections.Cancel();

    /// <summary>From now on requests reach the server but its answers are lost, until <see cref="Restore"/>.</summary>
    public void LoseReplies() => losesReplies = true;

    /// <summary>Lets new connections through. Those that have lost data are closed.</summary>
    public void Restore()
    {
        if (losesReplies)
            Cut();
        losesReplies = false;
        if (IsCut)
            connections = new CancellationTokenSource();
    }

    public void Dispose()
    {
        Cut();
        listener.Dispose();
    }

    async Task AcceptAll()
    {
        try
        {
            while (true)
                _ = Relay(await listener.AcceptTcpClientAsync(), connections.Token);
        }
        catch (Exception failure) when (failure is SocketException or InvalidOperationException)
        {
            // The link was disposed.
        }
    }

    async Task Relay(TcpClient client, CancellationToken cut)
    {
        using var near = client;
        using var far = new TcpClient();
        near.NoDelay = far.NoDelay = true;
        await far.ConnectAsync(IPAddress.Loopback, target().Port, cut);
        await Task.WhenAny(
            Carry(near.GetStream(), far.GetStream(), isLost: () => false, cut),
            Carry(far.GetStream(), near.GetStream(), isLost: () => losesReplies, cut));
    }

    async Task Carry(Stream from, Stream to, Func<bool> isLost, CancellationToken cut)
    {
        var underway = Channel.CreateUnbounded<(long Sent, byte[] Data)>();
        _ = Receive().ContinueWith(_ => underway.Writer.Complete());
        await foreach (var (sent, data) in underway.Reader.ReadAllAsync(cut))
        {
            if (Delay - Stopwatch.GetElapsedTime(sent) is { Ticks: > 0 } rest)
                await Task.Delay(rest, cut);
            await to.WriteAsync(data, cut);
        }

        async Task Receive()
        {
            var buffer = new byte[16 * 1024];
            while (await from.ReadAsync(buffer, cut) is var length and > 0)
            {
                if (!isLost())
                    underway.Writer.TryWrite((Stopwatch.GetTimestamp(), buffer[..length]));
            }
        }
    }
}
