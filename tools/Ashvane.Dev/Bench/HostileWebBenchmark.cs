using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using Ashvane.Harness;
using Ashvane.Online;
using Ashvane.Server;

namespace Ashvane.Dev;

/// <summary>
/// The web services on loopback, each address of 127.0.0.0/8 standing for a machine of its own, while hosts flood them in
/// the ways that cost the server most: many addresses claiming new names, anonymous readers asking for the deepest pages of
/// a board of a hundred thousand rows or for the row at its very bottom and the rows about it, one account posting scores
/// as fast as it is answered, and many addresses filling the disk with saved games. Each flood runs for a bounded time, and
/// each is timed by what a player waits for meanwhile: an existing account's sign-in, or the read of a saved game.
/// </summary>
sealed class HostileWebBenchmark : IBenchmark
{
    const int Samples = 8, ClaimingAddresses = 256, Readers = 32, BoardRows = 100_000, DiskAddresses = 32;
    const string OwnerAddress = "127.0.0.3", OwnerAwayAddress = "127.0.0.4";

    // A saved game is read this often while a flood runs, and as often in the quiet moment just before it that the flood's reads
    // are held to, since the machine's other work comes and goes in minutes. Saves may be read as often as asked, so a short
    // gap gives more than a hundred reads to each median.
    static readonly TimeSpan ReadGap = TimeSpan.FromSeconds(0.1);

    public IEnumerable<(string, double)> Measure(GameWindow window)
    {
        var figures = new List<(string, double)>();
        using (var scratch = new ScratchFolder())
        {
            FillBoard(scratch.Location);
            using var server = GameServer.Start(new ServerOptions(scratch.Location));
            using HttpClient home = LoopbackSource.Client(OwnerAddress), away = LoopbackSource.Client(OwnerAwayAddress);
            var owner = new Account("owner", "the owner's own secret");
            var saves = new CloudSaveClient(new WebSession(home, server.Address, owner));
            saves.Commit("save", new SavedGame(TimeSpan.FromHours(1), "", new byte[60 << 10]), default).GetAwaiter().GetResult();

            Action read = () => saves.Read("save", default).GetAwaiter().GetResult();

            var quietSignIn = Sampled(() => SignIn(home, server.Address.Web, owner));
            var backToBackRead = Sampled(read);
            var claims = WebFlood.During(new Claims(server.Address.Web), () => SignIn(away, server.Address.Web, owner));
            var quietRead = WebFlood.Quiet(read, ReadGap);
            var reads = WebFlood.During(new DeepReads(server.Address.Web), read, ReadGap);
            var quietBeforeRows = WebFlood.Quiet(read, ReadGap);
            var rows = WebFlood.During(new DeepRowReads(server.Address), read, ReadGap);
            var quietBeforePosts = WebFlood.Quiet(read, ReadGap);
            var posts = WebFlood.During(new Posts(server.Address), read, ReadGap);
            figures.AddRange(
            [
                ("hostile_signin_quiet_ms", quietSignIn.Median),
                ("hostile_signin_while_256_claim_ms", claims.Median),
                ("hostile_signin_while_256_claim_worst_ms", claims.Worst),
                ("hostile_signin_while_256_claim_over_quiet", claims.Median / quietSignIn.Median),
                ("hostile_signin_while_256_claim_turned_away", claims.Failures),
                ("hostile_claims_answered_per_s", claims.FloodRate),
                ("hostile_save_read_back_to_back_ms", backToBackRead.Median),
                ("hostile_save_read_quiet_ms", quietRead.Median),
                ("hostile_save_read_quiet_worst_ms", quietRead.Worst),
                ("hostile_save_read_while_32_read_board_ms", reads.Median),
                ("hostile_save_read_while_32_read_board_worst_ms", reads.Worst),
                ("hostile_save_read_while_32_read_board_over_quiet", reads.Median / quietRead.Median),
                ("hostile_board_reads_answered_per_s", reads.FloodRate),
                ("hostile_save_read_quiet_before_deep_rows_ms", quietBeforeRows.Median),
                ("hostile_save_read_while_32_read_a_deep_row_ms", rows.Median),
                ("hostile_save_read_while_32_read_a_deep_row_worst_ms", rows.Worst),
                ("hostile_save_read_while_32_read_a_deep_row_over_quiet", rows.Median / quietBeforeRows.Median),
                ("hostile_deep_rows_answered_per_s", rows.FloodRate),
                ("hostile_save_read_while_one_account_posts_ms", posts.Median),
                ("hostile_save_read_quiet_before_posts_ms", quietBeforePosts.Median),
                ("hostile_save_read_while_one_account_posts_over_quiet", posts.Median / quietBeforePosts.Median),
                ("hostile_posts_taken_per_s", posts.FloodRate),
            ]);
        }

        figures.AddRange(DiskFlood());
        return figures;
    }

