namespace Ashvane.Game;

/// <summary>The shop of the four mounted weapons.</summary>
public sealed class DEFENSE_WEAPON_SHOP_Script() : DefenseShop(ItemKind.DefenseWeapon)
{
    protected override GaugeScales Scales => GaugeScales.DefenseWeapons;
    protected override ref int InUse => ref Save.Use_Defense_Weapon_Index;
}

/// <summary>The shop of the three turrets.</summary>
public sealed class TURRET_WEAPON_SHOP_Script() : DefenseShop(ItemKind.Turret)
{
    protected override GaugeScales Scales => GaugeScales.Turrets;
    protected override ref int InUse => ref Save.Use_Turret_Index;
    protected override string EventPrefix => "Turret";
}

/// <summary>A shop of defense mode: one item is in use, what is bought is equipped at once, and an upgrade costs coins or gold.</summary>
public abstract class DefenseShop(ItemKind kind) : ItemShop(kind)
{
    public required SceneObject Gold_Upgrade_Button_OJ;
    public required Label Gold_Upgrade_Price_Text;

    /// <summary>The save record's id of the item in use.</summary>
    protected abstract ref int InUse { get; }

    public void UI_Init(MAINMENU_Script _MainMenu_Script, PLAYER_Script _Player_Script, Delegate_Void? Del_Void)
    {
        OpenOver(_MainMenu_Script, Del_Void);
        OpenOn(InUse);
    }

    public int Coin_Upgrade_Price() => Selected.Upgrade_Coin_Cost[ChosenTrack];

    public int Gold_Upgrade_Price() => Selected.Upgrade_Gold_Cost[ChosenTrack];

    // The next level may cost the other currency, in which this one's price is 0: only the button on show counts.
    public sealed override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "Gold_Upgrade_Button" && Gold_Upgrade_Button_OJ.Active) Upgrade(GOODS_KIND.GOLD, Gold_Upgrade_Price());
        else if (Button_OJ_Name != "Coin_Upgrade_Button" || Details.Coin_Upgrade_Button_OJ.Active) base.Button_Up_Event(Button_OJ_Name);
    }

    protected sealed override bool IsEquipped(WeaponItem item) => item.Index == InUse;

    protected sealed override void Weapon_Equip_Init()
    {
        InUse = Selected.Index;
        Save.Player_Data_Save();
        Celebrate(Sounds.Equip);
        Draw();
    }

    protected sealed override void Package_Buy_Weapon_Start() => Hub.Game_Package_UI_Panel(Player_Script, () =>
    {
        Draw();
        if (Selected.IsOwned) Weapon_Equip_Init();
    });

    protected sealed override void DrawOwnParts()
    {
        Gold_Upgrade_Button_OJ.Active = CanUpgrade && Coin_Upgrade_Price() == 0;
        Details.Coin_Upgrade_Button_OJ.Active = CanUpgrade && Coin_Upgrade_Price() != 0 && Gold_Upgrade_Price() == 0;
        Gold_Upgrade_Price_Text.Text = Showing.Whole(Gold_Upgrade_Price());
    }
}
