using System.Net;
using Ashvane.Online;

namespace Ashvane.Server.Tests;

public sealed class LeaderboardTests : IDisposable
{
    readonly TestServer server = new();

    // User n has 100 n points, so user 15 leads.
    readonly Guid[] users = [.. Enumerable.Range(0, 16).Select(_ => Guid.NewGuid())];

    LeaderboardClient Live => Board(LeaderboardClient.DefaultAppKey, LeaderboardClient.LiveFactor);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task Pages_are_ranked_and_show_an_id_only_to_its_owner()
    {
        for (int n = 1; n < users.Length; n++) await Post(n, 100 * n);

        var top = await Live.Range(1, 10, default);
        var around = await Live.Around(users[9], 4, 5, default);
        var nearTheTop = await Live.Around(users[14], 4, 5, default);

        Assert.Equal(Enumerable.Range(1, 10).Select(rank => (rank, 1600.0 - 100 * rank, "")), Rows(top));
        Assert.Equal(Enumerable.Range(3, 10).Select(rank => (rank, 1600.0 - 100 * rank, rank == 7 ? $"{users[9]}" : "")), Rows(around));
        Assert.Equal(Enumerable.Range(1, 7), Rows(nearTheTop).Select(row => row.Rank));
        Assert.Equal(0, (await Live.Entry(users[0], default)).userInfo!.rank);
        Assert.Empty(Rows(await Board(LeaderboardClient.DefaultAppKey, LeaderboardClient.TestFactor).Range(1, 10, default)));
    }

    [Fact]
    public async Task Of_equal_scores_the_first_reached_stays_ahead_even_after_a_restart()
    {
        await Post(1, 50);
        await Post(2, 10);
        await Post(2, 50);
        await Post(1, 50, "KR_'); DROP TABLE score; --");
        server.Restart();

        var (first, second) = ((await Live.Entry(users[1], default)).userInfo!, (await Live.Entry(users[2], default)).userInfo!);

        Assert.Equal((1, "KR_'); DROP TABLE score; --", 2), (first.rank, first.extra, second.rank));
    }

    [Fact]
    public async Task Unsound_requests_are_refused()
    {
        await Refused(HttpStatusCode.BadRequest, Post(1, -1));
        await Refused(HttpStatusCode.BadRequest, Post(1, 5, new string('x', 1000)));
        await Refused(HttpStatusCode.BadRequest, Live.Range(1, 1_000_000, default));
        await Refused(HttpStatusCode.NotFound, Board("SomeOtherGameKey", LeaderboardClient.LiveFactor).Range(1, 10, default));

        Assert.Empty(Rows(await Live.Range(1, 10, default)));
    }

    static async Task Refused(HttpStatusCode status, Task request) =>
        Assert.Equal(status, (await Assert.ThrowsAsync<HttpRequestException>(() => request)).StatusCode);

    static IEnumerable<(int Rank, double Score, string Id)> Rows(cRankingData page) =>
        page.userInfosByRange!.userInfos!.Select(entry => (entry!.rank, entry.score, entry.userId!));

    LeaderboardClient Board(string key, int factor) => new(server.Http, server.Address.Web, key, factor);

    Task Post(int user, double score, string extra = "US_Ann") => Live.Post(users[user], new cRanking(4231, score, extra), default);
}
