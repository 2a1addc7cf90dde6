/*
 * Lets a Newcomer play the game and photographs each page it reports, until a condition on the
 * save or the lobby ends the run. Both shots share Photographer and differ in their starting game
 * and that condition.
 */
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>Every tutorial page, over the screen on which a new player meets it.</summary>
sealed class TutorialAlbum : IScreenAlbum
{
    public IEnumerable<Shot> Shots => [new("tutorial-campaign", Campaign), new("tutorial-defense", Defense)];

    static void Campaign(Studio studio)
    {
        using var game = TestGame.AtLobby(studio.NewSetup());
        Photographer(studio, game).PlayUntil(() => game.Save.Now_Stage_Index > 3 && game.Shows<MAINMENU_Script>());
    }

    static void Defense(Studio studio)
    {
        using var game = TestGame.Veteran(MAINMENU_Script.DefenseOpensAt, setup: studio.NewSetup());
        // Both flags are cleared before Tutorial_View_Check asks for the first of them.
        game.Save.Tutorial_Check[(int)TUTORIAL_KIND.DEFENSE_READY] = game.Save.Tutorial_Check[(int)TUTORIAL_KIND.DEFENSE_MODE] = false;
        game.Lobby.Tutorial_View_Check(TUTORIAL_KIND.DEFENSE_READY);
        Photographer(studio, game).PlayUntil(() => !game.Lobby.bTutorialState);
    }

    static Newcomer Photographer(Studio studio, TestGame game)
    {
        // Counted up before use and kept for one shot, so names run "01", "02" and on.
        int page = 0;
        return new Newcomer(game, _ => studio.Snap(game.World, $"{++page:D2}"));
    }
}
