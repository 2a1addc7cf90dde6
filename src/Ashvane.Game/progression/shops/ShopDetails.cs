/*
 * Fills the details of one item that the caller has already loaded. Show writes the texts, then
 * draws power, critical and shot speed as value, gauge and possible gain, then the levels and the
 * buttons. The reload and magazine values, the grade colour and whether the coin upgrade button is
 * visible are left to the shop, which sets them after Show returns.
 */
using static Ashvane.Game.Showing;

namespace Ashvane.Game;

/// <summary>What all three shops show of their selected item. Its arrays go by stat, except for the grade badges.</summary>
public sealed class ShopDetails
{
    public const int ChoosableStats = 3;

    static readonly Color PlainValue = Color.Hex(0xC2C3C4), ChosenValue = Color.Hex(0xE5BE6A);

    public required Label Weapon_Name_Text, Weapon_Type_Text, Weapon_Info_Text, Weapon_Unlock_Info_Text;
    public required SceneObject[] Weapon_Level_OJ;
    public required Picture Weapon_Level_Img;
    public required SceneObject Weapon_Unlock_UI_OJ, Weapon_Unlock_InComplete_OJ, Weapon_Unlock_Complete_OJ;

    /// <summary>
    /// The gun shop also writes the reload and magazine entries of the value texts and common
    /// gauges, so its arrays must reach beyond the three choosable stats.
    /// </summary>
    public required Label[] Weapon_Value_Text, Weapon_Upgrade_Level_Text, Upgrade_Value_Text;
    public required Picture[] Gauge_Common_Img, Gauge_Upgrade_Img;
    public required SceneObject[] Upgrade_light_Img_OJ, Upgrade_Value_OJ, Upgrade_Value_Button_Highlight_OJ;
    public required SceneObject Upgrade_Value_Button_OJ;

    public required SceneObject Gold_Unlock_Button_OJ, Coin_Unlock_Button_OJ, Coin_Upgrade_Button_OJ, Package_Buy_Button_OJ, Equip_Button_OJ;
    public required Label Gold_Unlock_Price_Text, Coin_Unlock_Price_Text, Coin_Upgrade_Price_Text;

    public void Show(WeaponItem item, ItemKind kind, int position, int chosenTrack, GaugeScales scales)
    {
        DrawDetails(item, kind, position);
        // A locked item has no chosen stat, so its values stay plain and show no gain.
        for (int track = 0; track < ChoosableStats; track++) DrawStat(item, track, chosen: track == chosenTrack && !item.IsLocked, scales);
        // Levels are stored from 0 and shown from 1, so 0 reads LV.01. The number of labels
        // decides how many levels are shown.
        foreach (var (track, label) in Weapon_Upgrade_Level_Text.Index()) label.Text = $"LV.{item.Levels[track] + 1:D2}";
        DrawButtons(item, chosenTrack);
    }

    void DrawDetails(WeaponItem item, ItemKind kind, int position)
    {
        Item(item, Weapon_Name_Text, Weapon_Level_OJ);
        Weapon_Type_Text.Text = TypeOf(item);
        Weapon_Info_Text.Text = Text(Texts.Progression.Description(kind, position));

        int condition = Texts.Progression.UnlockCondition(kind, position);
        Weapon_Unlock_Info_Text.Text = item.IsPackageOnly ? Text(condition) : WithProgress(condition, item.UnlockCount, item.UnlockGoal);
        Weapon_Unlock_UI_OJ.Active = !item.IsOwned;
        Weapon_Unlock_InComplete_OJ.Active = item.IsLocked;
        Weapon_Unlock_Complete_OJ.Active = !item.IsLocked && !item.IsOwned;
    }

    void DrawStat(WeaponItem item, int track, bool chosen, GaugeScales scales)
    {
        int level = item.Levels[track];
        // At the top level both rows are the same, so the gain is 0 and no row beyond that level
        // is read.
        var (now, next) = (item.UpgradeRow(track, level), item.UpgradeRow(track, Math.Min(level + 1, item.TopLevel)));
        var (value, gain, scale) = track switch
        {
            UpgradeTrack.Power => (item.Weapon_Atk_Power(), next.Atk_Power_AddValue - now.Atk_Power_AddValue, scales.Power_MaxPoint),
            UpgradeTrack.Critical =>
                (item.Weapon_Critical_Percent(), next.Critical_Percent_AddValue - now.Critical_Percent_AddValue, scales.Critical_MaxPoint),
            _ => (item.Weapon_Shot_Ani_Speed(), next.Fire_Speed_UI_AddValue - now.Fire_Speed_UI_AddValue, scales.Speed_MaxPoint),
        };
        Func<float, string> written = track == UpgradeTrack.Critical ? Tenths : Whole;
        // Owning the item is not required: one for sale already previews the gain of its next
        // level.
        bool canRise = chosen && level < item.TopLevel;

        (Weapon_Value_Text[track].Text, Weapon_Value_Text[track].Color) = (written(value), chosen ? ChosenValue : PlainValue);
        // With the guns' power scale of 136, a value of 68 fills half, and a gain of 13.6 brings
        // the upgrade gauge to 0.6.
        Gauge_Common_Img[track].Fill = value / scale;
        (Gauge_Upgrade_Img[track].Object.Active, Gauge_Upgrade_Img[track].Fill) = (chosen, (value + gain) / scale);
        Upgrade_Value_Button_Highlight_OJ[track].Active = chosen;
        Upgrade_Value_OJ[track].Active = Upgrade_light_Img_OJ[track].Active = canRise;
        Upgrade_Value_Text[track].Text = canRise ? "+" + written(gain) : "";
    }

    void DrawButtons(WeaponItem item, int chosenTrack)
    {
        // Locked items can be bought for gold and unlocked ones for coins, so at most one of the
        // two buttons shows; package-only items get neither.
        bool forSale = !item.IsOwned && !item.IsPackageOnly;
        (Gold_Unlock_Button_OJ.Active, Gold_Unlock_Price_Text.Text) = (forSale && item.IsLocked, Whole(item.Buy_Gold_Price));
        (Coin_Unlock_Button_OJ.Active, Coin_Unlock_Price_Text.Text) = (forSale && !item.IsLocked, Whole(item.Buy_Coin_Price));
        Package_Buy_Button_OJ.Active = !item.IsOwned && item.IsPackageOnly;
        Equip_Button_OJ.Active = Upgrade_Value_Button_OJ.Active = item.IsOwned;
        Coin_Upgrade_Price_Text.Text = Price(item.Upgrade_Coin_Cost[chosenTrack]);
    }
}
