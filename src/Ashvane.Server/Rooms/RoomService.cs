using System.Net;

namespace Ashvane.Server;

/// <summary>The way back to one client, whatever carries the bytes.</summary>
public interface IRoomPeer
{
    /// <summary>Where the client's messages come from.</summary>
    IPAddress Address { get; }

    void Send(ReadOnlySpan<byte> message);

    void HangUp();
}

/// <summary>
/// Pairs players in rooms and passes their messages on. It knows nothing of the game and trusts no client: a malformed or
/// misplaced message is dropped, and a flood ends the connection. One host holds only its share of the rooms, and a room
/// that nobody joins or nobody speaks in is closed. One thread at a time may call it.
/// </summary>
public sealed class RoomService(Func<double> clockSeconds, int maxRooms = RoomService.DefaultMaxRooms)
{
    public const int DefaultMaxRooms = 1000;

    /// <summary>
    /// What one client may send: every message counts once, and a relayed one once for each entry in it. A match sends a few
    /// hundred entries a second, and one whose field is full of zombies, each reported twenty times a second, some four
    /// thousand; the burst covers a client that catches up after a stall.
    /// </summary>
    public const int CallsPerSecond = 6000, CallBurst = 24_000;

    /// <summary>Enough for a household or a café behind one router, and far too few to take a server's share.</summary>
    public const int MaxPlayersPerAddress = 16, MaxRoomsPerAddress = 8;

    /// <summary>The game gives up on an empty room after 10 s, and a match speaks every frame.</summary>
    public const double WaitingRoomSeconds = 60, QuietRoomSeconds = 60;

    const double SecondsBetweenSweeps = 1;

    readonly Dictionary<IRoomPeer, Player> players = [];
    readonly List<Room> rooms = [];
    readonly WireWriter writer = new();
    double lastSweep = double.NegativeInfinity;

    public int RoomCount => rooms.Count;

    public int PlayerCount => players.Count;

    /// <summary>Whether one more client from this address may connect.</summary>
    public bool Admits(IPAddress address)
    {
        var host = ClientHost.Of(address);
        return players.Keys.Count(peer => ClientHost.Of(peer.Address).Equals(host)) < MaxPlayersPerAddress;
    }

    public void Connect(IRoomPeer peer)
    {
        if (!Admits(peer.Address))
        {
            peer.HangUp();
            return;
        }

        players[peer] = new Player(peer);
    }

    public void Disconnect(IRoomPeer peer)
    {
        if (players.Remove(peer, out var player)) LeaveRoom(player);
    }

    public void Receive(IRoomPeer peer, ReadOnlySpan<byte> message)
    {
        if (!players.TryGetValue(peer, out var player)) return;

        double now = clockSeconds();
        if (now - lastSweep >= SecondsBetweenSweeps) CloseIdleRooms(now);
        if (!players.ContainsKey(peer)) return;

        if (!player.Rate.Allows(now, Cost(message))) Dismiss(player);
        else if (message.Length <= RoomProtocol.MaxMessageBytes) Handle(player, message);
        if (player.Room is { } room) room.LastHeard = now;
    }

    /// <summary>A relayed message is charged for each entry that it says it holds; the receiver reads no more than that.</summary>
    static int Cost(ReadOnlySpan<byte> message) =>
        message is [(byte)RoomMessage.Relay, var count, ..] ? Math.Max((int)count, 1) : 1;

    // Two kinds of room hold a place for nobody: one that waits and is never joined, and one in which nobody says anything.
    // Both are closed, and their players hung up on, as if the line had dropped.
    void CloseIdleRooms(double now)
    {
        lastSweep = now;
        foreach (var room in rooms.Where(room => room.IsIdle(now)).ToArray())
        {
            foreach (var player in new[] { room.Master, room.Member }.OfType<Player>()) Dismiss(player);
            rooms.Remove(room);
        }
    }

    void Handle(Player player, ReadOnlySpan<byte> message)
    {
        var reader = new WireReader(message);
        var kind = (RoomMessage)reader.Byte();
        if (player.GameVersion is null)
        {
            Greet(player, kind, ref reader);
            return;
        }

        switch (kind)
        {
            case RoomMessage.Relay when reader.Byte() > 0 && reader.HasMore: player.Other?.Peer.Send(message); break;
            case RoomMessage.JoinRandom or RoomMessage.Create:
                var (limit, listing) = (reader.Int(), reader.Properties());
                if (reader.IsComplete) Seat(player, kind, limit, listing);
                break;
            case RoomMessage.Leave:
                LeaveRoom(player);
                player.Peer.Send(writer.Begin(RoomMessage.Leave).Written);
                break;
            case RoomMessage.PlayerProperties:
                var properties = reader.Properties();
                if (!reader.IsComplete) return;
                player.Properties = properties;
                player.Other?.Peer.Send(message);
                break;
            case RoomMessage.SetRoomFlags when player.Room is { } room && room.Master == player:
                var (open, visible) = (reader.Bool(), reader.Bool());
                if (reader.IsComplete) room.TakesPlayers = open && visible;
                break;
            case RoomMessage.LoadScene when player.Room?.Master == player: player.Other?.Peer.Send(message); break;
        }
    }

