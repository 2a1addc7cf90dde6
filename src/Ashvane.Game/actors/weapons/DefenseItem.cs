/*
 * Supplies the stats shared by mounted weapons and turrets by copying their row of the survival
 * table, when the base class's Load asks for it. The subclasses add the battle behaviour and
 * decide what a new player owns.
 */
namespace Ashvane.Game;

/// <summary>An item of defense mode, a mounted weapon or a turret: both come from one table and have three upgrade tracks.</summary>
public abstract class DefenseItem(string keyPrefix) : WeaponItem(keyPrefix, Tracks)
{
    /// <summary>
    /// Sizes the level and cost arrays, so valid tracks are 0 to 2.
    /// </summary>
    public const int Tracks = 3;

    public int Is_Init_Weapon, Weapon_MaxLevel;

    public float Aim_Normal_Size { get; private set; }
    public float Aim_Plus_Value { get; private set; }
    public float Aim_Minus_Value { get; private set; }

    /// <summary>
    /// A tenth of the base power, without the upgrade add-on: 50 gives 5.
    /// </summary>
    public float Weapon_Atk_Power_Upgrade() => Atk_Power / 10;

    public float WeaponCritical_Percent_Upgrade() => Critical_Percent / 10;

    protected sealed override bool CopyTableRow()
    {
        if (ALLDATA.WEAPON_SURVIVAL_DATA.Find(row => row.Weapon_Index == Index) is not { } row)
        {
            World.Log.Error($"{Index} : 디팬스 무기 데이터 로드 실패");
            // The stats stay as they were, and the next Load tries the row again.
            return false;
        }

        (Weapon_Name, Weapon_Grade, Is_Init_Weapon, Weapon_MaxLevel) =
            (row.Weapon_Name, row.Weapon_Grade, row.Is_Init_Weapon, row.Weapon_MaxLevel);
        (Atk_Power, Critical_Percent, Shot_Ani_Speed, Fire_Speed_UI) =
            (row.Atk_Power, row.Critical_Percent, row.Shot_Ani_Speed, row.Fire_Speed_UI);
        (Aim_Normal_Size, Aim_Plus_Value, Aim_Minus_Value) = (row.Aim_Normal_Size, row.Aim_Plus_Value, row.Aim_Minus_Value);
        (Buy_Gold_Price, Buy_Coin_Price, Buy_OnlyPackage) = (row.Buy_Gold_Price, row.Buy_Coin_Price, row.Buy_OnlyPackage);
        return true;
    }
}
