using System.Diagnostics;
using System.Net.Http.Json;
using Ashvane.Harness;
using Ashvane.Online;
using Ashvane.Server;

namespace Ashvane.Dev;

/// <summary>
/// The web services on loopback, each address of 127.0.0.0/8 standing for a machine of its own. A player signs in and reads
/// the remote configuration, first in quiet and then while another address floods the server with wrong guesses at that
/// player's name; then while 256 addresses sign in, back to back, to names that their sender already holds, first from two
/// blocks of addresses and then from a block each; then many players sign in at once, and many signed-in players post scores
/// at once.
/// </summary>
sealed class SignInBenchmark : IBenchmark
{
    // Each measure runs twice this many times, the first half to warm up; the sign-ins stay within one address's allowance,
    // and the posts within one account's.
    const int Samples = 8, FloodThreads = 64, CrowdAddresses = 32, SignInsEach = 4, PostsEach = 5;
    const string FlooderAddress = "127.0.0.2", QuietAddress = "127.0.0.3", FloodedAddress = "127.0.0.4";

    // The holders' own names, all claimed from one address before their flood, which each of their addresses signs in to.
    const int HoldingAddresses = 256, HeldNames = 8;
    const string ClaimerAddress = "127.0.0.5";

    static readonly TimeSpan LongestFlood = TimeSpan.FromSeconds(60);

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        using var scratch = new ScratchFolder();
        using var server = GameServer.Start(new ServerOptions(scratch.Location));
        var web = server.Address.Web;
        var owner = new Account("owner", "the owner's own secret");
        using HttpClient quiet = LoopbackSource.Client(QuietAddress), flooded = LoopbackSource.Client(FloodedAddress);

        Require(SignIn(quiet, web, owner));
        double quietSignIn = Median(() => Require(SignIn(quiet, web, owner)));
        double quietConfig = Median(() => Config(quiet, web));

        double floodedSignIn, floodedConfig;
        long floodRequests;
        double floodSeconds;
        using (var flood = new Flood(web, owner.Name))
        {
            floodedSignIn = Median(() => Require(SignIn(flooded, web, owner)));
            floodedConfig = Median(() => Config(flooded, web));
            (floodRequests, floodSeconds) = flood.Stop();
        }

        using var claimer = LoopbackSource.Client(ClaimerAddress);
        var held = Enumerable.Range(0, HeldNames).Select(n => new Account($"held{n}", "a holder's own secret")).ToArray();
        foreach (var name in held) Require(SignIn(claimer, web, name));
        var inTwoBlocks = WhileHeldNamesSignIn(web, owner, "127.0.0.6", _ => "127.0.0.7", held, n => $"127.0.{40 + n / 128}.{1 + n % 128}");
        var inEveryBlock = WhileHeldNamesSignIn(web, owner, "127.0.0.8", n => $"127.2.{n}.1", held, n => $"127.1.{n}.1");

