using System.Diagnostics;
using System.Net;
using Ashvane.Harness;
using Ashvane.Online;
using Ashvane.Server;

namespace Ashvane.Dev;

/// <summary>
/// Two real games look for a match over UDP on loopback, in time with the clock, while one host holds as many rooms in
/// their band as the server lets it and never starts a match in any: it opens rooms as fast as it is let, and connects
/// again whenever the server hangs up on it. Each try has a server of its own, on which the host has had the time to open
/// all the rooms that it can, and the second player presses the button from 0 to 10 s after the first.
/// </summary>
sealed class BaitRoomsBenchmark : IBenchmark
{
    const int Tries = 10;
    const double LatestSecondSearch = 10;

    static readonly IPAddress BaitHost = IPAddress.Parse("127.0.50.1");
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), RetryAfter = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan OpeningTime = TimeSpan.FromSeconds(RoomService.SecondsPerRoom * (RoomService.MaxRoomsPerAddress - RoomService.RoomBurst) + 1);

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        var servers = Enumerable.Range(0, Tries).Select(_ => new UdpRoomServer(IPAddress.Loopback, 0)).ToArray();
        var baits = new List<Bait>();
        try
        {
            int band = BandOfNewPlayers();
            baits.AddRange(servers.Select(server => new Bait(server, band)));
            var opening = Stopwatch.StartNew();
            while (opening.Elapsed < OpeningTime)
            {
                foreach (var bait in baits) bait.Step(opening.Elapsed);
                Thread.Sleep(10);
            }

            int held = baits.Min(bait => bait.Rooms);
            using var stop = new CancellationTokenSource();
            var keeping = Task.Run(() =>
            {
                while (!stop.IsCancellationRequested)
                {
                    foreach (var bait in baits) bait.Step(opening.Elapsed);
                    Thread.Sleep(10);
                }
            });
            var results = servers.Select((server, i) => Try(server, LatestSecondSearch * i / (Tries - 1))).ToArray();
            stop.Cancel();
            keeping.Wait();
            double[] waits = [.. results.Where(result => result.Met).Select(result => result.Seconds).Order()];
            return
            [
                ("bait_rooms_held", held),
                ("bait_tries", Tries),
                ("bait_players_met", waits.Length),
                ("bait_meeting_median_s", waits.Length > 0 ? waits[waits.Length / 2] : double.NaN),
                ("bait_meeting_worst_s", waits.Length > 0 ? waits[^1] : double.NaN),
            ];
        }
        finally
        {
            foreach (var bait in baits) bait.Dispose();
            foreach (var server in servers) server.Dispose();
        }
    }

    static int BandOfNewPlayers()
    {
        using var duel = new Duel();
        duel.Master.World.Enter();
        int points = duel.Master.Save.PVP_Rank_Point;
        return ALLDATA.PVP_MATCHMAKING_DATA.Single(row => row.Pvprank_Point_Min <= points && points <= row.pvprank_Point_Max).Lobby_Num;
    }

    /// <summary>Whether the two met, and the seconds from the second one's search until both played.</summary>
    static (bool Met, double Seconds) Try(UdpRoomServer server, double secondSearch)
    {
        using var duel = new Duel(connector: new InTime(new UdpRoomConnector($"{IPAddress.Loopback}", server.Port)));
        duel.Master.SearchForMatch().Wait((float)secondSearch);
        var searching = Stopwatch.StartNew();
        duel.Member.SearchForMatch();

        bool Playing(TestGame game) => game.OwnSide?.GamePlay_State == GAMEPLAY_STATE.GAME_PLAY || game.Shows<NETWORK_ERROR_Script>();
        while (!(Playing(duel.Master) && Playing(duel.Member)) && searching.Elapsed < Patience) duel.Master.Step();

        bool met = duel.Master.Room.Client.OtherPlayer?.Nickname == "Bob" && duel.Member.Room.Client.OtherPlayer?.Nickname == "Ann"
            && !duel.Master.Hub.bPVP_AI_Mode && !duel.Member.Hub.bPVP_AI_Mode && Playing(duel.Master) && Playing(duel.Member);
        Console.Error.WriteLine($"second search after {secondSearch:F1} s: {(met ? "met" : "apart")} in {searching.Elapsed.TotalSeconds:F1} s; "
            + $"first {Outcome(duel.Master)}, second {Outcome(duel.Member)}");
        return (met, searching.Elapsed.TotalSeconds);

        string Outcome(TestGame game) => game.Shows<NETWORK_ERROR_Script>() ? "saw the network error"
            : game.OwnSide is null ? "never played" : game.Hub.bPVP_AI_Mode ? "played the computer" : "played a person";
    }

    /// <summary>One host's connections, each of which opens a room in the band under a property of its own, and sits in it.</summary>
    sealed class Bait : IDisposable
    {
        readonly Line[] lines;
        readonly int band;
        TimeSpan nextTry;

        public Bait(UdpRoomServer server, int band)
        {
            this.band = band;
            lines = [.. Enumerable.Range(0, RoomService.MaxRoomsPerAddress).Select(_ => new Line(server))];
        }

        public int Rooms => lines.Count(line => line.Client.InRoom);

        public void Step(TimeSpan now)
        {
            foreach (var line in lines) line.Poll();
            if (now < nextTry) return;

            nextTry = now + RetryAfter;
            foreach (var (i, line) in lines.Index().Where(entry => entry.Item.Client is { IsReady: true, InRoom: false }))
                line.Client.CreateRoom(new Dictionary<string, int> { ["map"] = band, ["bait"] = i }, RoomProtocol.MaxPlayers);
        }

        public void Dispose()
        {
            foreach (var line in lines) line.Client.Dispose();
        }
    }

    /// <summary>One of the host's connections, made again as soon as it is lost.</summary>
    sealed class Line : IRoomListener
    {
        bool lost;

        public Line(UdpRoomServer server)
        {
            Client = new RoomClient(new UdpRoomConnector($"{IPAddress.Loopback}", server.Port, BaitHost), this) { GameVersion = "0", UserId = "bait" };
            Client.Connect();
        }

        public RoomClient Client { get; }

        public void Poll()
        {
            Client.Poll();
            if (!lost) return;

            lost = false;
            Client.Connect();
        }

        public void OnConnectionLost() => lost = true;
    }

    /// <summary>Holds each connection's polls to one a frame of the clock, so that a game's seconds are the server's.</summary>
    sealed class InTime(IRoomConnector connector) : IRoomConnector
    {
        public IRoomLink Connect() => new Link(connector.Connect());

        sealed class Link(IRoomLink link) : IRoomLink
        {
            readonly Stopwatch clock = Stopwatch.StartNew();
            long polls;

            public void Send(ReadOnlySpan<byte> message) => link.Send(message);

            public void Poll(ILinkListener listener)
            {
                var due = TimeSpan.FromSeconds(++polls / (double)Clock.FramesPerSecond);
                if (due > clock.Elapsed) Thread.Sleep(due - clock.Elapsed);
                link.Poll(listener);
            }

            public void Dispose() => link.Dispose();
        }
    }
}
