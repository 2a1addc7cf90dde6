/*
 * Drives the player's rig with simulated mouse, keys, wheel, focus and fire button, and checks
 * where the aim, the weapon and the magazine end up. xUnit builds a new instance for each test, so
 * each one gets a battle of its own from the field and disposes of it. Move feeds one frame of
 * travel, and AssertAim compares the bearing in degrees to the right and up.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class ControlTests : IDisposable
{
    /// <summary>Degrees for a unit of mouse travel at the default option of 0.7.</summary>
    const float Speed = 0.105f;

    readonly TestGame game = TestGame.Veteran().StartStage().HoldSpawns();

    PLAYER_Script Rig => game.Battle.Player_Script;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Forty frames of (5, -2) add up to (200, -80), which is 21 degrees right and 8.4 down.
    /// Zooming in must leave the aim alone and only change the rate for later travel.
    /// </summary>
    [Fact]
    public void Every_bit_of_travel_turns_the_aim_and_nothing_else_does()
    {
        for (int frame = 0; frame < 40; frame++) Move(5, -2);
        AssertAim(200 * Speed, -80 * Speed);

        game.Press(Key.MouseRight).Wait(1);
        AssertAim(200 * Speed, -80 * Speed);

        Move(-100, 0);
        AssertAim(200 * Speed - 100 * Rig.Zoom_In_Rotation_Speed, -80 * Speed);
    }

    [Fact]
    public void A_flick_stops_at_the_turn_limit_and_the_way_back_has_no_dead_travel()
    {
        Move(3000, 3000);
        AssertAim(55, 35);

        // Travel beyond the limit must not be stored: after 3000 more units, ten units back turn
        // the aim at once, from 55 to 53.95.
        Move(3000, 3000);
        Move(-10, -10);
        AssertAim(55 - 10 * Speed, 35 - 10 * Speed);

        Move(-9000, -9000);
        AssertAim(-55, -35);
    }

    [Fact]
    public void A_panel_frees_the_mouse_and_deafens_the_keys()
    {
        Assert.True(game.World.Input.MouseCaptured);

        game.Back().WaitFor<GAMEPLAY_OPTION_Script>();
        // Sent while the panel is open. Weapon 1000, zoomed out, and an aim of zero at the end
        // show that nothing was acted on, then or later.
        game.Press(Key.Q).Press(Key.MouseRight);
        Move(500, 0);
        Assert.False(game.World.Input.MouseCaptured);

        game.Back().Step();
        Assert.True(game.World.Input.MouseCaptured);
        Assert.Equal((1000, ZOOM_STATE.ZOOM_OUT), (Rig.WeaponInHand!.Index, Rig.WeaponInHand.Zoom_State));
        AssertAim(0, 0);
    }

    [Fact]
    public void Losing_focus_pauses_and_lets_go_of_the_trigger()
    {
        game.World.Input.SendPress(Key.MouseLeft);
        game.Wait(0.5f).World.Input.SendFocus(false);
        int left = game.Wait(0.2f).Battle.Player_Script.Weapon_Magazine_NOW();

        game.World.Input.SendFocus(true);
        game.Click("Exit_Button").Wait(1);

        // Two rounds gone prove that the trigger worked. One must be left, since an empty magazine
        // would stay unchanged even with the trigger held.
        Assert.InRange(left, 1, Rig.Weapon_Magazine_MAX() - 2);
        Assert.Equal(left, Rig.Weapon_Magazine_NOW());
    }

    [Fact]
    public void Focus_lost_during_the_opening_banner_pauses_as_soon_as_play_begins()
    {
        using var fresh = TestGame.Veteran().StartStage();
        Assert.NotEqual(GAMEPLAY_STATE.GAME_PLAY, fresh.Battle.GamePlay_State);

        // Focus goes and returns before play starts, so the loss has to be remembered until then,
        // and must open the panel only once.
        fresh.World.Input.SendFocus(false);
        fresh.Step().World.Input.SendFocus(true);

        fresh.WaitFor<GAMEPLAY_OPTION_Script>(seconds: 10);
        Assert.Equal(GAMEPLAY_STATE.GAME_PAUSE, fresh.Step(2).Battle.GamePlay_State);
        Assert.False(fresh.Back().Step(2).Shows<GAMEPLAY_OPTION_Script>());
        Assert.False(fresh.Wait(1).Shows<GAMEPLAY_OPTION_Script>());
    }

    [Fact]
    public void A_press_on_the_fire_button_that_ends_as_a_drag_stops_the_fire()
    {
        var button = game.Hud.Shot_Button_DEVICE_OJ.Get<Button_Script>();
        button.Press();
        game.Wait(0.4f);

        button.Release(dragged: true);

        Assert.Equal(SHOOTING_STATE.IDLE, game.Wait(0.4f).Battle.Shooting_State);
    }

    [Fact]
    public void The_quickest_click_fires_one_round()
    {
        game.Press(Key.MouseLeft).Wait(1);

        Assert.Equal(Rig.Weapon_Magazine_MAX() - 1, Rig.Weapon_Magazine_NOW());
    }

    [Fact]
    public void One_flick_of_the_wheel_swaps_once()
    {
        // Four notches, four frames apart, may change the weapon only once, from 1000 to 1001.
        for (int notch = 0; notch < 4; notch++) game.Step(4).World.Input.SendWheel(1);

        Assert.Equal((1001, "Wasp"), (game.Step(5).Battle.Player_Script.WeaponInHand!.Index, game.Hud.Main_Weapon_Text.Text));
    }

    void Move(float right, float up)
    {
        game.World.Input.SendLook(new Vector2(right, up));
        game.Step();
    }

    void AssertAim(float right, float up)
    {
        // The wait takes in any turning that goes on after the frame of the input.
        game.Wait(0.3f);
        var aim = MouseAim.Bearing(Rig.Player_Char_OJ.Rotation);
        Assert.True(Vector2.Distance(aim, new Vector2(right, up)) < 0.02f, $"The aim is {aim}, not <{right}, {up}>.");
    }
}
