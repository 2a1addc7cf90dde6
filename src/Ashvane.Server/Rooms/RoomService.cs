namespace Ashvane.Server;

/// <summary>The way back to one client, whatever carries the bytes.</summary>
public interface IRoomPeer
{
    void Send(ReadOnlySpan<byte> message);

    void HangUp();
}

/// <summary>
/// Pairs players in rooms and passes their messages on. It knows nothing of the game and trusts no client: a malformed or
/// misplaced message is dropped, and a flood ends the connection. One thread at a time may call it.
/// </summary>
public sealed class RoomService(Func<double> clockSeconds, int maxRooms = RoomService.DefaultMaxRooms)
{
    public const int DefaultMaxRooms = 1000;

    // A match sends one or two messages a frame; the burst covers a client that catches up after a stall.
    const int MessagesPerSecond = 600, MessageBurst = 3000;

    readonly Dictionary<IRoomPeer, Player> players = [];
    readonly List<Room> rooms = [];
    readonly WireWriter writer = new();

    public int RoomCount => rooms.Count;

    public int PlayerCount => players.Count;

    public void Connect(IRoomPeer peer) => players[peer] = new Player(peer);

    public void Disconnect(IRoomPeer peer)
    {
        if (players.Remove(peer, out var player)) LeaveRoom(player);
    }

    public void Receive(IRoomPeer peer, ReadOnlySpan<byte> message)
    {
        if (!players.TryGetValue(peer, out var player)) return;

        if (!player.Rate.Allows(clockSeconds())) Dismiss(player);
        else if (message.Length <= RoomProtocol.MaxMessageBytes) Handle(player, message);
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
            case RoomMessage.Relay: player.Other?.Peer.Send(message); break;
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
        if (rooms.Count >= maxRooms) return RoomRefusal.ServerFull;

        rooms.Add(player.Room = new Room(player, listing));
        player.Peer.Send(writer.Begin(RoomMessage.Joined).Written);
        return null;
    }

    // Of the rooms that fit, the one that has waited longest.
    RoomRefusal? Join(Player player, Dictionary<string, int> expected)
    {
        if (rooms.Find(room => room.Admits(player, expected)) is not { Master: { } master } found) return RoomRefusal.NoMatchingRoom;

        (found.Member, player.Room) = (player, found);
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
        public RateLimit Rate { get; } = new(MessagesPerSecond, MessageBurst);

        /// <summary>Null until the client has greeted.</summary>
        public string? GameVersion { get; set; }

        public string Nickname { get; set; } = "";
        public Dictionary<string, int> Properties { get; set; } = [];
        public Room? Room { get; set; }

        public Player? Other => Room?.Master == this ? Room.Member : Room?.Master;
    }

    sealed class Room(Player master, Dictionary<string, int> listing)
    {
        public Player? Master { get; set; } = master;
        public Player? Member { get; set; }
        public bool TakesPlayers { get; set; } = true;

        public bool Admits(Player player, Dictionary<string, int> expected) =>
            TakesPlayers && Member is null && Master?.GameVersion == player.GameVersion && expected.All(listing.Contains);
    }
}
