/*
 * Takes the battle into the pause panel and out again by way of GamePlay_State. The option button
 * only asks for a pause; Pause then holds the actors and opens the panel, whose answer comes back
 * to GamePlay_Option_Delegate. That either resumes the battle or leaves for the main menu. Resume
 * undoes the hold and goes to stateAfterPause, which a wave that ends meanwhile may have changed.
 */
namespace Ashvane.Game;

// Pausing holds the actors still and leaves the time scale alone. A PVP match goes on under the panel.
public sealed partial class GAMEPLAY_Script
{
    /// <summary>
    /// The state that Resume enters: GAME_PLAY from the option button, or GAME_WAVE_INIT if
    /// BeginWaveBreak ran during the pause.
    /// </summary>
    GAMEPLAY_STATE stateAfterPause;

    public void Option_Button_Event()
    {
        if (GamePlay_State != GAMEPLAY_STATE.GAME_PLAY) return;

        stateAfterPause = GAMEPLAY_STATE.GAME_PLAY;
        GamePlay_State = GAMEPLAY_STATE.GAME_PAUSE_INIT;
    }

    public void GamePlay_Option_Delegate(object GamePlay_Option_Exit)
    {
        // The end of a PVP match closes the panel; that answer must not start the match again.
        if (HasEnded) return;

        switch ((GAMEPLAY_OPTION_EXIT)GamePlay_Option_Exit)
        {
            case GAMEPLAY_OPTION_EXIT.GAMEPLAY_RETURN: Resume(); break;
            case GAMEPLAY_OPTION_EXIT.MAINMENU_MOVE:
                SendToOpponent(RemoteCall.Game_Over_RPC);
                GamePlay_State = GAMEPLAY_STATE.MAINMENU_MOVE_AD_INIT;
                break;
        }
    }

    public void ClosePausePanel()
    {
        if (Gameplay_Option_OJ.Exists()) Gameplay_Option_OJ.Option_Exit();
    }

    public void Zombie_ALL_Stop_Init(bool Stop_Check)
    {
        foreach (var zombie in Zombie_Script.Values) zombie.Zombie_Stop_Init(Stop_Check);
    }

    public void Npc_ALL_Stop_Init(bool Stop_Check)
    {
        foreach (var friend in Npc_Script.Values) friend.Npc_Stop_Init(Stop_Check);
    }

    public void Turret_ALL_Stop_Init() => ShowTurret(false);

    public void Turret_Re_Init() => ShowTurret(true);

    void ShowTurret(bool shown)
    {
        // An index of 0 means there is no turret to show or hide, so the rig's turret list is not
        // read.
        if (Save.Use_Turret_Index != 0) Player_Script.Turret_OJ[Player_Script.Turret_OJ_Index].Active = shown;
    }

    void HoldEverything()
    {
        Zombie_ALL_Stop_Init(true);
        Npc_ALL_Stop_Init(true);
        Turret_ALL_Stop_Init();
        Player_Script.Angle_Control_Operation_Check = false;
    }

    void Pause()
    {
        if (!IsPvp) HoldEverything();
        // Without this, a button held while the panel opened would still count as pressed and the
        // weapon would go on firing.
        Shot_Button_Check = false;
        SoundManager.i.Sound_Pause_Play(SoundManager.i.Audio_Source_Loop);
        Gameplay_Option_OJ = OpenPanel<GAMEPLAY_OPTION_Script>("GAMEPLAY_OPTION_Panel");
        Gameplay_Option_OJ.Option_Init(GamePlay_Option_Delegate);
        GamePlay_State = GAMEPLAY_STATE.GAME_PAUSE;
    }

    void Resume()
    {
        Zombie_ALL_Stop_Init(false);
        Npc_ALL_Stop_Init(false);
        if (Mode == PLAY_MODE.DEFENSE) Turret_Re_Init();
        Player_Script.Angle_Control_Operation_Check = true;
        // Both speeds are read from the save record again, so a change made while the panel was
        // open takes effect now.
        Player_Script.Char_Rotation_Speed_Init(Save.Option_Control, Save.Option_Zoom_Control);
        StartMusic();
        GamePlay_State = stateAfterPause;
    }
}
