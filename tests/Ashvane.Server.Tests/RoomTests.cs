/*
 * Plays room clients against the room server and checks what each player hears back. Most tests
 * run over MemoryRooms, where a message is answered by the next poll and polls stand for passing
 * time, so minutes of play take no real waiting; two use a UDP server on the loopback address. A
 * Guest wraps a RoomClient, writes its events down as words and hands them out through Hear, Over
 * or Await, each of which first forgets what was heard before. From gives a guest a chosen
 * address, which the limits per host and per network need. Expected strings therefore hold just
 * the events since that guest's last look, in order.
 */
using System.Net;
using System.Text;
using Ashvane.Online;

namespace Ashvane.Server.Tests;

public sealed class RoomTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test starts with no rooms and
    /// the limit of two is its own. Tests about shares per address build a larger MemoryRooms
    /// instead, so that this limit does not answer first.
    /// </summary>
    readonly MemoryRooms rooms = new(maxRooms: 2);

    [Fact]
    public void Two_players_meet_and_hear_each_other_until_one_leaves()
    {
        var (ann, bob) = (Connect("Ann"), Connect("Bob"));
        // Set before there is a room, and still seen by Bob once both are in one.
        ann.Client.SetProperties(new Dictionary<string, int> { ["PlayerReady"] = 1 });
        Assert.Equal("JoinFailed NoMatchingRoom", ann.Join(map: 3));
        Assert.Equal("Joined", ann.Create(map: 3));
        Assert.Equal("Joined", bob.Join(map: 3));

        // Takes in Bob's arrival now. Ann's next Hear clears the list first, so PlayerEntered is
        // not part of what she is later expected to have heard.
        ann.Client.Poll();
        Assert.Equal((true, false), (ann.Client.IsMaster, bob.Client.IsMaster));
        Assert.Equal(("Ann", 1), (bob.Client.OtherPlayer!.Nickname, bob.Client.OtherPlayer.Properties["PlayerReady"]));

        // Bob is not the master, so his choice must reach nobody: Bob hears only "arena" below,
        // and Ann hears only the relay and his leaving.
        bob.Client.AnnounceScene("not the member's choice");
        bob.Client.Relay(1, "hello"u8);
        ann.Client.AnnounceScene("arena");
        Assert.Equal("Scene arena", bob.Hear());

        bob.Client.Disconnect();
        Assert.Equal("Relayed hello, PlayerLeft", ann.Hear());
        // Ann is alone in her room again, yet the place Bob left is not offered to a newcomer.
        Assert.Equal("JoinFailed NoMatchingRoom", Connect("Cy").Join(map: 3));

        ann.Client.LeaveRoom();
        // The tuple is evaluated from left to right, so Ann's leaving is polled before the rooms
        // are counted.
        Assert.Equal(("Left", 0), (ann.Hear(), rooms.Service.RoomCount));
    }

    [Theory]
    [InlineData("another band")]
    [InlineData("another version")]
    [InlineData("closed")]
    [InlineData("full")]
    public void A_room_that_does_not_fit_is_not_joined(string reason)
    {
        // Each case changes one thing about the room or the seeker and leaves the rest fitting, so
        // the refusal can come from that one thing only.
        var master = Connect("Ann");
        master.Create(map: 3);
        if (reason == "closed") master.Client.SetRoomFlags(open: false, visible: false);
        // The room is made for two, so Cy takes its last place.
        if (reason == "full") Connect("Cy").Join(map: 3);

        var seeker = Connect("Bob", version: reason == "another version" ? "1" : "0");

        Assert.Equal("JoinFailed NoMatchingRoom", seeker.Join(map: reason == "another band" ? 4 : 3));
    }

    [Fact]
    public void Players_who_make_a_room_at_the_same_moment_share_one()
    {
        Connect("Ann").Create(map: 1);
        var late = Connect("Bob");
        // Bob asks to create, not to join, but a room with the same map is already waiting. He
        // must end up in it as the member, with Ann as the other player, and not as master of a
        // second room.
        late.Create(map: 1);

        Assert.Equal(("Ann", false), (late.Client.OtherPlayer?.Nickname, late.Client.IsMaster));
    }

    [Fact]
    public void A_full_server_says_so()
    {
        Connect("Ann").Create(map: 1);
        Connect("Bob").Create(map: 2);

        Assert.Equal("CreateFailed ServerFull", Connect("Cy").Create(map: 3));
    }

    [Fact]
    public void Another_protocol_and_a_flood_are_both_hung_up_on()
    {
        // Written straight to a link, because a RoomClient would not announce a version other than
        // its own. The count of players must stay at zero afterwards.
        rooms.Connect().Send(new WireWriter().Begin(RoomMessage.Hello).Int(RoomProtocol.Version + 1)
            .Text("0").Text("Old").Text("id").Written);
        Assert.Equal(0, rooms.Service.PlayerCount);

        var (ann, bob) = Pair();
        // The entries alone are as long as a whole message may be, which leaves no space for
        // anything around them, so nothing reaches Ann.
        bob.Client.Relay(1, new byte[RoomProtocol.MaxMessageBytes]);
        Assert.Equal("", ann.Hear());

        for (int i = 0; i < 40_000; i++) bob.Client.Relay(1, []);
        Assert.Equal("Lost", bob.Hear());
        // Ann may first hear the relays that came through before the limit was reached, so only
        // the end of the list is fixed.
        Assert.EndsWith("PlayerLeft", ann.Hear());
    }

    // A hundred messages at once would pass as messages; packed full, they hold several seconds' worth of calls.
    [Fact]
    public void A_flood_is_counted_by_the_calls_packed_in_it()
    {
        var (ann, bob) = Pair();
        // Eight bytes short of the limit, so that the message still fits with what is put around
        // the entries. The oversized relay in the test above must fail where this one is accepted.
        byte[] entries = new byte[RoomProtocol.MaxMessageBytes - 8];

        for (int i = 0; i < 100; i++) bob.Client.Relay(RoomProtocol.MaxRelayedEntries, entries);

        Assert.Equal("Lost", bob.Hear());
        Assert.EndsWith("PlayerLeft", ann.Hear());
    }

    [Fact]
    public void One_host_holds_only_its_share_and_a_real_player_still_gets_a_room()
    {
        // At most 41 guests ask for rooms here, so a limit of 100 is out of reach and any refusal
        // comes from the host's share.
        var many = new MemoryRooms(maxRooms: 100);
        var squatter = new From(many, IPAddress.Parse("203.0.113.9"));
        var guests = Enumerable.Range(0, 40).Select(i => new Guest(squatter, $"Sq{i}", "0")).ToList();
        // Hear forgets what it returns, so the greetings are kept in a list and looked up by
        // index. Asking a guest a second time would give an empty string.
        var greetings = guests.Select(guest => guest.Hear()).ToList();
        var connected = guests.Where((_, i) => greetings[i] == "Connected").ToList();
        // Each guest gets a map of its own, since two who create on the same map would share one
        // room and spoil the count. ToList makes the calls happen here, before the time passes
        // below.
        var atOnce = connected.Select((guest, band) => guest.Create(map: 100 + band)).ToList();

        // Given time, the host makes a room every few seconds.
        connected[0].Over(RoomService.SecondsPerRoom * 3 + 1);
        // Only those refused before try again. The index starts at zero once more after the
        // filter, so the maps begin at 200 to stay clear of the first round's, which end at 139 at
        // the latest.
        var later = connected.Where((_, i) => atOnce[i] != "Joined").Select((guest, band) => guest.Create(map: 200 + band)).ToList();

        Assert.Equal(RoomService.MaxPlayersPerAddress, connected.Count);
        Assert.Equal(RoomService.RoomBurst, atOnce.Count(answer => answer == "Joined"));
        // The wait was three times SecondsPerRoom and one second over, which earns three rooms and
        // not a fourth.
        Assert.Equal(3, later.Count(answer => answer == "Joined"));
        Assert.Contains("CreateFailed ServerFull", later);
        // Connects through the rooms themselves and not through the squatter's address, so the
        // host's spent share does not count against her.
        Assert.Equal("Joined", new Guest(many, "Ann", "0").Await("Connected").Create(map: 1));
    }

    // Each address of one block is within its own share, and the block as a whole is not.
    [Fact]
    public void A_network_of_hosts_holds_only_its_share_of_players_and_rooms()
    {
        var many = new MemoryRooms(maxRooms: 1000);
        var hosts = Enumerable.Range(1, 12).Select(n => new From(many, IPAddress.Parse($"198.51.100.{n}"))).ToList();
        // Every host brings as many guests as one address may hold, so a guest who is refused here
        // is refused for the block. The guests of one host are all made before those of the next.
        var guests = hosts.SelectMany(host => Enumerable.Range(0, RoomService.MaxPlayersPerAddress).Select(i => new Guest(host, $"G{i}", "0")))
            .ToList();
        var connected = guests.Where(guest => guest.Hear() == "Connected").ToList();
        var answers = connected.Select((guest, band) => guest.Create(map: 100 + band)).ToList();

        Assert.Equal(RoomService.MaxPlayersPerNetwork, connected.Count);
        // The network's limit divided by an address's limit is the number of full hosts that got
        // in, and each of them makes RoomBurst rooms. The multiplication comes first so that the
        // integer division rounds only once.
        Assert.Equal(RoomService.RoomBurst * RoomService.MaxPlayersPerNetwork / RoomService.MaxPlayersPerAddress,
            answers.Count(answer => answer == "Joined"));
        // The third number of the address differs, which puts this player in another block with a
        // share of its own.
        Assert.Equal("Joined", new Guest(new From(many, IPAddress.Parse("198.51.101.1")), "Ann", "0").Await("Connected").Create(map: 1));
    }

    // Each client of one block sends far less than it may, and all of them together send more messages than the block may:
    // those that send past the block's share are hung up on, and a match in another block plays on.
    [Fact]
    public void Clients_of_one_block_that_flood_together_are_hung_up_on_and_other_matches_play_on()
    {
        const int messagesEach = 1000;
        var many = new MemoryRooms(maxRooms: 1000);
        var (ann, bob) = (new Guest(new From(many, IPAddress.Parse("192.0.2.1")), "Ann", "0"), new Guest(new From(many, IPAddress.Parse("192.0.2.2")), "Bob", "0"));
        ann.Await("Connected").Create(map: 1);
        bob.Await("Connected").Join(map: 1);
        ann.Await("PlayerEntered");
        var flooders = Enumerable.Range(1, 4).SelectMany(host => Enumerable.Range(0, RoomService.MaxPlayersPerAddress)
            .Select(i => new Guest(new From(many, IPAddress.Parse($"198.51.100.{host}")), $"F{i}", "0").Await("Connected"))).ToList();

        // Each client sends its whole thousand before the next begins. The early ones use up the
        // block's burst and the later ones run into its end, which makes the number of lost
        // clients predictable.
        foreach (var flooder in flooders)
            for (int message = 0; message < messagesEach; message++) flooder.Client.SetRoomFlags(open: true, visible: true);

        int past = flooders.Count * messagesEach - RoomService.NetworkMessageBurst;
        // Rounds up, because a client is lost even if only some of its messages are over. With
        // 2500 messages past the burst, (2500 + 999) / 1000 gives 3: two clients wholly over and
        // one halfway.
        Assert.Equal((past + messagesEach - 1) / messagesEach, flooders.Count(flooder => flooder.Hear() == "Lost"));
        ann.Client.Relay(1, "still here"u8);
        Assert.Equal("Relayed still here", bob.Hear());
    }

    // A bait room takes in a searching player and never starts; its host's other rooms would take in the next ones.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_host_that_lets_a_player_in_and_never_starts_loses_its_rooms_and_the_player_searches_on(bool walksOut)
    {
        var many = new MemoryRooms();
        var bait = new From(many, IPAddress.Parse("203.0.113.9"));
        // The first of these shares the bait's address, and the second does not. Their match must
        // survive when the address is punished.
        var (playing, playingMember) = (new Guest(bait, "Honest", "0").Await("Connected"), new Guest(many, "Her", "0").Await("Connected"));
        playing.Create(map: 7);
        playingMember.Join(map: 7);
        playing.Await("PlayerEntered").Client.AnnounceScene("arena");
        playingMember.Await("Scene arena");
        // With the scene out and both players ready this match counts as started, so it is not
        // taken for a bait room.
        SayReady(playing, playingMember);
        var baits = Enumerable.Range(0, 3).Select(i => new Guest(bait, $"Bait{i}", "0").Await("Connected")).ToList();
        // The extra "bait" property keeps the three rooms apart, since equal properties would put
        // the guests together. A search for map 1 alone still matches them.
        foreach (var (i, guest) in baits.Index()) guest.Client.CreateRoom(new Dictionary<string, int> { ["map"] = 1, ["bait"] = i }, 2);
        Assert.All(baits, guest => guest.Await("Joined"));

        var ann = new Guest(many, "Ann", "0").Await("Connected");
        Assert.Equal("Joined", ann.Join(map: 1));
        if (walksOut) baits[0].Client.LeaveRoom();
        // When the master walks out a few polls are enough. Otherwise the wait goes half a second
        // beyond the deadline for starting.
        string sentOut = ann.Over(walksOut ? 0.1 : RoomService.StartDeadlineSeconds + 0.5);

        Assert.Equal(("JoinFailed NotStarted", false), (sentOut, ann.Client.InRoom));
        // The first bait is left out because it is the one that held Ann, and in one case it had
        // already left its room. The others did nothing themselves and lose their rooms through
        // their shared address.
        Assert.All(baits.Skip(1), guest => Assert.Equal("Lost", guest.Hear()));
        // The count is read before Ann creates her room, so the one room left is that of the match
        // in play. Her request makes her master of a new room, which shows that no bait room on
        // map 1 took her in.
        Assert.Equal((1, "Joined", true), (many.Service.RoomCount, ann.Create(map: 1), ann.Client.IsMaster));
        // A fresh connection from the same address gets no room either, so the penalty is tied to
        // the address and not to the client.
        Assert.Equal("CreateFailed ServerFull", new Guest(bait, "Bait again", "0").Await("Connected").Create(map: 2));
        playing.Client.Relay(1, "still playing"u8);
        Assert.Equal("Relayed still playing", playingMember.Hear());
    }

    // One client that walked into every new room and out again at once sent every master off to play the computer.
    [Fact]
    public void A_host_whose_player_walks_out_of_a_room_before_its_match_joins_none_for_a_while()
    {
        var many = new MemoryRooms();
        var walkers = new From(many, IPAddress.Parse("203.0.113.9"));
        var walker = new Guest(walkers, "Walker", "0").Await("Connected");
        var (ann, bob) = (new Guest(many, "Ann", "0").Await("Connected"), new Guest(many, "Bob", "0").Await("Connected"));
        ann.Create(map: 1);
        Assert.Equal("Joined", walker.Join(map: 1));
        walker.Client.LeaveRoom();
        // Ann has not polled since she made her room, so she hears the walker come and go in one
        // look.
        Assert.Equal(("Left", "PlayerEntered, PlayerLeft"), (walker.Hear(), ann.Hear()));

        bob.Create(map: 2);
        // Bob's room is open and fits, yet the walker may neither join it nor make one of his own.
        Assert.Equal(("JoinFailed NoMatchingRoom", "CreateFailed ServerFull"), (walker.Join(map: 2), walker.Create(map: 3)));

        // One second more than the thirty for which the address is held back. Ann's polls move the
        // time on for the walker's address as well.
        ann.Over(30 + 1);
        Assert.Equal("Joined", new Guest(many, "Dee", "0").Await("Connected").Create(map: 4));
        Assert.Equal("Joined", new Guest(walkers, "Walker again", "0").Await("Connected").Join(map: 4));
    }

    // Two thousand clients that connected and never asked for a room kept every real player from connecting, for ever.
    [Fact]
    public void A_client_that_holds_no_room_is_hung_up_on_and_players_in_a_match_are_not()
    {
        var (ann, bob) = Pair();
        ann.Client.AnnounceScene("arena");
        SayReady(ann, bob);
        var idle = Connect("Idle");

        // The left side runs first and ends one second before the limit; the two seconds on the
        // right then cross it. Together they pin the limit from both sides.
        Assert.Equal(("", "Lost"), (idle.Over(RoomService.RoomlessSeconds - 1), idle.Over(2)));
        ann.Client.Relay(1, "still here"u8);
        // Bob has not looked since he joined, so the scene comes before the relay in his list and
        // only the end is compared.
        Assert.EndsWith("Relayed still here", bob.Hear());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_room_that_nobody_joins_or_speaks_in_closes(bool joined)
    {
        var (ann, bob) = (Connect("Ann"), Connect("Bob"));
        // Cy's room and Ann's fill the server, so Dee can get one below only if a room has really
        // closed.
        Connect("Cy").Create(map: 1);
        ann.Create(map: 2);
        if (joined)
        {
            bob.Join(map: 2);
            ann.Client.AnnounceScene("arena");
            // Without this the room would end for not starting, and the test would not reach the
            // limit for quiet rooms.
            SayReady(ann, bob);
        }

        Assert.EndsWith("Lost", ann.Over(RoomService.QuietRoomSeconds + 2));
        Assert.Equal("Joined", Connect("Dee").Create(map: 3));
        // Only Dee's room is left, so both Cy's and Ann's were closed.
        Assert.Equal(1, rooms.Service.RoomCount);
    }

    [Fact]
    public void Garbage_from_one_client_harms_no_other_room()
    {
        var (ann, bob) = Pair();
        // A fixed seed sends the same garbage on each run, so a failure can be repeated.
        var random = new Random(1);
        for (int round = 0; round < 100; round++)
        {
            var vandal = Connect("Vandal");
            for (int i = 0; i < 100; i++)
            {
                // About half the messages are shorter than 12 bytes and the rest shorter than
                // 1200. The upper bound is exclusive and zero is possible, hence the check for an
                // empty message below.
                byte[] message = new byte[random.Next(random.Next(2) == 0 ? 12 : 1200)];
                random.NextBytes(message);
                // Folds the first byte into 0 to 15, so 200 becomes 8, and the messages crowd onto
                // few values instead of 256.
                if (message.Length > 0) message[0] %= 16;
                // The newest link is the vandal's, as he was the last to connect. The same bytes
                // go to the server and, on the next line, into his own client, so both ends have
                // to bear them.
                rooms.Links[^1].Send(message);
                ((ILinkListener)vandal.Client).OnMessage(message);
            }

            vandal.Client.Disconnect();
        }

        ann.Client.Relay(1, "still here"u8);
        Assert.Equal(("Relayed still here", 1), (bob.Hear(), rooms.Service.RoomCount));
    }

    [Fact]
    public void Over_sockets_messages_keep_their_order_and_a_stopped_server_is_noticed()
    {
        // Port 0 lets the system pick a free one, which server.Port then reports.
        using var server = new UdpRoomServer(IPAddress.Loopback, 0);
        var connector = new UdpRoomConnector("localhost", server.Port);
        var (ann, bob) = (new Guest(connector, "Ann", "0"), new Guest(connector, "Bob", "0"));
        // Over sockets an answer takes real time, so this test calls the client and then awaits
        // the event. Guest.Create and Guest.Join poll just once and would come back empty.
        ann.Await("Connected").Client.CreateRoom(Guest.Map(1), 2);
        ann.Await("Joined");
        bob.Await("Connected").Client.JoinRandomRoom(Guest.Map(1), 2);
        bob.Await("Joined");
        ann.Await("PlayerEntered");

        for (int i = 0; i < 500; i++) bob.Client.Relay(1, Encoding.UTF8.GetBytes($"{i}"));
        // The whole text is compared, so a relay that is missing, doubled or out of order fails
        // the test.
        ann.Await(string.Join(", ", Enumerable.Range(0, 500).Select(i => $"Relayed {i}")));

        bob.Client.Disconnect();
        ann.Await("PlayerLeft");
        // Disposed in mid-connection on purpose. The using disposes it again at the end, so a
        // second call has to be harmless.
        server.Dispose();
        ann.Await("Lost");
    }

    // Anyone may send the room port junk; the network library would write a line for nearly every such datagram.
    [Fact]
    public void Junk_datagrams_from_strangers_leave_a_notice_or_two_in_the_log_and_players_still_get_in()
    {
        const int JunkDatagrams = 2000;
        using var server = new UdpRoomServer(IPAddress.Loopback, 0);
        var log = new StringWriter();
        var console = Console.Out;
        // The console is shared by the whole process, so the finally below must put the old writer
        // back even when an assertion fails. Lines from elsewhere can land in this log, which is
        // why only those with "DataReceived" are counted.
        Console.SetOut(log);
        try
        {
            using var stranger = new System.Net.Sockets.UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            var random = new Random(3);
            for (int i = 0; i < JunkDatagrams; i++)
            {
                byte[] junk = new byte[random.Next(1, 300)];
                random.NextBytes(junk);
                stranger.Send(junk, junk.Length, new IPEndPoint(IPAddress.Loopback, server.Port));
            }

            // The socket reads in order, so once a player is in, the junk sent before him has been read.
            var ann = new Guest(new UdpRoomConnector("localhost", server.Port), "Ann", "0").Await("Connected");
            ann.Client.CreateRoom(Guest.Map(1), 2);
            ann.Await("Joined");
        }
        finally
        {
            Console.SetOut(console);
        }

        var notices = log.ToString().Split('\n').Count(line => line.Contains("DataReceived", StringComparison.Ordinal));
        // At least one line shows that the junk arrived and was noticed; at most two shows that
        // 2000 datagrams did not bring a line each.
        Assert.InRange(notices, 1, 2);
    }

    // A bait can send a scene as well; what a real game does next, once it has loaded it, is say that it is ready.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_who_lets_the_scene_come_and_never_gets_ready_is_taken_for_a_bait(bool isMaster)
    {
        var many = new MemoryRooms();
        var (bait, honest) = (new Guest(new From(many, IPAddress.Parse("203.0.113.9")), "Bait", "0").Await("Connected"),
            new Guest(many, "Ann", "0").Await("Connected"));
        // The flag says whether the bait is the master. The honest player takes the other part,
        // and is the only one to say that he is ready.
        var (master, member) = isMaster ? (bait, honest) : (honest, bait);
        master.Create(map: 1);
        member.Join(map: 1);
        master.Await("PlayerEntered").Client.AnnounceScene("arena");
        member.Await("Scene arena");
        SayReady(honest);

        string heard = honest.Over(RoomService.ReadyDeadlineSeconds + 0.5);
        // An honest member is sent out to search on, while an honest master keeps his room and
        // sees the bait leave.
        Assert.Equal(isMaster ? "JoinFailed NotStarted" : "PlayerLeft", heard);
        Assert.Equal("Lost", bait.Hear());
        Assert.Equal("CreateFailed ServerFull", new Guest(new From(many, IPAddress.Parse("203.0.113.9")), "Again", "0").Await("Connected").Create(map: 2));
    }

    static void SayReady(params Guest[] players)
    {
        foreach (var player in players) player.Client.SetProperties(new Dictionary<string, int> { ["ready"] = 1 });
    }

    Guest Connect(string name, string version = "0") => new Guest(rooms, name, version).Await("Connected");

    (Guest Master, Guest Member) Pair()
    {
        var (master, member) = (Connect("Ann"), Connect("Bob"));
        // Guest.Create and Guest.Join also drain the answers, and awaiting PlayerEntered drains
        // the last event, so a test starts with nothing left to hear on either side.
        master.Create(map: 1);
        member.Join(map: 1);
        return (master.Await("PlayerEntered"), member);
    }

    /// <summary>
    /// A player whose events are kept as words. Events arrive only while the client is polled, and
    /// each look clears the list before it polls, so nothing is reported twice.
    /// </summary>
    sealed class Guest : IRoomListener
    {
        readonly List<string> heard = [];

        public Guest(IRoomConnector connector, string name, string version)
        {
            Client = new RoomClient(connector, this) { Nickname = name, GameVersion = version, UserId = name, SynchronisesScene = true };
            Client.Connect();
        }

        public RoomClient Client { get; }

        public static Dictionary<string, int> Map(int band) => new() { ["map"] = band };

        /// <summary>
        /// One poll is enough for the answer when the rooms are in memory, which is what the
        /// callers rely on.
        /// </summary>
        public string Join(int map)
        {
            Client.JoinRandomRoom(Map(map), 2);
            return Hear();
        }

        public string Create(int map)
        {
            Client.CreateRoom(Map(map), 2);
            return Hear();
        }

        /// <summary>The events that have come in since the last look.</summary>
        public string Hear()
        {
            heard.Clear();
            Client.Poll();
            return string.Join(", ", heard);
        }

        /// <summary>The events of some seconds' polls, sixty a second.</summary>
        public string Over(double seconds)
        {
            heard.Clear();
            // A tenth of a second is six polls, frames 0 to 5.
            for (int frame = 0; frame < seconds * 60; frame++) Client.Poll();
            return string.Join(", ", heard);
        }

        public Guest Await(string events)
        {
            heard.Clear();
            // Waits until as much text has come in as is expected, and only then compares it. A
            // wrong event that is long enough fails at once and shows its name, while a shorter
            // one, such as "Lost" for "Joined", fails after the thirty seconds.
            SpinWait.SpinUntil(() => { Client.Poll(); return string.Join(", ", heard).Length >= events.Length; }, TimeSpan.FromSeconds(30));
            Assert.Equal(events, string.Join(", ", heard));
            return this;
        }

        public void OnConnected() => heard.Add("Connected");
        public void OnJoinedRoom() => heard.Add("Joined");
        public void OnJoinFailed(RoomRefusal reason) => heard.Add($"JoinFailed {reason}");
        public void OnCreateFailed(RoomRefusal reason) => heard.Add($"CreateFailed {reason}");
        public void OnLeftRoom() => heard.Add("Left");
        public void OnPlayerEntered() => heard.Add("PlayerEntered");
        public void OnPlayerLeft() => heard.Add("PlayerLeft");
        public void OnSceneChosen(string scene) => heard.Add($"Scene {scene}");
        public void OnRelayed(int count, ReadOnlySpan<byte> entries) => heard.Add($"Relayed {Encoding.UTF8.GetString(entries)}");
        public void OnConnectionLost() => heard.Add("Lost");
    }

    /// <summary>
    /// Connects to the shared rooms as if from the given address, so one test can play several
    /// hosts and networks.
    /// </summary>
    sealed class From(MemoryRooms rooms, IPAddress address) : IRoomConnector
    {
        public IRoomLink Connect() => rooms.ConnectFrom(address);
    }
}
