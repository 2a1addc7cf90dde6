using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Ashvane.Server;

/// <summary>
/// Holds each address, each block of addresses and the whole server to a number of open web connections. Every connection
/// is a file of the process, and a process that has run out of files can open neither its database nor anything else, and
/// dies. A connection past its share is closed as soon as it is made, before anything is read from it; but when it is the
/// whole server's share that is spent, and the newcomer's block holds fewer than the block that holds most, that block's
/// connection that has been idle longest is closed to make room, so that idle connections from a few blocks never keep out
/// a player from another.
/// </summary>
sealed class ConnectionShare(int mostInAll)
{
    /// <summary>A game keeps one or two connections open; a café or a school behind one address runs a few dozen games.</summary>
    public const int MostPerAddress = 128, MostPerNetwork = 8 * MostPerAddress;

    // Where the process's own limit cannot be read.
    const int UsualMostInAll = 10_000;

    readonly Lock gate = new();
    readonly Dictionary<IPAddress, int> ofHost = [], ofNetwork = [];
    readonly Dictionary<string, Held> byId = [];

    // Each block's connections that are between requests, the longest idle first.
    readonly Dictionary<IPAddress, LinkedList<Held>> idleOf = [];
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
        var held = new Held(connection, host, ClientHost.NetworkOf(host));
        if (!Enter(held, out var displaced)) return;

        displaced?.Connection.Abort(new ConnectionAbortedException("The server made room for a block that holds fewer connections."));
        try
        {
            await next(connection);
        }
        finally
        {
            Leave(held);
        }
    };

    /// <summary>Marks a connection busy for as long as a request on it runs, so that it is never closed to make room meanwhile.</summary>
    public async Task Track(HttpContext context, RequestDelegate next)
    {
        Held? held;
        lock (gate)
        {
            if (byId.TryGetValue(context.Connection.Id, out held) && held.Requests++ == 0) Wake(held);
        }

        try
        {
            await next(context);
        }
        finally
        {
            if (held is not null)
            {
                lock (gate)
                    if (--held.Requests == 0 && !held.Gone) held.Idle = IdleList(held.Network).AddLast(held);
            }
        }
    }

    bool Enter(Held held, out Held? displaced)
    {
        displaced = null;
        lock (gate)
        {
            if (ofHost.GetValueOrDefault(held.Host) >= MostPerAddress || ofNetwork.GetValueOrDefault(held.Network) >= MostPerNetwork)
                return false;
            if (inAll >= mostInAll && (displaced = RoomFor(held.Network)) is null) return false;

            inAll++;
            ofHost[held.Host] = ofHost.GetValueOrDefault(held.Host) + 1;
            ofNetwork[held.Network] = ofNetwork.GetValueOrDefault(held.Network) + 1;
            byId[held.Connection.ConnectionId] = held;
            held.Idle = IdleList(held.Network).AddLast(held);
            return true;
        }
    }

    // The connection idle longest of the block that holds most, if that is more than the newcomer's block would hold; it gives
    // its place back at once, while its closing takes a moment.
    Held? RoomFor(IPAddress network)
    {
        var (most, holding) = (0, IPAddress.None);
        foreach (var (block, count) in ofNetwork)
            if (count > most) (most, holding) = (count, block);
        if (ofNetwork.GetValueOrDefault(network) + 1 >= most || !idleOf.TryGetValue(holding, out var idle)) return null;

        var longest = idle.First!.Value;
        Forget(longest);
        return longest;
    }

    void Wake(Held held)
    {
        if (held.Idle is not { List: { } idle } node) return;

        idle.Remove(node);
        if (idle.Count == 0) idleOf.Remove(held.Network);
        held.Idle = null;
    }

    LinkedList<Held> IdleList(IPAddress network)
    {
        if (!idleOf.TryGetValue(network, out var idle)) idleOf[network] = idle = new LinkedList<Held>();
        return idle;
    }

    void Leave(Held held)
    {
        lock (gate)
            if (!held.Gone) Forget(held);
    }

    void Forget(Held held)
    {
        held.Gone = true;
        inAll--;
        Release(ofHost, held.Host);
        Release(ofNetwork, held.Network);
        byId.Remove(held.Connection.ConnectionId);
        Wake(held);

        static void Release(Dictionary<IPAddress, int> counts, IPAddress key)
        {
            if (--counts[key] == 0) counts.Remove(key);
        }
    }

    sealed class Held(ConnectionContext connection, IPAddress host, IPAddress network)
    {
        public ConnectionContext Connection => connection;
        public IPAddress Host => host;
        public IPAddress Network => network;

        public int Requests { get; set; }
        public LinkedListNode<Held>? Idle { get; set; }
        public bool Gone { get; set; }
    }
}
