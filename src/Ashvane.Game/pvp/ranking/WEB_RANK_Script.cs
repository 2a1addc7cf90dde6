using System.Text.Json;
using Ashvane.Online;

namespace Ashvane.Game;

/// <summary>Publishes the player's rank points, and fetches the top of the board or the player's neighbourhood on it.</summary>
public sealed class WEB_RANK_Script : Singleton<WEB_RANK_Script>
{
    const int TransactionId = 4231, TopSize = 10, PlacesAbove = 4, PlacesBelow = 5;

    public static readonly Setting Host = new("leaderboard_address", "", "The leaderboard's web address. Empty: the game's server.");
    static readonly Setting AppKey = new("leaderboard_app_key", LeaderboardClient.DefaultAppKey, "Names the game to the leaderboard.");

    public bool bLiveRanking = true;

    // A board on a server of its own gets a session of its own, kept so that each post does not sign in again.
    (Uri Host, WebSession Session)? boardSession;

    /// <summary>The player's id on the board. Whoever knows it can change their score.</summary>
    public static Guid UserId => new(Convert.FromBase64String(Save.User_Guid));

    static USER_SAVE_DATA_Script Save => USER_SAVE_DATA_Script.i;

    /// <summary>More points than the matches played could have earned count as none.</summary>
    public static int PlausibleScore(int rankPoints, int playCount) => playCount * 10L + 70 < rankPoints ? 0 : rankPoints;

    public void PostPVPRanking()
    {
        var ranking = new cRanking(
            TransactionId, PlausibleScore(Save.PVP_Rank_Point, Save.PVP_Play_Count), $"{Link_Script.i.Country_Code}_{Save.User_Nickname}");
        World.Log.Info($"postData : {JsonSerializer.Serialize(ranking)}");

        var user = UserId;
        if (Board() is { } board) World.Service<ServiceCalls>().Tell(cancel => board.Post(user, ranking, cancel));
    }

    /// <summary>Opens the ranking panel once the board has answered; empty, if it cannot be reached or understood.</summary>
    public void OpenRankingUI()
    {
        var (user, canvas) = (UserId, World.Scene.Get("Canvas"));
        if (Board() is { } board) World.Service<ServiceCalls>().Ask(cancel => Fetch(board, user, cancel), reply => Show(reply.Value));
        else Show(null);

        // An answer that comes after the player has left the menu must not open over a battle.
        void Show(cRankingData? data)
        {
            if (canvas.IsGone) return;

            var entries = data?.userInfosByRange?.userInfos?.OfType<cRankingInfo>().Take(TopSize) ?? [];
            Link_Script.i.Open<PVP_Ranking_UI_Script>(TemplateFolders.MainMenu, "PVP_Ranking_UI_Panel").UI_Init([.. entries]);
        }
    }

    static async Task<cRankingData> Fetch(LeaderboardClient board, Guid user, CancellationToken cancel) =>
        (await board.Entry(user, cancel)).userInfo switch
        {
            null => new cRankingData(),
            { rank: <= 0 } => await board.Range(1, TopSize, cancel),
            _ => await board.Around(user, PlacesAbove, PlacesBelow, cancel),
        };

    LeaderboardClient? Board()
    {
        var server = World.Optional<ServerAddress>()?.Web;
        var host = Uri.TryCreate(World.Settings[Host], UriKind.Absolute, out var set) ? set : server;
        int factor = bLiveRanking ? LeaderboardClient.LiveFactor : LeaderboardClient.TestFactor;
        if (host is null || !World.Device.IsOnline) return null;

        var http = World.Service<ServiceCalls>().Http;
        return new LeaderboardClient(http, host, World.Settings[AppKey], factor, PosterOn(host, server, http));
    }

    // Posting needs the player's account on the board's own server.
    WebSession? PosterOn(Uri host, Uri? server, HttpClient http)
    {
        if (server is not null && host.GetLeftPart(UriPartial.Authority) == server.GetLeftPart(UriPartial.Authority))
            return World.Optional<WebSession>();
        if (World.Optional<Account>() is not { } account) return null;

        if (boardSession is not { } known || known.Host != host)
            boardSession = known = (host, new WebSession(http, new ServerAddress(host, 0), account.On(host)));
        return known.Session;
    }
}
