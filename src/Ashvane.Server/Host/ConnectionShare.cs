using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Ashvane.Server;

/// <summary>
/// Holds each address, each block of addresses and the whole server to a number of open web connections. Every connection
/// is a file of the process, and a process that has run out of files can open neither its database nor anything else, and
/// dies. A connection past its share is closed as soon as it is made, before anything is read from it.
/// </summary>
sealed class ConnectionShare(int mostInAll)
{
    /// <summary>A game keeps one or two connections open; a café or a school behind one address runs a few dozen games.</summary>
    public const int MostPerAddress = 128, MostPerNetwork = 8 * MostPerAddress;

    // Where the process's own limit cannot be read.
    const int UsualMostInAll = 10_000;

    readonly Lock gate = new();
    readonly Dictionary<IPAddress, int> ofHost = [], ofNetwork = [];
    int inAll;

    /// <summary>Half of the files that this process may open, so that the database and the rooms always have theirs.</summary>
    public static ConnectionShare OfThisProcess()
    {
        try
        {
            // "Max open files            20000                20000                files"
            string? line = File.ReadLines("/proc/self/limits").FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal));
            if (line?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, _, _, var soft, ..] && int.TryParse(soft, out int files))
                return new ConnectionShare(Math.Max(1, files / 2));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Not Linux, or not allowed to look.
        }

        return new ConnectionShare(UsualMostInAll);
    }

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        var host = ClientHost.Of((connection.RemoteEndPoint as IPEndPoint)?.Address);
        var network = ClientHost.NetworkOf(host);
        if (!Enter(host, network)) return;

        try
        {
            await next(connection);
        }
        finally
        {
            Leave(host, network);
        }
    };

    bool Enter(IPAddress host, IPAddress network)
    {
        lock (gate)
        {
            if (inAll >= mostInAll || ofHost.GetValueOrDefault(host) >= MostPerAddress || ofNetwork.GetValueOrDefault(network) >= MostPerNetwork)
                return false;

            inAll++;
            ofHost[host] = ofHost.GetValueOrDefault(host) + 1;
            ofNetwork[network] = ofNetwork.GetValueOrDefault(network) + 1;
            return true;
        }
    }

    void Leave(IPAddress host, IPAddress network)
    {
        lock (gate)
        {
            inAll--;
            Release(ofHost, host);
            Release(ofNetwork, network);
        }

        static void Release(Dictionary<IPAddress, int> counts, IPAddress key)
        {
            if (--counts[key] == 0) counts.Remove(key);
        }
    }
}
