using System.Diagnostics;
using System.Net;
using Ashvane.Online;
using Ashvane.Server;

namespace Ashvane.Dev;

/// <summary>
/// Many hosts on loopback try to take every room of a fresh room server, each as fast as the server lets it, in matches of
/// their own that start, both sides speaking after the scene, and so are never taken for baits; a host that is hung up on
/// comes back. Then two real players look for each other, as the game does: each asks to join, and makes a room if there is
/// none. The server holds a quarter of the usual rooms, since one machine runs every client; the hosts and blocks that it
/// takes grow with the rooms, and the time does not.
/// </summary>
static class ServerFill
{
    const int Rooms = RoomService.DefaultMaxRooms / 4, HostsPerBlock = 8;

    // As few hosts as can hold every room.
    const int Hosts = (Rooms + RoomService.MaxRoomsPerAddress - 1) / RoomService.MaxRoomsPerAddress;
    const int FullRooms = Rooms - 10, Band = 1;

    static readonly TimeSpan LongestFill = TimeSpan.FromSeconds(45), RetryAfter = TimeSpan.FromSeconds(0.5);

    public static IEnumerable<(string, double)> Measure()
    {
        var (_, oneBlockHeld, oneBlockMet) = Fill(blocks: 1, out _);
        var (held, _, met) = Fill(blocks: (Hosts + HostsPerBlock - 1) / HostsPerBlock, out double secondsToFull);
        return
        [
            ("fill_server_rooms", Rooms),
            ("fill_one_block_hosts", Hosts),
            ("fill_one_block_rooms_held", oneBlockHeld),
            ("fill_one_block_players_met", oneBlockMet ? 1 : 0),
            ("fill_hosts", Hosts),
            ("fill_blocks", (Hosts + HostsPerBlock - 1) / HostsPerBlock),
            ("fill_rooms_held_after_1s", held),
            ("fill_seconds_to_all_but_10_rooms", double.IsNaN(secondsToFull) ? -1 : secondsToFull),
            ("fill_players_met_once_full", met ? 1 : 0),
        ];
    }

    /// <param name="blocks">How many blocks of addresses the hosts are spread over.</param>
    static (int HeldAfterOneSecond, int MostHeld, bool Met) Fill(int blocks, out double secondsToFull)
    {
        using var server = new UdpRoomServer(IPAddress.Loopback, 0, Rooms);
        var squatters = Enumerable.Range(0, Hosts).SelectMany(host => Pairs(server, AddressOf(host, blocks), host)).ToArray();
        try
        {
            // Every connection that the server lets in is made before the clock starts.
            var connecting = Stopwatch.StartNew();
            while (connecting.Elapsed < LongestFill && squatters.Count(pair => pair.Ready) < Math.Min(Rooms, blocks * RoomService.MaxRoomsPerNetwork))
            {
                foreach (var pair in squatters) pair.Poll();
                Thread.Sleep(1);
            }

            var clock = Stopwatch.StartNew();
            int heldAfterOneSecond = -1, mostHeld = 0;
            secondsToFull = double.NaN;
            while (clock.Elapsed < LongestFill)
            {
                foreach (var pair in squatters) pair.Step(clock.Elapsed);
                int held = squatters.Count(pair => pair.Holds);
                mostHeld = Math.Max(mostHeld, held);
                if (heldAfterOneSecond < 0 && clock.Elapsed.TotalSeconds >= 1) heldAfterOneSecond = held;
                if (held >= FullRooms)
                {
                    secondsToFull = clock.Elapsed.TotalSeconds;
                    break;
                }

                // Once the hosts' share stops growing, what they hold is all that they will.
                if (clock.Elapsed.TotalSeconds > 2 * RoomService.SecondsPerRoom * RoomService.MaxRoomsPerAddress) break;
                Thread.Sleep(1);
            }

            return (Math.Max(heldAfterOneSecond, 0), mostHeld, RealPlayersMeet(server, squatters, clock));
        }
        finally
        {
            foreach (var pair in squatters) pair.Dispose();
        }
    }

    // The hosts number from 127.0.100.1, eight to a block, in as many blocks as asked.
    static IPAddress AddressOf(int host, int blocks) =>
        blocks == 1 ? new IPAddress([127, 0, 100, (byte)(1 + host)]) : new IPAddress([127, 0, (byte)(100 + host / HostsPerBlock), (byte)(1 + host % HostsPerBlock)]);

    static IEnumerable<Pair> Pairs(UdpRoomServer server, IPAddress address, int host) =>
        Enumerable.Range(0, RoomService.MaxRoomsPerAddress).Select(room => new Pair(server, address, 1000 + host * RoomService.MaxRoomsPerAddress + room));

