using System.Net;
using System.Net.Sockets;

namespace Tarvex.Server;

/// <summary>Who a caller is when it has no account, or a fresh one: the address that it calls from.</summary>
static class NetworkAddress
{
    const int HomeNetworkBytes = 8;

    /// <summary>
    /// The text by which calls from one place are counted together. A home on IPv6 is given a whole network of 2^64
    /// addresses, so there it is the network's first half.
    /// </summary>
    public static string Of(IPAddress? address) => address switch
    {
        null => "",
        { IsIPv4MappedToIPv6: true } => address.MapToIPv4().ToString(),
        { AddressFamily: AddressFamily.InterNetworkV6 } when !IPAddress.IsLoopback(address) =>
            new IPAddress([.. address.GetAddressBytes()[..HomeNetworkBytes], .. new byte[HomeNetworkBytes]]) + "/64",
        _ => address.ToString(),
    };
}