        return
        [
            ("signin_quiet_ms", quietSignIn),
            ("signin_flooded_ms", floodedSignIn),
            ("signin_flooded_over_quiet", floodedSignIn / quietSignIn),
            ("config_quiet_ms", quietConfig),
            ("config_flooded_ms", floodedConfig),
            ("signin_flood_requests_per_s", floodRequests / floodSeconds),
            .. HeldNameFigures("2_blocks", inTwoBlocks),
            .. HeldNameFigures("256_blocks", inEveryBlock),
            ("signins_per_s", SignInsPerSecond(web)),
            ("leaderboard_posts_per_s", PostsPerSecond(server.Address)),
        ];
    }

    // Genuine players sign in while the holders flood, each of them as soon as it is answered: one player again and again from
    // an address of his own, or each time another player from a block of her own, as players who sign in once a start do. The
    // quiet time that they are held to is taken just before, since this machine's other work comes and goes in minutes.
    static (FloodTiming Flooded, double QuietMs) WhileHeldNamesSignIn(Uri web, Account owner, string quietAddress,
        Func<int, string> ownerAddress, Account[] held, Func<int, string> holderAddress)
    {
        var homes = new Dictionary<string, HttpClient>();
        int tries = 0;
        try
        {
            using var quiet = LoopbackSource.Client(quietAddress);
            double quietMs = Median(() => Require(SignIn(quiet, web, owner)));
            return (WebFlood.During(new HeldNameSignIns(web, held, holderAddress), () =>
            {
                string address = ownerAddress(tries++);
                if (!homes.TryGetValue(address, out var home)) homes[address] = home = LoopbackSource.Client(address);
                Require(SignIn(home, web, owner));
            }), quietMs);
        }
        finally
        {
            foreach (var home in homes.Values) home.Dispose();
        }
    }

    static IEnumerable<(string, double)> HeldNameFigures(string blocks, (FloodTiming Flooded, double QuietMs) measured)
    {
        var (owner, quiet) = measured;
        return
        [
            ($"signin_quiet_before_holders_in_{blocks}_ms", quiet),
            ($"signin_while_256_holders_in_{blocks}_ms", owner.Median),
            ($"signin_while_256_holders_in_{blocks}_worst_ms", owner.Worst),
            ($"signin_while_256_holders_in_{blocks}_over_quiet", owner.Median / quiet),
            ($"signin_while_256_holders_in_{blocks}_turned_away", owner.Failures),
            ($"signin_while_256_holders_in_{blocks}_tries", owner.Tries),
            ($"signin_holders_in_{blocks}_signed_in_per_s", owner.FloodRate),
        ];
    }

    static double Median(Action action) => Timing.Of(Samples, action).MedianMs;

    static HttpResponseMessage SignIn(HttpClient from, Uri web, Account account) =>
        from.PostAsJsonAsync(new Uri(web, WebPaths.Sessions), account, WebJson.Options).GetAwaiter().GetResult();

    static void Require(HttpResponseMessage answer)
    {
        using (answer) answer.EnsureSuccessStatusCode();
    }

    static void Config(HttpClient from, Uri web) => from.GetStringAsync(new Uri(web, WebPaths.RemoteConfig)).GetAwaiter().GetResult();

    // Each address signs in as many times as a household might in a minute, which its allowance covers.
    static double SignInsPerSecond(Uri web)
    {
        var clients = Enumerable.Range(1, CrowdAddresses).Select(n => LoopbackSource.Client($"127.0.1.{n}")).ToArray();
        try
        {
            long start = Stopwatch.GetTimestamp();
            Parallel.ForEach(clients.Select((client, n) => (client, n)), new ParallelOptions { MaxDegreeOfParallelism = CrowdAddresses },
                crowd =>
                {
                    var account = new Account($"crowd{crowd.n}", "a crowd's secret");
                    for (int time = 0; time < SignInsEach; time++) Require(SignIn(crowd.client, web, account));
                });
            return CrowdAddresses * SignInsEach / Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
        finally
        {
            foreach (var client in clients) client.Dispose();
        }
    }

    static double PostsPerSecond(ServerAddress server)
    {
        var posters = Enumerable.Range(1, CrowdAddresses).Select(n =>
        {
            var http = LoopbackSource.Client($"127.0.2.{n}");
            var session = new WebSession(http, server, new Account($"poster{n}", "a poster's secret"));
            session.SignIn(default).GetAwaiter().GetResult();
            return (http, User: Guid.NewGuid(),
                Board: new LeaderboardClient(http, server.Web, LeaderboardClient.DefaultAppKey, LeaderboardClient.LiveFactor, session));
        }).ToArray();
        try
        {
            long start = Stopwatch.GetTimestamp();
            Parallel.ForEach(posters, new ParallelOptions { MaxDegreeOfParallelism = CrowdAddresses }, poster =>
            {
                for (int post = 0; post < PostsEach; post++)
                    poster.Board.Post(poster.User, new cRanking(4231, post, "US_Bench"), default).GetAwaiter().GetResult();
            });
            return CrowdAddresses * PostsEach / Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
        finally
        {
            foreach (var poster in posters) poster.http.Dispose();
        }
    }

    /// <summary>Threads that send wrong guesses from one address, each as soon as the last was answered, until stopped.</summary>
    sealed class Flood : IDisposable
    {
        readonly CancellationTokenSource stopping = new(LongestFlood);
        readonly HttpClient http = LoopbackSource.Client(FlooderAddress);
        readonly Thread[] threads;
        readonly long start = Stopwatch.GetTimestamp();
        long sent;

        public Flood(Uri web, string name)
        {
            threads = [.. Enumerable.Range(0, FloodThreads).Select(n => new Thread(() =>
            {
                for (int guess = 0; !stopping.IsCancellationRequested; guess++)
                {
                    try
                    {
                        SignIn(http, web, new Account(name, $"wrong guess {n}.{guess}")).Dispose();
                    }
                    catch (HttpRequestException)
                    {
                        // A refused connection is one more request that the server turned away.
                    }

                    Interlocked.Increment(ref sent);
                }
            }) { IsBackground = true })];
            foreach (var thread in threads) thread.Start();

            // The first guesses are hashed; what is timed is the flood that goes on after them.
            Thread.Sleep(TimeSpan.FromSeconds(2));
        }

        public (long Requests, double Seconds) Stop()
        {
            stopping.Cancel();
            foreach (var thread in threads) thread.Join();
            return (Interlocked.Read(ref sent), Stopwatch.GetElapsedTime(start).TotalSeconds);
        }

        public void Dispose()
        {
            if (!stopping.IsCancellationRequested) Stop();
            http.Dispose();
            stopping.Dispose();
        }
    }

    /// <summary>Addresses that each sign in to one of the names that their sender holds, with its own secret.</summary>
    sealed class HeldNameSignIns : WebFlood
    {
        readonly HttpClient[] clients;

        public HeldNameSignIns(Uri web, Account[] held, Func<int, string> address)
        {
            clients = [.. Enumerable.Range(0, HoldingAddresses).Select(n => LoopbackSource.Client(address(n)))];
            Start(HoldingAddresses, async (who, n) =>
            {
                using var answer = await clients[who].PostAsJsonAsync(new Uri(web, WebPaths.Sessions), held[(who + n) % held.Length], WebJson.Options);
                return answer.IsSuccessStatusCode;
            });
        }

        public override void Dispose()
        {
            base.Dispose();
            foreach (var client in clients) client.Dispose();
        }
    }
}
