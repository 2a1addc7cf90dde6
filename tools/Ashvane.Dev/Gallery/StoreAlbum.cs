/*
 * Takes shots by driving a played game through its store screens, with button names and lobby
 * calls standing for the player's taps. Each tour gets the game and a snap callback from Visit,
 * which starts a fresh local server and veteran game for every shot, so no purchase carries over
 * from one tour to the next. Within a tour the order matters, as each step starts from the screen
 * and save that the last one left.
 */
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>The shops, offers, gifts and advertisements, against a real store.</summary>
sealed class StoreAlbum : IScreenAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Visit("store-shop", (game, snap) =>
        {
            snap(game.Click("Gold_Button"), "first-purchase");
            snap(game.Click("Buy_Button"), "gold");
            // The clicks are arguments, so they run before the picture is taken.
            snap(game.Click("Free_Gold_Button").Click("Gold_List_Button_4"), "sheet");
            snap(game.Click("Confirm_Button"), "bought");
            snap(game.Back().Click("Gold_List_Button_6").Click("Confirm_Button"), "bought-vault");
            snap(game.Back().Click("Gold_List_Button_1").Back(), "failed");
            snap(game.Back().Click("Coin_Tap_Button"), "coins");
        }),
        Visit("store-packages", (game, snap) =>
        {
            game.Lobby.Game_Package_Button_Event();
            snap(game, "first");
            game.Shown<ScrollView>()!.Reveal(game.Shown<Package_List_Script>()!.Object);
            snap(game, "last");
            game.Back().Lobby.Special_Package_Button_Event();
            snap(game, "special");
            game.Back().Lobby.Weapon_Package_Button_Event();
            snap(game, "starter");
            snap(game.Click("Buy_Button").Click("Confirm_Button"), "bought");
            game.Back().Hub.Christmas_Package_UI_Panel(null);
            snap(game, "winter");
        }),
        Visit("store-ladder", (game, snap) =>
        {
            // The level is set before the click, so that the panel opens on a save at level 7.
            game.Save.User_Level = 7;
            snap(game.Click("LevelUp_Package_Button"), "free");
            snap(game.Click("Premium_Buy_Button").Click("Confirm_Button"), "bought");
            snap(game.Back().Click("Claim_Button").Click("Claim_Button").Click("Claim_Button"), "premium");
        }),
        Visit("store-ads", (game, snap) =>
        {
            game.Click("AD_Free_Gold_Button");
            for (int view = 1; view <= 3; view++)
            {
                // The poster has to be up before the second is counted, or the picture could miss
                // it.
                game.Click("AD_View_Button").WaitFor<AdPoster>();
                snap(game.Wait(1), $"poster-{view}");
                game.Until(() => !game.Shows<AdPoster>());
                // Only the third view is pictured here, under a name without a number; the OK
                // button is clicked after all three.
                if (view == 3) snap(game, "received");
                game.Click("Compleat_OK_Button");
            }

            snap(game, "gold");
            snap(game.Click("Coin_Tap_Button"), "coins");
        }),
        Visit("store-gifts", (game, snap) =>
        {
            game.Save.Attend_Gift_Count = 3;
            game.Lobby.Attend_Gift_Panel(true);
            snap(game, "attendance");
            APPSVC_GIFT_Script.Appsvc_Gift_Save((int)RewardKind.Grenade, 5);
            snap(game.Back(), "push");
        }),
    ];

    /// <summary>
    /// The view name is added to the shot's, as in "store-shop-gold".
    /// </summary>
    static Shot Visit(string name, Action<TestGame, Action<TestGame, string>> tour) => new(name, studio =>
    {
        // Declared before the game, the server is disposed after it and so outlives it.
        using var server = new LocalServer();
        using var game = TestGame.Veteran(setup: studio.NewSetup() with { Server = server.Address });
        // Each picture waits 0.6 s more for the screen, so a poster is seen 1.6 s after it
        // appears.
        tour(game, (shown, view) => studio.Snap(shown.Wait(0.6f).World, view));
    });
}
