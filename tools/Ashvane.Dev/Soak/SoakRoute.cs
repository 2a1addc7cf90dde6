using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>What a soak plays: a match against the computer from the PVP lobby, or the next stage from the stage select.</summary>
enum SoakMode { Pvp, Stage }

/// <summary>
/// A player with the first ten stages cleared, and the buttons that lead from his lobby into a battle, learnt by playing the
/// way without a window. Points are pixels from the top left of a window of the rehearsal's size.
/// </summary>
/// <param name="Bright">A point of the lobby that is bright unless a popup dims everything behind it.</param>
sealed record SoakRoute(SoakMode Mode, string Template, (int X, int Y) Bright, (int X, int Y)[] Clicks, string BattleScene)
{
    /// <summary>Played by the autoplay bot inside this program, rather than by a mouse and keys in the game's own.</summary>
    public bool ByBot { get; init; }

    public const int Width = 1280, Height = 720;

    const int Stage = 11;

    /// <summary>Makes the player's data folder in <paramref name="template"/>, which each run copies.</summary>
    public static SoakRoute Rehearse(SoakMode mode, string template)
    {
        using var folder = DataFolder.Open(template, typeof(OutsideServices).Assembly);
        using var game = TestGame.Veteran(Stage, veteran => veteran.Save.User_Nickname = "Soak",
            new TestSetup { Preferences = folder.Preferences, Size = (Width, Height) });
        var bright = OnScreen(game.World.Scene.Get("PVP_Mode_Button"));

        return mode switch
        {
            SoakMode.Pvp => new SoakRoute(mode, template, bright,
                [OnScreen(game.World.Scene.Get("PVP_Mode_Button")), OnScreen(game.OpenPvpLobby().Wait(1).World.Scene.Get("Game_Start_Button"))],
                SceneNames.Pvp(0)[..^1]),
            _ => new SoakRoute(mode, template, bright,
                [OnScreen(game.World.Scene.Get("Stage_Mode_Button")), OnScreen(game.Click("Stage_Mode_Button").Wait(1).World.Scene.Get("Game_Start_Button"))],
                SceneNames.Map(0)[..^1]),
        };
    }

    static (int X, int Y) OnScreen(SceneObject widget)
    {
        widget.World.Ui.Arrange();
        var area = Box.Of(widget).ScreenRect;
        return ((int)area.Centre.X, Height - (int)area.Centre.Y);
    }
}
