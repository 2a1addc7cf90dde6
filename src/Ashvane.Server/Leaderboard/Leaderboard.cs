namespace Ashvane.Server;

/// <summary>
/// Ranks users by score; of two equal scores, the one reached first stands higher. Only a signed-in account posts, and it
/// holds one id on each board: the first account to post for an id keeps it, and a post for a new id moves the account's
/// row there. A reply shows an id only to the user who asked with it.
/// </summary>
/// <remarks>
/// Anyone may read, so reading is held to a share: pages start within the first <see cref="DeepestPlace"/> places, each
/// address reads at a steady rate, and only a few reads run at once, signed-in players' ahead of strangers' (see
/// <see cref="BoardReaders"/>). A neighbourhood is read from the
/// player's own row outward, however far down it lies. An account posts at a steady rate too, since each post is a write
/// that players' saves wait behind.
/// </remarks>
public sealed class Leaderboard
{
    const string AppKeySetting = "Leaderboard:AppKey";
    const int LargestPage = 100, LongestExtra = 64, NoSuchUser = 1, BadRequest = StatusCodes.Status400BadRequest;

    /// <summary>How far down a page may start. The game shows the top ten, and the rows about the player's own.</summary>
    public const int DeepestPlace = 1000;

    // Opening the ranking costs a game two reads; a café may open it together. A game posts once a match.
    const int ReadBurst = 30, PostBurst = 5;
    static readonly TimeSpan ReadRefill = TimeSpan.FromSeconds(0.25), PostRefill = TimeSpan.FromSeconds(10);

    static readonly cRankingHeader Success = new(resultMessage: "SUCCESS", isSuccessful: true);

    readonly Database database;
    readonly string appKey;
    readonly Allowance<System.Net.IPAddress> reads;
    readonly Allowance<string> posts;

    // Reads of the board never take more than an eighth of the processors, nor every connection to the database.
    static readonly int ReadingSlots = Math.Max(1, Environment.ProcessorCount / 8);

    readonly BoardReaders readers;

