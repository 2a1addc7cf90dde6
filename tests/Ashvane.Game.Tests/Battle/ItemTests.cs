/*
 * Uses battle items by key or button event and checks both their effect and what remains of the
 * stock. Stocked gives every item the same saved count and then starts a stage. Build_Up_Count is
 * the saved stock, indexed by the BattleItems constants, and a Restart before reading it shows
 * what was really stored.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public class ItemTests
{
    [Fact]
    public void Recovery_heals_thirty_up_to_the_maximum_and_is_not_spent_at_full_health()
    {
        using var game = Stocked(5);
        game.Battle.Player_Damage_Operation(45, DAMAGE_EFFECT.APPROACH, false);

        // Health goes from 55 to 85 and then to 100, not 115. The third press finds full health
        // and costs nothing, so two of the five are spent.
        Assert.Equal([85, 100, 100], Enumerable.Range(0, 3).Select(_ => game.Press(Key.Digit1).Battle.Player_HP_NOW));
        Assert.Equal(3, game.Restart().Save.Build_Up_Count[BattleItems.Recovery]);
    }

    [Fact]
    public void Slow_time_holds_zombies_to_a_fifth_for_ten_seconds_and_does_not_stack()
    {
        using var game = Stocked(5);
        var zombie = game.Battle.Zombie_Char_Make(TestGame.Walker);
        game.Wait(1);
        float usual = MetresInASecond();

        // The second press falls within the effect and must not spend another item, so the stock
        // ends at 4.
        game.Press(Key.Digit2).Press(Key.Digit2).Wait(1);
        Assert.Equal(0.2f, MetresInASecond() / usual, 0.05f);
        // One second of waiting, one of measuring and 7.5 more make 9.5, still inside the ten; the
        // next 0.6 goes past them.
        Assert.True(game.Wait(7.5f).Battle.Slow_Item_Use_Check);

        Assert.False(game.Wait(0.6f).Battle.Slow_Item_Use_Check);
        Assert.Equal((2, 4), (game.Battle.Slow_Item_Count, game.Save.Build_Up_Count[BattleItems.Slow]));

        float MetresInASecond()
        {
            var from = zombie.Object.Position;
            game.Wait(1);
            return Vector3.Distance(from, zombie.Object.Position);
        }
    }

    [Fact]
    public void Quick_reload_lasts_as_long_as_its_stock()
    {
        using var game = Stocked(1);

        // The order matters: the first reload uses up the only item, and the second runs at the
        // usual speed, about four times as long.
        float quick = SecondsToReload(), plain = SecondsToReload();

        Assert.Equal(4, plain / quick, 0.6f);
        Assert.Equal(0, game.Save.Build_Up_Count[BattleItems.QuickReload]);

        float SecondsToReload()
        {
            // A round is fired so that there is something to reload, and the clock is read only
            // after the shot.
            double start = game.FireOnce().World.Clock.Elapsed;
            game.Press(Key.R).Until(() => game.Battle.Shooting_State == SHOOTING_STATE.IDLE);
            return (float)(game.World.Clock.Elapsed - start);
        }
    }

    [Fact]
    public void A_stage_allows_one_grenade_which_breaks_off_a_reload_and_counts_its_kills()
    {
        using var game = Stocked(5);
        // Without quick reload, the reload is still running when the grenade comes 0.2 s later.
        game.Save.Build_Up_Count[BattleItems.QuickReload] = 0;
        for (int ahead = 10; ahead < 16; ahead += 2) game.PutUp(0, ahead, hp: 1);

        // The shot goes high over the zombies, which leaves all three kills to the grenade. The
        // second G must change nothing, so one grenade of five is spent.
        game.AimAt(new Vector3(0, 30, 100)).FireOnce().AimAt(new Vector3(0, 0, 10)).Press(Key.R).Wait(0.2f).Press(Key.G).Wait(4).Press(Key.G);

        Assert.Equal(game.Battle.Player_Script.Weapon_Magazine_MAX() - 1, game.Battle.Player_Script.Weapon_Magazine_NOW());
        Assert.Equal((3, 3, 4), (game.Battle.Grenade_Kill_Count, game.Hub.Mission_5_Count, game.Save.Build_Up_Count[BattleItems.Grenade]));
    }

    [Fact]
    public void A_gun_drawn_during_a_throw_stays_out_of_sight_until_the_hand_is_free()
    {
        using var game = Stocked(1);
        var rig = game.Battle.Player_Script;

        game.Press(Key.G).Press(Key.Q);
        Assert.DoesNotContain(rig.Guns, gun => gun.Object.Active);

        game.Until(() => game.Battle.Shooting_State == SHOOTING_STATE.IDLE);
        Assert.Equal(rig.Equip_Sub_Weapon_Index, Assert.Single(rig.Guns, gun => gun.Object.Active).Index);
    }

    [Fact]
    public void The_slow_item_that_stage_seven_gives_away_leaves_no_debt_and_comes_once()
    {
        using var game = Stocked(0, stage: 7);

        // The item works here with a stock of zero. The second visit must find zero again, neither
        // -1 nor another gift.
        Assert.True(game.Press(Key.Digit2).Battle.Slow_Item_Use_Check);
        game.Restart().DismissPopups().StartStage(7);

        Assert.Equal((0, 0), (game.Save.Build_Up_Count[BattleItems.Slow], game.Battle.Slow_Item_Count));
    }

    [Fact]
    public void No_item_is_spent_once_the_battle_is_lost()
    {
        using var game = Stocked(5);
        var battle = game.Battle;
        battle.Player_Damage_Operation(GAMEPLAY_Script.Lethal, DAMAGE_EFFECT.THROW, false);
        game.Step(3);

        // The handlers are called directly, so the refusal has to come from the battle and not
        // from the keys.
        battle.Item_Recovery_Button_Event();
        battle.Item_Slow_Button_Event();
        battle.Grenade_Button_Event();

        Assert.Equal([5, 5, 5, 5], game.Save.Build_Up_Count);
    }

    static TestGame Stocked(int each, int stage = 1) =>
        TestGame.Veteran(stage, game => Array.Fill(game.Save.Build_Up_Count, each)).StartStage().HoldSpawns();
}
