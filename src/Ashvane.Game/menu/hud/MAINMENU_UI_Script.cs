/*
 * Draws the lobby's main screen from the save record and sends its buttons to the lobby, the
 * build-up shop or the weapon slots. MainMenu_UI_Init fills the screen and sets the flag without
 * which OnStep does nothing; MainMenu_Script must be set by then, because the weapon display reads
 * guns and colours through it. From there OnStep keeps the counters, the experience bar, the
 * achievement mark and the free gold countdown current. Other parts are redrawn only when a method
 * is called after a change, such as a purchase or a new language.
 */
namespace Ashvane.Game;

/// <summary>The lobby's HUD: it shows where the player stands and turns each button into a call on the lobby.</summary>
public sealed partial class MAINMENU_UI_Script : LobbyBar
{
    public required Picture Exp_Gauge_Fill_Img;

    public required SceneObject AD_Free_Gold_Button_OJ, AD_Free_New_Icon_Img, AD_Free_New_Effect_OJ;
    public required Label AD_Free_Gold_Remain_Text;

    public required SceneObject Attend_Gift_Button_OJ;
    public required SceneObject First_Inapp_Weapon_Button_OJ, Special_Pakage_Button_OJ, AD_Remove_Button_OJ, LevelUp_Package_Button_OJ;

    public required SceneObject Lock_Defense_Mode_OJ, Lock_PVP_Mode_OJ;

    /// <summary>Marks PVP as newly opened, until the first match.</summary>
    public required SceneObject UnLock_PVP_Mode_OJ;

    /// <summary>
    /// The key holds just the parts that are shown, so times within the same second are equal. The
    /// key (0, 5, 9) gives 00:05:09.
    /// </summary>
    readonly CachedText<(int Hours, int Minutes, int Seconds)> countdownText = new(left => $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}");
    bool MainMenu_UI_Operation_Check;

    public void MainMenu_UI_Init()
    {
        MainMenu_UI_Operation_Check = true;
        // Running the init again returns the shop to the headshot slot, whereas the weapon tab
        // keeps its last choice.
        Build_Up_UI_Init(BuildUpSlot.HeadShot);
        UI_Button_Img_Init();
        // UI_Button_Img_Init does not touch the tabs, so their marks and colours are set here.
        Switch_Weapon_Slot_Slect_Img();
        Achievement_New_Icon_Init();
        LevelUp_Package_New_Icon_Init();
        First_Inapp_Weapon_Button_Init();
        Lock_Game_Mode_Init();
        // Visible up to a count of 6 and gone at 7, when the whole calendar has been taken.
        Attend_Gift_Button_OJ.Active = Record.Attend_Gift_Count < MAINMENU_Script.AttendanceDays;
        OBJECT_SIBLING_Script.i.OJ_View(Object, true);
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        var lobby = MainMenu_Script;
        switch (Button_OJ_Name)
        {
            case "APP_QUIT_Button": Hub.APP_QUIT_Panel(); break;
            case "Game_Package_Button" or "AD_Remove_Button": lobby.Game_Package_Button_Event(); break;
            case "Weapon_Package_Button": lobby.Weapon_Package_Button_Event(); break;
            case "Special_Package_Button": lobby.Special_Package_Button_Event(); break;
            case "Stage_Mode_Button": lobby.Stage_Button_Event(); break;
            case "Defense_Mode_Button": lobby.Defense_Button_Event(); break;
            case "PVP_Mode_Button": lobby.PVP_Button_Event(); break;
            case "Weapon_Shop_Button": lobby.Weapon_Shop_Button_Event(false, true, 0); break;
            case "Main_Weapon_Slot_Button": ShowWeaponSlot(WEAPON_SLOT_SELECT_STATE.MAIN); break;
            case "Sub_Weapon_Slot_Button": ShowWeaponSlot(WEAPON_SLOT_SELECT_STATE.SUB); break;
            case "Equip_Head_Button": lobby.Gear_Equip_Button_Event(GEAR_TYPE.HEAD); break;
            case "Equip_Body_Button": lobby.Gear_Equip_Button_Event(GEAR_TYPE.BODY_HIGH); break;
            case "Equip_Mask_Button": lobby.Gear_Equip_Button_Event(GEAR_TYPE.BODY_LOW); break;
            case "BuildUp_ItemBuy_Button": Build_Up_Button_Event(); break;
            // OfButton returns null for a name that is no slot's button, and the name then falls
            // through to the shared shortcuts. "Build_Up_Slow_Button" gives slot 4.
            case var name when BuildUpSlot.OfButton(name) is { } slot: Build_Up_UI_Init(slot); break;
            default: base.Button_Up_Event(Button_OJ_Name); break;
        }
    }