    public Leaderboard(Database database, IConfiguration settings, TimeProvider clock)
    {
        this.database = database;
        appKey = settings[AppKeySetting] ?? LeaderboardClient.DefaultAppKey;
        (reads, posts) = (new(ReadBurst, ReadRefill, clock), new(PostBurst, PostRefill, clock));
        readers = new BoardReaders(ReadingSlots, clock);
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS score(
                factor INTEGER, user TEXT, score REAL NOT NULL, extra TEXT NOT NULL, reached INTEGER NOT NULL, previous_rank INTEGER NOT NULL,
                PRIMARY KEY (factor, user));
            CREATE INDEX IF NOT EXISTS score_order ON score(factor, score DESC, reached, user);
            CREATE TABLE IF NOT EXISTS board_user(
                factor INTEGER, user TEXT, account TEXT NOT NULL, PRIMARY KEY (factor, user), UNIQUE (factor, account))
            """);
        ScoreTally.Keep(database);
    }

    public void Map(IEndpointRouteBuilder anyone, IEndpointRouteBuilder signedIn)
    {
        const string Users = LeaderboardClient.PathPrefix + "{key}/factors/{factor:int}/users";
        signedIn.MapPost(Users + "/{user:guid}/score-with-extra", Post);
        anyone.MapGet(Users, Read);
    }

    bool Serves(string key, int factor) => key == appKey && factor is LeaderboardClient.LiveFactor or LeaderboardClient.TestFactor;

    // A score that play cannot reach is refused rather than capped, so that the board never shows one.
    async Task<IResult> Post(HttpContext context, Player player, string key, int factor, Guid user, cRanking posted)
    {
        if (!Serves(key, factor)) return Results.NotFound();
        if (posted.score is not (>= 0 and <= LeaderboardClient.HighestScore) || posted.score != Math.Floor(posted.score))
            return Results.Text($"A score is a whole number from 0 to {LeaderboardClient.HighestScore}.", statusCode: BadRequest);
        if (posted.extra.Length > LongestExtra) return Results.Text($"The extra text is at most {LongestExtra} characters.", statusCode: BadRequest);
        if (posts.Take(player.Name) is { } wait) return await Refusals.HeldBack(context, wait, "Too many scores posted. Try again later.");

        string id = user.ToString();
        bool held = database.Atomically(() =>
        {
            string? holder = database.Query($"SELECT account FROM board_user WHERE factor = {factor} AND user = {id}", row => row.GetString(0))
                .FirstOrDefault();
            if (holder is not null && holder != player.Name) return false;

            database.Execute($"""
                DELETE FROM score WHERE factor = {factor} AND user IN
                    (SELECT user FROM board_user WHERE factor = {factor} AND account = {player.Name} AND user <> {id});
                DELETE FROM board_user WHERE factor = {factor} AND account = {player.Name} AND user <> {id};
                INSERT OR IGNORE INTO board_user VALUES ({factor}, {id}, {player.Name});
                INSERT INTO score VALUES ({factor}, {id}, {posted.score}, {posted.extra}, {DateTime.UtcNow.Ticks}, {RankOf(factor, user)})
                ON CONFLICT DO UPDATE SET score = excluded.score, extra = excluded.extra, previous_rank = excluded.previous_rank,
                    reached = iif(score = excluded.score, reached, excluded.reached)
                """);
            return true;
        });
        return held
            ? Results.Ok(new cRankingData(Success, unchecked((int)posted.transactionId)))
            : Results.Text("Another account holds this id on the board.", statusCode: StatusCodes.Status403Forbidden);
    }

    async Task<IResult> Read(HttpContext context, string key, int factor, Guid? userId, int? start, int? size, int? prevSize, int? nextSize)
    {
        if (!Serves(key, factor)) return Results.NotFound();
        var host = ClientHost.Of(context.Connection.RemoteIpAddress);
        if (reads.Take(host) is { } wait)
            return await Refusals.HeldBack(context, wait, "Too many reads of the board. Try again later.");

        // A request that asks for nothing sound is answered before it waits for a slot, so that it keeps no sound one waiting.
        var asker = userId?.ToString();
        Func<IResult>? asked = (userId, start, size, prevSize, nextSize) switch
        {
            (null, >= 1 and <= DeepestPlace, >= 1 and <= LargestPage, null, null) => () => Ranged(Page(factor, start.Value, size.Value, asker)),
            (not null, null, null, null, null) => () =>
                Results.Ok(new cRankingData(Success, userInfo: Own(factor, asker!) ?? new cRankingInfo(NoSuchUser, asker))),
            (not null, null, null, >= 0 and <= LargestPage, >= 0 and <= LargestPage) => () => Ranged(Around(factor, asker!, prevSize.Value, nextSize.Value)),
            _ => null,
        };
        if (asked is null)
        {
            return (userId, start, prevSize, nextSize) is (null, > DeepestPlace, null, null)
                ? Results.Text($"A page starts within the first {DeepestPlace} places.", statusCode: BadRequest)
                : Results.BadRequest();
        }

        using var slot = await readers.Enter(host, context.Features.Get<Player>() is not null, context.RequestAborted);
        if (slot is null)
            return await Refusals.HeldBack(context, TimeSpan.FromSeconds(1), "The board is busy. Try again shortly.", StatusCodes.Status503ServiceUnavailable);

        return asked();

        IResult Ranged(List<cRankingInfo?> rows) =>
            Results.Ok(new cRankingData(Success, userInfosByRange: new cRankingRange(factor: factor, userInfos: rows)));
    }

    /// <summary>0 for a user without a score.</summary>
    int RankOf(int factor, Guid user) => ScoreTally.RankOf(database, factor, user.ToString());

    cRankingInfo? Own(int factor, string user)
    {
        int rank = RankOf(factor, Guid.Parse(user));
        return rank == 0 ? null : Rows($"SELECT iif(user = {user}, user, ''), score, previous_rank, extra, reached FROM score WHERE factor = {factor} AND user = {user}", rank).Single();
    }

    // The rows above the player's are read upward from it, and those below downward, so that no read counts its way down.
    // Each side is read as two runs of the board's order, those of the player's own score and those past it: read as one,
    // a side with fewer rows than were asked for, at either end of the board, walked every row of it to find them.
    List<cRankingInfo?> Around(int factor, string user, int before, int after)
    {
        if (Own(factor, user) is not { } own) return [];

        var (score, reached) = (own.score, own.date.Ticks);
        var above = Rows($"""
            SELECT * FROM (SELECT iif(user = {user}, user, ''), score, previous_rank, extra, reached, user FROM score
                WHERE factor = {factor} AND score = {score} AND (reached, user) < ({reached}, {user}) ORDER BY reached DESC, user DESC LIMIT {before})
            UNION ALL
            SELECT * FROM (SELECT iif(user = {user}, user, ''), score, previous_rank, extra, reached, user FROM score
                WHERE factor = {factor} AND score > {score} ORDER BY score, reached DESC, user DESC LIMIT {before})
            ORDER BY 2, 5 DESC, 6 DESC LIMIT {before}
            """, own.rank - 1, step: -1);
        var below = Rows($"""
            SELECT * FROM (SELECT iif(user = {user}, user, ''), score, previous_rank, extra, reached, user FROM score
                WHERE factor = {factor} AND score = {score} AND (reached, user) > ({reached}, {user}) ORDER BY reached, user LIMIT {after})
            UNION ALL
            SELECT * FROM (SELECT iif(user = {user}, user, ''), score, previous_rank, extra, reached, user FROM score
                WHERE factor = {factor} AND score < {score} ORDER BY score DESC, reached, user LIMIT {after})
            ORDER BY 2 DESC, 5, 6 LIMIT {after}
            """, own.rank + 1);
        above.Reverse();
        return [.. above, own, .. below];
    }

    List<cRankingInfo?> Page(int factor, int firstRank, int count, string? asker) => Rows($"""
        SELECT iif(user = {asker}, user, ''), score, previous_rank, extra, reached FROM score WHERE factor = {factor} ORDER BY score DESC, reached, user LIMIT {count} OFFSET {firstRank - 1}
        """, firstRank);

    /// <summary>Rows of an id shown only to its own user, and then score, previous rank, extra and the moment reached.</summary>
    List<cRankingInfo?> Rows(FormattableString statement, int firstRank, int step = 1)
    {
        int rank = firstRank;
        return database.Query<cRankingInfo?>(statement, row =>
        {
            var entry = new cRankingInfo(0, row.GetString(0), row.GetDouble(1), rank, row.GetInt32(2), row.GetString(3),
                new DateTime(row.GetInt64(4), DateTimeKind.Utc));
            rank += step;
            return entry;
        });
    }
}
