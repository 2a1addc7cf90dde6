/*
 * Times the attacks of zombies and bosses against their own data. The tests start from Field,
 * whose player has health enough to outlast them, and read hits through Wounds. Waits made with
 * SecondsUntil follow on from one another, so their order is the order of the attack itself, and
 * an extra wait between them would shift the times.
 */
using Ashvane.Harness;
using static Ashvane.Game.Tests.ActorStories;

namespace Ashvane.Game.Tests;

public class ZombieAttackTests
{
    [Theory]
    [InlineData(TestGame.Walker)]
    [InlineData(Dog)]
    [InlineData(Flyer)]
    [InlineData(Heavy)]
    [InlineData(Bomber)]
    [InlineData(Jumper)]
    public void A_fighter_comes_into_reach_and_lands_one_blow_for_each_swing(int index)
    {
        using var game = Field();
        var zombie = game.Release(index);

        game.UntilIn(zombie, ZOMBIE_ACTION_STATE.ATK);
        // It stops at the edge of its reach, at most 0.2 inside, and does not walk right up to the
        // player.
        Assert.InRange(zombie.End_OJ_Distance(), zombie.Zombie_Atk_Distance - 0.2f, zombie.Zombie_Atk_Distance);
        Assert.Equal(zombie.Ani_ATK_Trigger_Time, game.SecondsUntil(() => game.Wounds() > 0), 0.1f);

        // More than one blow's worth of wounds means that the second has landed; the exact total
        // below rules out a swing that hurts twice.
        float betweenBlows = game.SecondsUntil(() => game.Wounds() > zombie.Zombie_Atk_Power);
        Assert.Equal(zombie.Zombie_Atk_Delay + zombie.Ani_ATK_Trigger_Time, betweenBlows, 0.12f);
        Assert.Equal(2 * zombie.Zombie_Atk_Power, game.Wounds());
    }

    [Fact]
    public void A_thrown_lump_hurts_on_arrival_unless_it_is_shot_down_and_hangs_still_in_a_pause()
    {
        using var game = Field();
        var thrower = game.Release(Thrower);

        var first = NextThrow();
        // Two steps let the pause take hold before the position is read. The second call of Back
        // ends the pause.
        var before = game.Back().Step(2).World.Scene.All<ZOMBIE_WEAPON_Script>().Single().Object.Position;
        Assert.Equal(before, game.Wait(1).World.Scene.All<ZOMBIE_WEAPON_Script>().Single().Object.Position);
        game.Back().Until(() => first.IsGone);
        Assert.Equal(thrower.Zombie_Atk_Power, game.Wounds());

        var second = NextThrow();
        // The thrower is stopped so that no further lump can hurt the player during the five
        // seconds of waiting.
        thrower.Zombie_Stop_Init(true);
        // A fifth of the thrower's full health is enough damage to bring the lump down.
        second.Damage_Init(thrower.Zombie_HP_MAX * 0.2f);
        Assert.Equal(thrower.Zombie_Atk_Power, game.Wait(5).Wounds());

        ZOMBIE_WEAPON_Script NextThrow() =>
            game.Until(() => game.World.Scene.All<ZOMBIE_WEAPON_Script>().Any(), 60).World.Scene.All<ZOMBIE_WEAPON_Script>().Single();
    }

    [Fact]
    public void A_sniper_rises_aims_holds_its_breath_and_fires_and_a_hit_spoils_its_aim()
    {
        using var game = Field();
        var sniper = game.Release(Sniper);

        Assert.Equal(5, game.SecondsUntil(Aims), 0.1f);
        // The line stays up for the attack delay, by which time its moving point has come within
        // 0.3 of its end.
        Assert.Equal(sniper.Zombie_Atk_Delay, game.SecondsUntil(() => !Aims()), 0.1f);
        Assert.Equal(0, Vector3.Distance(sniper.Zombie_Sniper_Line_Script!.Line_Now_Pos, sniper.Zombie_Sniper_Line_Script.Line_End_Pos()),
            0.3f);
        // The line is already gone for a second before the firing animation begins, and the shot
        // comes at its trigger time.
        Assert.Equal(1 + sniper.Ani_ATK_Trigger_Time, game.SecondsUntil(() => game.Wounds() > 0), 0.1f);
        Assert.Equal(2, game.SecondsUntil(Aims), 0.1f);

        sniper.Hit(1);
        // The hit must take the line away at once, or this wait would end at 0. The total below is
        // still one shot, so the spoiled aim never fired.
        Assert.Equal(2, game.SecondsUntil(Aims), 0.1f);
        Assert.Equal(sniper.Zombie_Atk_Power, game.Wounds());

        // The line script may be null, which counts as not aiming.
        bool Aims() => sniper.Zombie_Sniper_Line_Script?.Object.Active == true;
    }

