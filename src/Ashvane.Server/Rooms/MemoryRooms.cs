using System.Net;

namespace Ashvane.Server;

/// <summary>
/// The room service without sockets, for games that are stepped by hand on one thread. Every message is still bytes,
/// and time is counted in polls, one a frame, so a run repeats exactly.
/// </summary>
public sealed class MemoryRooms : IRoomConnector
{
    const double PollsPerSecond = 60;

    readonly List<Link> links = [];
    long now;

    public MemoryRooms(int maxRooms = RoomService.DefaultMaxRooms) => Service = new RoomService(() => now / PollsPerSecond, maxRooms);

    public RoomService Service { get; }

    /// <summary>Every connection made so far, oldest first.</summary>
    public IReadOnlyList<Link> Links => links;

    /// <summary>How many frames the next message to a client is under way. Order is kept, as on a reliable link.</summary>
    public Func<int> Delay { get; set; } = () => 0;

    public IRoomLink Connect() => ConnectFrom(IPAddress.Loopback);

    /// <summary>Connects as a client at another address.</summary>
    public IRoomLink ConnectFrom(IPAddress address)
    {
        var link = new Link(this, address);
        links.Add(link);
        Service.Connect(link);
        return link;
    }

    public sealed class Link(MemoryRooms rooms, IPAddress address) : IRoomLink, IRoomPeer
    {
        public IPAddress Address => address;

        readonly Queue<(long Due, byte[] Bytes)> inbox = new();
        long frame = rooms.now;
        bool opened, cut, disposed;

        /// <summary>Breaks the connection under both ends.</summary>
        public void HangUp()
        {
            cut = true;
            rooms.Service.Disconnect(this);
        }

        /// <summary>Sends as the client.</summary>
        public void Send(ReadOnlySpan<byte> message) => rooms.Service.Receive(this, message);

        public void Poll(ILinkListener listener)
        {
            rooms.now = Math.Max(rooms.now, ++frame);
            rooms.Service.Tick();
            if (!opened) listener.OnOpened();
            opened = true;

            for (int waiting = inbox.Count; waiting > 0 && !disposed && inbox.Peek().Due <= frame; waiting--)
                listener.OnMessage(inbox.Dequeue().Bytes);
            if (cut && !disposed) listener.OnClosed();
        }

        public void Dispose()
        {
            disposed = true;
            rooms.Service.Disconnect(this);
        }

        void IRoomPeer.Send(ReadOnlySpan<byte> message) => inbox.Enqueue((frame + rooms.Delay(), message.ToArray()));
    }
}
