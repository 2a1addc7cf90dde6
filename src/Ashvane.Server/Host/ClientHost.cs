using System.Net;
using System.Net.Sockets;

namespace Ashvane.Server;

/// <summary>What one machine's connections are counted under, for the limits that each machine has, and the network that it is in.</summary>
static class ClientHost
{
    // The whole of an IPv6 network of this size usually belongs to one site.
    const int IPv6NetworkBits = 64;

    // A block that one provider usually hands to one customer or one neighbourhood.
    const int IPv4BlockBits = 24, IPv6BlockBits = 48;

    /// <summary>The address itself, the IPv4 address behind a mapped one, or the IPv6 network; an unknown sender counts as one.</summary>
    public static IPAddress Of(IPAddress? address)
    {
        if (address is null) return IPAddress.None;
        if (address.IsIPv4MappedToIPv6) return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address;

        return Prefix(address, IPv6NetworkBits);
    }

    /// <summary>The block of addresses that a host's address lies in.</summary>
    public static IPAddress NetworkOf(IPAddress host) =>
        Prefix(host, host.AddressFamily == AddressFamily.InterNetworkV6 ? IPv6BlockBits : IPv4BlockBits);

    static IPAddress Prefix(IPAddress address, int bits)
    {
        byte[] bytes = address.GetAddressBytes();
        Array.Clear(bytes, bits / 8, bytes.Length - bits / 8);
        return new IPAddress(bytes);
    }
}
