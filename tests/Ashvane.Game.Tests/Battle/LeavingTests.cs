/*
 * Checks what the player meets on leaving or losing a battle: an advertisement, a package offer,
 * or a way out without a retry.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public class LeavingTests
{
    [Theory]
    [InlineData(14, false, false, false)]
    [InlineData(15, false, false, true)]
    [InlineData(15, true, false, false)]
    [InlineData(15, false, true, false)]
    public void An_interstitial_waits_for_the_first_boss_and_spares_who_paid_or_watched(int stage, bool removedAds, bool watched, bool shown)
    {
        using var game = TestGame.Veteran(stage, game => game.Save.AD_Remove_Check = removedAds).StartStage().HoldSpawns();
        // Without this wait, the cases that expect no advertisement could pass merely because none
        // had loaded yet.
        var battle = game.Until(() => AdSvc_Script.i.AD_IsLoad_Check(AD_KIND.INTERSTITIAL)).Battle;
        battle.Interstitial_Pass_Check = watched;

        game.Back().Click("MainMenu_Button").Step(3);

        // Read from the battle kept before leaving, whose state tells the two ways to the menu
        // apart.
        Assert.Equal(shown ? GAMEPLAY_STATE.MAINMENU_MOVE_AD : GAMEPLAY_STATE.MAINMENU_MOVE, battle.GamePlay_State);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_loss_brings_a_package_offer_only_after_the_first_stages(int reached, bool offered)
    {
        using var game = TestGame.Veteran(reached).StartStage().HoldSpawns();

        game.Battle.Player_Damage_Operation(GAMEPLAY_Script.Lethal, DAMAGE_EFFECT.APPROACH, false);
        game.Wait(2.2f);

        // Either package will do, since only the threshold is tested: none with stage 4 reached,
        // one with stage 5.
        Assert.Equal(offered, game.Shows<WEAPON_PACKAGE_UI_Script>() || game.Shows<SPECIAL_PAKAGE_UI_Script>());
    }

    [Fact]
    public void A_lost_bonus_battle_offers_no_retry()
    {
        using var game = TestGame.Veteran(2).StartBonus().UntilPlaying();

        game.Battle.Player_Damage_Operation(GAMEPLAY_Script.Lethal, DAMAGE_EFFECT.THROW, false);

        Assert.False(game.WaitFor<GAMEOVER_Script>().Retry_Button_OJ.Active);
        game.Back().UntilLobby();
    }
}
