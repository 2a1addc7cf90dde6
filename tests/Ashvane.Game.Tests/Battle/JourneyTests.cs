/*
 * Plays whole battles to their result and checks what the player is left with. A bot fights them
 * through PlayUntilWon or PlayToEnd, and an idle bot lets the player die. Coins are compared with
 * the amount held before the battle, and a restart shows what was saved.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public class JourneyTests
{
    [Fact]
    public void A_new_player_wins_stage_one_with_mouse_and_keys_and_finds_stage_two_open_after_a_restart()
    {
        using var game = TestGame.AtLobby();
        int coins = game.Save.User_Coin;

        ClickThroughOverlays(game).Click("Stage_Mode_Button");
        ClickThroughOverlays(game).Click("Game_Start_Button").UntilBattle();
        Assert.Equal(GAMEPLAY_STATE.GAME_TUTORIAL, game.Battle.GamePlay_State);
        game.PlayUntilWon();
        int paid = game.Save.User_Coin - coins;

        game.Restart();

        // Stage one pays 300, and 230 for each mission met: 530 with one mission and 990 with all
        // three. How many the bot meets is left open.
        Assert.InRange(paid, 300 + 230, 300 + 3 * 230);
        Assert.Equal(coins + paid, game.Save.User_Coin);
        Assert.Equal((2, 410f), (game.Save.Now_Stage_Index, game.Save.User_Exp));
        Assert.Equal(STAGE_SAVE_STATE.UNLOCK, game.Save.Stage_State_Load(2));
    }

    [Fact]
    public void An_idle_player_loses_unpaid_and_can_try_again()
    {
        using var game = TestGame.Veteran().StartStage();
        int coins = game.Save.User_Coin;

        Assert.Equal(BattleResult.Lost, game.PlayToEnd(new BattleBot(game) { IsIdle = true }).Result);
        Assert.True(game.WaitFor<GAMEOVER_Script>().Player_Die_UI_OJ.IsShown);
        game.Click("Retry_Button").UntilBattle();

        Assert.Equal((100, coins, STAGE_SAVE_STATE.LOCK), (game.Battle.Player_HP_NOW, game.Save.User_Coin, game.Save.Stage_State_Load(2)));
    }

    [Theory]
    [MemberData(nameof(StageKinds))]
    public void The_bot_wins_the_first_stage_of_every_kind(STAGE_MODE kind)
    {
        using var game = TestGame.Veteran();
        // First throws if no row has this mode, so a new STAGE_MODE member needs a stage row or a
        // place among the exceptions in StageKinds.
        game.Save.Now_Stage_Index = ALLDATA.STAGE_DATA.Values.First(row => row.Stage_Mode == (int)kind).Stage_Index;

        game.EquipForStage().StartStage().PlayUntilWon();

        Assert.True(game.Shows<GAMECLEAR_Script>());
    }

    [Fact]
    public void A_trial_lends_its_weapon_and_leads_straight_home()
    {
        const int SniperRifle = 1009;
        using var game = TestGame.Veteran().StartTrial(SniperRifle);
        Assert.Equal(SniperRifle, game.Battle.Player_Script.WeaponInHand!.Index);

        var outcome = game.PlayToEnd();
        // No button is clicked, since the trial has to find its own way back.
        game.UntilLobby();

        Assert.Equal((BattleResult.Won, 5), (outcome.Result, outcome.Kills));
        Assert.Equal(1000, game.Save.Use_Weapon_Index);
    }

    [Fact]
    public void A_trial_leaves_the_stage_s_tutorial_to_the_stage_and_its_game_over_gives_no_upgrade_advice()
    {
        // False marks the tutorial as not yet seen. The trial must neither show it nor mark it as
        // seen, or stage three would have nothing to show afterwards.
        using var game = TestGame.Veteran(3, game => game.Save.Tutorial_Check[(int)TUTORIAL_KIND.NEW_STAGE3_INGAME] = false).StartTrial(1009);
        Assert.False(game.Step(30).Shows<TUTORIAL_UI_Script>());

        game.UntilPlaying().Battle.Player_Damage_Operation(GAMEPLAY_Script.Lethal, DAMAGE_EFFECT.APPROACH, false);
        var over = game.WaitFor<GAMEOVER_Script>();
        Assert.False(over.Upgrade_Tip_OJ.Active || over.Retry_Button_OJ.Active);

        game.Click("MainMenu_Button").UntilLobby().StartStage(3).Step(30);
        Assert.Equal(TUTORIAL_KIND.NEW_STAGE3_INGAME, game.Battle.Now_Ingame_Tutorial);
        Assert.True(game.Shows<TUTORIAL_UI_Script>());
    }

    /// <summary>
    /// MemberData needs this to be public and static. Defense is left out, as it has a start of its
    /// own in StartDefense.
    /// </summary>
    public static TheoryData<STAGE_MODE> StageKinds => [.. Enum.GetValues<STAGE_MODE>().Except([STAGE_MODE.DEFENSE_MODE])];

    /// <summary>
    /// Looks again half a second after each click, because one overlay may follow another, and
    /// returns at the first look that finds none. The click is confined to the tutorial's object,
    /// so that no other Next_Button is hit.
    /// </summary>
    static TestGame ClickThroughOverlays(TestGame game)
    {
        while (game.Wait(0.5f).Shown<TUTORIAL_UI_Script>() is { } tutorial) game.Click("Next_Button", tutorial.Object);
        return game;
    }
}