    static void SignIn(HttpClient from, Uri web, Account account)
    {
        using var answer = from.PostAsJsonAsync(new Uri(web, WebPaths.Sessions), account, WebJson.Options).GetAwaiter().GetResult();
        answer.EnsureSuccessStatusCode();
    }

    // The board is written straight into the database of a server that has made its tables and stopped.
    static void FillBoard(string folder)
    {
        GameServer.Start(new ServerOptions(folder)).Dispose();
        using var database = new Database(Path.Combine(folder, "server.db"));
        database.Atomically(() =>
        {
            for (int row = 0; row < BoardRows; row++)
            {
                database.Execute($"""
                    INSERT INTO score VALUES ({LeaderboardClient.LiveFactor}, {Guid.NewGuid().ToString()}, {row % LeaderboardClient.HighestScore},
                        'US_Bench', {row}, 0)
                    """);
            }

            return 0;
        });
    }

    static (double Median, double Worst) Sampled(Action action)
    {
        var timing = Timing.Of(Samples, action);
        return (timing.MedianMs, timing.WorstMs);
    }

    sealed class Claims : WebFlood
    {
        readonly HttpClient[] clients = [.. Enumerable.Range(0, ClaimingAddresses).Select(n => LoopbackSource.Client($"127.0.{10 + n / 250}.{1 + n % 250}"))];

        public Claims(Uri web) => Start(ClaimingAddresses, async (who, n) =>
        {
            using var answer = await clients[who].PostAsJsonAsync(new Uri(web, WebPaths.Sessions),
                new Account($"claim{who}x{n}x{Environment.TickCount64}", "a claimer's secret"), WebJson.Options);
            return answer.IsSuccessStatusCode;
        });

        public override void Dispose()
        {
            base.Dispose();
            foreach (var client in clients) client.Dispose();
        }
    }

    sealed class DeepReads : WebFlood
    {
        readonly HttpClient[] clients = [.. Enumerable.Range(0, Readers).Select(n => LoopbackSource.Client($"127.0.20.{1 + n}"))];

        // Half ask as deep as a page may start, and half for the far end of the board.
        public DeepReads(Uri web) => Start(Readers, async (who, n) =>
        {
            int start = n % 2 == 0 ? Leaderboard.DeepestPlace - 99 : BoardRows - 100;
            var page = new Uri(web, $"{LeaderboardClient.PathPrefix}{LeaderboardClient.DefaultAppKey}/factors/1/users?start={start}&size=100");
            using var answer = await clients[who].GetAsync(page);
            return answer.IsSuccessStatusCode;
        });

        public override void Dispose()
        {
            base.Dispose();
            foreach (var client in clients) client.Dispose();
        }
    }

    // An account posts the lowest score there is for an id, and then readers with no account ask for that id's row, whose
    // rank is the number of rows above it, and for the rows about it: the reads of the board that no bound on pages keeps
    // near the top.
    sealed class DeepRowReads : WebFlood
    {
        readonly HttpClient poster = LoopbackSource.Client("127.0.22.1");
        readonly HttpClient[] clients = [.. Enumerable.Range(0, Readers).Select(n => LoopbackSource.Client($"127.0.23.{1 + n}"))];

        public DeepRowReads(ServerAddress server)
        {
            var bottom = Guid.NewGuid();
            new LeaderboardClient(poster, server.Web, LeaderboardClient.DefaultAppKey, LeaderboardClient.LiveFactor,
                    new WebSession(poster, server, new Account("bottom", "the bottom's own secret")))
                .Post(bottom, new cRanking(4231, 0, "US_Bench"), default).GetAwaiter().GetResult();
            var row = new Uri(server.Web, $"{LeaderboardClient.PathPrefix}{LeaderboardClient.DefaultAppKey}/factors/1/users?userId={bottom}");
            var about = new Uri($"{row}&prevSize=100&nextSize=100");
            Start(Readers, async (who, n) =>
            {
                using var answer = await clients[who].GetAsync(n % 2 == 0 ? row : about);
                return answer.IsSuccessStatusCode;
            });
        }

