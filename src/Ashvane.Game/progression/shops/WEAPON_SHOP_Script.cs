namespace Ashvane.Game;

/// <summary>The shop of the nineteen guns. It also starts a trial battle with one that is not owned.</summary>
public sealed class WEAPON_SHOP_Script() : ItemShop(ItemKind.Weapon)
{
    public required SceneObject Experience_Button_OJ;

    /// <summary>Whether <see cref="Experience_Buy_Weapon_Start"/> pays in gold.</summary>
    public bool Experience_Gold_Buy_Check;

    protected override GaugeScales Scales => GaugeScales.Weapons;

    /// <param name="_Experience_Check">Back from a trial battle: opens on its weapon.</param>
    /// <param name="Unlock_Select_Weapon_Index">The place in the list to open on, or 0 for the slot's weapon.</param>
    public void UI_Init(
        MAINMENU_Script _MainMenu_Script, PLAYER_Script _Player_Script, bool _Experience_Check, bool IsMain_Slot, int Unlock_Select_Weapon_Index,
        Delegate_Void? Del_Void)
    {
        OpenOver(_MainMenu_Script, Del_Void);
        bool forSlot = !_Experience_Check && Unlock_Select_Weapon_Index == 0;
        int opening = _Experience_Check ? Hub.Experience_Weapon_Index
            : Unlock_Select_Weapon_Index != 0 ? _Player_Script.Guns[Unlock_Select_Weapon_Index].Index
            : IsMain_Slot ? Save.Use_Weapon_Index : Save.Use_Sub_Weapon_Index;
        OpenOn(forSlot && IsTutorialDue ? GunForTutorial(_Player_Script, opening) : opening);
        if (PaysForPower(Selected)) MainMenu_Script.Tutorial_View_Check(TUTORIAL_KIND.NEW_STAGE2_WEAPONSHOP, Object);
    }

    static bool IsTutorialDue => !Save.Tutorial_Check[(int)TUTORIAL_KIND.NEW_STAGE2_WEAPONSHOP];

    // The tutorial presses UPGRADE for the player. A gift gun in the slot may cost more than a newcomer has, so it shows
    // on the first gun whose next step he can pay, and waits for a later visit when there is none.
    static int GunForTutorial(PLAYER_Script rig, int slotGun) =>
        rig.Guns.FirstOrDefault(gun => gun.Index == slotGun && PaysForPower(gun))?.Index
        ?? rig.Guns.FirstOrDefault(PaysForPower)?.Index
        ?? slotGun;

    static bool PaysForPower(WeaponItem gun)
    {
        gun.Load();
        return gun.IsOwned && gun.Levels[UpgradeTrack.Power] < gun.TopLevel && gun.Upgrade_Coin_Cost[UpgradeTrack.Power] <= Save.User_Coin;
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name != "Experience_Button")
        {
            base.Button_Up_Event(Button_OJ_Name);
            return;
        }

        Hub.Experience_Weapon_Index = Selected.Index;
        MainMenu_Script.Experience_Mode_Button_Event();
    }

    /// <summary>A store panel has closed; it may have granted a weapon.</summary>
    public void Shop_Delegate() => Draw();

    public override void Delegate_Goods_Kind(GOODS_KIND Goods_Kind)
    {
        if (Goods_Kind == GOODS_KIND.EXIT) return;

        if (Goods_Kind == GOODS_KIND.COIN) Hub.Shop_Panel(SHOP_TAP.COIN_TAP, Player_Script, Shop_Delegate);
        else if (Save.First_GoldBuyEvent_Check) OpenGoldShop();
        else Hub.FIRST_GOLDBUYEVENT_Panel(OpenGoldShop, false);
    }

    public void Experience_Buy_Weapon_Start()
    {
        if (Experience_Gold_Buy_Check) Gold_Buy_Weapon_Start();
        else Coin_Buy_Weapon_Start();
        if (Selected.IsOwned)
            APPSVC_SDK_Script.i.Appsvc_LogEvent($"HM_Experience_Buy_Weapon_{Selected.Index}", "Experience_Buy_OK", "Experience_Buy_OK");
    }

    protected override bool IsEquipped(WeaponItem item) => item.Index == Save.Use_Weapon_Index || item.Index == Save.Use_Sub_Weapon_Index;

    protected override void Weapon_Equip_Init() =>
        Hub.Open<WEAPON_CHANGE_UI_Script>(TemplateFolders.MainMenu, "WEAPON_CHANGE_UI_Panel")
            .UI_Init(MainMenu_Script, Player_Script, Select_List_Index, Draw);

    protected override void Package_Buy_Weapon_Start()
    {
        if (Selected.Index == ALLDATA.FIRST_GOLDBUY_WEAPON_INDEX) OpenGoldShop();
        else Hub.Game_Package_UI_Panel(Player_Script, Shop_Delegate);
    }

    protected override void OnBought() => ACHIEVEMENT_Script.i.CountWeaponObtained();

    // Reload time and magazine are not bought: they follow the lowest of the three stats that are.
    protected override void OnUpgraded() =>
        Selected.Levels.AsSpan(ShopDetails.ChoosableStats).Fill(Selected.Levels.Take(ShopDetails.ChoosableStats).Min());

    protected override void DrawOwnParts()
    {
        var gun = (WEAPON_Script)Selected;
        Details.Weapon_Value_Text[UpgradeTrack.ReloadTime].Text = Showing.Tenths(gun.Weapon_Reload_Time());
        Details.Gauge_Common_Img[UpgradeTrack.ReloadTime].Fill = GaugeScales.Reload_MaxPoint / gun.Weapon_Reload_Time();
        Details.Weapon_Value_Text[UpgradeTrack.Magazine].Text = Showing.Whole(gun.Weapon_Magazine_Max());
        Details.Gauge_Common_Img[UpgradeTrack.Magazine].Fill = gun.Weapon_Magazine_Max() / GaugeScales.Magazine_MaxPoint;
        Details.Coin_Upgrade_Button_OJ.Active = CanUpgrade;
        Experience_Button_OJ.Active = !gun.IsOwned;
    }

    void OpenGoldShop() => Hub.Shop_Panel(SHOP_TAP.GOLD_TAP, Player_Script, () =>
    {
        MainMenu_Script.MainMenu_UI_Script.First_Inapp_Weapon_Button_Init();
        Shop_Delegate();
    });
}
