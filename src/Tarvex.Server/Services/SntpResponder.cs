using System.Net;
using System.Net.Sockets;

namespace Tarvex.Server;

/// <summary>Answers SNTP requests with the server's time.</summary>
sealed class SntpResponder : IDisposable
{
    readonly List<UdpClient> sockets = [];

    /// <param name="port">Zero takes any free port.</param>
    public SntpResponder(int port, bool loopbackOnly, TimeProvider clock)
    {
        sockets.Add(new UdpClient(new IPEndPoint(loopbackOnly ? IPAddress.Loopback : IPAddress.Any, port)));
        Port = ((IPEndPoint)sockets[0].Client.LocalEndPoint!).Port;
        try
        {
            sockets.Add(new UdpClient(new IPEndPoint(loopbackOnly ? IPAddress.IPv6Loopback : IPAddress.IPv6Any, Port)));
        }
        catch (SocketException)
        {
            // A computer without IPv6 has no clients there either.
        }
        foreach (var socket in sockets)
            _ = Task.Run(() => Answer(socket, clock));
    }

    public int Port { get; }

    public void Dispose() => sockets.ForEach(socket => socket.Dispose());

    static async Task Answer(UdpClient socket, TimeProvider clock)
    {
        while (true)
        {
            try
            {
                var request = await socket.ReceiveAsync();
                var now = clock.GetUtcNow().UtcDateTime;
                if (SntpPacket.IsRequest(request.Buffer))
                    await socket.SendAsync(SntpPacket.Reply(request.Buffer, now), request.RemoteEndPoint);
            }
            catch (SocketException)
            {
                // One client that has gone away must not stop the answers to the others.
            }
            catch (ObjectDisposedException)
            {
                return;
            }
        }
    }
}
