using static Ashvane.Game.Showing;

namespace Ashvane.Game;

// What a shop shows. Its arrays go by stat, except for the grade badges.
public abstract partial class ItemShop
{
    protected const int ChoosableStats = 3;

    static readonly Color PlainValue = Color.Hex(0xC2C3C4), ChosenValue = Color.Hex(0xE5BE6A);

    public required SceneObject Scroll_Content_OJ;
    public required Label Weapon_Name_Text, Weapon_Type_Text, Weapon_Info_Text, Weapon_Unlock_Info_Text;
    public required SceneObject[] Weapon_Level_OJ;
    public required SceneObject Weapon_Unlock_UI_OJ, Weapon_Unlock_InComplete_OJ, Weapon_Unlock_Complete_OJ;

    public required Label[] Weapon_Value_Text, Weapon_Upgrade_Level_Text, Upgrade_Value_Text;
    public required Picture[] Gauge_Common_Img, Gauge_Upgrade_Img;
    public required SceneObject[] Upgrade_light_Img_OJ, Upgrade_Value_OJ, Upgrade_Value_Button_Highlight_OJ;
    public required SceneObject Upgrade_Value_Button_OJ;

    public required SceneObject Gold_Unlock_Button_OJ, Coin_Unlock_Button_OJ, Coin_Upgrade_Button_OJ, Package_Buy_Button_OJ, Equip_Button_OJ;
    public required Label Gold_Unlock_Price_Text, Coin_Unlock_Price_Text, Coin_Upgrade_Price_Text;

    readonly List<WEAPON_SHOP_LIST_Script> rows = [];

    protected abstract GaugeScales Scales { get; }

    /// <summary>Loads every item afresh and draws the list and the details.</summary>
    protected void Draw()
    {
        foreach (var (position, row) in rows.Index()) DrawRow(row, position);
        DrawDetails(Selected);
        for (int track = 0; track < ChoosableStats; track++) DrawStat(Selected, track);
        foreach (var (track, label) in Weapon_Upgrade_Level_Text.Index()) label.Text = $"LV.{Selected.Levels[track] + 1:D2}";
        DrawButtons(Selected);
        DrawOwnParts();
    }

    /// <summary>The upgrade buttons, and whatever else only one kind of shop has.</summary>
    protected abstract void DrawOwnParts();

    static string TypeOf(WeaponItem item) => Text((item as IAimedWeapon)?.Kind switch
    {
        null => Texts.Progression.Turret,
        WEAPON_TYPE.RIFLE => Texts.Progression.Rifle,
        WEAPON_TYPE.SHOTGUN => Texts.Progression.Shotgun,
        WEAPON_TYPE.SMG => Texts.Progression.SubMachineGun,
        WEAPON_TYPE.HMG => Texts.Progression.HeavyMachineGun,
        WEAPON_TYPE.SNIPER => Texts.Progression.SniperRifle,
        _ => Texts.Progression.SpecialWeapon,
    });

    void MakeRows()
    {
        for (int position = 0; position < Stock.Count; position++)
        {
            var made = World.Scene.Spawn(TemplateFolders.MainMenu + "WEAPON_SHOP_LIST_ITEM", Scroll_Content_OJ);
            made.Name = RowPrefix + position;
            made.Get<Button_Script>().ReportTo(Object, made.Name);
            rows.Add(made.Get<WEAPON_SHOP_LIST_Script>());
        }
    }

    void DrawRow(WEAPON_SHOP_LIST_Script row, int position)
    {
        var item = Stock[position];
        item.Load();
        Item(item, row.Name_Text, row.Weapon_Level_OJ, row.Weapon_Img, row.Weapon_Level_Img, MainMenu_Script);
        row.Type_Text.Text = TypeOf(item);
        row.Select_Img_OJ.Active = position == Select_List_Index;
        row.Equip_Img_OJ.Active = IsEquipped(item);
        row.Lock_Img_OJ.Active = item.IsLocked;
    }

    void DrawDetails(WeaponItem item)
    {
        Item(item, Weapon_Name_Text, Weapon_Level_OJ);
        Weapon_Type_Text.Text = TypeOf(item);
        Weapon_Info_Text.Text = Text(Texts.Progression.Description(kind, Select_List_Index));

        int condition = Texts.Progression.UnlockCondition(kind, Select_List_Index);
        Weapon_Unlock_Info_Text.Text = item.IsPackageOnly ? Text(condition) : WithProgress(condition, item.UnlockCount, item.UnlockGoal);
        Weapon_Unlock_UI_OJ.Active = !item.IsOwned;
        Weapon_Unlock_InComplete_OJ.Active = item.IsLocked;
        Weapon_Unlock_Complete_OJ.Active = !item.IsLocked && !item.IsOwned;
    }

    void DrawStat(WeaponItem item, int track)
    {
        int level = item.Levels[track];
        var (now, next) = (item.UpgradeRow(track, level), item.UpgradeRow(track, Math.Min(level + 1, item.TopLevel)));
        var (value, gain, scale) = track switch
        {
            UpgradeTrack.Power => (item.Weapon_Atk_Power(), next.Atk_Power_AddValue - now.Atk_Power_AddValue, Scales.Power_MaxPoint),
            UpgradeTrack.Critical =>
                (item.Weapon_Critical_Percent(), next.Critical_Percent_AddValue - now.Critical_Percent_AddValue, Scales.Critical_MaxPoint),
            _ => (item.Weapon_Shot_Ani_Speed(), next.Fire_Speed_UI_AddValue - now.Fire_Speed_UI_AddValue, Scales.Speed_MaxPoint),
        };
        Func<float, string> written = track == UpgradeTrack.Critical ? Tenths : Whole;
        bool chosen = track == ChosenTrack && !item.IsLocked, canRise = chosen && level < item.TopLevel;

        (Weapon_Value_Text[track].Text, Weapon_Value_Text[track].Color) = (written(value), chosen ? ChosenValue : PlainValue);
        Gauge_Common_Img[track].Fill = value / scale;
        (Gauge_Upgrade_Img[track].Object.Active, Gauge_Upgrade_Img[track].Fill) = (chosen, (value + gain) / scale);
        Upgrade_Value_Button_Highlight_OJ[track].Active = chosen;
        Upgrade_Value_OJ[track].Active = Upgrade_light_Img_OJ[track].Active = canRise;
        Upgrade_Value_Text[track].Text = canRise ? "+" + written(gain) : "";
    }

    void DrawButtons(WeaponItem item)
    {
        bool forSale = !item.IsOwned && !item.IsPackageOnly;
        (Gold_Unlock_Button_OJ.Active, Gold_Unlock_Price_Text.Text) = (forSale && item.IsLocked, Whole(item.Buy_Gold_Price));
        (Coin_Unlock_Button_OJ.Active, Coin_Unlock_Price_Text.Text) = (forSale && !item.IsLocked, Whole(item.Buy_Coin_Price));
        Package_Buy_Button_OJ.Active = !item.IsOwned && item.IsPackageOnly;
        Equip_Button_OJ.Active = Upgrade_Value_Button_OJ.Active = item.IsOwned;
        Coin_Upgrade_Price_Text.Text = Price(item.Upgrade_Coin_Cost[ChosenTrack]);
    }
}
