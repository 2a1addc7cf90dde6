/*
 * Plays battles in a simulated game and checks what shots, blasts and zombies do to hit points,
 * the HUD and the off-screen arrows. A test puts zombies up at fixed places to the right of and
 * ahead of the player, aims, fires, and reads damage as the hit points that are gone. Most tests
 * begin with SureShot, which takes chance out of the damage; the gear test starts a stage of its
 * own because it measures that chance.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public class ShootingTests
{
    /// <summary>
    /// Sturdy is a number of hit points, high enough that a zombie outlives the shots and its loss
    /// can be read; the others are indexes passed to PutUp or Equip.
    /// </summary>
    const int Sturdy = 100000, Bomber = 100600, Boss = 200010, Shotgun = 1003, BlastGun = 1015;

    [Fact]
    public void A_shot_costs_a_bullet_and_a_head_is_worth_two_and_a_half_bodies()
    {
        using var game = SureShot();
        var zombie = game.PutUp(0, 3, hp: Sturdy);
        var rig = game.Battle.Player_Script;
        float power = rig.Weapon_Atk_Power();

        game.AimAt(zombie.AimPoint(1.1f)).FireOnce();
        Assert.Equal((int)power, Sturdy - zombie.Zombie_HP_NOW);
        Assert.Equal(new Color(1, 0, 0), game.Wait(1).Hud.Aim_Spot.Color);

        // The head is found by the layer of its collider, so the aim follows the model instead of
        // a fixed height.
        game.AimAt(zombie.Object.AllBelow<Collider>().First(part => part.Object.Layer == Layers.Head_OJ).Centre).FireOnce();
        // Each hit is cut to a whole number on its own. A power of 10.6 gives 10 for the body and
        // 26 for the head, 36 together, whereas cutting the sum of 37.1 would give 37.
        Assert.Equal((int)power + (int)(power * 2.5f), Sturdy - zombie.Zombie_HP_NOW);
        Assert.Equal(rig.Weapon_Magazine_MAX() - 2, rig.Weapon_Magazine_NOW());
    }

    [Fact]
    public void A_shot_into_the_sky_is_traced_along_its_ray()
    {
        using var game = SureShot();
        // This hit leaves a low hit position and a red aim spot behind, so the checks below pass
        // only if the shot into the sky replaces both.
        game.AimAt(game.PutUp(0, 3, hp: Sturdy).AimPoint(1.1f)).FireOnce();

        game.AimAt(new Vector3(0, 65, 100)).FireOnce();

        Assert.True(game.Battle.Target_Hit_Pos.Y > 30);
        Assert.Equal(Color.White, game.Hud.Aim_Spot.Color);
    }

    [Fact]
    public void Held_fire_opens_the_spread_empties_the_magazine_and_reloads()
    {
        using var game = SureShot();
        // With a quick reload in stock the reload would spend it; at zero it takes the ordinary
        // way, with the normal gauge.
        game.Save.Build_Up_Count[BattleItems.QuickReload] = 0;
        float atRest = game.Wait(2).Hud.SpreadInPixels;
        var rig = game.Battle.Player_Script;

        // The press is sent without a release, so the gun keeps firing until the magazine is
        // empty.
        game.World.Input.SendPress(Key.MouseLeft);
        game.Until(() => rig.Weapon_Magazine_NOW() == 0);
        Assert.True(game.Hud.SpreadInPixels > atRest * 1.2f);

        // The gauge has to be seen first: once the magazine is full it is hidden again, and a
        // reload without a gauge would go unnoticed.
        game.Until(() => game.Hud.Relaod_Gauge_Normal_Img.Object.Active).Until(() => rig.Weapon_Magazine_NOW() > 0);
        Assert.Equal((1, false), (game.Hub.Mission_3_Count, game.Hud.Relaod_Gauge_Normal_Img.Object.Active));
    }

    [Fact]
    public void A_shotgun_lands_eight_pellets_for_one_shell()
    {
        using var game = SureShot(Shotgun);
        var zombie = game.PutUp(0, 1.6f, hp: Sturdy);

        game.AimAt(zombie.AimPoint(1.1f)).FireOnce();

        // The power is cut to a whole number for each pellet, so 10.6 gives 8 * 10 = 80 and not
        // 84.
        Assert.Equal(8 * (int)game.Battle.Player_Script.Weapon_Atk_Power(), Sturdy - zombie.Zombie_HP_NOW);
    }

    [Fact]
    public void The_special_weapon_adds_a_blast_to_its_hit()
    {
        using var game = SureShot(BlastGun);
        ZOMBIE_Script struck = game.PutUp(0, 3, hp: Sturdy), beside = game.PutUp(1.2f, 3, hp: Sturdy), apart = game.PutUp(-2.6f, 3, hp: Sturdy);
        int power = (int)game.Battle.Player_Script.Weapon_Atk_Power();

        game.AimAt(struck.AimPoint(1.1f)).FireOnce();

        // The struck zombie takes the bullet and the blast, the one 1.2 to its side only the
        // blast, and the one 2.6 away nothing.
        Assert.Equal([2 * power, power, 0], new[] { struck, beside, apart }.Select(zombie => Sturdy - zombie.Zombie_HP_NOW));
    }

    [Fact]
    public void A_map_bomb_kills_everything_but_a_boss_and_a_bomber_takes_a_near_player_with_it()
    {
        using var game = SureShot();
        ZOMBIE_Script far = game.PutUp(10, 30), boss = game.PutUp(0, 20, Boss);
        game.PutUp(0, 2.5f, Bomber);
        var bomb = game.World.Scene.Objects().First(part => part.Tag == Tags.Bomb_OJ);

        // The damage passed is 0, so the far zombie's death comes from the bomb's own rule and not
        // from this amount. The bomber dies of it too, 2.5 ahead of the player, and that brings
        // the player to 0.
        game.Battle.Grenade_Explosion_Damage_Operation(bomb.Position, 0, WEAPON_TYPE.ROCKET);

        Assert.Equal((false, 0, boss.Zombie_HP_MAX, 0), (bomb.Active, far.Zombie_HP_NOW, boss.Zombie_HP_NOW, game.Battle.Player_HP_NOW));
        Assert.True(game.Step(3).Shows<GAMEOVER_Script>());
    }

    [Theory]
    [InlineData(GEAR_SKILL_TYPE.HP_UP)]
    [InlineData(GEAR_SKILL_TYPE.FIRE)]
    [InlineData(GEAR_SKILL_TYPE.STUN)]
    [InlineData(GEAR_SKILL_TYPE.THROUGH)]
    public void Worn_gear_gives_its_own_skill_and_no_other(GEAR_SKILL_TYPE skill)
    {
        using var game = TestGame.Veteran(arrange: _ => Loadout.Wear(skill)).StartStage().HoldSpawns();
        var battle = game.Battle;
        // Both stand in one line and the aim is at the front one, so the one behind loses hit
        // points only when a shot goes through.
        ZOMBIE_Script front = game.PutUp(0, 2.5f, hp: Sturdy), behind = game.PutUp(0, 3.5f, hp: Sturdy);
        game.AimAt(front.AimPoint(1.2f));

        const int Rounds = 120;
        int wentThrough = 0;
        for (int round = 0; round < Rounds; round++)
        {
            int before = behind.Zombie_HP_NOW;
            // Refilling before each shot keeps a reload from swallowing rounds of the count.
            battle.Player_Script.WeaponInHand!.Magazine_Reload_Init();
            game.FireOnce();
            if (behind.Zombie_HP_NOW < before) wentThrough++;
        }

        // Without the skill 11 shots in 100 go through. Over 120 rounds the margin of 10 points
        // accepts 2 to 25 hits on the zombie behind, wide enough for chance at this sample size.
        float chance = 11 + (skill == GEAR_SKILL_TYPE.THROUGH ? game.Hub.Gear_Ability_Total_Value(skill) : 0);
        Assert.InRange(100f * wentThrough / Rounds, chance - 10, chance + 10);
        Assert.Equal(
            (skill == GEAR_SKILL_TYPE.HP_UP, skill == GEAR_SKILL_TYPE.FIRE, skill == GEAR_SKILL_TYPE.STUN),
            (battle.Player_HP_NOW > 100, front.Fire_Effect_Check, front.Stun_Effect_Check));
    }

    [Fact]
    public void An_arrow_points_to_a_zombie_out_of_view_even_one_straight_behind()
    {
        using var game = SureShot();
        // A turn of null means the zombie is in view and needs no arrow. Angles run
        // counterclockwise from straight ahead: 90 is left, 180 behind, 270 right.
        foreach (var (right, ahead, turn) in new (float, float, float?)[] { (0, 8, null), (-12, 3, 90), (9, -4, 270), (0.2f, -8, 180) })
        {
            // Earlier zombies stay in the scene, so the arrow is looked up by the ID of the new
            // one.
            var zombie = game.PutUp(right, ahead);
            var arrow = game.Step(2).World.Scene.Get($"ZOMBIE_ARROW_UI_{zombie.Zombie_ID}").Get<ARROW_UI_Script>().Arrow_Img_OJ;

            Assert.Equal(turn is not null, arrow.Active);
            if (turn is { } degrees) Assert.Equal(degrees, arrow.LocalAngles.Z, 25f);
        }
    }

    [Fact]
    public void The_arrows_go_out_when_the_battle_is_lost()
    {
        using var game = SureShot();
        var arrow = game.World.Scene.Get($"ZOMBIE_ARROW_UI_{game.PutUp(0, -8).Zombie_ID}").Get<ARROW_UI_Script>().Arrow_Img_OJ;
        game.Step(2);
        // Without this check the last one would also pass for an arrow that had never been lit.
        Assert.True(arrow.Active);

        game.Battle.Player_Damage_Operation(GAMEPLAY_Script.Lethal, DAMAGE_EFFECT.APPROACH, false);
        game.WaitFor<GAMEOVER_Script>();

        Assert.False(arrow.IsShown);
    }

    /// <summary>A range on which no shot is critical or goes through, so that damage can be told exactly.</summary>
    static TestGame SureShot(int weapon = 1000)
    {
        var game = TestGame.Veteran().Equip(weapon).StartStage().HoldSpawns();
        // Both values belong to the running battle, so they can be set only after StartStage. The
        // critical chance is changed on the gun now in use alone.
        game.Battle.Skill_Through_Value = -100;
        game.Battle.Player_Script.Use_Weapon_Script()!.Critical_Percent = -100;
        return game;
    }
}
