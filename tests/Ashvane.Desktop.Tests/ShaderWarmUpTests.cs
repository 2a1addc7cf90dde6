using Ashvane.Game;
using Ashvane.Harness;
using static SDL.SDL3;

namespace Ashvane.Desktop.Tests;

/// <summary>The real renderer, in a hidden window of this process on a virtual screen, drawing a battle played by the bot.</summary>
public sealed class ShaderWarmUpTests
{
    const int Width = 640, Height = 360, FramesPerPicture = 10, Lamps = 8, Seconds = 40;
    const float LampRange = 40;

    public static TheoryData<string, int> Battles => new() { { "pvp", 720 }, { "stage", 720 }, { "stage", 360 } };

    // A shader that is made in the middle of a fight holds up the picture, for as long as a second in software.
    [Theory]
    [MemberData(nameof(Battles))]
    public void Once_a_battle_is_on_screen_nothing_that_comes_into_view_needs_a_new_shader(string mode, int pictureLines)
    {
        using var screen = new VirtualScreen();
        using var window = HiddenWindowOn(screen);
        var setup = new TestSetup { Size = (Width, Height) };
        using var game = mode == "pvp"
            ? TestGame.AtPvpLobby(setup: setup).SearchForMatch().UntilBattle()
            : TestGame.Veteran(11, setup: setup).EquipForStage().StartStage();
        game.World.Display.PictureLines = pictureLines;
        var (battle, bot, gpu) = (game.Battle, new BattleBot(game), window.Renderer.Gpu);

        do window.Show(game.World);
        while (window.IsPreparing);
        int made = gpu.ProgramsBuilt;

        // More lamps than the battle ever lights at once, all of them reaching whatever the player sees.
        var eye = battle.Player_Script.Player_Camera_OJ;
        for (int i = 0; i < Lamps; i++)
            game.World.Scene.Spawn(new SceneObject($"Lamp_{i}", new PointLight { Range = LampRange }) { LocalPosition = new Vector3(i - Lamps / 2, 1, 3) }, eye);

        for (int frame = 0; frame < Seconds * Clock.FramesPerSecond && !battle.HasEnded; frame++)
        {
            bot.Act(battle);
            game.Step();
            if (frame % FramesPerPicture == 0) window.Show(game.World);
        }

        Assert.Equal(made, gpu.ProgramsBuilt);
    }

    // The preparing leaves the driver as the picture's own drawing expects it.
    [Fact]
    public void The_picture_that_prepares_the_shaders_shows_what_the_next_one_does()
    {
        using var screen = new VirtualScreen();
        using var window = HiddenWindowOn(screen);
        using var game = TestGame.Veteran(11, setup: new TestSetup { Size = (Width, Height) }).EquipForStage().StartStage();
        game.World.Display.Width = Width;
        game.World.Display.Height = Height;

        using var first = window.Renderer.Photograph(game.World);
        while (window.IsPreparing) window.Renderer.Photograph(game.World).Dispose();
        using var second = window.Renderer.Photograph(game.World);

        Assert.Equal(second.Bytes, first.Bytes);
    }

    // The window system reads the display's name from the process's own environment.
    static GameWindow HiddenWindowOn(VirtualScreen screen)
    {
        SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        return new GameWindow(Width, Height, hidden: true);
    }
}
