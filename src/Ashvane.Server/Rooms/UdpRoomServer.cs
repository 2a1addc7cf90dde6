using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Ashvane.Server;

/// <summary>The room service on a UDP port. Messages are relayed on the socket's own thread, as they arrive.</summary>
public sealed class UdpRoomServer : IDisposable
{
    // A client that stops reading would otherwise make the server hold everything that its opponent sends.
    const int MaxUnsentMessages = 4000;

    // How often the rooms are looked over when nobody speaks, in milliseconds.
    const int TickMilliseconds = 250;

    readonly Lock gate = new();
    readonly NetManager network;
    readonly RoomService service;
    readonly Timer ticker;
    readonly int maxConnections;

    /// <summary>Starts listening; port 0 takes any free one.</summary>
    /// <exception cref="IOException">The port is taken, or the address is not this machine's.</exception>
    public UdpRoomServer(IPAddress address, int port, int maxRooms = RoomService.DefaultMaxRooms)
    {
        NetworkNotices.Install();
        var clock = Stopwatch.StartNew();
        service = new RoomService(() => clock.Elapsed.TotalSeconds, maxRooms);
        maxConnections = maxRooms * RoomProtocol.MaxPlayers;

        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += Admit;
        events.PeerConnectedEvent += OnConnected;
        events.NetworkReceiveEvent += OnReceived;
        events.PeerDisconnectedEvent += OnDisconnected;

        bool isV6 = address.AddressFamily == AddressFamily.InterNetworkV6;
        network = UdpRooms.Manager(events);
        (network.UnsyncedEvents, network.IPv6Enabled) = (true, isV6);
        if (!network.Start(isV6 ? IPAddress.Loopback : address, isV6 ? address : IPAddress.IPv6Loopback, port))
            throw new IOException($"The room service cannot listen on UDP {new IPEndPoint(address, port)}.");
        ticker = new Timer(_ => Tick(), null, TickMilliseconds, TickMilliseconds);
    }

    public int Port => network.LocalPort;

    public void Dispose()
    {
        ticker.Dispose();
        network.Stop();
    }

    void Tick()
    {
        lock (gate) service.Tick();
    }

    void Admit(ConnectionRequest request)
    {
        bool admits;
        lock (gate) admits = service.Admits(request.RemoteEndPoint.Address);
        if (admits && network.ConnectedPeersCount < maxConnections) request.AcceptIfKey(UdpRooms.ProtocolName);
        else request.RejectForce();
    }

    void OnConnected(NetPeer client)
    {
        var peer = new Peer(client);
        client.Tag = peer;
        lock (gate) service.Connect(peer);
    }

    void OnReceived(NetPeer client, NetPacketReader packet, byte channel, DeliveryMethod delivery)
    {
        if (client.Tag is not Peer peer) return;
        lock (gate) service.Receive(peer, packet.GetRemainingBytesSpan());
    }

    void OnDisconnected(NetPeer client, DisconnectInfo why)
    {
        if (client.Tag is not Peer peer) return;
        lock (gate) service.Disconnect(peer);
    }

    sealed class Peer(NetPeer client) : IRoomPeer
    {
        bool hungUp;

        public IPAddress Address => client.Address;

        public void Send(ReadOnlySpan<byte> message)
        {
            if (client.GetPacketsCountInReliableQueue(0, true) < MaxUnsentMessages) UdpRooms.Send(client, message);
            else HangUp();
        }

        // On another thread, because the library reports the disconnection at once and the service is in mid-call.
        public void HangUp()
        {
            if (!hungUp) Task.Run(() => client.Disconnect());
            hungUp = true;
        }
    }
}
