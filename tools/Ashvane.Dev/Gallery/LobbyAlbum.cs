/*
 * Walks the title and lobby through their windows and snaps each one. A shot is a prepared game
 * and a list of named steps, which Play runs in order on that one game. Each step therefore starts
 * from whatever the step before left open, and moving or removing one can break those after it.
 * Play also serves the progression album.
 */
using Ashvane.Harness;

namespace Ashvane.Dev;

/// <summary>The title, the lobby, and the panels that belong to them.</summary>
sealed class LobbyAlbum : IScreenAlbum
{
    /// <summary>
    /// Waited after each step, so that a window has time to open before its picture.
    /// </summary>
    const float SettlingSeconds = 0.8f;

    /// <summary>Seconds more for a field's caret, which blinks every 32 frames and is dark after the settling alone.</summary>
    const float CaretLit = 0.3f;

    public IEnumerable<Shot> Shots =>
    [
        new("title", Title),
        new("title-consent", Consents),
        new("lobby-new", studio => Play(studio, TestGame.Veteran(setup: studio.NewSetup()), [("", _ => { })])),
        new("lobby-veteran", studio => Play(studio, Seasoned(studio), [("", _ => { })])),
        new("lobby-options", Options),
        new("lobby-notice", Notices),
    ];

    /// <summary>
    /// A veteran at the stage where PVP opens, as the nickname window is reached through the PVP
    /// button.
    /// </summary>
    static TestGame Quiet(Studio studio) => TestGame.Veteran(MAINMENU_Script.PvpOpensAt, setup: studio.NewSetup());

    /// <summary>
    /// Gives the save progress worth showing. The gift date comes from the game's own device clock,
    /// so it is today as the game sees it, whatever the machine's date.
    /// </summary>
    static TestGame Seasoned(Studio studio) => TestGame.Veteran(stage: 23, setup: studio.NewSetup(), arrange: game =>
    {
        var save = game.Save;
        (save.User_Level, save.User_Exp, save.User_Gold, save.User_Coin, save.Attend_Gift_Count) = (14, 4600, 1280, 86400, 3);
        (save.Gear_Head_Equip_Index, save.Gear_Body_Equip_Index, save.Gear_Mask_Equip_Index) = (1, 5, 4);
        (save.Build_Up_Level[0], save.Build_Up_Level[1], save.Attend_Gift_Date) = (6, 9, DateCode.Of(game.Device.Now));
    });

    static void Title(Studio studio)
    {
        using var game = TestGame.Launch(studio.NewSetup());
        // With the script disabled, nothing in it moves the gauge on, and the fill of 0.7 set next
        // survives the three-second wait.
        game.Step().WaitFor<FIRST_Script>().Enabled = false;
        game.Shown<FIRST_Script>()!.Loading_Gauge_Img.Fill = 0.7f;
        studio.Snap(game.Wait(3).World);
    }

    static void Consents(Studio studio)
    {
        // Korean with Germany as the country lets one run pass through both the terms window and
        // the GDPR one. The update and age panels are opened by direct calls.
        var setup = studio.NewSetup() with { Device = new ScriptedDevice { Language = "ko", Country = "de" } };
        Play(studio, TestGame.Launch(setup),
        [
            ("terms", game => game.Click("Check_Box_Terms_Button")),
            ("data", game => game.Click("Check_Box_Personal_Button").WaitFor<GDPR_Script>()),
            ("refusal", game => game.Click("Disagree_Button")),
            ("push", game => game.Click("No_Button")),
            ("update", game => game.Hub.UPDATE_UI_Panel(null)),
            ("age", game => game.Hub.GRAC_Panel(null)),
        ]);
    }

    /// <summary>
    /// Back closes the language or backup window before the next step goes on from the options.
    /// </summary>
    static void Options(Studio studio) => Play(studio, Quiet(studio),
    [
        ("", game => game.Click("Option_Button")),
        ("language", game => game.Click("Language_Button")),
        ("backup", game => game.Back().Click("DataSave_Button")),
        ("busy", game => game.Back().Hub.Loading_Rotate(true)),
    ]);

    /// <summary>
    /// The first Back, with nothing open, brings up the quit question, and most later steps use
    /// Back to close the previous window. "nickname" does not, because it types into the field that
    /// "nickname-empty" left open.
    /// </summary>
    static void Notices(Studio studio) => Play(studio, Quiet(studio),
    [
        ("quit", game => game.Back()),
        ("gold", game => game.Back().Hub.GOODS_EMPTY_Panel(GOODS_KIND.GOLD, null)),
        ("review", game => game.Back().Hub.REVIEW_UI_Panel(null)),
        ("network", game => game.Back().Hub.Network_Error_Panel()),
        ("bonus", game => game.Back().Lobby.BonusMode_Button_Event()),
        ("nickname-empty", game => game.Back().Click("PVP_Mode_Button").Wait(CaretLit)),
        ("nickname", game => game.Type("Ashley").Wait(CaretLit)),
        ("level-up", game => game.Back().Hub.Open<LEVEL_UP_UI_Script>(TemplateFolders.MainMenu, "LEVEL_UP_Panel").Level_Up_Init(null)),
        ("tickets", game => game.Back().Hub.Open<TICKET_EMPTY_Script>(TemplateFolders.MainMenu, "TICKET_EMPTY_Panel").UI_Init(false, null)),
        ("device-test", game => game.Back().Hub.DEVICE_TEST_UI_Panel(null)),
        ("transition", game => game.Hub.SetBlind(true, 0)),
    ]);

    /// <summary>
    /// Takes over the game and disposes it at the end, even if a step throws.
    /// </summary>
    public static void Play(Studio studio, TestGame game, (string Name, Action<TestGame> Reach)[] screens)
    {
        using var _ = game;
        foreach (var (name, reach) in screens)
        {
            reach(game);
            // An empty name becomes null, which snaps the picture with no view name of its own.
            studio.Snap(game.Wait(SettlingSeconds).World, name == "" ? null : name);
        }
    }
}
