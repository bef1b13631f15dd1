using System.Net;

namespace Dave.Server;

/// <summary>What counts as one address for the limits: an IPv4 address, or the network of an IPv6 one, whose owner has
/// all of its 2^64 addresses.</summary>
public static class AddressGroup
{
    private const int NetworkBytes = 8;

    public static IPAddress Of(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != System.Net.Sockets.AddressFamily.InterNetworkV6)
            return address;

        var bytes = address.GetAddressBytes();
        bytes.AsSpan(NetworkBytes).Clear();
        return new IPAddress(bytes);
    }
}
