/*
 * Photographs the PVP lobby, its popups, its tutorials and a whole match. The first three each
 * drive one game at the PVP lobby, while Match drives a Duel, whose two games give both players'
 * views of the same moment. Seasoned supplies the record shown, and the steps in each method
 * depend on the state left by those before.
 */
using Ashvane.Harness;
using Ashvane.Online;
using Ashvane.Server;

namespace Ashvane.Dev;

sealed class PvpAlbum : IScreenAlbum
{
    public IEnumerable<Shot> Shots =>
        [new("pvp-lobby", Lobby), new("pvp-popups", Popups), new("pvp-tutorial", Tutorials), new("pvp-match", Match)];

    /// <summary>
    /// The numbers agree with each other and with the ranking: 19 wins and 8 losses make 27 plays,
    /// and the 230 points return in the player's row in Popups.
    /// </summary>
    static void Seasoned(TestGame game)
    {
        var save = game.Save;
        (save.Total_Win_Count, save.Total_Lose_Count, save.Winning_Streak) = (19, 8, 2);
        (save.PVP_Play_Count, save.PVP_Rank_Point) = (27, 230);
        // Marks the first five rewards, so the array must hold at least that many.
        Array.Fill(save.Reward_PVP_Play_Count, true, 0, 5);
        Array.Fill(save.Reward_PVP_Rank, true);
    }

    static void Lobby(Studio studio)
    {
        // The rooms are in memory and given to no other game, so no other player turns up during
        // the search.
        using var game = TestGame.AtPvpLobby("Marlowe", Seasoned,
            studio.NewSetup() with { Prepare = world => world.Provide<IRoomConnector>(new MemoryRooms()) });
        studio.Snap(game.Wait(1).World);

        var lobby = game.Shown<PVP_MODE_UI>()!;
        // Three tickets are taken away first, so that the search is turned down for want of one.
        for (int i = 0; i < 3; i++) game.Service<PVP_TICKET_TIME_Script>().Ticket_Minus();
        game.SearchForMatch();
        // Holds the gauge down for the picture. The matching release comes before the next search.
        lobby.Button_Down_Event("Gauge_BG_Img_Button");
        studio.Snap(game.Wait(0.5f).World, "no-ticket");

        lobby.Button_Up_Event("Gauge_BG_Img_Button");
        // One ticket is enough for the search to start this time.
        game.Service<PVP_TICKET_TIME_Script>().Ticket_Plus(1);
        studio.Snap(game.Wait(2).SearchForMatch().Wait(1).World, "searching");
    }

    static void Popups(Studio studio)
    {
        using var game = TestGame.AtPvpLobby("Marlowe", Seasoned, studio.NewSetup());
        studio.Snap(game.Click("Reward_Get_Button").Wait(1).World, "reward");

        var ranking = game.Click("Go_Buy_Button").Click("Ranking_UI_Button").WaitFor<PVP_Ranking_UI_Script>();
        studio.Snap(game.Wait(1).World, "ranking-empty");

        // Ten rows with scores falling by 45, from 455 to 50. The sixth is the player's own, with
        // the user's id, and its 230 is just what 455 - 45 * 5 gives, so the order holds.
        ranking.UI_Init([.. ALLDATA.PVP_AI_NICKNAME_DATA.Take(10).Select((rival, i) => i == 5
            ? new cRankingInfo(userId: $"{WEB_RANK_Script.UserId}", rank: i + 1, score: 230, extra: "US_Marlowe")
            : new cRankingInfo(rank: i + 1, score: 455 - 45 * i, extra: $"US_{rival.AI_Name}"))]);
        studio.Snap(game.Step().World, "ranking");

        game.Click("Exit_Button").Back().Hub.PVP_Mode_Open_UI_Panel(null);
        studio.Snap(game.Wait(1).World, "open");
    }

    static void Tutorials(Studio studio)
    {
        // Both flags are cleared so that the lobby and the play tutorial each appear.
        using var game = TestGame.AtPvpLobby("Marlowe", setup: studio.NewSetup(), arrange: player =>
            player.Save.Tutorial_Check[(int)TUTORIAL_KIND.PVP_LOBBY] = player.Save.Tutorial_Check[(int)TUTORIAL_KIND.PVP_PLAY] = false);
        PageThrough("lobby");
        game.SearchForMatch().WaitFor<TUTORIAL_UI_Script>();
        PageThrough("play");

        void PageThrough(string name)
        {
            // Goes on until a click leaves no tutorial showing, so the number of pages need not be
            // known.
            for (int page = 1; game.Shows<TUTORIAL_UI_Script>(); page++)
            {
                studio.Snap(game.Wait(1.5f).World, $"{name}-{page}");
                game.Click("Next_Button");
            }
        }
    }

    static void Match(Studio studio)
    {
        using var duel = new Duel(studio.NewSetup(), arrange: Seasoned).Meet().UntilPlaying();
        var (winner, loser) = (duel.Master, duel.Member);
        // Points are handed over so that the summon is ready without earning them in play.
        winner.OwnSide!.Increase_Summon_Zombie_Point(200);
        studio.Snap(winner.Wait(10).World, "summon-ready");
        winner.Press(Key.E);
        // Taken from the other side, where the summoned zombies arrive.
        studio.Snap(loser.Wait(1).World, "summoned");

        // The match is left to run to its end, for which up to 120 seconds are allowed, before
        // both results are snapped.
        loser.WaitFor<PVP_GAME_RESULT_Script>(seconds: 120);
        studio.Snap(winner.Wait(1.5f).World, "victory");
        studio.Snap(loser.World, "defeat");
        studio.Snap(winner.Click("Show_Report_Button").Wait(1).World, "report");
    }
}
