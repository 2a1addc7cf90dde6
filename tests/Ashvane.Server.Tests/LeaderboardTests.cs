/*
 * Puts the leaderboard through its HTTP client against a running test server: ranks and pages,
 * ties, who may post, what is refused, where tokens travel and how often requests pass. Scores
 * usually go in through Post, which uses an account per user, and are read back through Live, with
 * Rows flattening a page for comparison. Refused and Status turn failed requests into status
 * codes. The tally test goes beneath HTTP and compares ranks with a plain count in a database file
 * of its own.
 */
using System.Net;
using Ashvane.Harness;
using Ashvane.Online;
using Microsoft.Extensions.Configuration;

namespace Ashvane.Server.Tests;

public sealed class LeaderboardTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so no test sees the scores of another.
    /// </summary>
    readonly TestServer server = new();

    // User n has 100 n points, so user 15 leads.
    readonly Guid[] users = [.. Enumerable.Range(0, 16).Select(_ => Guid.NewGuid())];

    /// <summary>
    /// Has no session, so it reads as a stranger and cannot post.
    /// </summary>
    LeaderboardClient Live => Board(LeaderboardClient.DefaultAppKey, LeaderboardClient.LiveFactor);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task Pages_are_ranked_and_show_an_id_only_to_its_owner()
    {
        // The posts may arrive in any order, which is harmless because no two scores are equal.
        // User 0 is left out on purpose, to be asked for later as a player without a row.
        await Task.WhenAll(Enumerable.Range(1, users.Length - 1).Select(n => Post(n, 100 * n)));

        var top = await Live.Range(1, 10, default);
        var around = await Live.Around(users[9], 4, 5, default);
        var nearTheTop = await Live.Around(users[14], 4, 5, default);

        Assert.Equal(Enumerable.Range(1, 10).Select(rank => (rank, 1600.0 - 100 * rank, "")), Rows(top));
        // User 9 has 900 points and so rank 7; four rows above and five below give ranks 3 to 12.
        // His is the only row that carries an id.
        Assert.Equal(Enumerable.Range(3, 10).Select(rank => (rank, 1600.0 - 100 * rank, rank == 7 ? $"{users[9]}" : "")), Rows(around));
        // User 14 is second, with one row above him although four were asked for. The missing ones
        // are not made up below: 1 + 1 + 5 rows end at rank 7.
        Assert.Equal(Enumerable.Range(1, 7), Rows(nearTheTop).Select(row => row.Rank));
        Assert.Equal(0, (await Live.Entry(users[0], default)).userInfo!.rank);
        // The other factor is a board of its own, which these posts must not reach.
        Assert.Empty(Rows(await Board(LeaderboardClient.DefaultAppKey, LeaderboardClient.TestFactor).Range(1, 10, default)));
    }

    [Fact]
    public async Task Of_equal_scores_the_first_reached_stays_ahead_even_after_a_restart()
    {
        await Post(1, 50);
        await Post(2, 10);
        await Post(2, 50);
        // Posting an equal score again replaces the extra but must not renew the time at which the
        // score was reached, or user 1 would fall behind user 2. The extra holds SQL to show that
        // it is kept and returned as mere text.
        await Post(1, 50, "KR_'); DROP TABLE score; --");
        server.Restart();

        var (first, second) = ((await Live.Entry(users[1], default)).userInfo!, (await Live.Entry(users[2], default)).userInfo!);

        Assert.Equal((1, "KR_'); DROP TABLE score; --", 2), (first.rank, first.extra, second.rank));
    }

    // Each side of a player's rows is read in two runs of the board's order, his own score's and the rest; a side with fewer
    // rows than were asked for, at either end of the board, gives all that lies there, through ties, in order.
    [Fact]
    public async Task The_rows_about_a_player_come_in_order_from_either_end_and_across_ties()
    {
        // Posted one after another, not together, because the order of arrival decides the ties at
        // 300 and 110.
        foreach (var (user, score) in new[] { (1, 300), (2, 300), (3, 250), (4, 120), (5, 110), (6, 110) })
            await Post(user, score);

        (int, double)[] board = [(1, 300), (2, 300), (3, 250), (4, 120), (5, 110), (6, 110)];
        // Ten rows to each side exceed the whole board of six, so each of these players must get
        // all of it. They are the members of the two ties, at the top and at the bottom.
        foreach (int user in new[] { 1, 2, 5, 6 })
            Assert.Equal(board, Rows(await Live.Around(users[user], 10, 10, default)).Select(row => (row.Rank, row.Score)));
        Assert.Equal([(1, ""), (2, $"{users[2]}"), (3, "")], Rows(await Live.Around(users[2], 5, 1, default)).Select(row => (row.Rank, row.Id)));
        Assert.Equal([(4, ""), (5, ""), (6, $"{users[6]}")], Rows(await Live.Around(users[6], 2, 3, default)).Select(row => (row.Rank, row.Id)));
    }

    [Fact]
    public async Task Only_an_account_posts_and_it_holds_one_row_of_a_reachable_score()
    {
        var anonymous = new LeaderboardClient(server.Http, server.Address.Web, LeaderboardClient.DefaultAppKey, LeaderboardClient.LiveFactor);
        // The client itself rejects this, with another exception than a refusal by the server
        // gives. The raw request that follows goes round the client to show that the server asks
        // for an account too.
        await Assert.ThrowsAsync<InvalidOperationException>(() => anonymous.Post(users[1], new cRanking(4231, 10, "US_Ann"), default));
        using (var unsigned = new StringContent("""{"transactionId":4231,"score":10,"extra":"US_Ann"}""", null, "application/json"))
        using (var answer = await server.Http.PostAsync(new Uri(server.Address.Web, $"{Prefix}users/{users[1]}/score-with-extra"), unsigned))
            Assert.Equal(HttpStatusCode.Unauthorized, answer.StatusCode);

        await Post(1, LeaderboardClient.HighestScore);
        await Refused(HttpStatusCode.BadRequest, Post(1, LeaderboardClient.HighestScore + 1));
        await Refused(HttpStatusCode.BadRequest, Post(1, int.MaxValue));
        await Refused(HttpStatusCode.BadRequest, Post(1, 10.5));
        // The row of user 1 belongs to the account player1, so player2 may not write to it,
        // however sound the score.
        await Refused(HttpStatusCode.Forbidden, Post(1, 30, poster: 2));

        // The same account now posts under another user id. Its old row goes, and 40 stands
        // although the account held the highest score before.
        await Post(3, 40, poster: 1);
        Assert.Equal([(1, 40.0, "")], Rows(await Live.Range(1, 10, default)));
    }

    [Fact]
    public async Task Unsound_requests_are_refused()
    {
        await Refused(HttpStatusCode.BadRequest, Post(1, -1));
        // A score of 5 would pass; it is the length of the extra that is refused.
        await Refused(HttpStatusCode.BadRequest, Post(1, 5, new string('x', 1000)));
        await Refused(HttpStatusCode.BadRequest, Live.Range(1, 1_000_000, default));
        await Refused(HttpStatusCode.BadRequest, Live.Range(Leaderboard.DeepestPlace + 1, 10, default));
        await Refused(HttpStatusCode.NotFound, Board("SomeOtherGameKey", LeaderboardClient.LiveFactor).Range(1, 10, default));

        // A refused post must leave no row behind.
        Assert.Empty(Rows(await Live.Range(1, 10, default)));
    }

    // A signed-in player's reads go ahead of strangers', so they carry his token, but only to his own server, and
    // no read signs in for one. A token the server has forgotten reads as a stranger's.
    [Fact]
    public async Task A_players_reads_carry_his_token_to_his_own_server_alone()
    {
        var seen = new List<(string Path, string? Token)>();
        using var http = new HttpClient(new Recorder(seen, new SocketsHttpHandler()));
        var session = new WebSession(http, server.Address, new Account("reader", "a long enough secret"));
        var own = new LeaderboardClient(http, server.Address.Web, LeaderboardClient.DefaultAppKey, LeaderboardClient.LiveFactor, session);
        // Scheme and port stay the same and only the host name differs, which is enough to make it
        // a server that must not get the token.
        var elsewhere = new LeaderboardClient(http, new UriBuilder(server.Address.Web) { Host = "localhost" }.Uri,
            LeaderboardClient.DefaultAppKey, LeaderboardClient.LiveFactor, session);

        await own.Range(1, 10, default);
        await own.Post(users[1], new cRanking(4231, 10, "US_Ann"), default);
        await own.Around(users[1], 4, 5, default);
        await elsewhere.Entry(users[1], default);

        // Five requests for four calls: the first read has no token yet, the post first signs in
        // without one and then carries it, the next read carries it too, and the read from the
        // other host goes bare.
        Assert.Equal([false, false, true, true, false], seen.Select(request => request.Token is not null));
        Assert.Equal(WebPaths.Sessions, seen[1].Path);
        using var stale = new HttpRequestMessage(HttpMethod.Get, new Uri(server.Address.Web, $"{Prefix}users?start=1&size=10"))
        {
            Headers = { Authorization = new("Bearer", "forgotten") },
        };
        using var answer = await server.Http.SendAsync(stale);
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
    }

    // Each post is a write that players' saves wait behind, and each read of a deep page a scan of the board.
    [Fact]
    public async Task An_account_posts_and_an_address_reads_at_a_steady_rate()
    {
        // Time stands still until the test moves it, so no allowance comes back between requests,
        // however slowly the test runs.
        var clock = new SteppedClock();
        using var stepped = new TestServer(clock: clock);
        var board = new LeaderboardClient(stepped.Http, stepped.Address.Web, LeaderboardClient.DefaultAppKey, LeaderboardClient.LiveFactor,
            stepped.SessionOf("poster"));
        var user = Guid.NewGuid();

        var posts = new List<HttpStatusCode?>();
        for (int n = 0; n < 8; n++) posts.Add(await Status(board.Post(user, new cRanking(4231, n, "US_Ann"), default)));
        var reads = new List<HttpStatusCode?>();
        for (int n = 0; n < 40; n++) reads.Add(await Status(board.Range(1, 10, default)));

        // Of eight posts at one instant five pass, and of forty reads thirty; the rest get 429.
        Assert.Equal((5, 3), (posts.Count(post => post is null), posts.Count(post => post == HttpStatusCode.TooManyRequests)));
        Assert.Equal((30, 10), (reads.Count(read => read is null), reads.Count(read => read == HttpStatusCode.TooManyRequests)));
        // A client from another loopback address still gets its page, as reads are counted by
        // address.
        using var elsewhere = LoopbackSource.Client("127.0.0.2");
        Assert.Single(Rows(await new LeaderboardClient(elsewhere, stepped.Address.Web, LeaderboardClient.DefaultAppKey,
            LeaderboardClient.LiveFactor).Range(1, 10, default)));

        clock.Advance(TimeSpan.FromSeconds(10));
        Assert.Null(await Status(board.Post(user, new cRanking(4231, 9, "US_Ann"), default)));
    }

    // A rank is read from tallies of scores and of bands of scores; counted row by row it must come out the same, through
    // ties, band edges, scores that move across bands, rows that go, and a board kept before it had its tallies.
    [Fact]
    public void A_rank_read_from_the_tallies_is_the_rank_counted_row_by_row()
    {
        string folder = Directory.CreateTempSubdirectory("ashvane-tally-").FullName;
        try
        {
            using var database = new Database(Path.Combine(folder, "server.db"));
            var settings = new ConfigurationBuilder().Build();
            // Constructed for what it does to the database: it sets up the score table and the
            // tallies that the statements below rely on.
            _ = new Leaderboard(database, settings, TimeProvider.System);
            // The fixed seed gives the same scores on each run, so a failure can be repeated.
            var random = new Random(18);
            // A third of the rows draw from these ten values, about a hundred rows to each, which
            // makes plenty of ties.
            int[] edges = [0, 1, 99, 100, 101, 199, 200, 9_999, 10_000, LeaderboardClient.HighestScore];
            var ids = new List<string>();
            database.Atomically(() =>
            {
                for (int row = 0; row < 3_000; row++)
                {
                    int score = row % 3 == 0 ? edges[random.Next(edges.Length)] : random.Next(LeaderboardClient.HighestScore + 1);
                    string id = Guid.NewGuid().ToString();
                    ids.Add(id);
                    int factor = row % 10 == 0 ? LeaderboardClient.TestFactor : LeaderboardClient.LiveFactor;
                    // The text id stands here without quotes, so Execute has to bind the values as
                    // parameters rather than paste them in.
                    database.Execute($"INSERT INTO score VALUES ({factor}, {id}, {score}, '', {random.Next(50)}, 0)");
                }

                // The first 300 rows change their score and the next 200 go, so the tallies must
                // follow updates and deletes as well as inserts.
                foreach (string id in ids.Take(300))
                    database.Execute($"UPDATE score SET score = {edges[random.Next(edges.Length)]} WHERE user = {id}");
                foreach (string id in ids.Skip(300).Take(200)) database.Execute($"DELETE FROM score WHERE user = {id}");
                return 0;
            });

            AssertRanksCounted();
            database.Execute($"""
                DROP TRIGGER score_counted; DROP TRIGGER score_uncounted; DROP TRIGGER score_recounted;
                DROP TABLE score_tally; DROP TABLE score_band_tally
                """);
            // With the triggers gone no tally sees this change, so right ranks afterwards prove
            // that the new Leaderboard counts the existing rows afresh.
            database.Execute($"UPDATE score SET score = 150 WHERE user IN ({ids[500]}, {ids[501]})");
            _ = new Leaderboard(database, settings, TimeProvider.System);
            AssertRanksCounted();

            void AssertRanksCounted()
            {
                // A rank is the number of rows of the same factor that lie ahead, the row itself
                // included, so the best has 1. Equal scores go by reached, then by user: with
                // scores 200, 150 and 150, the later 150 counts all three and is third.
                var counted = database.Query($"""
                    SELECT mine.factor, mine.user, count(*) FROM score mine JOIN score other USING (factor)
                    WHERE other.score >= mine.score AND (other.score > mine.score OR (other.reached, other.user) <= (mine.reached, mine.user))
                    GROUP BY mine.factor, mine.user
                    """, row => (row.GetInt32(0), row.GetString(1), row.GetInt32(2)));
                Assert.Equal(2_800, counted.Count);
                Assert.Equal(counted, counted.Select(row => (row.Item1, row.Item2, ScoreTally.RankOf(database, row.Item1, row.Item2))));
                // This id is the first of the deleted ones; a player without a row has rank 0.
                Assert.Equal(0, ScoreTally.RankOf(database, LeaderboardClient.LiveFactor, ids[300]));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Gives null for a request that passed, so that a loop can tally passes and refusals alike.
    /// Failures other than HttpRequestException still fail the test.
    /// </summary>
    static async Task<HttpStatusCode?> Status(Task request)
    {
        try
        {
            await request;
            return null;
        }
        catch (HttpRequestException refused)
        {
            return refused.StatusCode;
        }
    }

    /// <summary>
    /// Fails as well when the request succeeds, since ThrowsAsync demands the exception.
    /// </summary>
    static async Task Refused(HttpStatusCode status, Task request) =>
        Assert.Equal(status, (await Assert.ThrowsAsync<HttpRequestException>(() => request)).StatusCode);

    static IEnumerable<(int Rank, double Score, string Id)> Rows(cRankingData page) =>
        page.userInfosByRange!.userInfos!.Select(entry => (entry!.rank, entry.score, entry.userId!));

    const string Prefix = $"{LeaderboardClient.PathPrefix}{LeaderboardClient.DefaultAppKey}/factors/1/";

    LeaderboardClient Board(string key, int factor, WebSession? poster = null) => new(server.Http, server.Address.Web, key, factor, poster);

    // Each user posts from an account of its own, unless another is named.
    Task Post(int user, double score, string extra = "US_Ann", int? poster = null) =>
        Board(LeaderboardClient.DefaultAppKey, LeaderboardClient.LiveFactor, server.SessionOf($"player{poster ?? user}"))
            .Post(users[user], new cRanking(4231, score, extra), default);

    /// <summary>
    /// Notes path and token of each request before passing it on, in the order of sending, with a
    /// null token when there is no Authorization header. The list belongs to the test, which reads
    /// it once its calls are done.
    /// </summary>
    sealed class Recorder(List<(string, string?)> seen, HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            // The lock keeps the list whole should requests overlap.
            lock (seen) seen.Add((request.RequestUri!.AbsolutePath, request.Headers.Authorization?.Parameter));
            return base.SendAsync(request, cancel);
        }
    }
}
