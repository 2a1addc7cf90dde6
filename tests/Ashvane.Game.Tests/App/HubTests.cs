/*
 * Checks the hub that outlives the scenes: balances, scene moves, the back key, timed effects and
 * purchases. Each test starts from a veteran's lobby, calls the hub or clicks, and steps the game
 * until the result can be seen. Where a value has to be stored, the game is restarted and the
 * value is read from the save.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class HubTests : IDisposable
{
    readonly TestGame game = TestGame.Veteran();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_change_of_gold_is_stored_at_once_while_the_counter_rolls_after_it()
    {
        var counter = game.Lobby.MainMenu_UI_Script.Gold_Num_Text;
        game.Hub.Gold_Change(1200);

        // Twenty of about forty steps bring the counter to about half of 1200. A number below a
        // thousand has no separator, so it can be parsed here.
        Assert.InRange(int.Parse(game.Step(20).Lobby.MainMenu_UI_Script.Gold_Num_Text.Text), 590, 610);
        game.Step(21);
        Assert.Equal("1,200", counter.Text);
        Assert.Equal(1200, game.Restart().Save.User_Gold);
    }

    [Fact]
    public void A_balance_stops_at_its_largest_value_and_is_shown_to_the_last_digit()
    {
        game.Hub.Coin_Change(int.MaxValue - 5);
        // The plain sum would pass the largest int by 95 and wrap to a negative balance.
        game.Hub.Coin_Change(100);

        Assert.Equal("2,147,483,647", game.Wait(1).Lobby.MainMenu_UI_Script.Coin_Num_Text.Text);
    }

    [Fact]
    public void A_scene_takes_over_only_when_its_share_of_the_gauge_is_full_and_the_gauge_fills_as_it_shows()
    {
        var (old, transition) = (game.Lobby, game.Hub.Scene_Move_OJ.Object.Get<SCENE_MOVE_Script>());
        game.Hub.Scene_Move(SceneNames.MainMenu, false);
        // Input is shut off as soon as the move is asked for, before anything has loaded.
        Assert.False(game.CanClick("Option_Button"));

        // The rest of the gauge is the display's, which makes ready to draw the scene once it is in.
        game.Until(() => transition.Loading_Num_Text.Text == "70%");

        Assert.False(old.IsGone);
        // The new scene has the same name as the old one, so only a different lobby object proves
        // that the move took place.
        Assert.NotSame(old, game.UntilLobby().Lobby);
        Assert.Equal("100%", transition.Loading_Num_Text.Text);
    }

    [Fact]
    public void A_move_that_starts_while_the_blind_is_still_lifting_arrives()
    {
        var old = game.Lobby;
        game.Hub.SetBlind(true, 0);
        game.Hub.SetBlind(false, 0.3f);
        // Ten steps fall within the lift of 0.3 seconds, so the move has to bring the blind down
        // again while it is still rising.
        game.Step(10).Hub.Scene_Move(SceneNames.MainMenu, false);

        Assert.NotSame(old, game.UntilLobby().Lobby);
    }

    [Fact]
    public void A_second_move_or_a_new_mode_asked_for_while_a_scene_loads_is_refused()
    {
        game.Lobby.Experience_Mode_Button_Event();
        game.Until(() => game.Hub.IsMovingScene).Step();
        (game.Hub.Play_Mode, game.Hub.Stage_Mode) = (PLAY_MODE.DEFENSE, STAGE_MODE.DEFENSE_MODE);
        game.Hub.Scene_Move(SceneNames.Defense, false);

        game.UntilBattle();

        // The modes set during the load were ignored as well as the move; otherwise the scene
        // would arrive under the rules of another mode.
        Assert.Equal((SceneNames.Experience, PLAY_MODE.EXPERIENCE, STAGE_MODE.DESTROY), (game.World.Scene.Name, game.Hub.Play_Mode, game.Hub.Stage_Mode));
        Assert.False(game.Hub.IsMovingScene);
    }

    [Fact]
    public void The_back_key_closes_one_panel_at_a_time_and_none_under_the_spinner()
    {
        game.Click("Option_Button").Hub.Network_Error_Panel();
        game.Hub.Loading_Rotate(true);
        game.Hub.Loading_Rotate(true);
        Assert.True(game.Back().Shows<NETWORK_ERROR_Script>());

        // The spinner was switched on twice and goes off with one call, so the calls are not
        // counted.
        game.Hub.Loading_Rotate(false);
        game.Step().Back();
        Assert.Equal((false, true), (game.Shows<NETWORK_ERROR_Script>(), game.Shows<OPTION_Script>()));
        // This press closes the options and must not also ask about quitting; only the next one
        // does.
        Assert.False(game.Back().Shows<APP_QUIT_Script>());
        Assert.True(game.Back().Click("Yes_Button").World.QuitRequested);
    }

    [Fact]
    public void An_effect_hidden_halfway_snaps_back_and_plays_again_when_shown()
    {
        var effect = game.World.Scene.Spawn(new SceneObject("Effect",
            new Lerpkit_Effect_Script { Move_On = true, Move_End_Pos = new Vector2(100, 0) },
            new Auto_SceneObject_Off_Script { Auto_SceneObject_Off_Time = 0.5f }));

        for (int showing = 0; showing < 2; showing++)
        {
            effect.Active = true;
            game.Wait(0.4f);
            // The move runs at 100 a second, so it stands at 40 after 0.4 seconds and is cut off
            // at 0.5, half way.
            Assert.Equal(40, effect.LocalPosition.X, tolerance: 2);
            game.Wait(0.2f);
            // Back at 0 when hidden, the second showing starts from the same place and passes the
            // same checks.
            Assert.Equal((false, 0), (effect.Active, effect.LocalPosition.X));
        }
    }

    [Fact]
    public void Tickets_bought_for_gold_are_delivered()
    {
        game.Hub.Gold_Change(15);
        game.Hub.Open<TICKET_EMPTY_Script>(TemplateFolders.MainMenu, "TICKET_EMPTY_Panel").UI_Init(false, null);

        game.Click("Ticket_Buy_Button").Restart();

        // 15 - 5 makes the price 10 gold. Both numbers are read after a restart, so payment and
        // delivery have both been stored.
        Assert.Equal((5, 13), (game.Save.User_Gold, game.Save.User_PVP_Ticket));
    }
}
