using System.Net;
using System.Text;
using Microsoft.AspNetCore.Connections;

namespace Tarvex.Server;

/// <summary>
/// Counts every connection as it is accepted, before a byte of it is read, so that connections which send nothing cannot
/// take all the files that the process may open. A refused connection is told why, in plain HTTP, and closed.
/// </summary>
/// <param name="inAll">Zero allows any number.</param>
/// <param name="perAddress">Zero allows any number.</param>
sealed class ConnectionGate(int inAll, int perAddress, QuietLog log)
{
    const string TooManyInAll = "The server has too many connections. Try again later.";
    const string TooManyFromAddress = "Too many connections from one address.";

    readonly Lock gate = new();
    readonly Dictionary<string, int> open = [];
    int total;

    public bool IsOff => inAll <= 0 && perAddress <= 0;

    /// <summary>For Kestrel's connection pipeline; the connection stays counted until it has ended.</summary>
    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        var address = AddressOf(connection.RemoteEndPoint);
        if (TryOpen(address) is { } refusal)
        {
            log.Warn(refusal, $"Refused a connection from {address}: {refusal}");
            await Refuse(connection, Answer(refusal));
            return;
        }
        try
        {
            await next(connection);
        }
        finally
        {
            Close(address);
        }
    };

    /// <summary>Counted as every other per-address bound counts, so that a home's whole IPv6 network shares one count.</summary>
    static string AddressOf(EndPoint? endPoint) => NetworkAddress.Of((endPoint as IPEndPoint)?.Address);

    string? TryOpen(string address)
    {
        lock (gate)
        {
            int count = open.GetValueOrDefault(address);
            if (inAll > 0 && total >= inAll)
                return TooManyInAll;
            if (perAddress > 0 && count >= perAddress)
                return TooManyFromAddress;
            open[address] = count + 1;
            total++;
            return null;
        }
    }

    void Close(string address)
    {
        lock (gate)
        {
            total--;
            if (--open[address] == 0)
                open.Remove(address);
        }
    }

    /// <summary>
    /// Written without waiting for a request, and without waiting long for a client that reads nothing. The connection ends
    /// when this returns, after what was written, so that the reason arrives.
    /// </summary>
    static async Task Refuse(ConnectionContext connection, byte[] answer)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        try
        {
            await connection.Transport.Output.WriteAsync(answer, patience.Token);
            await connection.Transport.Output.CompleteAsync();
        }
        catch (Exception failure) when (failure is OperationCanceledException or IOException or ConnectionResetException)
        {
            // The client has gone or reads nothing; the connection ends all the same.
        }
    }

    static byte[] Answer(string reason) => Encoding.ASCII.GetBytes(
        $"HTTP/1.1 503 Service Unavailable\r\nContent-Type: text/plain\r\nContent-Length: {reason.Length}\r\n"
        + $"Connection: close\r\nRetry-After: 10\r\n\r\n{reason}");
}
