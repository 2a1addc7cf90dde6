namespace Ashvane.Harness;

// Ways into the lobby.
public sealed partial class TestGame
{
    public MAINMENU_Script Lobby => Shown<MAINMENU_Script>() ?? throw new GameFault($"The lobby is not shown. {Describe()}");

    /// <summary>The game played from its title to its lobby, with whatever the preferences hold: by default, a new player.</summary>
    public static TestGame AtLobby(TestSetup? setup = null) => Launch(setup).PassConsents().UntilLobby();

    /// <summary>
    /// A player in a quiet lobby who has cleared everything before <paramref name="stage"/> and seen every tutorial and notice.
    /// </summary>
    /// <param name="arrange">Changes the save record before the lobby first sees it; it is saved afterwards.</param>
    public static TestGame Veteran(int stage = 1, Action<TestGame>? arrange = null, TestSetup? setup = null)
    {
        var game = Launch(setup).PassConsents();
        game.SkipTo(stage);
        arrange?.Invoke(game);
        game.Save.Player_Data_Save();
        game.Save.Option_Data_Save();
        return game.UntilLobby().DismissPopups();
    }

    public TestGame UntilLobby() => UntilScene(SceneNames.MainMenu).Until(() => Lobby.MainMenu_State == MAINMENU_STATE.MAIN_MENU);

    /// <summary>Closes level-ups, unlocks, gifts and offers with the back key until the lobby's own controls are on top.</summary>
    public TestGame DismissPopups()
    {
        const int mostPopups = 200, framesBetweenPopups = 3;
        for (int closed = 0; !Step(framesBetweenPopups).Lobby.MainMenu_UI_Script.Object.IsLastSibling; closed++)
        {
            if (closed == mostPopups) throw new GameFault($"The back key does not lead to the lobby. {Describe()}");
            Back();
        }

        return this;
    }

    /// <summary>Steps the title up to its version check, answering what a Korean device is asked on the way.</summary>
    TestGame PassConsents()
    {
        if (Reaches(FIRST_STATE.AGREEMENT)) Click("Check_Box_Terms_Button").Click("Check_Box_Personal_Button");
        if (Reaches(FIRST_STATE.PUSH)) Click("No_Button");
        return Until(() => State() >= FIRST_STATE.APPSVC_INIT);

        FIRST_STATE? State() => Shown<FIRST_Script>()?.First_State;

        bool Reaches(FIRST_STATE question)
        {
            Until(() => State() >= question);
            return State() == question;
        }
    }

    void SkipTo(int stage)
    {
        for (int cleared = 1; cleared < stage; cleared++) Save.Stage_Data_Save(cleared, STAGE_SAVE_STATE.CLEAR, true, false, false, false);
        Save.Stage_Data_Save(stage, STAGE_SAVE_STATE.UNLOCK, false, false, false, false);
        Save.Now_Stage_Index = Save.Max_Stage_Index = stage;

        Array.Fill(Save.Tutorial_Check, true);
        Save.Guide_BonusMode = Save.Review_Complete_Check = Save.PVP_Mode_Open_Check = Hub.Package_UI_View_Check = true;
        Save.Attend_Gift_Count = MAINMENU_Script.AttendanceDays;
    }
}
