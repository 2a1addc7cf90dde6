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
/// as fast as it is answered, strangers and accounts from many blocks of addresses reading the board, and many addresses
/// filling the disk with saved games. Each flood runs for a bounded time, and each is timed by what a player waits for
/// meanwhile: an existing account's sign-in, the read of a saved game, or his ranking, read as the game reads it.
/// </summary>
sealed class HostileWebBenchmark : IBenchmark
{
    const int Samples = 8, ClaimingAddresses = 256, Readers = 32, BoardRows = 100_000, DiskAddresses = 32;

    // Strangers each from a block of addresses of its own, and accounts that each address made one of, reading the board:
    // each address reads four times a second once its burst is spent, so that either crowd asks for more reads than one
    // slot gives, and as many accounts sign in together as the lane of new names lets wait.
    const int StrangerBlocks = 512, AccountBlocks = 512, SigningInTogether = 32;

    // Players who each open their ranking once in a while, from a block of addresses of their own; each of them is timed in
    // turn, so that every sample is one player's.
    const int RankedPlayers = 30, RankedPlayersScore = 5_000;
    const string OwnerAddress = "127.0.0.3", OwnerAwayAddress = "127.0.0.4";

    // A saved game is read this often while a flood runs, and as often in the quiet moment just before it that the flood's reads
    // are held to, since the machine's other work comes and goes in minutes. Saves may be read as often as asked, so a short
    // gap gives more than a hundred reads to each median.
    static readonly TimeSpan ReadGap = TimeSpan.FromSeconds(0.1);

    // One player after another opens the ranking, which reads the board twice.
    static readonly TimeSpan RankingGap = TimeSpan.FromSeconds(0.5);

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

            using var ranked = new SignedIn(server.Address, "ranked", RankedPlayers, n => $"127.5.{n}.1");
            foreach (var (board, n) in ranked.Boards.Select((board, n) => (board, n)))
                board.Post(ranked.Ids[n], new cRanking(4231, RankedPlayersScore + n, "US_Ranked"), default).GetAwaiter().GetResult();

            Action read = () => saves.Read("save", default).GetAwaiter().GetResult();
            int opened = 0;
            Action openRanking = () => OpenRanking(ranked.Boards[opened % RankedPlayers], ranked.Ids[opened++ % RankedPlayers]);

            var quietSignIn = Sampled(() => SignIn(home, server.Address.Web, owner));
            var backToBackRead = Sampled(read);
            var claims = WebFlood.During(new Claims(server.Address.Web), () => SignIn(away, server.Address.Web, owner));
            var quietRead = WebFlood.Quiet(read, ReadGap);
            var reads = WebFlood.During(new DeepReads(server.Address.Web), read, ReadGap);
            var quietBeforeRows = WebFlood.Quiet(read, ReadGap);
            var rows = WebFlood.During(new DeepRowReads(server.Address), read, ReadGap);
            var quietBeforePosts = WebFlood.Quiet(read, ReadGap);
            var posts = WebFlood.During(new Posts(server.Address), read, ReadGap);
            var quietRanking = WebFlood.Quiet(openRanking, RankingGap);
            var rankingAmongStrangers = WebFlood.During(new ManyBlocksRead(server.Address, []), openRanking, RankingGap);
            using var accounts = new SignedIn(server.Address, "reader", AccountBlocks, n => $"127.{3 + n / 256}.{n % 256}.1");
            var rankingAmongAll = WebFlood.During(new ManyBlocksRead(server.Address, accounts.Boards), openRanking, RankingGap);
            var quietBeforeAll = WebFlood.Quiet(read, ReadGap);
            var readsAmongAll = WebFlood.During(new ManyBlocksRead(server.Address, accounts.Boards), read, ReadGap);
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
                ("hostile_ranking_quiet_ms", quietRanking.Median),
                ("hostile_ranking_while_512_blocks_read_ms", rankingAmongStrangers.Median),
                ("hostile_ranking_while_512_blocks_read_worst_ms", rankingAmongStrangers.Worst),
                ("hostile_ranking_while_512_blocks_read_tries", rankingAmongStrangers.Tries),
                ("hostile_ranking_while_512_blocks_read_turned_away", rankingAmongStrangers.Failures),
                ("hostile_ranking_while_512_accounts_read_too_ms", rankingAmongAll.Median),
                ("hostile_ranking_while_512_accounts_read_too_worst_ms", rankingAmongAll.Worst),
                ("hostile_ranking_while_512_accounts_read_too_tries", rankingAmongAll.Tries),
                ("hostile_ranking_while_512_accounts_read_too_turned_away", rankingAmongAll.Failures),
                ("hostile_save_read_quiet_before_many_blocks_ms", quietBeforeAll.Median),
                ("hostile_save_read_while_many_blocks_read_ms", readsAmongAll.Median),
                ("hostile_save_read_while_many_blocks_read_worst_ms", readsAmongAll.Worst),
                ("hostile_save_read_while_many_blocks_read_over_quiet", readsAmongAll.Median / quietBeforeAll.Median),
                ("hostile_many_blocks_reads_answered_per_s", readsAmongAll.FloodRate),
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

