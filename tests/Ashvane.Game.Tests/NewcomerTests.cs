using Ashvane.Harness;

namespace Ashvane.Game.Tests;

/// <summary>The newcomer's eyes: what is by the crosshair is seen at once, the rest of the screen later, and what is off it by its arrow.</summary>
public sealed class NewcomerTests
{
    // Degrees off the zombie's chest that still count as aimed at it, and the chest's height in metres.
    const float OnTheZombie = 3, ChestHeight = 1.2f;

    [Theory]
    // The earliest is the quickest reaction, after 0.76 s of search at the side and 1.09 s of reading a half-faded arrow.
    [InlineData(2, 15, 0.45f, 1.3f)] // by the crosshair
    [InlineData(11, 15, 1.21f, 2.6f)] // at the side of the screen, 18 degrees out in the eye
    [InlineData(12, 9, 1.54f, 5)] // off the screen, behind its arrow
    public void A_newcomer_turns_to_a_still_zombie_later_the_further_it_is_from_the_crosshair(float right, float ahead, float earliest, float latest)
    {
        float seconds = SecondsToAim(Skill.Newcomer, right, ahead);

        Assert.InRange(seconds, earliest, latest);
        Assert.True(SecondsToAim(Skill.Fair, right, ahead) < earliest, "The fair bot is no quicker than the newcomer");
    }

    [Theory]
    [InlineData(0.15f, false)] // in the lens
    [InlineData(0.75f, true)] // in the black beside it
    public void Through_a_scope_a_newcomer_sees_only_the_lens_and_looks_up_for_the_rest(float shareOfHalfWidth, bool looksUp)
    {
        const int SniperRifle = 1002;
        const float Metres = 15;
        using var game = TestGame.Veteran().Equip(SniperRifle).StartStage().HoldSpawns().Press(Key.MouseRight).Wait(1);
        var camera = game.Battle.Player_Camera_Component();
        var ray = camera.ScreenToRay(new Vector2(camera.PixelWidth * (1 + shareOfHalfWidth), camera.PixelHeight) / 2);
        var zombie = game.PutUp(0, 0);
        zombie.Object.Position = camera.Object.Position + ray.Direction * Metres - Vector3.UnitY * ChestHeight;

        bool lookedUp = false;
        var bot = new BattleBot(game, Skill.Newcomer) { UsesItems = false };
        game.PlayUntil(() =>
        {
            lookedUp |= game.Battle.Player_Script.WeaponInHand!.Zoom_State == ZOOM_STATE.ZOOM_OUT;
            return game.Battle.Shooting_State == SHOOTING_STATE.SHOOTING;
        }, seconds: 5, bot);

        Assert.Equal(SHOOTING_STATE.SHOOTING, game.Battle.Shooting_State);
        Assert.Equal(looksUp, lookedUp);
    }

    static float SecondsToAim(Skill skill, float right, float ahead)
    {
        using var game = TestGame.Veteran().StartStage().HoldSpawns();
        var zombie = game.PutUp(right, ahead);
        var bot = new BattleBot(game, skill) { IsIdle = false, UsesItems = false };
        var camera = game.Battle.Player_Camera_Component();
        for (int frame = 0; frame < 10 * Clock.FramesPerSecond; frame++)
        {
            var toZombie = zombie.AimPoint(ChestHeight) - camera.Object.Position;
            var facing = MouseAim.Bearing(Rotations.Facing(toZombie)) - MouseAim.Bearing(game.Battle.Player_Script.Player_Char_OJ_Rotation);
            if (facing.Length() < OnTheZombie) return (float)frame / Clock.FramesPerSecond;

            bot.Act(game.Battle);
            game.Step();
        }

        return float.PositiveInfinity;
    }
}
