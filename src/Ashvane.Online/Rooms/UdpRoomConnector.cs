using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Ashvane.Online;

/// <summary>Reaches a room server over UDP.</summary>
/// <param name="from">The local IPv4 address to send from; by default the system picks one.</param>
public sealed class UdpRoomConnector(string host, int port, IPAddress? from = null) : IRoomConnector
{
    public IRoomLink Connect() => new Link(host, port, from);

    sealed class Link : IRoomLink
    {
        // Now and then the server's first answer to a connection goes unread, and the library asks again only after its
        // reconnection delay, half a second unless set. Asking every tenth of a second caps that wait, and enough tries
        // are made that, as before, five seconds pass before the client gives up on a server that does not answer.
        const int MillisecondsBetweenTries = 100, MillisecondsBeforeGivingUp = 5000;

        readonly NetManager network;
        readonly int port;
        readonly IPAddress? from;
        Task<IPAddress[]>? lookup;
        ILinkListener? listener;
        NetPeer? server;
        bool disposed;

        public Link(string host, int port, IPAddress? from)
        {
            this.from = from;
            var events = new EventBasedNetListener();
            events.ConnectionRequestEvent += request => request.RejectForce();
            events.PeerConnectedEvent += _ => listener?.OnOpened();
            events.NetworkReceiveEvent += (_, packet, _, _) => listener?.OnMessage(packet.GetRemainingBytesSpan());
            events.PeerDisconnectedEvent += (_, _) => listener?.OnClosed();
            network = UdpRooms.Manager(events);
            network.ReconnectDelay = MillisecondsBetweenTries;
            network.MaxConnectAttempts = MillisecondsBeforeGivingUp / MillisecondsBetweenTries;
            this.port = port;

            // An address needs no lookup, and so waits for no thread of the pool, which other work may be holding.
            lookup = IPAddress.TryParse(host, out var address)
                ? Task.FromResult<IPAddress[]>([address])
                : Task.Run(() => Dns.GetHostAddresses(host));
        }

        public void Send(ReadOnlySpan<byte> message)
        {
            if (server is not null) UdpRooms.Send(server, message);
        }

        public void Poll(ILinkListener listener)
        {
            if (disposed) return;

            this.listener = listener;
            if (lookup is null) network.PollEvents();
            else if (lookup.IsCompleted && !Dial(lookup)) listener.OnClosed();
        }

        // Stopping waits for the socket's threads, and is often asked for from inside one of its own events.
        public void Dispose()
        {
            if (disposed) return;

            (disposed, listener) = (true, null);
            server?.Disconnect();
            Task.Run(() => network.Stop());
        }

        bool Dial(Task<IPAddress[]> found)
        {
            lookup = null;
            var addresses = found.IsCompletedSuccessfully ? found.Result : [];
            if (addresses.MinBy(address => address.AddressFamily != AddressFamily.InterNetwork) is not { } best) return false;

            network.IPv6Enabled = best.AddressFamily == AddressFamily.InterNetworkV6;
            bool started = from is null ? network.Start() : network.Start(from, IPAddress.IPv6Any, 0);
            if (started) server = network.Connect(new IPEndPoint(best, port), UdpRooms.ProtocolName);
            return server is not null;
        }
    }
}
