/*
 * Checks which layers hide a wounded zombie's health gauge, by putting a box halfway between the
 * camera and the zombie.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class MarkerTests
{
    [Theory]
    [InlineData(Layers.Die_OJ, false)]
    [InlineData(Layers.Npc_OJ, false)]
    [InlineData(Layers.Default, false)]
    [InlineData(Layers.Map_Player_Block_OJ, true)]
    [InlineData(Layers.Player_Weapon_OJ, true)]
    public void A_wounded_zombie_s_gauge_hides_behind_a_body_or_a_friend_but_not_behind_an_unseen_fence_or_the_gun(int layer, bool seen)
    {
        using var game = TestGame.Veteran().StartStage().HoldSpawns();
        var zombie = game.PutUp(0, 10, hp: 100);
        zombie.Zombie_Damage_Operation(new() { Damage_Value = 50, Damage_Num_Pos = zombie.AimPoint(1.3f) });
        var gauge = game.World.Scene.Get($"ZOMBIE_HP_UI_{zombie.Zombie_ID}").Get<ZOMBIE_HP_UI_Script>().Gauge_OJ;
        game.Step(2);
        // With half its health gone and the view open, the zombie must show its gauge; otherwise
        // the cases that expect it hidden would prove nothing about the box.
        Assert.True(gauge.Active);

        var eye = game.Battle.Player_Camera_Component().Object.Position;
        game.World.Scene.Spawn(new SceneObject("Between",
            Collider.Box(new Vector3(3, 4, 0.2f), Vector3.Lerp(eye, zombie.Object.Position, 0.5f)))
        { Layer = layer });

        game.Step(2);
        Assert.Equal(seen, gauge.Active);
    }
}
