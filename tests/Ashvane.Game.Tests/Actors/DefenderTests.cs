/*
 * Checks guards, survivors and turrets in a running stage. Spawns are held back so that the
 * zombies a test puts up are the only ones to come, and the tests then wait for a state, a wound
 * or a death within a time limit.
 */
using Ashvane.Harness;
using static Ashvane.Game.Tests.ActorStories;

namespace Ashvane.Game.Tests;

/// <summary>Those who fight on the player's side, or need the player to.</summary>
public class DefenderTests
{
    [Fact]
    public void A_guard_waits_for_a_target_and_strikes_it_without_staggering_it()
    {
        using var game = Field(STAGE_MODE.PROTECT_1);
        var guard = game.Battle.Npc_Script.Values[0];
        Assert.Equal((NPC_ACTION_STATE.ATK_INIT, 2 * (int)guard.Npc_HP), (guard.Npc_Action_State, guard.Npc_HP_NOW));

        var zombie = game.PutUp(0, 0, hp: 1000);
        // Just inside the guard's reach, by 0.01, so it can strike without either of them having
        // to walk.
        zombie.Object.Position = guard.Object.Position + Vector3.UnitX * (guard.Npc_Atk_Distance - 0.01f);
        game.Until(() => zombie.Zombie_HP_NOW < 1000, 3);

        // The loss is exactly one blow, cut to a whole number. The state after it must not be
        // WAIT, which is what a stagger would show.
        Assert.Equal(1000 - (int)guard.Npc_Atk_Power, zombie.Zombie_HP_NOW);
        Assert.NotEqual(ZOMBIE_ACTION_STATE.WAIT, zombie.Zombie_Action_State);
    }

    [Fact]
    public void Survivors_walk_to_their_shelter_and_stay_there()
    {
        using var game = Field(STAGE_MODE.PROTECT_2);
        var survivors = game.Battle.Npc_Script.Values;

        game.Until(() => survivors.All(survivor => survivor.Npc_Action_State == NPC_ACTION_STATE.IDLE), 120);

        // Each survivor is measured against its own end point, not against a common one.
        Assert.All(survivors,
            survivor => Assert.InRange(Vector3.Distance(survivor.Object.Position, survivor.Move_End_Point.Position), 0, 1));
    }

    [Fact]
    public void A_pause_halts_the_survivors_where_they_are_while_their_bodies_keep_moving()
    {
        using var game = Field(STAGE_MODE.PROTECT_2);
        var survivor = game.Battle.Npc_Script.Values[0];
        game.Until(() => survivor.Npc_Action_State == NPC_ACTION_STATE.MOVE, 2).Wait(0.5f);

        game.Back().WaitFor<GAMEPLAY_OPTION_Script>();
        // Read only once the option window is there, when the pause has taken hold; a reading
        // before that could still include a last bit of walking.
        var (place, phase) = (survivor.Object.Position, survivor.Animator_Component.Progress);
        game.Wait(0.37f);

        // The place must be exactly the same, with no tolerance, while the animation has gone on.
        Assert.Equal(place, survivor.Object.Position);
        Assert.NotEqual(phase, survivor.Animator_Component.Progress);
    }

    [Theory]
    [InlineData(3100)]
    [InlineData(3101)]
    [InlineData(3102)]
    public void A_turret_finds_and_kills_what_walks_runs_or_flies(int turret)
    {
        using var game = TestGame.Veteran();
        // A veteran owns turret 3100 from the start; the others have to be given before one can be
        // chosen.
        Loadout.Give(game.Lobby.Player_Script.Turret_Script_Return(turret));
        game.Save.Use_Turret_Index = turret;
        game.StartDefense().HoldSpawns();

        // One target at a time, left, right and straight ahead, each with a single point of health
        // so that any hit kills.
        foreach (var (index, right) in new[] { (TestGame.Walker, -3), (Dog, 2), (Flyer, 0) })
        {
            var zombie = game.PutUp(right, 10, index, hp: 1);
            game.Until(() => !zombie.IsAlive, 8, $"the turret to kill {index}");
        }
    }

    [Theory]
    [InlineData(Layers.Die_OJ)]
    [InlineData(Layers.Npc_OJ)]
    [InlineData(Layers.Boss_Nav_Obstacle_OJ)]
    public void A_turret_does_not_see_a_zombie_behind_a_body_a_friend_or_a_blocker(int layer)
    {
        using var game = TestGame.Veteran();
        game.Save.Use_Turret_Index = 3100;
        game.StartDefense().HoldSpawns();
        var zombie = game.PutUp(-2, 12, hp: 1);
        var turret = game.Battle.Player_Script.Use_Turret_Script()!;
        // The turret has to be active before its muzzle is read, since the blocker is placed by
        // that position.
        game.Until(() => turret.Object.Active, 1);
        var muzzle = turret.Shot_Point_OJ.Position;
        var between = game.World.Scene.Spawn(
            new SceneObject("Between", Collider.Box(new Vector3(4, 6, 0.2f), Vector3.Lerp(muzzle, zombie.Object.Position, 0.5f))) { Layer = layer });

        game.Wait(3);
        Assert.True(zombie.IsAlive);

        // The kill that follows proves that the box alone held the turret back, not its range or a
        // missing target.
        between.Destroy();
        game.Until(() => !zombie.IsAlive, 8, "the turret to kill once it can see");
    }
}
