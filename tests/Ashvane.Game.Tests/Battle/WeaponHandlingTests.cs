/*
 * Checks how guns behave between shots: the spin-up of the mounted gun, a reload broken off by a
 * swap, and the scatter of a sniper rifle with and without its scope. Each test drives the keys or
 * mouse and reads the state of the weapon script or the battle.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public class WeaponHandlingTests
{
    [Fact]
    public void A_mounted_gun_fires_only_once_it_spins_and_never_runs_dry()
    {
        using var game = TestGame.Veteran(8).StartDefense().HoldSpawns();
        var gun = game.Battle.Player_Script.Use_Defense_Weapon_Script()!;

        // Waits for whichever comes first, a shot or the return to idle, so that a gun which does
        // fire fails the next check instead of running out the wait.
        game.Press(Key.MouseLeft).Until(() => gun.Animation_isPlaying() || game.Battle.Shooting_State == SHOOTING_STATE.IDLE);
        Assert.False(gun.Animation_isPlaying());
        Assert.InRange(gun.MiniGun_Wanted_Speed, 380, 420);

        // The barrel must run down first, or the time to the first shot would be shorter than from
        // a standstill.
        game.Until(() => gun.MiniGun_Wanted_Speed < 1).World.Input.SendPress(Key.MouseLeft);
        Assert.Equal(0.58f, game.SecondsUntil(gun.Animation_isPlaying), 0.1f);
        game.Wait(1);
        Assert.Equal(gun.Magazine_MAX, gun.Magazine_NOW);
    }

    [Fact]
    public void A_swap_breaks_off_a_reload_for_nothing_and_the_empty_gun_finishes_it_when_drawn_again()
    {
        using var game = TestGame.Veteran().StartStage().HoldSpawns();
        var (rig, stocks) = (game.Battle.Player_Script, game.Save.Build_Up_Count);
        var main = rig.Use_Weapon_Script()!;
        (main.Magazine_NOW, stocks[BattleItems.QuickReload]) = (0, 1);

        // The wait gives the broken-off reload time to finish in the background, which it must not
        // do.
        game.Until(() => main.Reload_State == RELOAD_STATE.RELOADING).Press(Key.Q).Wait(3);
        Assert.Equal((false, 0, 1), (rig.Using_Main_Weapon(), main.Magazine_NOW, stocks[BattleItems.QuickReload]));
        Assert.Equal(rig.Weapon_Magazine_MAX() - 1, game.FireOnce().Battle.Player_Script.Weapon_Magazine_NOW());

        game.Press(Key.Q).Until(() => main.Magazine_NOW == main.Weapon_Magazine_Max());
        // Two reloads were begun, but only the finished one counts for the mission and spends the
        // item.
        Assert.Equal((1, 0), (game.Hub.Mission_3_Count, stocks[BattleItems.QuickReload]));
    }

    [Fact]
    public void A_sniper_rifle_scatters_from_the_hip_and_is_true_at_once_through_its_scope()
    {
        using var game = TestGame.Veteran(8);
        var rifle = ALLDATA.WEAPON_DATA.First(row => row.Weapon_Type == (int)WEAPON_TYPE.SNIPER);

        game.StartTrial(rifle.Weapon_Index).Wait(2);
        Assert.InRange(game.Battle.Aim_Result_Distance / rifle.Aim_Normal_Size, 900, 1001);

        // There is no wait after the press: the spread must drop from at least 900 times the
        // normal size to the normal size at once.
        Assert.Equal(rifle.Aim_Normal_Size, game.Press(Key.MouseRight).Battle.Aim_Result_Distance, 0.001f);
    }
}
