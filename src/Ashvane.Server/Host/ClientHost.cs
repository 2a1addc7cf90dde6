using System.Net;
using System.Net.Sockets;

namespace Ashvane.Server;

/// <summary>What one machine's connections are counted under, for the limits that each machine has.</summary>
static class ClientHost
{
    // The whole of an IPv6 network of this size usually belongs to one site.
    const int IPv6NetworkBits = 64;

    /// <summary>The address itself, the IPv4 address behind a mapped one, or the IPv6 network; an unknown sender counts as one.</summary>
    public static IPAddress Of(IPAddress? address)
    {
        if (address is null) return IPAddress.None;
        if (address.IsIPv4MappedToIPv6) return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address;

        byte[] bytes = address.GetAddressBytes();
        Array.Clear(bytes, IPv6NetworkBits / 8, bytes.Length - IPv6NetworkBits / 8);
        return new IPAddress(bytes);
    }
}
