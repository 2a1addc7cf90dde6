using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>
/// What a soak plays: a match against the computer from the PVP lobby, the next stage from the stage select, or a long session
/// of stages and then matches in one game.
/// </summary>
enum SoakMode { Pvp, Stage, Session }

/// <summary>The buttons that lead from the lobby into one battle, and the start of the name of that battle's scene.</summary>
sealed record SoakLeg(SoakMode Mode, (int X, int Y)[] Clicks, string BattleScene);

/// <summary>
/// A player with the first ten stages cleared, and the battles that one game of his plays one after another, learnt by playing
/// the way without a window. Points are pixels from the top left of a window of the rehearsal's size.
/// </summary>
/// <param name="Bright">A point of the lobby that is bright unless a popup dims everything behind it.</param>
sealed record SoakRoute(SoakMode Mode, string Template, (int X, int Y) Bright, SoakLeg[] Legs)
{
    /// <summary>Played by the autoplay bot inside this program, rather than by a mouse and keys in the game's own.</summary>
    public bool ByBot { get; init; }

    /// <summary>The grenades in the player's stock when a run begins.</summary>
    public int Grenades { get; init; }

    public const int Width = 1280, Height = 720;

    const int Stage = 11;

    // A long session is the stages of an evening, then matches: every scene change of it hands memory back to the system,
    // which brings out a native library's use of memory that it has already freed.
    const int SessionStages = 10, SessionMatches = 10;

    // A battle takes as many grenades as its mode allows from the stock, so every run throws them; and a first aid or two
    // keeps the player standing until the kills have paid for a summon.
    const int GrenadeStock = 99, RecoveryStock = 3;

    /// <summary>Makes the player's data folder in <paramref name="template"/>, which each run copies.</summary>
    public static SoakRoute Rehearse(SoakMode mode, string template)
    {
        using var folder = DataFolder.Open(template, typeof(OutsideServices).Assembly);
        using var game = TestGame.Veteran(Stage, veteran =>
        {
            veteran.Save.User_Nickname = "Soak";
            veteran.Save.Build_Up_Count[BattleItems.Grenade] = GrenadeStock;
            veteran.Save.Build_Up_Count[BattleItems.Recovery] = RecoveryStock;

            // Tickets come back one an hour, too slowly for a session's matches; and a session's points would cross into a
            // rank whose reward waits on a click of its own, in front of the way into the next match.
            veteran.Save.User_PVP_Ticket = Math.Max(veteran.Save.User_PVP_Ticket, SessionMatches);
            Array.Fill(veteran.Save.Reward_PVP_Rank, true);
        }, new TestSetup { Preferences = folder.Preferences, Size = (Width, Height) });
        var bright = OnScreen(game.World.Scene.Get("PVP_Mode_Button"));
        var stage = Learn(game, SoakMode.Stage, "Stage_Mode_Button", SceneNames.Map(0));
        var match = Learn(game, SoakMode.Pvp, "PVP_Mode_Button", SceneNames.Pvp(0));

        SoakLeg[] legs = mode switch
        {
            SoakMode.Pvp => [match],
            SoakMode.Stage => [stage],
            _ => [.. Enumerable.Repeat(stage, SessionStages), .. Enumerable.Repeat(match, SessionMatches)],
        };
        return new SoakRoute(mode, template, bright, legs) { Grenades = GrenadeStock, LeaveBattle = mode == SoakMode.Session ? LearnLeaving() : null };
    }

    /// <summary>The pause panel's way out of a battle, where a session leaves a battle that has gone on too long.</summary>
    public (int X, int Y)? LeaveBattle { get; init; }

    // Learnt by a player of its own, so that the battle that it leaves is kept out of the template's save.
    static (int X, int Y) LearnLeaving()
    {
        using var game = TestGame.Veteran(Stage, setup: new TestSetup { Size = (Width, Height) });
        game.StartStage().UntilPlaying().Back().Until(game.Shows<GAMEPLAY_OPTION_Script>);
        return OnScreen(game.World.Scene.Get("MainMenu_Button"));
    }

    // The mode's button in the lobby, then the start button of the panel that it opens; and back to the lobby.
    static SoakLeg Learn(TestGame game, SoakMode mode, string button, string firstScene)
    {
        var clicks = new[] { OnScreen(game.World.Scene.Get(button)), OnScreen(game.Click(button).Wait(1).World.Scene.Get("Game_Start_Button")) };
        game.Back().Wait(1).UntilLobby().DismissPopups();
        return new SoakLeg(mode, clicks, firstScene[..^1]);
    }

    static (int X, int Y) OnScreen(SceneObject widget)
    {
        widget.World.Ui.Arrange();
        var area = Box.Of(widget).ScreenRect;
        return ((int)area.Centre.X, Height - (int)area.Centre.Y);
    }
}
