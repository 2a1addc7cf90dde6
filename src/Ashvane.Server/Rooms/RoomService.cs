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
/// misplaced message is dropped, and a flood ends the connection. One host, and one network, holds only its share of the
/// rooms and makes them at a steady rate, and a room that nobody joins or nobody speaks in is closed. A master who lets a
/// player in and then does not start the match has his rooms closed and may make none for a while, and the player who
/// waited in one is sent out to search again. One thread at a time may call it.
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

    /// <summary>
    /// What the clients of one block of addresses may send together, in messages, whatever calls each holds: every message
    /// costs the server a datagram in, and most of them one out. A game sends one a frame, and two when its field is full of
    /// zombies; a block may send twice that for every client that it may connect, so a block whose players all play fills
    /// half of it, and a block that floods costs the server no more than its players would. The burst covers a block whose
    /// games all catch up after a stall.
    /// </summary>
    public const int NetworkMessagesPerSecond = MaxPlayersPerNetwork * 2 * GameFramesPerSecond, NetworkMessageBurst = 4 * NetworkMessagesPerSecond;

    const int GameFramesPerSecond = 60;

    /// <summary>Enough for a household or a café behind one router, and far too few to take a server's share.</summary>
    public const int MaxPlayersPerAddress = 16, MaxRoomsPerAddress = 8;

    /// <summary>Eight busy addresses' worth for each block of addresses, so that filling the server takes many networks.</summary>
    public const int MaxPlayersPerNetwork = 8 * MaxPlayersPerAddress, MaxRoomsPerNetwork = 8 * MaxRoomsPerAddress;

    /// <summary>A player makes one room a search; a household that searches together makes a few at once.</summary>
    public const int RoomBurst = 4;

    public const double SecondsPerRoom = 5;

    /// <summary>The game gives up on an empty room after 10 s, and a match speaks every frame.</summary>
    public const double WaitingRoomSeconds = 20, QuietRoomSeconds = 60;

    /// <summary>
    /// The game asks for a room as soon as it is greeted, and hangs up once it plays the computer; a client that holds no
    /// room for this long only keeps a real player from connecting.
    /// </summary>
    public const double RoomlessSeconds = 20;

    /// <summary>The game starts a match a second after the other player comes in.</summary>
    public const double StartDeadlineSeconds = 5;

    /// <summary>Each game says that it is ready as soon as it has loaded the scene; the game waits 30 s for the other.</summary>
    public const double ReadyDeadlineSeconds = 20;

    // A host that failed to start a match makes no room for this long, twice as long each time after, and is forgiven
    // once it has gone this long without failing.
    const double FirstBarSeconds = 30, LongestBarSeconds = 3600, ForgivenAfterSeconds = 3600;

    const double SecondsBetweenSweeps = 0.25;

    readonly Dictionary<IRoomPeer, Player> players = [];
    readonly List<Room> rooms = [];
    readonly Dictionary<IPAddress, Record> records = [];
    readonly Dictionary<IPAddress, RateLimit> networkRates = [];
    readonly WireWriter writer = new();
    double lastSweep = double.NegativeInfinity;

    public int RoomCount => rooms.Count;

    public int PlayerCount => players.Count;

    /// <summary>Whether one more client from this address may connect.</summary>
    public bool Admits(IPAddress address)
    {
        var host = ClientHost.Of(address);
        var network = ClientHost.NetworkOf(host);
        return players.Values.Count(player => player.Host.Equals(host)) < MaxPlayersPerAddress
            && players.Values.Count(player => player.Network.Equals(network)) < MaxPlayersPerNetwork;
    }

    /// <summary>Closes what has waited too long. Called often, whether or not anyone speaks.</summary>
    public void Tick()
    {
        double now = clockSeconds();
        if (now - lastSweep >= SecondsBetweenSweeps) Sweep(now);
    }

    public void Connect(IRoomPeer peer)
    {
        if (!Admits(peer.Address))
        {
            peer.HangUp();
            return;
        }

        var network = ClientHost.NetworkOf(ClientHost.Of(peer.Address));
        if (!networkRates.TryGetValue(network, out var shared))
            networkRates[network] = shared = new RateLimit(NetworkMessagesPerSecond, NetworkMessageBurst);
        players[peer] = new Player(peer) { InRoomAt = clockSeconds(), NetworkRate = shared };
    }

    public void Disconnect(IRoomPeer peer)
    {
        if (players.Remove(peer, out var player)) LeaveRoom(player);
    }

    public void Receive(IRoomPeer peer, ReadOnlySpan<byte> message)
    {
        if (!players.TryGetValue(peer, out var player)) return;

        Tick();
        if (!players.ContainsKey(peer)) return;

        double now = clockSeconds();

        // A client that sends past its block's share is hung up on as one past its own is: the block's clients pay for it, and
        // no one else's match waits behind them.
        if (!player.Rate.Allows(now, Cost(message)) || !player.NetworkRate.Allows(now)) Dismiss(player);
        else if (message.Length <= RoomProtocol.MaxMessageBytes) HandleInRoom(player, message);
        if (player.Room is { } room) room.LastHeard = now;
    }

    /// <summary>A relayed message is charged for each entry that it says it holds; the receiver reads no more than that.</summary>
    static int Cost(ReadOnlySpan<byte> message) =>
        message is [(byte)RoomMessage.Relay, var count, ..] ? Math.Max((int)count, 1) : 1;

    // Two kinds of room hold a place for nobody: one that waits and is never joined, and one in which nobody says anything.
    // Both are closed, and their players hung up on, as if the line had dropped; so is a client that holds no room. A room
    // whose master let a player in and never started is a bait, and costs its host every room that has not started.
    void Sweep(double now)
    {
        lastSweep = now;
        foreach (var room in rooms.Where(room => room.IsIdle(now)).ToArray())
        {
            foreach (var player in new[] { room.Master, room.Member }.OfType<Player>()) Dismiss(player);
            rooms.Remove(room);
        }

        // A member who lets the scene come and never says a word is hung up on, and so barred as one who walks out.
        foreach (var room in rooms.Where(room => room.IsStoodUp(now) && room.MemberIsSilent).ToArray()) Dismiss(room.Member!);
        foreach (var host in rooms.Where(room => room.IsStoodUp(now)).Select(room => room.Host).Distinct().ToArray()) Bar(host, now);
        foreach (var player in players.Values.ToArray())
        {
            if (player.Room is not null) player.InRoomAt = now;
            else if (now - player.InRoomAt > RoomlessSeconds) Dismiss(player);
        }

        foreach (var (host, record) in records.ToArray())
            if (record.IsForgotten(now)) records.Remove(host);

        // A block's share is kept while any of its clients is connected, so that hanging up and calling again does not renew it.
        var connected = players.Values.Select(player => player.Network).ToHashSet();
        foreach (var network in networkRates.Keys.Where(network => !connected.Contains(network)).ToArray()) networkRates.Remove(network);
    }

    void Bar(IPAddress host, double now)
    {
        RecordOf(host, now).Fail(now);
        foreach (var room in rooms.Where(room => room.Host.Equals(host) && !room.Started).ToArray())
        {
            rooms.Remove(room);
            if (room.Member is { } member) SendOut(member);
            if (room.Master is { } master)
            {
                master.Room = null;
                Dismiss(master);
            }
        }
    }

    // The player goes on searching, as after any room that it could not join.
    void SendOut(Player member)
    {
        member.Room = null;
        member.Peer.Send(writer.Begin(RoomMessage.JoinFailed).Byte((byte)RoomRefusal.NotStarted).Written);
    }

    Record RecordOf(IPAddress host, double now)
    {
        if (!records.TryGetValue(host, out var record)) records[host] = record = new Record(now);
        return record;
    }

    // Whatever a player says after the scene was sent shows that his game has it.
    void HandleInRoom(Player player, ReadOnlySpan<byte> message)
    {
        var sceneSent = player.Room?.SceneAt;
        Handle(player, message);
        if (sceneSent is not null && player.Room is { } room) room.Heard(player);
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
            case RoomMessage.LoadScene when player.Room is { } room && room.Master == player:
                room.SceneAt ??= room.Member is not null ? clockSeconds() : null;
                player.Other?.Peer.Send(message);
                break;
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

        // Looked over at most as often as any message has it looked over: a client may ask for rooms thousands of times a
        // second, and each look goes through every room and player.
        Tick();
        double now = clockSeconds();
        var (host, network) = (player.Host, player.Network);
        var record = RecordOf(host, now);
        if (rooms.Count >= maxRooms || record.IsBarred(now)
            || rooms.Count(room => room.Host.Equals(host)) >= MaxRoomsPerAddress
            || rooms.Count(room => room.Network.Equals(network)) >= MaxRoomsPerNetwork
            || !record.MayMake(now))
            return RoomRefusal.ServerFull;

        rooms.Add(player.Room = new Room(player, listing, host, now));
        player.Peer.Send(writer.Begin(RoomMessage.Joined).Written);
        return null;
    }

    // Of the rooms that fit, the one that has waited longest.
    RoomRefusal? Join(Player player, Dictionary<string, int> expected)
    {
        if (records.TryGetValue(player.Host, out var record) && record.IsBarred(clockSeconds())) return RoomRefusal.NoMatchingRoom;
        if (rooms.Find(room => room.Admits(player, expected)) is not { Master: { } master } found) return RoomRefusal.NoMatchingRoom;

        (found.Member, found.JoinedAt, player.Room) = (player, clockSeconds(), found);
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
        else if (room.Master is null && !room.Started) Bar(room.Host, clockSeconds());
        else
        {
            // A player who walks out before the match has started sends its master off to play the computer: its host may
            // neither join nor make a room for a while, as a bait's may not.
            if (!room.Started) RecordOf(player.Host, clockSeconds()).Fail(clockSeconds());
            other.Peer.Send(writer.Begin(RoomMessage.PlayerLeft).Written);
        }
    }

    void Dismiss(Player player)
    {
        Disconnect(player.Peer);
        player.Peer.HangUp();
    }

    sealed class Player(IRoomPeer peer)
    {
        public IRoomPeer Peer => peer;
        public IPAddress Host { get; } = ClientHost.Of(peer.Address);
        public IPAddress Network { get; } = ClientHost.NetworkOf(ClientHost.Of(peer.Address));
        public RateLimit Rate { get; } = new(CallsPerSecond, CallBurst);

        /// <summary>What the clients of the player's block of addresses may send together.</summary>
        public required RateLimit NetworkRate { get; init; }

        /// <summary>Null until the client has greeted.</summary>
        public string? GameVersion { get; set; }

        public string Nickname { get; set; } = "";
        public Dictionary<string, int> Properties { get; set; } = [];
        public Room? Room { get; set; }

        /// <summary>When the client was last seen in a room, or connected, in the service's seconds.</summary>
        public double InRoomAt { get; set; }

        public Player? Other => Room?.Master == this ? Room.Member : Room?.Master;
    }

    sealed class Room(Player master, Dictionary<string, int> listing, IPAddress host, double opened)
    {
        public Player? Master { get; set; } = master;
        public Player? Member { get; set; }
        public bool TakesPlayers { get; set; } = true;

        /// <summary>Whose share of the server the room is.</summary>
        public IPAddress Host => host;

        public IPAddress Network { get; } = ClientHost.NetworkOf(host);

        /// <summary>When either player last sent anything, in the service's seconds.</summary>
        public double LastHeard { get; set; } = double.NegativeInfinity;

        /// <summary>When the last member came in, in the service's seconds; never, until one has.</summary>
        public double? JoinedAt { get; set; }

        /// <summary>When the master sent the scene with a member in the room; never, until he has.</summary>
        public double? SceneAt { get; set; }

        /// <summary>The master has sent the scene, and both players have spoken since: a bait can send a scene too.</summary>
        public bool Started => SceneAt is not null && masterSpoke && memberSpoke;

        public bool MemberIsSilent => SceneAt is not null && masterSpoke && !memberSpoke;

        bool masterSpoke, memberSpoke;

        public void Heard(Player player)
        {
            masterSpoke |= player == Master;
            memberSpoke |= player == Member;
        }

        public bool IsIdle(double now) =>
            now - Math.Max(LastHeard, opened) > QuietRoomSeconds || (JoinedAt is null && now - opened > WaitingRoomSeconds);

        public bool IsStoodUp(double now) =>
            !Started && Member is not null && (SceneAt is { } sent ? now - sent > ReadyDeadlineSeconds : now - JoinedAt > StartDeadlineSeconds);

        public bool Admits(Player player, Dictionary<string, int> expected) =>
            TakesPlayers && Member is null && Master?.GameVersion == player.GameVersion && expected.All(listing.Contains);
    }

    /// <summary>What the service remembers of one host: how fast it makes rooms, and how often it failed to start a match.</summary>
    sealed class Record(double now)
    {
        readonly RateLimit rooms = new(1 / SecondsPerRoom, RoomBurst);
        int failures;
        double barredUntil, lastFailure, lastRoom = now;

        public bool IsBarred(double now) => now < barredUntil;

        /// <summary>Whether the host may make one more room now; if it may, the room is counted.</summary>
        public bool MayMake(double now)
        {
            lastRoom = now;
            return rooms.Allows(now);
        }

        public void Fail(double now)
        {
            failures++;
            (lastFailure, barredUntil) = (now, now + Math.Min(FirstBarSeconds * Math.Pow(2, failures - 1), LongestBarSeconds));
        }

        // Once its allowance of rooms has filled again, and it has failed nobody for long, a host starts afresh.
        public bool IsForgotten(double now) =>
            !IsBarred(now) && now - lastRoom > RoomBurst * SecondsPerRoom && (failures == 0 || now - lastFailure > ForgivenAfterSeconds);
    }
}
