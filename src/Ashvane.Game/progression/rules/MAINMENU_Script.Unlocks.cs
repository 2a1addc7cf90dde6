/*
 * Measures level, cleared areas, collection and build-up levels, and hands each to Link_Script as
 * a total that replaces the stored count, so a feed can run again without counting twice. Reaching
 * a goal changes only the count: the item stays locked until Weapon_Unlock_Check or
 * Gear_Unlock_Check finds it, unlocks it and opens its panel. Unlock_Check_Operation has to load
 * the items before it counts them.
 */
using static Ashvane.Game.GEAR_TYPE;

namespace Ashvane.Game;

// Feeds the unlock counters from what the player has and has done, and announces what they have unlocked.
public sealed partial class MAINMENU_Script
{
    const int WeaponByGearUnlocked = 1003, WeaponByGearOwned = 1005, AreasThatUnlock = 4;

    static readonly int[] WeaponsByLevel = [1002, 1009, 1013], WeaponsByArea = [1004, 1008, 1011], WeaponsByBuildUp = [1012, 1014];
    static readonly GearPiece[] GearByLevel = [new(HEAD, 2), new(BODY_HIGH, 0), new(BODY_HIGH, 4), new(BODY_LOW, 4)];
    static readonly GearPiece[] GearByBuildUp = [new(HEAD, 5), new(BODY_HIGH, 2), new(BODY_LOW, 0), new(BODY_LOW, 3)];
    static readonly GearPiece GearByWeaponsUnlocked = new(HEAD, 3);

    public void Player_Level_Unlock_Check()
    {
        int level = USER_SAVE_DATA_Script.i.User_Level;
        foreach (int weapon in WeaponsByLevel) SetUnlockProgress(weapon, level);
        foreach (var piece in GearByLevel) SetUnlockProgress(piece, level);
    }

    public void Unlock_Check_Operation()
    {
        foreach (var item in Enum.GetValues<ItemKind>().SelectMany(kind => Player_Script.ItemsOf(kind))) item.Load();

        // Takes the highest of areas 1 to 4 whose last stage is cleared, or 0 when none is.
        // Clearing areas 1 and 2 gives 2, and the weapons below are fed 3.
        int areasCleared = Enumerable.Range(1, AreasThatUnlock)
            .LastOrDefault(area => USER_SAVE_DATA_Script.i.IsCleared(area * ALLDATA.StagesPerArea));
        foreach (int weapon in WeaponsByArea) SetUnlockProgress(weapon, areasCleared + 1);
        // Pieces for sale count here as well as owned ones; the next line counts only those owned.
        SetUnlockProgress(WeaponByGearUnlocked, GearPiece.All.Count(piece => piece.Level != GearPiece.Locked));
        SetUnlockProgress(WeaponByGearOwned, GearPiece.All.Count(piece => piece.IsOwned));
        SetUnlockProgress(ALLDATA.SGRADE_WEAPON_INDEX, Player_Script.Guns.Count(gun => gun.IsOwned));
        SetUnlockProgress(GearByWeaponsUnlocked, Player_Script.Guns.Count(gun => !gun.IsLocked));
    }

    /// <summary>Unlike the other feeds, this one announces at once.</summary>
    public void Build_Up_Level_MAX_Check()
    {
        int levels = USER_SAVE_DATA_Script.i.Build_Up_Level.Sum();
        foreach (int weapon in WeaponsByBuildUp)
        {
            // True only for a weapon still locked whose goal is now met. The check that follows is
            // not told which weapon that was; it takes the next one that UnlockNext offers.
            if (SetUnlockProgress(weapon, levels)) Weapon_Unlock_Check();
        }

        foreach (var piece in GearByBuildUp)
        {
            if (SetUnlockProgress(piece, levels)) Gear_Unlock_Check();
        }
    }

    /// <summary>Unlocks and announces one weapon whose condition is met; false when there is none.</summary>
    public bool Weapon_Unlock_Check()
    {
        if (Player_Script.UnlockNext(ItemKind.Weapon) is not { } position) return false;

        WEAPON_UNLOCK_Panel((int)ItemKind.Weapon, position);
        return true;
    }

    /// <summary>The same for a piece of gear.</summary>
    public bool Gear_Unlock_Check()
    {
        foreach (var piece in GearPiece.All)
        {
            // Takes the first locked piece at its goal, which may have been waiting since an
            // earlier feed, and stops there, so several waiting pieces need several calls.
            if (piece.Level != GearPiece.Locked || piece.UnlockCount < piece.UnlockGoal) continue;

            (piece.Level, piece.UnlockCount) = (GearPiece.ForSale, piece.UnlockGoal);
            USER_SAVE_DATA_Script.i.Player_Data_Save();
            GEAR_UNLOCK_Panel(piece.Slot, piece.Index);
            return true;
        }

        return false;
    }

    /// <summary>Turns one item's model on its stand, and clears the stands of the other two kinds.</summary>
    public void ShowModel(ItemKind kind, int position)
    {
        // A position of -1, passed by a shop with nothing marked, clears all three stands.
        Weapon_Shop_OJ_Script.Weapon_OJ_View(kind == ItemKind.Weapon ? position : -1);
        Defense_Weapon_Shop_OJ_Script.Weapon_OJ_View(kind == ItemKind.DefenseWeapon ? position : -1);
        Turret_Weapon_Shop_OJ_Script.Weapon_OJ_View(kind == ItemKind.Turret ? position : -1);
    }

    static bool SetUnlockProgress(GearPiece piece, int progress) => Link_Script.i.Gear_Unlock_Count_Check(piece.Slot, piece.Index, progress, false);

    bool SetUnlockProgress(int weapon, int progress) => Link_Script.i.Weapon_Unlock_Count_Check(Player_Script, weapon, progress, false);
}
