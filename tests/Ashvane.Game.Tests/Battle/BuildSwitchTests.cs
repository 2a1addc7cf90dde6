/*
 * Runs battles under different build and platform settings and checks what simulated keys do in
 * them.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public class BuildSwitchTests
{
    [Theory]
    [InlineData(DEFINE_DEVICE.ENGINE_EDITOR, Key.T, GAMEPLAY_STATE.GAME_CLEAR)]
    [InlineData(DEFINE_DEVICE.ENGINE_EDITOR, Key.R, GAMEPLAY_STATE.GAME_OVER)]
    [InlineData(DEFINE_DEVICE.DEVICE, Key.T, GAMEPLAY_STATE.GAME_PLAY)]
    [InlineData(DEFINE_DEVICE.DEVICE, Key.R, GAMEPLAY_STATE.GAME_PLAY)]
    public void Only_the_editor_ends_a_battle_by_key(DEFINE_DEVICE build, Key key, GAMEPLAY_STATE state)
    {
        using var game = TestGame.Veteran();
        // Set before StartStage, so that the battle begins under this build.
        DEFINE_Script.Define_DEVICE = build;

        Assert.Equal(state, game.StartStage().UntilPlaying().Press(key).Step(3).Battle.GamePlay_State);
    }

    [Theory]
    [InlineData(DEFINE_OS.ENGINE_ANDROID, 75)]
    [InlineData(DEFINE_OS.ENGINE_IOS, 55)]
    public void The_editor_s_keys_turn_the_bonus_battle_as_far_as_the_platform_allows(DEFINE_OS platform, float yaw)
    {
        using var game = TestGame.Veteran(6);
        (DEFINE_Script.Define_OS, DEFINE_Script.Define_DEVICE) = (platform, DEFINE_DEVICE.ENGINE_EDITOR);

        // D is pressed and not released, so ten seconds of turning must end at the limit, 75
        // degrees on Android and 55 on iOS.
        game.StartBonus().World.Input.SendPress(Key.D);

        Assert.Equal(yaw, game.Wait(10).Battle.Player_Script.Player_Char_OJ.Angles.Y, 0.1f);
    }
}
