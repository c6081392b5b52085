using Microsoft.AspNetCore.Http;

namespace Tarvex.Server;

/// <summary>Bounds the database connections that one network address holds open at a time.</summary>
/// <param name="perAddress">Zero allows any number.</param>
sealed class ConnectionLimit(int perAddress)
{
    readonly Lock gate = new();
    readonly Dictionary<string, int> open = [];

    /// <summary>A connection's request lasts as long as the connection, so it is counted while it runs.</summary>
    public async Task Guard(HttpContext context, RequestDelegate next)
    {
        if (perAddress <= 0 || !context.Request.Path.StartsWithSegments($"/{Routes.Database}"))
        {
            await next(context);
            return;
        }

        string address = NetworkAddress.Of(context.Connection.RemoteIpAddress);
        if (!TryOpen(address))
        {
            context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            await context.Response.WriteAsync("Too many connections from one address.");
            return;
        }
        try
        {
            await next(context);
        }
        finally
        {
            Close(address);
        }
    }

    bool TryOpen(string address)
    {
        lock (gate)
        {
            int count = open.GetValueOrDefault(address);
            if (count >= perAddress)
                return false;
            open[address] = count + 1;
            return true;
        }
    }

    void Close(string address)
    {
        lock (gate)
        {
            if (--open[address] == 0)
                open.Remove(address);
        }
    }
}