    static bool RealPlayersMeet(UdpRoomServer server, Pair[] squatters, Stopwatch hostsClock)
    {
        using var ann = new Seeker(server, IPAddress.Parse("127.0.200.1"));
        using var bob = new Seeker(server, IPAddress.Parse("127.0.201.1"));
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(10) && !(ann.Met && bob.Met) && !(ann.GaveUp && bob.GaveUp))
        {
            ann.Step();
            bob.Step();
            ann.Start();
            if (ann.IsWaiting || ann.GaveUp) bob.Start();
            foreach (var pair in squatters) pair.Step(hostsClock.Elapsed);
            Thread.Sleep(1);
        }

        return ann.Met && bob.Met;
    }

    /// <summary>Two connections of one host: one makes a room in a band of its own, the other joins it, and the match starts.</summary>
    sealed class Pair : IDisposable
    {
        readonly Side master, member;
        readonly int band;
        TimeSpan nextTry;

        public Pair(UdpRoomServer server, IPAddress address, int band)
        {
            (master, member, this.band) = (new Side(server, address), new Side(server, address), band);
        }

        public bool Holds => master.Client.OtherPlayer is not null;

        public bool Ready => master.Client.IsReady && member.Client.IsReady;

        public void Poll()
        {
            master.Client.Poll();
            member.Client.Poll();
        }

        public void Step(TimeSpan now)
        {
            Poll();
            master.ReconnectIfLost(now);
            member.ReconnectIfLost(now);
            if (!master.Client.IsReady || !member.Client.IsReady) return;

            if (!master.Client.InRoom && now >= nextTry)
            {
                master.Client.CreateRoom(Listing(band), RoomProtocol.MaxPlayers);
                nextTry = now + RetryAfter;
            }
            else if (master.Client.InRoom && !member.Client.InRoom && !member.HasAsked)
            {
                member.Client.JoinRandomRoom(Listing(band), RoomProtocol.MaxPlayers);
                member.HasAsked = true;
            }
            else if (Holds && !master.HasAsked)
            {
                master.Client.AnnounceScene("arena");
                master.HasAsked = true;
            }
            else if (member.SceneCame && !member.SaidReady)
            {
                // As both games do once they have loaded the scene; a match in which either stays silent is a bait's.
                master.SayReady();
                member.SayReady();
            }

            if (member.Refused) (member.HasAsked, member.Refused) = (false, false);
        }

        public void Dispose()
        {
            master.Client.Dispose();
            member.Client.Dispose();
        }
    }

    sealed class Side : IRoomListener
    {
        public Side(UdpRoomServer server, IPAddress address)
        {
            Client = Connected(server, address, this);
        }

        public RoomClient Client { get; }

        public bool HasAsked { get; set; }

        public bool Refused { get; set; }

        public bool SceneCame { get; private set; }

        public bool SaidReady { get; private set; }

        bool lost;
        TimeSpan? lostAt;

        // A host that is hung up on, for holding no room while it waits for its next one or as its room closes, or turned
        // away, comes back soon after, as anyone who wants the server's rooms would.
        public void ReconnectIfLost(TimeSpan now)
        {
            if (!lost) return;

            lostAt ??= now;
            if (now - lostAt < RetryAfter) return;

            (lost, lostAt, HasAsked, Refused, SceneCame, SaidReady) = (false, null, false, false, false, false);
            Client.Connect();
        }

        public void SayReady()
        {
            Client.SetProperties(new Dictionary<string, int> { ["ready"] = 1 });
            SaidReady = true;
        }

        public void OnJoinFailed(RoomRefusal reason) => Refused = true;

        public void OnSceneChosen(string scene) => SceneCame = true;

        public void OnConnectionLost() => lost = true;
    }

    /// <summary>A player who asks to join a room of its band, makes one when there is none, and waits in it as the game does.</summary>
    sealed class Seeker : IRoomListener, IDisposable
    {
        readonly RoomClient client;
        bool started;

        public Seeker(UdpRoomServer server, IPAddress address)
        {
            client = Connected(server, address, this);
        }

        public bool Met => client.OtherPlayer is not null;

        public bool IsWaiting => client.InRoom;

        public bool GaveUp { get; private set; }

        public void Start()
        {
            if (started || !client.IsReady) return;

            client.JoinRandomRoom(Listing(Band), RoomProtocol.MaxPlayers);
            started = true;
        }

        public void Step() => client.Poll();

        public void OnJoinFailed(RoomRefusal reason) => client.CreateRoom(Listing(Band), RoomProtocol.MaxPlayers);

        public void OnCreateFailed(RoomRefusal reason) => GaveUp = true;

        public void OnConnectionLost() => GaveUp = true;

        public void Dispose() => client.Dispose();
    }

    static Dictionary<string, int> Listing(int band) => new() { ["map"] = band };

    static RoomClient Connected(UdpRoomServer server, IPAddress address, IRoomListener listener)
    {
        var client = new RoomClient(new UdpRoomConnector($"{IPAddress.Loopback}", server.Port, address), listener)
        {
            GameVersion = "0",
            UserId = $"{address}",
            SynchronisesScene = true,
        };
        client.Connect();
        return client;
    }
}
