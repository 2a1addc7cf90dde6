using System.Diagnostics;
using System.Net;
using Ashvane.Online;
using Ashvane.Server;

namespace Ashvane.Dev;

/// <summary>
/// Fills a room server on loopback with matches and times every message from one player's send to the other's receipt.
/// Each player sends what a busy match does: one numbered message a frame. Then one host tries to take every room that is
/// left, and real players ask for one, one after another. Last, on a server of their own, many hosts try to take every
/// room, and two real players look for each other. The messages are timed three times: alone; while every client that one
/// block of addresses may connect asks for rooms as fast as each client may speak; and while they ask, all together, as
/// fast as their block may.
/// </summary>
sealed class RoomsBenchmark : IBenchmark
{
    const int Rooms = 200, Frames = 5 * Clock.FramesPerSecond, MessageBytes = 160, SquatAttempts = 200;

    // Households are numbered into loopback addresses; the matches' players fill those from the first onward, and the
    // squatter's bands lie above every match's.
    const int SquattersHousehold = 0, FirstPlayersHousehold = 1, RealPlayersHousehold = 200, SquattersFirstBand = 1000;

    // A block of addresses of its own, with as many clients as the server lets it hold, each asking for rooms some 4,000
    // times a second, within what a client may send; or, all together, at two thirds of what their block may send.
    const int AskersFirstHousehold = 304, AskingHouseholds = HouseholdsPerBlock, AskingClients = AskingHouseholds * RoomService.MaxPlayersPerAddress;
    const double FloodingAsksEach = 4000, SharedAsksEach = 2.0 / 3 * RoomService.NetworkMessagesPerSecond / AskingClients;
    static readonly TimeSpan BetweenRounds = TimeSpan.FromMilliseconds(10);

    // A household is the address 127.0.b.n, with b from 1 and n from 1 to 8: clear of 127.0.0.1, and eight busy households
    // to a block, which is as many as the server lets one block hold.
    const int HouseholdsPerBlock = 8;

    // Each of the matches' households makes as many rooms at once as one host may.
    const int PlayersPerHousehold = 2 * RoomService.RoomBurst;

