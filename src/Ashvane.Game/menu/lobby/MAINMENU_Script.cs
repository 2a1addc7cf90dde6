/*
 * Runs the lobby as a state machine driven by OnStep. The first step sets the scene up, the next
 * shows what is due, and MAIN_MENU then does nothing by itself until the state becomes
 * GAME_SCENE_MOVE_INIT, from which the following step leaves for battle.
 */
namespace Ashvane.Game;

/// <summary>
/// The order counts: IsLeaving compares with &gt;=, so the two GAME_SCENE_MOVE states (3 and 4)
/// must stay behind the others.
/// </summary>
public enum MAINMENU_STATE { IDLE, MAIN_MENU_INIT, MAIN_MENU, GAME_SCENE_MOVE_INIT, GAME_SCENE_MOVE }

/// <summary>
/// The lobby. It shows whatever is due, one popup at a time, opens the windows and starts the battles.
/// It is made anew for every visit.
/// </summary>
public sealed partial class MAINMENU_Script : Component
{
    /// <summary>The stages whose reaching opens defense mode and PVP.</summary>
    public const int DefenseOpensAt = 7, PvpOpensAt = 10;

    const float BlindFadeSeconds = 0.3f;

    public required MAINMENU_UI_Script MainMenu_UI_Script;

    /// <summary>The lobby's rig. Its weapon objects carry each item's saved progress.</summary>
    public required PLAYER_Script Player_Script;

    public required CHAR_CAMERA_Script Char_Camera_Script;
    public required CHAR_OJ_Script Char_OJ_Script;
    public required WEAPON_SHOP_OJ_Script Weapon_Shop_OJ_Script, Defense_Weapon_Shop_OJ_Script, Turret_Weapon_Shop_OJ_Script;

    /// <summary>The colour of each weapon grade.</summary>
    public readonly Color[] Weapon_Level_Color = [Color.White, Color.Hex(0x8BF168), Color.Hex(0x5DBEF0), Color.Hex(0xFF8C04), Color.Hex(0xFF4E45)];

    /// <summary>
    /// Unset, it is IDLE, the enum's zero, which is why a new lobby begins with SetUp.
    /// </summary>
    public MAINMENU_STATE MainMenu_State;

    static Link_Script Hub => Link_Script.i;

    static USER_SAVE_DATA_Script Record => USER_SAVE_DATA_Script.i;

    MAINMENU_UI_Script Hud => MainMenu_UI_Script;

    bool IsLeaving => MainMenu_State >= MAINMENU_STATE.GAME_SCENE_MOVE_INIT;

    protected override void OnCreate()
    {
        Hud.MainMenu_Script = this;
        Hub.EventSystem_DPI_Init();
        if (Hub.GetScene_Move_OJState()) Hub.SetBlind(false, BlindFadeSeconds);
    }

    protected override void OnStep()
    {
        switch (MainMenu_State)
        {
            case MAINMENU_STATE.IDLE:
                SetUp();
                MainMenu_State = MAINMENU_STATE.MAIN_MENU_INIT;
                break;
            case MAINMENU_STATE.MAIN_MENU_INIT:
                // Moved on before the call, so that a state set during ShowWhatIsDue is not
                // overwritten afterwards.
                MainMenu_State = MAINMENU_STATE.MAIN_MENU;
                ShowWhatIsDue();
                break;
            case MAINMENU_STATE.GAME_SCENE_MOVE_INIT:
                // Also moved on first, so LeaveForBattle is started by one step and not again by
                // the next.
                MainMenu_State = MAINMENU_STATE.GAME_SCENE_MOVE;
                LeaveForBattle();
                break;
        }
    }

    void SetUp()
    {
        Record.Keep_Equipment_Owned(Player_Script);
        Hud.MainMenu_UI_Init();
        Char_OJ_Script.Char_Gear_OJ_Init();
        Char_Camera_Script.View_Index = 0;
        Weapon_Shop_OJ_Script.Weapon_OJ_View_Off();
        Defense_Weapon_Shop_OJ_Script.Weapon_OJ_View_Off();
        Turret_Weapon_Shop_OJ_Script.Weapon_OJ_View_Off();
        StrikePose();
        Player_Level_Unlock_Check();
        if (DEFINE_Script.Define_DEVICE == DEFINE_DEVICE.DEVICE) APPSVC_SDK_Script.i.Appsvc_Push_Send();
        SoundManager.i.Sound_Loop_Play(SoundManager.i.Audio_Source_Loop, Sounds.LobbyMusic);
    }

    void StrikePose()
    {
        // Index 0 plays nothing and leaves the hero in the present pose.
        if (Record.Use_Weapon_Index != 0) Char_OJ_Script.Animator_Play(Record.Use_Weapon_Index);
    }

    static T Open<T>(string template) where T : class => Hub.Open<T>(TemplateFolders.MainMenu, template);
}
