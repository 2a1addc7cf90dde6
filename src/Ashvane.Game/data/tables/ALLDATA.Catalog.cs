/*
 * Fills the achievement, zombie and weapon tables from their files. Each Init method opens its
 * files through TableFile.Open and goes on only if it gets exactly the tables it asked for. A Read
 * method then turns one row into one object, taking the columns by position, so the numbers must
 * follow the column order of the file. Achievements go into a dictionary by id, the others into
 * lists.
 */
namespace Ashvane.Game;

// The achievements, zombies and weapons.
public static partial class ALLDATA
{
    public static void Achievement_Data_Init()
    {
        // Add throws on a repeated achievement id, where the indexer would silently replace the
        // earlier row.
        if (TableFile.Open(("achievement", "encry_achievement")) is [var achievements])
            achievements.ForEach(row => ACHIEVEMENT_DATA.Add(row[0], ReadAchievement(row)));
    }

    public static void ZombieData_Init()
    {
        if (TableFile.Open(("zombie", "Zombie")) is [var zombies]) zombies.AddTo(ZOMBIE_DATA, ReadZombie);
    }

    public static void WeaponData_Init()
    {
        var files = TableFile.Open(("weapon", "Weapon"), ("weapon_survival", "Weapon_Survival"), ("weapon_upgrade", "Weapon_Upgrade_Data"));
        // The three tables are taken together or not at all: if the pattern does not match, none
        // of the weapon lists is filled.
        if (files is not [var weapons, var mounted, var upgrades]) return;

        weapons.AddTo(WEAPON_DATA, ReadWeapon);
        mounted.AddTo(WEAPON_SURVIVAL_DATA, ReadMountedWeapon);
        upgrades.AddTo(WEAPON_UPGRADE_DATA, ReadUpgrade);
    }

    static ACHIEVEMENT_DATA_CLASS ReadAchievement(TableRow row) => new()
    {
        Achievement_Index = row[0],
        Achievement_Type = row[1],
        Achievement_Count_MAX = row[2],
        Achievement_Reward_Type = row[3],
        Achievement_Reward_Value = row[4],
    };

    /// <summary>
    /// Columns read with Fraction and columns read with the plain index are decoded differently, so
    /// a field moved to another column must keep the reader that suits it.
    /// </summary>
    static ZOMBIE_CLASS ReadZombie(TableRow row) => new()
    {
        Zombie_Index = row[0],
        Zombie_Type = row[1],
        Zombie_Sex = row[2],
        Zombie_Atk_Distance = row.Fraction(3),
        Zombie_HP = row[4],
        Zombie_Atk_Power = row[5],
        Zombie_Move_Speed = row.Fraction(6),
        Zombie_AniMove_Speed = row.Fraction(7),
        Zombie_Atk_Delay = row.Fraction(8),
        Ani_ATK_Trigger_Time = row.Fraction(9),
        Zombie_Ani_Speed = row.Fraction(10),
        Throw_Weapon_Speed = row.Fraction(11),
        Boss_Special_Damage_Value = row.Fraction(12),
        PVP_Get_Summonpoint = row[13],
    };

    /// <summary>
    /// Columns 0 to 6 and 15 mean the same as in ReadMountedWeapon. Those between differ: 7 and 8
    /// are the reload time and the magazine here, but aim values there.
    /// </summary>
    static WEAPON_CLASS ReadWeapon(TableRow row) => new()
    {
        Weapon_Index = row[0],
        Weapon_Name = row.Text(1),
        Weapon_Grade = row[2],
        Weapon_Type = row[3],
        Atk_Power = row[4],
        Critical_Percent = row[5],
        Shot_Ani_Speed = row.Fraction(6),
        Reload_Time_Max = row.Fraction(7),
        Magazine_Max = row[8],
        Aim_Normal_Size = row.Fraction(9),
        Aim_Plus_Value = row.Fraction(10),
        Aim_Minus_Value = row.Fraction(11),
        Buy_Gold_Price = row[12],
        Buy_Coin_Price = row[13],
        Buy_OnlyPackage = row[14],
        Fire_Speed_UI = row[15],
    };

    /// <summary>
    /// With no reload or magazine columns, the aim values start at 7 instead of 9 and the prices at
    /// 11 instead of 12. Columns 10 and 14, Is_Init_Weapon and Weapon_MaxLevel, have no counterpart
    /// in ReadWeapon.
    /// </summary>
    static WEAPON_SURVIVAL_CLASS ReadMountedWeapon(TableRow row) => new()
    {
        Weapon_Index = row[0],
        Weapon_Name = row.Text(1),
        Weapon_Grade = row[2],
        Weapon_Type = row[3],
        Atk_Power = row[4],
        Critical_Percent = row[5],
        Shot_Ani_Speed = row.Fraction(6),
        Aim_Normal_Size = row.Fraction(7),
        Aim_Plus_Value = row.Fraction(8),
        Aim_Minus_Value = row.Fraction(9),
        Is_Init_Weapon = row[10],
        Buy_Gold_Price = row[11],
        Buy_Coin_Price = row[12],
        Buy_OnlyPackage = row[13],
        Weapon_MaxLevel = row[14],
        Fire_Speed_UI = row[15],
    };

    // The file counts tracks and levels from 1.
    static WEAPON_UPGRADE_CLASS ReadUpgrade(TableRow row) => new()
    {
        Weapon_Index = row[0],
        Upgrade_type = row[1] - 1,
        Upgrade_Level = row[2] - 1,
        Upgrade_Gold_Cost = row[3],
        Upgrade_Coin_Cost = row[4],
        Atk_Power_AddValue = row[5],
        Critical_Percent_AddValue = row.Fraction(6),
        Shot_Ani_speed_AddValue = row.Fraction(7),
        Reload_Time_Max_MinusValue = row.Fraction(8),
        Magazine_Max_AddValue = row[9],
        Fire_Speed_UI_AddValue = row[10],
    };
}
