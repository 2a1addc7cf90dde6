namespace Ashvane.Game;

// The lobby's windows, and what it redraws when each closes.
public sealed partial class MAINMENU_Script
{
    /// <summary>The open windows that take the whole screen, oldest first. Only the newest is shown, and the HUD when there is none.</summary>
    readonly List<SceneObject> fullWindows = [];

    public WEAPON_SHOP_Script? Weapon_Shop_Script { get; set; }

    public DEFENSE_STAGE_SELECT_Script? DefenseStageSelect_Script { get; private set; }

    public void Weapon_Shop_Button_Event(bool Experience_Check, bool IsMain_Slot, int Unlock_Select_Weapon_Index)
    {
        // An unlocked weapon's popup can come up over the shop; the shop that it leads to takes that one's place.
        if (Weapon_Shop_Script is { } open && fullWindows.Remove(open.Object)) open.Object.Destroy();
        else Weapon_Shop_Script?.Top_UI_Script.Exit();

        Weapon_Shop_Script = OpenFull<WEAPON_SHOP_Script>("WEAPON_SHOP_Panel");
        Weapon_Shop_Script.UI_Init(this, Player_Script, Experience_Check, IsMain_Slot, Unlock_Select_Weapon_Index, Weapon_Shop_Delegate);
    }

    public void Gear_Equip_Button_Event(GEAR_TYPE Gear_Type) =>
        OpenFull<GEAR_EQUIP_UI_Script>("GEAR_EQUIP_UI_Panel").UI_Init(this, Gear_Type, Gear_Equip_UI_Delegate);

    public void Stage_Button_Event()
    {
        OpenFull<STAGE_SELECT_Script>("STAGE_SELECT_Panel").UI_Init(this, Stage_Select_Delegate);
        ShowStageSelectTutorial();
    }

    public void Defense_Button_Event()
    {
        if (Record.Max_Stage_Index < DefenseOpensAt) return;

        DefenseStageSelect_Script = OpenFull<DEFENSE_STAGE_SELECT_Script>("DEFENSE_STAGE_SELECT_Panel");
        DefenseStageSelect_Script.UI_Init(this, Defense_Select_Delegate);
        if (!Tutorial_View_Check(TUTORIAL_KIND.DEFENSE_MODE)) DefenseStageSelect_Script.CheckUnlock();
    }

    public void PVP_Button_Event()
    {
        if (Record.Max_Stage_Index < PvpOpensAt) return;

        if (Record.User_Nickname.Length == 0)
        {
            Open<CREATE_NICKNAME_UI_Script>("CREATE_NICKNAME_UI_Panel").UI_Init(this, PVP_Delegate);
            return;
        }

        Open<PVP_MODE_UI>("PVP_MODE_UI_Panel").UI_Init(this, PVP_Delegate);
        Tutorial_View_Check(TUTORIAL_KIND.PVP_LOBBY);
        WEB_RANK_Script.i.PostPVPRanking();
    }

    public void LevelUp_Package_Button_Event() => Open<LEVEL_UP_PACKAGE_UI_Script>("LEVEL_UP_PACKAGE_Panel").UI_Init(RewardsClaimed);

    public void Achievement_Button_Event() => Open<ACHIEVEMENT_UI_Script>("ACHIEVEMENT_UI_Panel").UI_Init(RewardsClaimed);

    // Watching advertisements can complete a piece of gear.
    public void AD_Free_Gold_Button_Event() => Open<AD_FREE_GOLD_UI_Script>("AD_FREE_GOLD_UI_Panel").UI_Init(this, () => Gear_Unlock_Check());

    public void Option_Button_Event() => Hub.OPTION_Panel(this, null);

    /// <summary>The currency shop. Until gold has once been bought, the way to it leads through the first-purchase offer.</summary>
    public void Shop_Button_Event(SHOP_TAP Shop_Tap, bool bGameStart)
    {
        if (Shop_Tap == SHOP_TAP.GOLD_TAP && !Record.First_GoldBuyEvent_Check) Hub.FIRST_GOLDBUYEVENT_Panel(OpenShop, bGameStart);
        else OpenShop();

        void OpenShop() => Hub.Shop_Panel(Shop_Tap, Player_Script, Shop_Delegate);
    }

    public void Weapon_Package_Button_Event() => Hub.Weapon_Package_UI_Panel(Player_Script, PackageClosed);

    public void Special_Package_Button_Event() => Hub.Special_Package_UI_Panel(Player_Script, PackageClosed);

    public void Game_Package_Button_Event() => Hub.Game_Package_UI_Panel(Player_Script, PackageClosed);

    T OpenFull<T>(string template) where T : Component
    {
        TopmostScreen.Active = false;
        var window = Open<T>(template);
        fullWindows.Add(window.Object);
        return window;
    }

    SceneObject TopmostScreen => fullWindows is [.., var newest] ? newest : Hud.Object;

    void FullWindowClosed()
    {
        fullWindows.RemoveAt(fullWindows.Count - 1);
        TopmostScreen.Active = true;
        TopmostScreen.Find<Panel>()?.Redraw();
    }

    void Weapon_Shop_Delegate()
    {
        FullWindowClosed();
        LoadoutChanged();
        Hud.Achievement_New_Icon_Init();
        Weapon_Shop_Script = null;

        // Closed under a trial's start, the shop leaves the trial as it is.
        if (!IsLeaving) Hub.Play_Mode = PLAY_MODE.STAGE;
        AskForPass();
    }

    void Gear_Equip_UI_Delegate()
    {
        FullWindowClosed();
        Char_Camera_Script.Default_View_Init();
        Char_OJ_Script.Char_Gear_OJ_Init();
        Hud.UI_Button_Img_Init();
        Hud.Achievement_New_Icon_Init();
        AskForPass();
    }

    void Stage_Select_Delegate()
    {
        FullWindowClosed();
        LoadoutChanged();
        RewardsClaimed();
        Char_Camera_Script.Default_View_Init();
    }

    void Defense_Select_Delegate()
    {
        FullWindowClosed();
        Char_Camera_Script.Default_View_Init();
    }

    void PVP_Delegate()
    {
        Hud.Build_Up_Num_UI_Init();
        LoadoutChanged();
    }

    void Shop_Delegate()
    {
        Hud.First_Inapp_Weapon_Button_Init();
        Hud.Build_Up_Num_UI_Init();
        Weapon_Shop_Script?.Shop_Delegate();

        // A first purchase puts its gun in the main slot and in the hero's hands, and the lobby or the window
        // under the shop may be showing the old one. The weapon shop redraws its own entry above.
        if (Weapon_Shop_Script is not null) return;
        Hud.UI_Button_Img_Init();
        StrikePose();
        TopmostScreen.Find<Panel>()?.Redraw();
    }

    void PackageClosed()
    {
        Hud.UI_Button_Img_Init();
        Hud.Build_Up_Num_UI_Init();
        Hud.First_Inapp_Weapon_Button_Init();
        StrikePose();
        AskForPass();
    }

    void RewardsClaimed()
    {
        Hud.Build_Up_Num_UI_Init();
        Hud.Achievement_New_Icon_Init();
        Hud.LevelUp_Package_New_Icon_Init();
    }

    void LoadoutChanged()
    {
        Hud.UI_Button_Img_Init();
        Weapon_Shop_OJ_Script.Weapon_OJ_View_Off();
        StrikePose();
    }
}
