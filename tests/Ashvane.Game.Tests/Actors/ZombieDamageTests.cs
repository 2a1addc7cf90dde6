/*
 * Checks how zombies take damage, burn, die, pause and walk by running a simulated battle in which
 * only the harness moves time. A test releases or puts up a zombie, hits or kills it, lets seconds
 * or frames pass, and then reads its hp, action state or bone positions. The test framework builds
 * a new instance for each case, so each starts on its own field and disposes of it afterwards.
 */
using Ashvane.Harness;
using static Ashvane.Game.Tests.ActorStories;

namespace Ashvane.Game.Tests;

public sealed class ZombieDamageTests : IDisposable
{
    readonly TestGame game = Field();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hp_grows_with_the_level_is_eased_before_stage_fifteen_and_is_never_nothing()
    {
        // HpAt edits this row in place before it releases a walker, so the row must be the very
        // object that the release reads.
        var row = ALLDATA.ZOMBIE_DATA.First(row => row.Zombie_Index == TestGame.Walker);

        // From stage 15 to 20 the hp gains 50, a tenth of the table's 100 for each stage. The same
        // line drawn back would give 190 at stage 10 and 100 at stage 1, so 114 and 51 show the
        // easing.
        Assert.Equal([51, 114, 240, 290], new[] { 1, 10, 15, 20 }.Select(stage => HpAt(stage, tableHp: 100)));
        // About half of a single point would vanish as a whole number, so this pins the lower
        // limit of one.
        Assert.Equal(1, HpAt(stage: 1, tableHp: 1));

        int HpAt(int stage, int tableHp)
        {
            (game.Save.Now_Stage_Index, row.Zombie_HP) = (stage, tableHp);
            return game.Release().Zombie_HP_NOW;
        }
    }

    [Fact]
    public void A_hit_stops_a_walker_for_two_seconds_and_then_it_comes_twice_as_fast()
    {
        var zombie = game.Release();
        game.Wait(1);

        // Less than one point of damage takes no hp, yet it must still stop the walker.
        zombie.Hit(0.9f);

        Assert.Equal(zombie.Zombie_HP_MAX, zombie.Zombie_HP_NOW);
        // The time is counted from the hit, as nothing has stepped the game since.
        Assert.Equal(2, game.SecondsUntil(() => zombie.Zombie_Action_State == ZOMBIE_ACTION_STATE.MOVE), 0.1f);
        Assert.Equal(2 * zombie.Zombie_Move_Speed, zombie.Navi_Agent_Component.Speed);
    }

    [Fact]
    public void A_heavy_walker_shrugs_off_hits_but_for_one_stun_at_half_its_hp()
    {
        var heavy = game.Release(Heavy);
        // Both values are set so that half the hp is exactly 50, whatever the table and stage
        // would give.
        heavy.Zombie_HP_NOW = heavy.Zombie_HP_MAX = 100;
        game.Wait(1);

        // 100 - 30 leaves 70, still above half, so the walk goes on.
        heavy.Hit(30);
        Assert.Equal(ZOMBIE_ACTION_STATE.MOVE, heavy.Zombie_Action_State);
        // 70 - 25 leaves 45, which crosses 50 and sets off the stun of five seconds.
        heavy.Hit(25);
        Assert.Equal(5, game.SecondsUntil(() => heavy.Zombie_Action_State == ZOMBIE_ACTION_STATE.MOVE), 0.1f);

        // Healing and crossing half again, from 100 to 40, must not bring a second stun.
        heavy.Zombie_HP_NOW = 100;
        heavy.Hit(60);
        Assert.Equal(ZOMBIE_ACTION_STATE.MOVE, heavy.Zombie_Action_State);
    }

    [Fact]
    public void Fire_burns_for_four_seconds_without_stopping_its_victim_and_is_not_relit()
    {
        var zombie = game.Release();
        // With this much hp the burn cannot kill, so the state and the damage can still be read at
        // the end.
        zombie.Zombie_HP_NOW = zombie.Zombie_HP_MAX = 10_000;

        zombie.Fire_Effect_View(true);
        game.Wait(2.5f);
        zombie.Fire_Effect_View(true);

        Assert.Equal(ZOMBIE_ACTION_STATE.MOVE, zombie.Zombie_Action_State);
        // 4 - 2.5 leaves 1.5 seconds; had the second call lit the fire anew, about four would
        // remain.
        Assert.Equal(1.5f, game.SecondsUntil(() => !zombie.Fire_Effect_OJ!.Active), 0.1f);
        // Whole-number division turns the lost hp into multiples of the weapon's attack power, so
        // the whole burn must cost between three and just under five of them.
        Assert.InRange((10_000 - zombie.Zombie_HP_NOW) / (int)game.Battle.Weapon_Total_Atk_Power(), 3, 4);
    }

