namespace Ashvane.Server;

/// <summary>
/// Ranks users by score; of two equal scores, the one reached first stands higher. Only a signed-in account posts, and it
/// holds one id on each board: the first account to post for an id keeps it, and a post for a new id moves the account's
/// row there. A reply shows an id only to the user who asked with it.
/// </summary>
sealed class Leaderboard
{
    const string AppKeySetting = "Leaderboard:AppKey";
    const int LargestPage = 100, LongestExtra = 64, NoSuchUser = 1, BadRequest = StatusCodes.Status400BadRequest;

    static readonly cRankingHeader Success = new(resultMessage: "SUCCESS", isSuccessful: true);

    readonly Database database;
    readonly string appKey;

    public Leaderboard(Database database, IConfiguration settings)
    {
        this.database = database;
        appKey = settings[AppKeySetting] ?? LeaderboardClient.DefaultAppKey;
        database.Execute($"""
            CREATE TABLE IF NOT EXISTS score(
                factor INTEGER, user TEXT, score REAL NOT NULL, extra TEXT NOT NULL, reached INTEGER NOT NULL, previous_rank INTEGER NOT NULL,
                PRIMARY KEY (factor, user));
            CREATE INDEX IF NOT EXISTS score_order ON score(factor, score DESC, reached, user);
            CREATE TABLE IF NOT EXISTS board_user(
                factor INTEGER, user TEXT, account TEXT NOT NULL, PRIMARY KEY (factor, user), UNIQUE (factor, account))
            """);
    }

    public void Map(IEndpointRouteBuilder anyone, IEndpointRouteBuilder signedIn)
    {
        const string Users = LeaderboardClient.PathPrefix + "{key}/factors/{factor:int}/users";
        signedIn.MapPost(Users + "/{user:guid}/score-with-extra", Post);
        anyone.MapGet(Users, Read);
    }

    bool Serves(string key, int factor) => key == appKey && factor is LeaderboardClient.LiveFactor or LeaderboardClient.TestFactor;

    // A score that play cannot reach is refused rather than capped, so that the board never shows one.
    IResult Post(Player player, string key, int factor, Guid user, cRanking posted)
    {
        if (!Serves(key, factor)) return Results.NotFound();
        if (posted.score is not (>= 0 and <= LeaderboardClient.HighestScore) || posted.score != Math.Floor(posted.score))
            return Results.Text($"A score is a whole number from 0 to {LeaderboardClient.HighestScore}.", statusCode: BadRequest);
        if (posted.extra.Length > LongestExtra) return Results.Text($"The extra text is at most {LongestExtra} characters.", statusCode: BadRequest);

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

    IResult Read(string key, int factor, Guid? userId, int? start, int? size, int? prevSize, int? nextSize)
    {
        if (!Serves(key, factor)) return Results.NotFound();

        int rank = userId is { } user ? RankOf(factor, user) : 0;
        return (userId, start, size, prevSize, nextSize) switch
        {
            (null, >= 1, >= 1 and <= LargestPage, null, null) => Range(start.Value, size.Value),
            (not null, null, null, null, null) => Results.Ok(new cRankingData(Success, userInfo: OwnEntry())),
            (not null, null, null, >= 0 and <= LargestPage, >= 0 and <= LargestPage) =>
                Around(Math.Max(1, rank - prevSize.Value), rank + nextSize.Value),
            _ => Results.BadRequest(),
        };

        cRankingInfo OwnEntry() =>
            Page(factor, rank, rank > 0 ? 1 : 0, userId).FirstOrDefault() ?? new cRankingInfo(NoSuchUser, userId.ToString());

        IResult Around(int first, int last) => Range(first, rank > 0 ? last - first + 1 : 0);

        IResult Range(int first, int count) => Results.Ok(new cRankingData(
            Success, userInfosByRange: new cRankingRange(factor: factor, userInfos: Page(factor, first, count, userId))));
    }

    /// <summary>0 for a user without a score.</summary>
    int RankOf(int factor, Guid user) => database.Query($"""
        SELECT count(*) FROM score mine JOIN score other USING (factor)
        WHERE factor = {factor} AND mine.user = {user.ToString()} AND other.score >= mine.score
            AND (other.score > mine.score OR (other.reached, other.user) <= (mine.reached, mine.user))
        """, row => row.GetInt32(0))[0];

    List<cRankingInfo?> Page(int factor, int firstRank, int count, Guid? asker)
    {
        int rank = firstRank;
        return database.Query<cRankingInfo?>($"""
            SELECT iif(user = {asker?.ToString()}, user, ''), score, previous_rank, extra, reached FROM score
            WHERE factor = {factor} ORDER BY score DESC, reached, user LIMIT {count} OFFSET {firstRank - 1}
            """, row => new cRankingInfo(
                0, row.GetString(0), row.GetDouble(1), rank++, row.GetInt32(2), row.GetString(3),
                new DateTime(row.GetInt64(4), DateTimeKind.Utc)));
    }
}
