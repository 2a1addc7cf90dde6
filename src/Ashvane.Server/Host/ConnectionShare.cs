using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Ashvane.Server;

/// <summary>
/// Holds each address, each block of addresses and the whole server to a number of open web connections. Every connection
/// is a file of the process, and a process that has run out of files can open neither its database nor anything else, and
/// dies. A connection past its share is closed as soon as it is made, before anything is read from it; but when it is the
/// whole server's share that is spent, and the newcomer's block holds fewer than the block that holds most, that block's
/// connection that has been idle longest is closed to make room, or when none of them is idle, the one whose request has run
/// longest, so that neither idle connections nor requests that never finish, from a few blocks, keep out a player from another.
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

    // Each block's connections, those between requests and those in one, each the longest so first.
    readonly Dictionary<IPAddress, Places> placesOf = [];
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

    /// <summary>Marks a connection busy for as long as a request on it runs, so that its block's idle ones make room before it.</summary>
    public async Task Track(HttpContext context, RequestDelegate next)
    {
        Held? held;
        lock (gate)
        {
            if (byId.TryGetValue(context.Connection.Id, out held) && held.Requests++ == 0) Move(held, placesOf[held.Network].Busy);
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
                    if (--held.Requests == 0 && !held.Gone) Move(held, placesOf[held.Network].Idle);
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
            if (!placesOf.TryGetValue(held.Network, out var places)) placesOf[held.Network] = places = new Places();
            Move(held, places.Idle);
            return true;
        }
    }

    // The connection idle longest of the block that holds most, or its request that has run longest, if that block holds more
    // than the newcomer's would; it gives its place back at once, while its closing takes a moment.
    Held? RoomFor(IPAddress network)
    {
        var (most, holding) = (0, IPAddress.None);
        foreach (var (block, count) in ofNetwork)
            if (count > most) (most, holding) = (count, block);
        if (ofNetwork.GetValueOrDefault(network) + 1 >= most) return null;

        var places = placesOf[holding];
        var longest = (places.Idle.First ?? places.Busy.First)!.Value;
        Forget(longest);
        return longest;
    }

    static void Move(Held held, LinkedList<Held> to)
    {
        held.Place?.List?.Remove(held.Place);
        held.Place = to.AddLast(held);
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
        held.Place!.List!.Remove(held.Place);
        if (!ofNetwork.ContainsKey(held.Network)) placesOf.Remove(held.Network);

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
        public LinkedListNode<Held>? Place { get; set; }
        public bool Gone { get; set; }
    }

    sealed class Places
    {
        public LinkedList<Held> Idle { get; } = new();
        public LinkedList<Held> Busy { get; } = new();
    }
}