    // Each real player's wait is one connection's: a single one swings from a few milliseconds to hundreds with a lost packet
    // or a busy moment, so several ask, one after another, and the middle wait and the worst are given.
    const int RealPlayers = 10;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30), BetweenAsks = TimeSpan.FromSeconds(0.1);

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        var figures = new List<(string, double)>();
        using (var server = new UdpRoomServer(IPAddress.Loopback, 0))
        {
            var delays = new List<double>();

            // Loopback answers on every 127.x.y.z, so each household of players gets an address of its own.
            var players = Enumerable.Range(0, Rooms * RoomProtocol.MaxPlayers)
                .Select(i => new Player(From(server, FirstPlayersHousehold + i / PlayersPerHousehold), delays)).ToArray();
            var latecomers = new List<Player>();
            try
            {
                figures.AddRange([.. Relay(server, players, delays), .. Squat(server, latecomers)]);
            }
            finally
            {
                foreach (var player in players.Concat(latecomers)) player.Client.Dispose();
            }
        }

        figures.AddRange(ServerFill.Measure());
        return figures;
    }

    static (string, double)[] Relay(UdpRoomServer server, Player[] players, List<double> delays)
    {
        Seat(players);
        int messages = Frames * players.Length;
        Played(players, delays);
        (string, double)[] figures =
        [
            ("relay_rooms", Rooms),
            ("relay_sent_messages", messages),
            ("relay_lost_messages", messages - delays.Count),
            ("relay_reordered_messages", players.Sum(player => player.Reordered)),
            ("relay_delay_median_ms", Delay(delays, 0.5)),
            ("relay_delay_p99_ms", Delay(delays, 0.99)),
        ];

        foreach (var (name, asksEach) in new[] { ("floods", FloodingAsksEach), ("asks_within_its_share", SharedAsksEach) })
        {
            delays.Clear();
            int hungUp;
            using (var askers = new Askers(server, asksEach))
            {
                Played(players, delays);
                hungUp = askers.HungUp;
            }

            figures =
            [
                .. figures,
                ($"relay_delay_while_a_block_{name}_median_ms", Delay(delays, 0.5)),
                ($"relay_delay_while_a_block_{name}_p99_ms", Delay(delays, 0.99)),
                ($"relay_while_a_block_{name}_askers_hung_up", hungUp),
            ];
        }

        return figures;

        static double Delay(List<double> delays, double share) => delays.ElementAtOrDefault((int)(delays.Count * share));
    }

    static void Played(Player[] players, List<double> delays)
    {
        int messages = Frames * players.Length;
        Play(players);
        PollUntil(players, () => delays.Count == messages);
        delays.Sort();
    }

    /// <summary>Clients that ask for a room again and again, each so many times a second, on a thread of their own, until disposed.</summary>
    sealed class Askers : IDisposable
    {
        readonly CancellationTokenSource stopping = new();
        readonly Thread thread;
        readonly Player[] askers;

        public Askers(UdpRoomServer server, double asksEach)
        {
            askers = [.. Enumerable.Range(0, AskingClients)
                .Select(i => new Player(From(server, AskersFirstHousehold + i / RoomService.MaxPlayersPerAddress), []))];
            thread = new Thread(() =>
            {
                PollUntil(askers, () => askers.All(asker => asker.Client.IsReady || asker.IsLost));
                var clock = Stopwatch.StartNew();
                for (int asked = 0; !stopping.IsCancellationRequested; Thread.Sleep(BetweenRounds))
                {
                    for (int due = (int)(clock.Elapsed.TotalSeconds * asksEach); asked < due; asked++)
                    {
                        foreach (var asker in askers.Where(asker => asker.Client.IsReady))
                            asker.Client.CreateRoom(Map(SquattersFirstBand + asked), RoomProtocol.MaxPlayers);
                    }

                    Poll(askers);
                }

                foreach (var asker in askers) asker.Client.Dispose();
            })
            { IsBackground = true };
            thread.Start();
        }

        /// <summary>How many of the askers the server has hung up on so far.</summary>
        public int HungUp => askers.Count(asker => asker.IsLost);

        public void Dispose()
        {
            stopping.Cancel();
            thread.Join();
        }
    }

    // With the matches still seated, one host asks for a room in as many bands as it likes; then a real player asks for one.
    static (string, double)[] Squat(UdpRoomServer server, List<Player> latecomers)
    {
        var squatter = From(server, SquattersHousehold);
        Player[] squatters = [.. Enumerable.Range(0, SquatAttempts).Select(_ => new Player(squatter, []))];
        latecomers.AddRange(squatters);
        PollUntil(squatters, () => squatters.All(player => player.Client.IsReady || player.IsLost));
        foreach (var (band, player) in squatters.Index()) player.Client.CreateRoom(Map(SquattersFirstBand + band), RoomProtocol.MaxPlayers);
        PollUntil(squatters, () => squatters.All(player => player.Client.InRoom || player.IsLost || player.WasRefused));
        int squatted = squatters.Count(player => player.Client.InRoom);

        var waits = Enumerable.Range(0, RealPlayers).Select(asker => Ask(server, RealPlayersHousehold + asker, latecomers)).ToList();
        var answered = waits.Where(wait => wait is not null).Select(wait => wait!.Value).ToList();
        return
        [
            ("rooms_one_host_took", squatted),
            ("rooms_held_as_a_player_asks", Rooms + squatted),
            ("rooms_players_asking", RealPlayers),
            ("rooms_players_got_one", answered.Count),
            ("rooms_player_wait_ms", answered.DefaultIfEmpty(double.NaN).Median()),
            ("rooms_player_wait_worst_ms", answered.DefaultIfEmpty(double.NaN).Max()),
        ];
    }

    // From connecting until the room is made, or null if it is refused. The player then hangs up, and its room goes with it,
    // so that the next one asks on the same server.
    static double? Ask(UdpRoomServer server, int household, List<Player> latecomers)
    {
        var asked = Stopwatch.StartNew();
        Player[] real = [new Player(From(server, household), [])];
        latecomers.AddRange(real);
        PollUntil(real, () => real[0].Client.IsReady);
        real[0].Client.CreateRoom(Map(1), RoomProtocol.MaxPlayers);
        PollUntil(real, () => real[0].Client.InRoom || real[0].WasRefused);
        double? wait = real[0].Client.InRoom ? asked.Elapsed.TotalMilliseconds : null;
        real[0].Client.Disconnect();
        Thread.Sleep(BetweenAsks);
        return wait;
    }

    static UdpRoomConnector From(UdpRoomServer server, int household) =>
        new($"{IPAddress.Loopback}", server.Port, new IPAddress([127, 0, (byte)(1 + household / HouseholdsPerBlock), (byte)(1 + household % HouseholdsPerBlock)]));

    static Dictionary<string, int> Map(int band) => new() { ["map"] = band };

    // Each pair meets in a room of its own: the first makes it, and the second asks for its band.
    static void Seat(Player[] players)
    {
        Require(() => players.All(player => player.Client.IsReady));

        var (masters, members) = (players.Where((_, i) => i % 2 == 0).ToArray(), players.Where((_, i) => i % 2 == 1).ToArray());
        foreach (var (room, master) in masters.Index()) master.Client.CreateRoom(Map(room), RoomProtocol.MaxPlayers);
        Require(() => masters.All(player => player.Client.InRoom));
        foreach (var (room, member) in members.Index()) member.Client.JoinRandomRoom(Map(room), RoomProtocol.MaxPlayers);
        Require(() => players.All(player => player.Client.OtherPlayer is not null));

        // A match starts once both are in, or the server takes the room for a bait.
        foreach (var master in masters) master.Client.AnnounceScene("arena");

        void Require(Func<bool> condition)
        {
            if (!PollUntil(players, condition)) throw new TimeoutException("The room server did not seat every player.");
        }
    }

    // Real players are not in step, so the sends are spread evenly over each frame.
    static void Play(Player[] players)
    {
        var clock = Stopwatch.StartNew();
        for (int sent = 0; sent < Frames * players.Length; Poll(players))
        {
            double due = Math.Min(Frames, clock.Elapsed.TotalSeconds * Clock.FramesPerSecond) * players.Length;
            while (sent < due) players[sent++ % players.Length].Send();
        }
    }

    static bool PollUntil(Player[] players, Func<bool> condition) => SpinWait.SpinUntil(() =>
    {
        Poll(players);
        return condition();
    }, Patience);

    static void Poll(Player[] players)
    {
        foreach (var player in players) player.Client.Poll();
    }

    sealed class Player : IRoomListener
    {
        readonly WireWriter writer = new();
        readonly List<double> delays;
        int sent, expected;

        public Player(IRoomConnector connector, List<double> delays)
        {
            this.delays = delays;
            Client = new RoomClient(connector, this) { SynchronisesScene = true };
            Client.Connect();
        }

        public RoomClient Client { get; }

        public int Reordered { get; private set; }

        public bool IsLost { get; private set; }

        public bool WasRefused { get; private set; }

        public void Send()
        {
            Span<byte> body = stackalloc byte[MessageBytes];
            BitConverter.TryWriteBytes(body, Stopwatch.GetTimestamp());
            Client.Relay(1, writer.Clear().Int(sent++).Bytes(body).Written);
        }

        public void OnRelayed(int count, ReadOnlySpan<byte> payload)
        {
            var reader = new WireReader(payload);
            if (reader.Int() != expected++) Reordered++;
            delays.Add(Stopwatch.GetElapsedTime(BitConverter.ToInt64(reader.Remainder())).TotalMilliseconds);
        }

        public void OnCreateFailed(RoomRefusal reason) => WasRefused = true;

        public void OnConnectionLost() => IsLost = true;
    }
}
