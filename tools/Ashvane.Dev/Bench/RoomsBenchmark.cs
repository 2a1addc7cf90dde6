using System.Diagnostics;
using System.Net;
using Ashvane.Online;
using Ashvane.Server;

namespace Ashvane.Dev;

/// <summary>
/// Fills a room server on loopback with matches and times every message from one player's send to the other's receipt.
/// Each player sends what a busy match does: one numbered message a frame.
/// </summary>
sealed class RoomsBenchmark : IBenchmark
{
    const int Rooms = 200, Frames = 5 * Clock.FramesPerSecond, MessageBytes = 160;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var server = new UdpRoomServer(IPAddress.Loopback, 0);
        var connector = new UdpRoomConnector($"{IPAddress.Loopback}", server.Port);
        var delays = new List<double>();
        var players = Enumerable.Range(0, Rooms * RoomProtocol.MaxPlayers).Select(_ => new Player(connector, delays)).ToArray();
        try
        {
            Seat(players);
            int messages = Frames * players.Length;
            Play(players);
            PollUntil(players, () => delays.Count == messages);

            delays.Sort();
            return
            [
                ("relay_rooms", Rooms),
                ("relay_sent_messages", messages),
                ("relay_lost_messages", messages - delays.Count),
                ("relay_reordered_messages", players.Sum(player => player.Reordered)),
                ("relay_delay_median_ms", Delay(0.5)),
                ("relay_delay_p99_ms", Delay(0.99)),
            ];
        }
        finally
        {
            foreach (var player in players) player.Client.Dispose();
        }

        double Delay(double share) => delays.ElementAtOrDefault((int)(delays.Count * share));
    }

    static void Seat(Player[] players)
    {
        var listing = new Dictionary<string, int> { ["map"] = 1 };
        Require(() => players.All(player => player.Client.IsReady));

        foreach (var player in players) player.Client.CreateRoom(listing, RoomProtocol.MaxPlayers);
        Require(() => players.All(player => player.Client.OtherPlayer is not null));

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
            Client = new RoomClient(connector, this);
            Client.Connect();
        }

        public RoomClient Client { get; }

        public int Reordered { get; private set; }

        public void Send()
        {
            Span<byte> body = stackalloc byte[MessageBytes];
            BitConverter.TryWriteBytes(body, Stopwatch.GetTimestamp());
            Client.Relay(writer.Clear().Int(sent++).Bytes(body).Written);
        }

        public void OnRelayed(ReadOnlySpan<byte> payload)
        {
            var reader = new WireReader(payload);
            if (reader.Int() != expected++) Reordered++;
            delays.Add(Stopwatch.GetElapsedTime(BitConverter.ToInt64(reader.Remainder())).TotalMilliseconds);
        }
    }
}
