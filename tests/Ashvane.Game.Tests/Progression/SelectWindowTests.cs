/*
 * Walks through the stage select and the defense select by clicks and the back key, as a player
 * would. Each test starts a veteran at the stage that its rule needs, opens the window from the
 * lobby and then checks the save, the windows shown or what can be clicked. Where a choice has to
 * last, the game is restarted before the check.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class SelectWindowTests
{
    [Fact]
    public void Pages_go_round_and_a_locked_stage_cannot_be_picked()
    {
        using var game = TestGame.Veteran(stage: 31);
        var window = game.Click("Stage_Mode_Button").WaitFor<STAGE_SELECT_Script>();
        string[] turns = ["Left_Button", "Left_Button", "Left_Button", "Right_Button", "Right_Button", "Right_Button"];
        // A page holds 14 stages, and turning to it picks its highest open stage: 14, 28, or 31 on
        // the third page. Left from the first page leads to the third, and right leads back.
        Assert.Equal([28, 14, 31, 14, 28, 31], turns.Select(turn => game.Click(turn).Save.Now_Stage_Index));

        // The first entry on the third page is stage 29. The entry at index 3 is stage 32, still
        // locked, so clicking its lock must leave 29 chosen.
        game.Click("Stage_List_0").Click(window.Stage_Select_List_Script[3].Lock_UI_OJ);

        Assert.Equal(29, game.Restart().Save.Now_Stage_Index);
    }

    [Fact]
    public void The_route_glides_to_the_chosen_stage()
    {
        using var game = TestGame.Veteran(stage: 14);
        var boss = game.Click("Stage_Mode_Button").WaitFor<STAGE_SELECT_Script>().Stage_Select_List_Script[13];

        Assert.True(game.Wait(1.5f).World.Pointer.CanReach(boss.List_Button_Script.Object));
    }

    [Fact]
    public void A_star_reward_is_offered_once_earned_and_a_double_click_claims_it_once()
    {
        using var game = TestGame.Veteran(stage: 8);
        game.Click("Stage_Mode_Button").Click("Reward_Get_Button_1").Press(Key.MouseLeft);
        Assert.False(game.CanClick("Reward_Get_Button_2"));

        // The wait lets the window settle, so that the button is missing because of the claim and
        // not because it has yet to appear.
        game.Restart().DismissPopups().Click("Stage_Mode_Button").Wait(1);

        Assert.Equal((1000, false), (game.Save.User_Coin, game.CanClick("Reward_Get_Button_1")));
    }

    [Fact]
    public void The_weapon_warning_holds_the_start_until_it_is_turned_off_even_by_the_back_key()
    {
        const int overwatch = 8;
        using var game = TestGame.Veteran(overwatch);
        game.Click("Stage_Mode_Button").Click("Game_Start_Button").Click("WeaponShop_Button").WaitFor<WEAPON_SHOP_Script>();
        game.Back().Wait(1);
        Assert.False(game.Shows<MAINMENU_UI_Script>(), "The shop must lead back to the stage select alone.");

        // The box is ticked but the warning is left by the back key, and the choice must be stored
        // all the same: after the restart, the start leads straight to battle.
        game.Click("Game_Start_Button").Click("Check_Box_Button").Back();

        game.Restart().DismissPopups().Click("Stage_Mode_Button").Click("Game_Start_Button").UntilBattle();
    }

    [Fact]
    public void Defense_needs_a_ticket_and_the_turret_nine_waves()
    {
        // Wave 8 is one short of what the turret needs. Spending the tickets through their service
        // also sets the refill clock going, whose 29 minutes are looked for below without the
        // seconds.
        using var game = TestGame.Veteran(stage: 8, game => game.Save.Now_Wave_Index = 8);
        while (game.Save.User_Defense_Ticket > 0) game.Service<Defense_TICKET_TIME_Script>().Ticket_Minus();

        var window = game.Click("Defense_Mode_Button").Click("Game_Start_Button").WaitFor<DEFENSE_STAGE_SELECT_Script>();

        Assert.True(window.No_Entry_OJ.IsShown && game.ShowsText("00:29:"));
        Assert.False(game.Wait(3).CanClick("Defense_Turret_Button") || window.No_Entry_OJ.IsShown);
        Assert.Equal((SceneNames.MainMenu, 0), (game.World.Scene.Name, game.Save.User_Defense_Ticket));
    }
}