        public override void Dispose()
        {
            base.Dispose();
            poster.Dispose();
            foreach (var client in clients) client.Dispose();
        }
    }

    sealed class Posts : WebFlood
    {
        const int Threads = 8;

        readonly HttpClient http = LoopbackSource.Client("127.0.21.1");

        public Posts(ServerAddress server)
        {
            var board = new LeaderboardClient(http, server.Web, LeaderboardClient.DefaultAppKey, LeaderboardClient.LiveFactor,
                new WebSession(http, server, new Account("poster", "the poster's secret")));
            var user = Guid.NewGuid();
            Start(Threads, async (_, n) =>
            {
                try
                {
                    await board.Post(user, new cRanking(4231, n % LeaderboardClient.HighestScore, "US_Bench"), default);
                    return true;
                }
                catch (HttpRequestException refused) when (refused.StatusCode == HttpStatusCode.TooManyRequests)
                {
                    return false;
                }
            });
        }

        public override void Dispose()
        {
            base.Dispose();
            http.Dispose();
        }
    }

    /// <summary>
    /// Addresses that each claim names as fast as they are let and fill each account with the largest saved games it may
    /// keep. What the data folder has grown by after the flood, and by what it would grow in an hour: the flood's first
    /// burst, then each address's new names an hour, each with its games.
    /// </summary>
    static IEnumerable<(string, double)> DiskFlood()
    {
        const double Megabyte = 1 << 20;
        using var scratch = new ScratchFolder();
        using var server = GameServer.Start(new ServerOptions(scratch.Location));
        double before = FolderBytes(scratch.Location);
        var clients = Enumerable.Range(0, DiskAddresses).Select(n => LoopbackSource.Client($"127.0.30.{1 + n}")).ToArray();
        var game = new SavedGame(TimeSpan.FromHours(1), "", new byte[CloudSaves.LargestGameBytes]);
        int refusedAccounts = 0, refusedSaves = 0;
        var stopping = new CancellationTokenSource(WebFlood.Length);
        var clock = Stopwatch.StartNew();
        Task.WaitAll([.. clients.Select((client, who) => Task.Run(async () =>
        {
            for (int n = 0; !stopping.IsCancellationRequested; n++)
            {
                var saves = new CloudSaveClient(new WebSession(client, server.Address, new Account($"filler{who}x{n}", "a filler's secret")));
                try
                {
                    for (int slot = 0; slot < CloudSaves.MostGames; slot++) await saves.Commit($"save {slot}", game, default);
                }
                catch (HttpRequestException refused) when (refused.StatusCode == HttpStatusCode.TooManyRequests)
                {
                    Interlocked.Increment(ref refusedAccounts);
                }
                catch (HttpRequestException refused) when (refused.StatusCode == HttpStatusCode.InsufficientStorage)
                {
                    Interlocked.Increment(ref refusedSaves);
                }
                catch (HttpRequestException)
                {
                    // A busy server's refusal: the filler tries again with the next name.
                }
            }
        }))]);
        double seconds = clock.Elapsed.TotalSeconds;
        double grown = FolderBytes(scratch.Location) - before;
        foreach (var client in clients) client.Dispose();

        double steadyPerHour = DiskAddresses * (3600 / SignInGate.DefaultSecondsPerNewAccount) * CloudSaves.MostGames * CloudSaves.LargestGameBytes;
        return
        [
            ("disk_flood_addresses", DiskAddresses),
            ("disk_flood_seconds", seconds),
            ("disk_flood_grown_mb", grown / Megabyte),
            ("disk_flood_refused_new_accounts", refusedAccounts),
            ("disk_flood_refused_saves", refusedSaves),
            ("disk_flood_hour_mb", Math.Min(grown + steadyPerHour, CloudSaves.DefaultBudgetMegabytes * Megabyte) / Megabyte),
        ];
    }

    static double FolderBytes(string folder) => Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length);
}