    static LeaderboardClient Board(HttpClient http, ServerAddress server, WebSession? session) =>
        new(http, server.Web, LeaderboardClient.DefaultAppKey, LeaderboardClient.LiveFactor, session);

    // As the game does: the player's own row, and then the rows about it.
    static void OpenRanking(LeaderboardClient board, Guid user)
    {
        board.Entry(user, default).GetAwaiter().GetResult();
        board.Around(user, 4, 5, default).GetAwaiter().GetResult();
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

    // Strangers, each from a block of addresses of its own, ask for the deepest pages as fast as they are answered, and so
    // do signed-in players, if there are any.
    sealed class ManyBlocksRead : WebFlood
    {
        readonly HttpClient[] clients = [.. Enumerable.Range(0, StrangerBlocks).Select(n => LoopbackSource.Client($"127.{1 + n / 256}.{n % 256}.1"))];

        public ManyBlocksRead(ServerAddress server, IReadOnlyList<LeaderboardClient> signedIn)
        {
            List<LeaderboardClient> boards = [.. clients.Select(client => Board(client, server, null)), .. signedIn];
            Start(boards.Count, async (who, n) =>
            {
                await boards[who].Range(Leaderboard.DeepestPlace - 99, 100, default);
                return true;
            });
        }

        public override void Dispose()
        {
            base.Dispose();
            foreach (var client in clients) client.Dispose();
        }
    }

    /// <summary>
    /// Accounts that have signed in, each from an address of its own, and the board as each reads it; the game signs in as
    /// it starts, and posts its player's points as the lobby opens, before he opens the ranking.
    /// </summary>
    sealed class SignedIn : IDisposable
    {
        readonly HttpClient[] clients;

        public SignedIn(ServerAddress server, string name, int count, Func<int, string> address)
        {
            clients = [.. Enumerable.Range(0, count).Select(n => LoopbackSource.Client(address(n)))];
            var sessions = clients.Select((client, n) => new WebSession(client, server, new Account($"{name}{n}", "a player's own secret"))).ToList();
            Parallel.ForEachAsync(sessions, new ParallelOptions { MaxDegreeOfParallelism = SigningInTogether },
                async (session, cancel) => await session.SignIn(cancel)).GetAwaiter().GetResult();
            Boards = [.. sessions.Select((session, n) => Board(clients[n], server, session))];
            Ids = [.. clients.Select(_ => Guid.NewGuid())];
        }

        public IReadOnlyList<LeaderboardClient> Boards { get; }

        /// <summary>Each account's own id on the board.</summary>
        public IReadOnlyList<Guid> Ids { get; }

        public void Dispose()
        {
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
