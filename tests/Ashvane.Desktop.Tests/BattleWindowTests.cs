using Ashvane.Game;
using Ashvane.Harness;

namespace Ashvane.Desktop.Tests;

public sealed class BattleWindowTests : IDisposable
{
    // Out before the shot, so that the blast has a crowd to take; a shot that misses the dump kills one or two at most
    // before the kills show on the HUD.
    const int ZombiesOut = 4;

    // They come over some ten seconds of the game's time, which a busy machine has been seen to stretch thirteenfold.
    static readonly TimeSpan ZombiesPatience = TimeSpan.FromMinutes(3);

    readonly string folder = Directory.CreateTempSubdirectory("ashvane-battle-").FullName;

    string Store => Path.Combine(folder, "preferences.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // The fuel dump stands off to one side, so only a mouse that turns the view and a button that fires can set it off.
    [Fact]
    public void A_real_mouse_starts_a_stage_aims_at_the_fuel_dump_and_blows_up_the_horde()
    {
        var route = Rehearse();
        using var screen = new VirtualScreen();
        using var game = screen.Start("Ashvane.Desktop", "--data-dir", folder);

        game.Until(() => Logged($"Scene {SceneNames.MainMenu}"), "the lobby");
        game.Until(() => ClickAll(screen, route.Clicks) && Logged($"Scene {SceneNames.Map(1)}"), "the first stage");
        game.Until(() => screen.ColorAt(route.HealthBar.X, route.HealthBar.Y) is { Green: > 150, Red: < 160, Blue: < 120 }, "the HUD");
        // A busy machine slows the game down rather than let it leap, so the zombies are waited for, not a span of time.
        game.Until(() => Logged($"Zombie {ZombiesOut - 1} is out"), "the zombies", ZombiesPatience);

        screen.Send($"mousemove_relative -- {route.TravelToDump.X} {route.TravelToDump.Y} sleep 0.5 mousedown 1");
        game.Until(() => screen.ColorAt(route.KillBar.X, route.KillBar.Y) is { Red: > 180, Blue: < 80 }, "kills on the HUD");
        screen.Send("mouseup 1");
        Assert.Equal(0, game.Terminate());

        using var saved = PreferenceStore.Open(Store);
        using var after = TestGame.AtLobby(new TestSetup { Preferences = saved });
        Assert.True(after.Save.Gear_Body_Unlock_Count[3] >= ZombiesOut, "The blast's kills are saved.");
        Assert.False(Logged("Error:"));
    }

    static bool ClickAll(VirtualScreen screen, (int X, int Y)[] points)
    {
        foreach (var (x, y) in points) screen.Send($"mousemove {x} {y} click 1 sleep 0.5");
        return true;
    }

    bool Logged(string text) => Path.Combine(folder, "game.log") is var log && File.Exists(log) && File.ReadAllText(log).Contains(text);

    /// <summary>Plays the way without a window, to learn where things are, and leaves a save that has seen its tutorials.</summary>
    Route Rehearse()
    {
        using var preferences = PreferenceStore.Open(Store);
        using var game = TestGame.Veteran(setup: new TestSetup { Preferences = preferences });
        var stageButton = OnScreen(game.World.Scene.Get("Stage_Mode_Button"));
        var startButton = OnScreen(game.Click("Stage_Mode_Button").Wait(1).World.Scene.Get("Game_Start_Button"));

        game.Click("Game_Start_Button").UntilBattle().Until(() => game.Battle.Zombie_ID == ZombiesOut);

        var rig = game.Battle.Player_Script;
        var dump = game.World.Scene.Objects().First(part => part.Tag == Tags.Bomb_OJ).Get<Collider>().Centre;
        var travel = MouseAim.Bearing(Rotations.Facing(dump - rig.Player_Camera_OJ.Position)) / rig.TurnSpeed;
        return new Route([stageButton, startButton],
            OnScreen(game.Hud.Player_HP_Now_Img.Object), OnScreen(game.Hud.Destroy_Gauge_Img.Object, along: 0.1f),
            ((int)travel.X, -(int)travel.Y));
    }

    static (int X, int Y) OnScreen(SceneObject widget, float along = 0.5f)
    {
        widget.World.Ui.Arrange();
        var area = Box.Of(widget).ScreenRect;
        return ((int)(area.Min.X + area.Width * along), VirtualScreen.Height - (int)area.Centre.Y);
    }

    sealed record Route(
        (int X, int Y)[] Clicks, (int X, int Y) HealthBar, (int X, int Y) KillBar, (int X, int Y) TravelToDump);
}