    // A client must name itself, but its identity is neither kept nor passed on.
    void Greet(Player player, RoomMessage kind, ref WireReader reader)
    {
        var (protocol, gameVersion, nickname, identity) = (reader.Int(), reader.Text(), reader.Text(), reader.Text());
        if (kind != RoomMessage.Hello || !reader.IsComplete || protocol != RoomProtocol.Version || identity == "")
        {
            Dismiss(player);
            return;
        }

        (player.GameVersion, player.Nickname) = (gameVersion, nickname);
        player.Peer.Send(writer.Begin(RoomMessage.Welcome).Written);
    }

    void Seat(Player player, RoomMessage request, int limit, Dictionary<string, int> listing)
    {
        var refusal = player.Room is not null ? RoomRefusal.AlreadyInRoom
            : limit != RoomProtocol.MaxPlayers ? RoomRefusal.BadPlayerLimit
            : request == RoomMessage.Create ? Create(player, listing) : Join(player, listing);
        if (refusal is not { } reason) return;

        var answer = request == RoomMessage.Create ? RoomMessage.CreateFailed : RoomMessage.JoinFailed;
        player.Peer.Send(writer.Begin(answer).Byte((byte)reason).Written);
    }

    // Two players who search at the same moment both find nothing and both ask for a room; the later one joins the earlier.
    RoomRefusal? Create(Player player, Dictionary<string, int> listing)
    {
        if (Join(player, listing) is null) return null;

        double now = clockSeconds();
        CloseIdleRooms(now);
        var host = ClientHost.Of(player.Peer.Address);
        if (rooms.Count >= maxRooms || rooms.Count(room => room.Host.Equals(host)) >= MaxRoomsPerAddress) return RoomRefusal.ServerFull;

        rooms.Add(player.Room = new Room(player, listing, host, now));
        player.Peer.Send(writer.Begin(RoomMessage.Joined).Written);
        return null;
    }

    // Of the rooms that fit, the one that has waited longest.
    RoomRefusal? Join(Player player, Dictionary<string, int> expected)
    {
        if (rooms.Find(room => room.Admits(player, expected)) is not { Master: { } master } found) return RoomRefusal.NoMatchingRoom;

        (found.Member, found.WasJoined, player.Room) = (player, true, found);
        player.Peer.Send(writer.Begin(RoomMessage.Joined).Text(master.Nickname).Properties(master.Properties).Written);
        master.Peer.Send(writer.Begin(RoomMessage.PlayerEntered).Text(player.Nickname).Properties(player.Properties).Written);
        return null;
    }

    // Whoever stays behind is about to leave too, so the room takes nobody new.
    void LeaveRoom(Player player)
    {
        if (player.Room is not { } room) return;

        var other = player.Other;
        (player.Room, room.TakesPlayers) = (null, false);
        if (room.Master == player) room.Master = null;
        else room.Member = null;

        if (other is null) rooms.Remove(room);
        else other.Peer.Send(writer.Begin(RoomMessage.PlayerLeft).Written);
    }

    void Dismiss(Player player)
    {
        Disconnect(player.Peer);
        player.Peer.HangUp();
    }

    sealed class Player(IRoomPeer peer)
    {
        public IRoomPeer Peer => peer;
        public RateLimit Rate { get; } = new(CallsPerSecond, CallBurst);

        /// <summary>Null until the client has greeted.</summary>
        public string? GameVersion { get; set; }

        public string Nickname { get; set; } = "";
        public Dictionary<string, int> Properties { get; set; } = [];
        public Room? Room { get; set; }

        public Player? Other => Room?.Master == this ? Room.Member : Room?.Master;
    }

    sealed class Room(Player master, Dictionary<string, int> listing, IPAddress host, double opened)
    {
        public Player? Master { get; set; } = master;
        public Player? Member { get; set; }
        public bool TakesPlayers { get; set; } = true;

        /// <summary>Whose share of the server the room is.</summary>
        public IPAddress Host => host;

        /// <summary>When either player last sent anything, in the service's seconds.</summary>
        public double LastHeard { get; set; } = double.NegativeInfinity;

        public bool WasJoined { get; set; }

        public bool IsIdle(double now) => now - Math.Max(LastHeard, opened) > QuietRoomSeconds || (!WasJoined && now - opened > WaitingRoomSeconds);

        public bool Admits(Player player, Dictionary<string, int> expected) =>
            TakesPlayers && Member is null && Master?.GameVersion == player.GameVersion && expected.All(listing.Contains);
    }
}
