using Ashvane.Game;
using Ashvane.Harness;
using static SDL.SDL3;

namespace Ashvane.Desktop.Tests;

/// <summary>The real renderer, in a hidden window of this process on a virtual screen, drawing a battle played by the bot.</summary>
[Collection(InProcessWindows.Name)]
public sealed class ShaderWarmUpTests
{
    const int Width = 640, Height = 360, FramesPerPicture = 10, Lamps = 8, Seconds = 40;
    const float LampRange = 40;

    static readonly TestSetup Small = new() { Size = (Width, Height) };

    public static TheoryData<string, int> Battles => new() { { "pvp", 720 }, { "stage", 720 }, { "stage", 360 } };

    // A shader that is made in the middle of a fight holds up the picture, for as long as a second in software.
    [Theory]
    [MemberData(nameof(Battles))]
    public void Once_a_battle_is_on_screen_nothing_that_comes_into_view_needs_a_new_shader(string mode, int pictureLines)
    {
        using var screen = new VirtualScreen();
        using var window = HiddenWindowOn(screen);
        using var game = mode == "pvp"
            ? TestGame.AtPvpLobby(setup: Small).SearchForMatch().UntilBattle()
            : TestGame.Veteran(11, setup: Small).EquipForStage().StartStage();
        game.World.Display.PictureLines = pictureLines;
        var bot = new BattleBot(game);

        int made = ShowUntilReady(window, game);
        FightUnderLamps(window, game, () => bot.Act(game.Battle));

        Assert.Equal(made, window.Renderer.Gpu.ProgramsBuilt);
    }

    // Against another player, the rigs and their cameras are made only after the arena's first picture.
    [Fact]
    public void Against_a_player_the_rigs_that_come_after_the_arena_are_prepared_for_before_the_match_plays()
    {
        using var screen = new VirtualScreen();
        using var window = HiddenWindowOn(screen);
        using var duel = new Duel(Small).Meet();
        var game = duel.Master;
        game.Until(() => game.Handshake is not null);
        ShowUntilReady(window, game);
        for (int frame = 1; game.OwnSide?.GamePlay_State != GAMEPLAY_STATE.GAME_PLAY; frame++)
        {
            game.Step();
            if (frame % FramesPerPicture == 0) ShowUntilReady(window, game);
        }

        int made = ShowUntilReady(window, game);
        BattleBot master = new(duel.Master), member = new(duel.Member);
        FightUnderLamps(window, game, () =>
        {
            master.Act(duel.Master.Battle);
            member.Act(duel.Member.Battle);
        });

        Assert.Equal(made, window.Renderer.Gpu.ProgramsBuilt);
    }

    // The preparing leaves the driver as the picture's own drawing expects it.
    [Fact]
    public void The_picture_that_prepares_the_shaders_shows_what_the_next_one_does()
    {
        using var screen = new VirtualScreen();
        using var window = HiddenWindowOn(screen);
        using var game = TestGame.Veteran(11, setup: Small).EquipForStage().StartStage();
        game.World.Display.Width = Width;
        game.World.Display.Height = Height;

        using var first = window.Renderer.Photograph(game.World);
        while (window.IsPreparing) window.Renderer.Photograph(game.World).Dispose();
        using var second = window.Renderer.Photograph(game.World);

        Assert.Equal(second.Bytes, first.Bytes);
    }

    /// <summary>Shows the world, as the game's loop would, until the renderer is ready for it; gives the programs built by then.</summary>
    static int ShowUntilReady(GameWindow window, TestGame game)
    {
        do window.Show(game.World);
        while (window.IsPreparing);
        return window.Renderer.Gpu.ProgramsBuilt;
    }

    /// <summary>
    /// Plays on with a picture every few frames, under more lamps than the battle ever lights at once, all of them carried in
    /// front of the player's eye so that they reach whatever the player sees.
    /// </summary>
    static void FightUnderLamps(GameWindow window, TestGame game, Action act)
    {
        var (battle, eye) = (game.Battle, game.Battle.Player_Script.Player_Camera_OJ);
        for (int i = 0; i < Lamps; i++)
            game.World.Scene.Spawn(new SceneObject($"Lamp_{i}", new PointLight { Range = LampRange }) { LocalPosition = new Vector3(i - Lamps / 2, 1, 3) }, eye);

        for (int frame = 0; frame < Seconds * Clock.FramesPerSecond && !battle.HasEnded; frame++)
        {
            act();
            game.Step();
            if (frame % FramesPerPicture == 0) window.Show(game.World);
        }
    }

    // The window system reads the display's name from the process's own environment.
    static GameWindow HiddenWindowOn(VirtualScreen screen)
    {
        SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        return new GameWindow(Width, Height, hidden: true);
    }
}
