namespace Ashvane.Game;

/// <summary>An item's stats, in the order of its levels. The player chooses among the first three.</summary>
public enum UPGRADE_VALUE_TYPE { POWER, CRITICAL, SHOT_SPEED, RELOAD, MAGAZINE_MAX }

/// <summary>The body of the three shops: a list of items, of which the selected one is bought, upgraded and equipped.</summary>
public abstract partial class ItemShop(ItemKind kind) : LobbyWindow
{
    const string RowPrefix = "Weapon_List_Item_";

    readonly ListGlide glide = new();

    /// <summary>Whether the selected row wears its frame and has its model on the stand.</summary>
    bool isMarked;

    public int Select_List_Index { get; private set; }

    public UPGRADE_VALUE_TYPE Upgrade_Value_Type { get; private set; }

    public WeaponItem Selected => Stock[Select_List_Index];

    /// <summary>How the analytics events of a purchase begin.</summary>
    protected virtual string EventPrefix => "HM_Weapon";

    protected int ChosenTrack => (int)Upgrade_Value_Type;

    protected bool CanUpgrade => Selected.IsOwned && Selected.Levels[ChosenTrack] < Selected.TopLevel;

    IReadOnlyList<WeaponItem> Stock => Player_Script.ItemsOf(kind);

    public override void Button_Down_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name.NumberAfter(RowPrefix) is not null) glide.Stop();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Gold_Unlock_Button": Gold_Buy_Weapon_Start(); break;
            case "Coin_Unlock_Button": Coin_Buy_Weapon_Start(); break;
            case "Package_Buy_Button": Package_Buy_Weapon_Start(); break;
            case "Coin_Upgrade_Button": Coin_Upgrade_Weapon_Start(); break;
            case "Equip_Button" when Selected.IsOwned: Weapon_Equip_Init(); break;
            case "Power_Upgrade_Value_Button" or "Power": Upgrade_Value_Button_Event(UPGRADE_VALUE_TYPE.POWER); break;
            case "Critical_Upgrade_Value_Button" or "Critical": Upgrade_Value_Button_Event(UPGRADE_VALUE_TYPE.CRITICAL); break;
            case "Speed_Upgrade_Value_Button" or "Speed": Upgrade_Value_Button_Event(UPGRADE_VALUE_TYPE.SHOT_SPEED); break;
            case var row when row.NumberAfter(RowPrefix) is { } position: Select(position); break;
            default: base.Button_Up_Event(Button_OJ_Name); break;
        }
    }

    public override void Redraw() => Draw();

    public void Gold_Buy_Weapon_Start() => BuySelected(GOODS_KIND.GOLD, Selected.Buy_Gold_Price, "Gold_Buy");

    public void Coin_Buy_Weapon_Start() => BuySelected(GOODS_KIND.COIN, Selected.Buy_Coin_Price, "Coin_Buy");

    /// <summary>Also the tutorial's upgrade.</summary>
    public void Coin_Upgrade_Weapon_Start() => Upgrade(GOODS_KIND.COIN, Selected.Upgrade_Coin_Cost[ChosenTrack]);

    protected abstract bool IsEquipped(WeaponItem item);

    protected abstract void Weapon_Equip_Init();

    protected abstract void Package_Buy_Weapon_Start();

    /// <summary>Runs inside the save of a purchase.</summary>
    protected virtual void OnBought() { }

    /// <summary>Runs inside the save of an upgrade, once the chosen level has risen.</summary>
    protected virtual void OnUpgraded() { }

    protected void OpenOn(int itemId)
    {
        MakeRows();
        int position = Stock.ToList().FindIndex(item => item.Index == itemId);
        if (position >= 0) Select(position);
        else
        {
            // An id that the list lacks leaves the first row's details up, but marks nothing until the player picks.
            (Select_List_Index, Upgrade_Value_Type, isMarked) = (0, UPGRADE_VALUE_TYPE.POWER, false);
            MainMenu_Script.ShowModel(kind, -1);
            Draw();
        }

        glide.Start(Scroll_Content_OJ, rows[Select_List_Index].Object);
    }

    protected override void Operate() => glide.Step(FrameTime);

    protected void Upgrade(GOODS_KIND currency, int price)
    {
        if (!CanUpgrade) return;

        Buy(currency, price, Sounds.Upgrade, () =>
        {
            Selected.Levels[ChosenTrack]++;
            OnUpgraded();
            Selected.Save();
            Draw();
        });
    }

    void Select(int position)
    {
        (Select_List_Index, Upgrade_Value_Type, isMarked) = (position, UPGRADE_VALUE_TYPE.POWER, true);
        MainMenu_Script.ShowModel(kind, position);
        Draw();
    }

    void Upgrade_Value_Button_Event(UPGRADE_VALUE_TYPE _Upgrade_Value_Type)
    {
        if (Selected.IsLocked) return;

        Upgrade_Value_Type = _Upgrade_Value_Type;
        Draw();
    }

    void BuySelected(GOODS_KIND currency, int price, string purchase)
    {
        if (Selected.IsOwned || Selected.IsPackageOnly || !Buy(currency, price, Sounds.Purchase, Deliver)) return;

        Draw();
        Weapon_Equip_Init();
        APPSVC_SDK_Script.i.Appsvc_LogEvent($"{EventPrefix}_{purchase}_{Selected.Index}", $"{purchase}_OK", $"{purchase}_OK");

        void Deliver()
        {
            Selected.UnlockState = (int)WEAPON_LOCK_STATE.BUY_OK;
            Selected.Save();
            OnBought();
        }
    }
}