    [Fact]
    public void A_thrower_behind_a_wall_walks_on_until_it_can_see_its_survivor()
    {
        using var game = Field(STAGE_MODE.PROTECT_2);
        var survivor = game.Battle.Npc_Script.Values[0];
        var thrower = game.Release(Thrower);
        var (spot, ahead) = (game.Battle.Player_Script.Object.Position + Vector3.UnitZ * 4, Vector3.UnitZ);
        survivor.Npc_Stop_Init(true);
        (survivor.Object.Position, thrower.Object.Position) = (spot, spot + ahead * 7);
        (thrower.Atk_Target_OJ, thrower.Npc_Script) = (survivor.Object, survivor);
        game.World.Scene.Spawn(new SceneObject("Wall", Collider.Box(new Vector3(30, 6, 0.2f), spot + ahead * 4)) { Tag = Tags.Map_OJ });

        game.UntilIn(thrower, ZOMBIE_ACTION_STATE.ATK);

        // The wall's far face is 4.1 from the survivor, so an attack from at most 4.2 means that
        // the thrower went on to the wall instead of throwing from where it first came into range.
        Assert.InRange(thrower.End_OJ_Distance(), 0, 4.2f);
        game.Until(() => survivor.Npc_HP_NOW < survivor.Npc_HP_MAX);
    }

    [Theory]
    [InlineData(STAGE_MODE.BOSS_1)]
    [InlineData(STAGE_MODE.BOSS_2)]
    [InlineData(STAGE_MODE.BOSS_3)]
    [InlineData(STAGE_MODE.BOSS_4)]
    public void A_boss_attacks_then_makes_its_move_unharmed_when_hurt_enough_and_attacks_again(STAGE_MODE kind)
    {
        using var game = Field(kind);
        var (boss, points) = (game.Battle.Zombie_Script[GAMEPLAY_Script.BossId], game.Battle.Respawn_OJ_Script);
        game.Until(() => game.Wounds() > 0, 90);
        var before = boss.Object.Position;

        // This hit must count for nothing, or the next one would already set off the special move.
        // That next hit stops 1 short of the limit, and the 2 after it go over by 1.
        boss.Hit(GAMEPLAY_Script.Lethal);
        boss.Hit(boss.Boss_Special_Damage_Value * boss.Zombie_HP_MAX - 1);
        Assert.Equal(ZOMBIE_ACTION_STATE.ATK, boss.Zombie_Action_State);
        boss.Hit(2);
        int hp = boss.Zombie_HP_NOW;
        game.UntilIn(boss, ZOMBIE_ACTION_STATE.SPECIAL_MOVE);
        boss.Hit(50);
        Assert.Equal(hp, boss.Zombie_HP_NOW);
        // A negative depth means that the point lies behind the player's camera.
        if (kind == STAGE_MODE.BOSS_3) Assert.True(game.Battle.Player_Camera_Component().WorldToScreen(boss.Object.Position).Z < 0);

        game.Until(() => boss.Zombie_Action_State != ZOMBIE_ACTION_STATE.SPECIAL_MOVE, 60);
        SceneObject[] goals = kind switch
        {
            STAGE_MODE.BOSS_2 => points.Respawn_Boss_Throw,
            STAGE_MODE.BOSS_3 => points.Respawn_Boss_Sniper,
            _ => [points.Respawn_Boss_Approach!],
        };
        // It has to end within 2 of a goal of its kind, and more than 2 from where it stood, so
        // staying put cannot pass.
        Assert.Contains(goals, goal => Vector3.Distance(goal.Position, boss.Object.Position) <= 2);
        Assert.True(Vector3.Distance(before, boss.Object.Position) > 2);

        float wounds = game.Wounds();
        game.Until(() => game.Wounds() > wounds, 90);
    }

    [Fact]
    public void A_boss_sent_round_its_posts_swings_at_each_and_then_comes_for_the_player()
    {
        using var game = Field(STAGE_MODE.BOSS_2);
        var boss = game.Battle.Zombie_Script[GAMEPLAY_Script.BossId];
        boss.Respawn_Boss_WeakPoint = game.Battle.Respawn_OJ_Script.Respawn_Boss_Throw[..2];
        // The state is set by hand before the move is started, which sends the boss on its round
        // without waiting for the game to choose it.
        boss.Zombie_Action_State = ZOMBIE_ACTION_STATE.BOSS_WEAKPOINT_MOVE;
        boss.Boss_WeakPoint_Move_Init();

        foreach (var post in boss.Respawn_Boss_WeakPoint)
        {
            // One more step lets the swing begin; without it the wait for the end of the ATK
            // animation could be over at once.
            game.Until(() => boss.Boss_WeakPoint_Move_State == BOSS_WEAKPOINT_MOVE_STATE.MOVE_END, 90).Step();
            Assert.InRange(Vector3.Distance(post.Position, boss.Object.Position), 0, 1);
            Assert.Equal(3, game.SecondsUntil(() => boss.Now_Zombie_Ani_Index != ZOMBIE_ANI_INDEX.ATK), 0.1f);
        }

        game.UntilIn(boss, ZOMBIE_ACTION_STATE.ATK);
    }
}
