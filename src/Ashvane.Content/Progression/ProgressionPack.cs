/*
 * Registers the builders of the windows for stages, weapons, turrets, gear and achievements, along
 * with two list items, under names in the main menu folder. AddTo passes the methods themselves,
 * not built objects, so nothing is constructed in this method.
 */
using static Ashvane.Game.TemplateFolders;

namespace Ashvane.Content;

/// <summary>The windows between battles: where to fight, and what to fight with.</summary>
sealed class ProgressionPack : IContentPack
{
    public void AddTo(AssetLibrary library)
    {
        library.AddTemplate(MainMenu + "STAGE_SELECT_Panel", StageSelectPanel.Build);
        library.AddTemplate(MainMenu + "DEFENSE_STAGE_SELECT_Panel", DefenseSelectPanel.Build);
        library.AddTemplate(MainMenu + "WEAPON_WARNING_UI_Panel", WeaponWarningPanel.Build);
        // The three shops are variants of one panel class, each with its own builder and name.
        library.AddTemplate(MainMenu + "WEAPON_SHOP_Panel", ItemShopPanel.Weapons);
        library.AddTemplate(MainMenu + "DEFENSE_WEAPON_SHOP_Panel", ItemShopPanel.DefenseWeapons);
        library.AddTemplate(MainMenu + "TURRET_WEAPON_SHOP_Panel", ItemShopPanel.Turrets);
        // A list item is a template in its own right, so that its cards can be made apart from the
        // window.
        library.AddTemplate(MainMenu + "WEAPON_SHOP_LIST_ITEM", ItemShopPanel.ListItem);
        library.AddTemplate(MainMenu + "WEAPON_CHANGE_UI_Panel", WeaponSlotPanel.Build);
        library.AddTemplate(MainMenu + "WEAPON_UNLOCK_UI_Panel", UnlockPopups.Weapon);
        library.AddTemplate(MainMenu + "GEAR_UNLOCK_UI_Panel", UnlockPopups.Gear);
        library.AddTemplate(MainMenu + "GEAR_EQUIP_UI_Panel", GearPanel.Build);
        library.AddTemplate(MainMenu + "ACHIEVEMENT_UI_Panel", AchievementPanel.Build);
        library.AddTemplate(MainMenu + "ACHIEVEMENT_LIST_ITEM", AchievementPanel.ListItem);
    }
}
