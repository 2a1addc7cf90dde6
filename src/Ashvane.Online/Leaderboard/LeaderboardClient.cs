using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace Ashvane.Online;

/// <summary>
/// One board of the leaderboard service. Anyone reads it; a post goes through <paramref name="poster"/>, the signed-in account
/// of the board's own server, and so does a read once that account has signed in, since the server serves its players' reads
/// ahead of strangers'. A failed request or an unreadable reply throws.
/// </summary>
public sealed class LeaderboardClient(HttpClient http, Uri host, string appKey, int factor, WebSession? poster = null)
{
    public const string PathPrefix = "/leaderboard/v2.0/appkeys/";

    /// <summary>Names the game to the service. It is the setting's default on both sides, and guards nothing.</summary>
    public const string DefaultAppKey = "AshvaneRanking01";

    public const int LiveFactor = 1, TestFactor = 100;

    /// <summary>The most rank points that play can earn, and so the highest score that a board takes.</summary>
    public const int HighestScore = 20_000;

    public async Task Post(Guid user, cRanking ranking, CancellationToken cancel)
    {
        if (poster is null) throw new InvalidOperationException("Posting needs a signed-in account.");

        string json = JsonSerializer.Serialize(ranking);
        var address = Address($"users/{user}/score-with-extra");
        using var reply = await poster.Send(HttpMethod.Post, address, () => Content(json, "application/json"), cancel);
        (await WebSession.Succeeded(reply, cancel)).Dispose();
    }

    public Task<cRankingData> Entry(Guid user, CancellationToken cancel) => Get($"users?userId={user}", cancel);

    public Task<cRankingData> Range(int start, int size, CancellationToken cancel) => Get($"users?start={start}&size={size}", cancel);

    public Task<cRankingData> Around(Guid user, int before, int after, CancellationToken cancel) =>
        Get($"users?userId={user}&prevSize={before}&nextSize={after}", cancel);

    static ByteArrayContent Content(string text, string type) =>
        new(Encoding.UTF8.GetBytes(text)) { Headers = { ContentType = MediaTypeHeaderValue.Parse(type) } };

    Uri Address(string tail) => new(host, $"{PathPrefix}{Uri.EscapeDataString(appKey)}/factors/{factor}/{tail}");

    async Task<cRankingData> Get(string tail, CancellationToken cancel)
    {
        var (address, content) = (Address(tail), Content("", "application/json; charset=UTF-8"));
        using var reply = poster is not null
            ? await poster.SendOpen(HttpMethod.Get, address, content, cancel)
            : await Anonymously(address, content, cancel);
        byte[] json = await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancel);
        return JsonSerializer.Deserialize<cRankingData>(json) ?? throw new JsonException("The reply is empty.");
    }

    async Task<HttpResponseMessage> Anonymously(Uri address, HttpContent content, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address) { Content = content };
        return await http.SendAsync(request, cancel);
    }
}