    [Theory]
    [InlineData(WEAPON_TYPE.SHOTGUN, false)]
    [InlineData(WEAPON_TYPE.RIFLE, true)]
    [InlineData(WEAPON_TYPE.GRENADE, false)]
    public void Every_figure_stays_down_though_a_flinch_was_pending_lets_shots_pass_and_is_removed(WEAPON_TYPE weapon, bool head)
    {
        game.Battle.Zombie_Make_Count_MAX = int.MaxValue;
        var mortals = ALLDATA.ZOMBIE_DATA.Where(row => !((ZOMBIE_TYPE)row.Zombie_Type).IsBoss() && row.Zombie_Index != Bomber);
        var zombies = mortals.Select(row => game.PutUp(0, 8, row.Zombie_Index)).ToList();
        game.Step(2);

        foreach (var zombie in zombies)
        {
            zombie.Operation_Check = true;
            // A hit that does not kill leaves a flinch waiting when the death comes in the same
            // frame; the flinch must not raise the body again.
            zombie.Hit(1);
            game.Kill(zombie, weapon, head);
        }

        game.Wait(1.9f);
        float ground = game.Battle.Player_Script.Object.Position.Y;
        // The player's height stands for the ground, and hips within 0.6 of it mean that the
        // figure is lying down.
        Assert.All(zombies, zombie => Assert.InRange(zombie.Object.Child(Bones.Names[Bones.Hips]).Position.Y - ground, 0, 0.6f));
        Assert.All(zombies.SelectMany(zombie => zombie.Object.AllBelow<Collider>()),
            part => Assert.Equal(Layers.Die_OJ, part.Object.Layer));
        // 1.9 + 1.2 puts this 3.1 seconds after the deaths, by when the battle must have dropped
        // each body from its list.
        Assert.Empty(game.Wait(1.2f).Battle.Zombie_Script);
    }

    [Fact]
    public void A_pause_holds_a_swing_where_it_is()
    {
        var zombie = game.Release();
        var hand = zombie.Object.Child(Bones.Names[Bones.RightHand]);
        // Six steps bring the swing under way, the back key pauses, and two more steps let the
        // pause take hold before the hand is measured.
        game.UntilIn(zombie, ZOMBIE_ACTION_STATE.ATK).Step(6).Back().Step(2);
        var held = hand.Position;

        game.Wait(2);

        Assert.Equal(held, hand.Position);
        // The second back key resumes. No wound in the first three steps and one soon after show
        // that the swing goes on from where it was held, neither skipped ahead nor lost.
        Assert.Equal(0, game.Back().Step(3).Wounds());
        game.Until(() => game.Wounds() > 0, 1);
    }

    [Fact]
    public void A_planted_foot_does_not_slide_at_any_pace()
    {
        foreach (bool berserk in (bool[])[false, true])
        {
            // On a straight way in: a foot does swing round with a body that turns a corner.
            var zombie = game.PutUp(0, 11);
            (zombie.Operation_Check, zombie.bBerserkerMode) = (true, berserk);
            var foot = zombie.Object.Child(Bones.Names[Bones.LeftFoot]);
            // The foot is measured from just past a tenth of the walk cycle to three tenths, a
            // stretch in which it should be on the ground.
            game.Wait(1.5f).Until(() => zombie.Animator_Component.Progress is > 0.1f and < 0.15f);
            var (footWas, bodyWas) = (foot.Position, zombie.Object.Position);

            game.Until(() => zombie.Animator_Component.Progress > 0.3f);

            // The foot's drift is taken as a share of the body's way, so one limit serves both
            // paces: for 1 unit walked, the foot may slip 0.2.
            Assert.InRange(Vector3.Distance(footWas, foot.Position) / Vector3.Distance(bodyWas, zombie.Object.Position), 0, 0.2f);
            // The next walker is put up at the same spot, so this one is killed first.
            game.Kill(zombie);
        }
    }
}
