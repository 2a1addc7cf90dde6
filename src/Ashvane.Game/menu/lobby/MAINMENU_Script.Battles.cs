namespace Ashvane.Game;

// Starting a stage, bonus, trial or defense battle. PVP matches start from their own lobby.
public sealed partial class MAINMENU_Script
{
    (PLAY_MODE, STAGE_MODE) leavingFor;

    public void Game_Start_Button_Event()
    {
        if (Hub.Weapon_Stage_Type_Check(WEAPON_WARNING_SCENE.STAGE_SELECT, Player_Script, WEAPON_WARNING_UI_Panel_Delegate)) Game_Scene_Move_Init();
    }

    public void Game_Scene_Move_Init() => Start(PLAY_MODE.STAGE, (STAGE_MODE)ALLDATA.STAGE_DATA[Hub.Now_Stage_Loop_Index()].Stage_Mode);

    public void BonusMode_Button_Event() => Open<BONUS_MODE_UI_Script>("BONUS_MODE_UI_Panel").UI_Init(BonusMode_UI_Delegate);

    public void Experience_Mode_Button_Event() => Start(PLAY_MODE.EXPERIENCE, STAGE_MODE.DESTROY);

    /// <summary>Spends a ticket, which the wave select window has made sure of.</summary>
    public void Defense_Game_Start_Button_Event()
    {
        if (IsLeaving) return;

        Defense_TICKET_TIME_Script.i.Ticket_Minus();
        Start(PLAY_MODE.DEFENSE, STAGE_MODE.DEFENSE_MODE);
    }

    void WEAPON_WARNING_UI_Panel_Delegate(object Weapon_Warning_State)
    {
        switch (Weapon_Warning_State)
        {
            case WEAPON_WARNING_STATE.GAME_START_MOVE: Game_Scene_Move_Init(); break;
            case WEAPON_WARNING_STATE.WEAPON_SHOP_MOVE: Weapon_Shop_Button_Event(false, true, 0); break;
        }
    }

    void BonusMode_UI_Delegate(bool BonusMode_Start_Check)
    {
        if (!BonusMode_Start_Check) return;

        Record.Bonus_Mode_Open_Count = 0;
        Record.Player_Data_Save();
        Start(PLAY_MODE.BONUS, STAGE_MODE.DESTROY);
    }

    void Start(PLAY_MODE mode, STAGE_MODE rule)
    {
        if (!IsLeaving) (Hub.Play_Mode, Hub.Stage_Mode, MainMenu_State, leavingFor) = (mode, rule, MAINMENU_STATE.GAME_SCENE_MOVE_INIT, (mode, rule));
    }

    // A window closed in the frame before the move, such as the weapon shop under a trial's start, may have reset the run.
    void LeaveForBattle()
    {
        (Hub.Play_Mode, Hub.Stage_Mode) = leavingFor;
        SoundManager.i.Sound_Stop_Play(SoundManager.i.Audio_Source_Loop);
        Hub.Scene_Move(Hub.Play_Mode switch
        {
            PLAY_MODE.BONUS => SceneNames.Bonus,
            PLAY_MODE.EXPERIENCE => SceneNames.Experience,
            PLAY_MODE.DEFENSE => SceneNames.Defense,
            _ => Hub.Stage_Scene_Name(),
        }, false);
    }
}