    /// <summary>Redraws the texts that the code writes, after a change of language.</summary>
    public void OJ_View_Reset()
    {
        // The item's name and info and the label of an empty gear slot come from Text_Data, so
        // they have to be looked up again.
        Build_Up_Text_Init();
        UI_Button_Img_Init();
    }

    /// <summary>Shows the buttons of the offers that are still to be had.</summary>
    public void First_Inapp_Weapon_Button_Init()
    {
        bool offers = !Hub.Country_China_Check();
        First_Inapp_Weapon_Button_OJ.Active = offers && !Record.Weapon_Package_Buy_Check;
        Special_Pakage_Button_OJ.Active = offers && !Record.Special_Package_Buy_Check;
        // Depends on the country check alone, so the button outlasts a purchase and the ladder's
        // later rewards can still be reached.
        LevelUp_Package_Button_OJ.Active = offers;
        AD_Remove_Button_OJ.Active = !Record.AD_Remove_Check;
    }

    protected override void OnStep()
    {
        if (!MainMenu_UI_Operation_Check) return;

        Goods_Ani_Operation();
        // The bar falls back when the popup chain raises the level, because that subtracts the
        // requirement from the experience.
        Exp_Gauge_Fill_Img.Fill = Record.User_Exp / Hub.Player_Exp_Max();
        AD_Load_Operation();

        // The achievement window leaves this mark in sight, so a claim there has to show here at once.
        Achievement_New_Icon_Init();
        AD_Free_Gold_Time_Check_Operation();
        // The back key does what the quit button does, but only while this screen is on top and no
        // tutorial runs.
        if (BackPressedOn(Object)) Button_Up_Event("APP_QUIT_Button");
    }

    /// <summary>
    /// One finished cooldown, gold or coin, is enough to show the mark and the effect and hide the
    /// clock. While both still run, GetFreeGoldShortTime chooses the countdown: gold's if true,
    /// coin's if false. The button itself stays visible either way.
    /// </summary>
    void AD_Free_Gold_Time_Check_Operation()
    {
        var cooldowns = AD_FREE_TIME_Script.i;
        bool ready = cooldowns.AD_Free_Gold_Time_Complete || cooldowns.AD_Free_Coin_Time_Complete;
        AD_Free_Gold_Button_OJ.Active = true;
        AD_Free_New_Icon_Img.Active = AD_Free_New_Effect_OJ.Active = ready;
        AD_Free_Gold_Remain_Text.Object.Active = !ready;
        if (ready) return;

        var left = cooldowns.GetFreeGoldShortTime() ? cooldowns.AD_Free_Gold_Remain_Date_View : cooldowns.AD_Free_Coin_Remain_Date_View;
        AD_Free_Gold_Remain_Text.Text = countdownText.For((left.Hour, left.Minute, left.Second));
    }

    /// <summary>
    /// A mode is open from the moment the furthest stage equals its threshold, since only a smaller
    /// index locks it.
    /// </summary>
    void Lock_Game_Mode_Init()
    {
        Lock_Defense_Mode_OJ.Active = Record.Max_Stage_Index < MAINMENU_Script.DefenseOpensAt;
        Lock_PVP_Mode_OJ.Active = Record.Max_Stage_Index < MAINMENU_Script.PvpOpensAt;
        // Reads the lock set on the line above, so the order matters: a locked PVP mode must not
        // be marked as new.
        UnLock_PVP_Mode_OJ.Active = !Lock_PVP_Mode_OJ.Active && !Record.Tutorial_Check[(int)TUTORIAL_KIND.PVP_PLAY];
    }
}
