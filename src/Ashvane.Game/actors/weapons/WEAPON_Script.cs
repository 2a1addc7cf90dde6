/*
 * Combines a gun's table row with the add-ons of its current upgrade levels to give its reload
 * time and magazine size. The player's gun gets its levels through Load, the computer opponent's
 * through PVP_Weapon_Data_Load, and both paths set each level through SetLevel, which refreshes
 * the add-ons. The base class keeps the progress and the stats shared with defense items.
 */
namespace Ashvane.Game;

/// <summary>A gun, the rocket launcher or the grenade hand: its stats and stored progress.</summary>
public sealed partial class WEAPON_Script() : WeaponItem("Weapon", Tracks), IAimedWeapon
{
    public const int Tracks = 5, FirstMainIndex = 1000, FirstSubIndex = 1001;

    public WEAPON_TYPE Weapon_Type;
    public float Reload_Time_MAX, Reload_Time_Max_MinusValue;
    public int Magazine_MAX, Magazine_Max_AddValue;

    public required int Weapon_Index { get => Index; init => Index = value; }
    public int Weapon_Unlock_State { get => UnlockState; set => UnlockState = value; }
    public int Weapon_Unlock_Count { get => UnlockCount; set => UnlockCount = value; }
    /// <summary>
    /// This is the live array: after writing a level into it, call Weapon_Upgrade_Data_Init for
    /// that track, or the add-ons and prices stay those of the old level.
    /// </summary>
    public int[] Weapon_Level => Levels;

    public WEAPON_TYPE Kind => Weapon_Type;
    public float Aim_Normal_Size { get; private set; }
    public float Aim_Plus_Value { get; private set; }
    public float Aim_Minus_Value { get; private set; }

    protected override bool IsOwnedAtFirst => Index is FirstMainIndex or FirstSubIndex;

    public void Weapon_Data_Load() => Load();

    public void Weapon_Data_Save() => Save();

    public void Weapon_Data_Reset() => Reset();

    public void Weapon_Upgrade_Data_Init(int Upgrade_Type) => ApplyUpgrade(Upgrade_Type);

    public WEAPON_UPGRADE_CLASS Weapon_Upgrade_Data(int Upgrade_Type, int Upgrade_Level) => UpgradeRow(Upgrade_Type, Upgrade_Level);

    /// <summary>
    /// The upgrade shortens the reload: 2.5 s less 0.5 s gives 2 s.
    /// </summary>
    public float Weapon_Reload_Time() => Reload_Time_MAX - Reload_Time_Max_MinusValue;

    /// <summary>
    /// The size with the upgrade, such as 30 + 6 = 36; Magazine_MAX alone is the base.
    /// </summary>
    public int Weapon_Magazine_Max() => Magazine_MAX + Magazine_Max_AddValue;

    /// <summary>The computer opponent's load, which touches no stored key. Only the first one counts.</summary>
    public void PVP_Weapon_Data_Load(int[] weapon_level)
    {
        // Once the row has been copied, by this or by Load, the levels passed in are ignored.
        if (Is_WeaponDataInit) return;

        Is_WeaponDataInit = CopyTableRow();
        // The array needs an entry for all five tracks; a shorter one throws.
        for (int track = 0; track < Tracks; track++) SetLevel(track, weapon_level[track]);
    }

    protected override bool CopyTableRow()
    {
        if (ALLDATA.WEAPON_DATA.Find(row => row.Weapon_Index == Index) is not { } row)
        {
            World.Log.Error($"{Index} : 무기 데이터 로드 실패");
            // False keeps Is_WeaponDataInit unset, so a later load looks for the row again.
            return false;
        }

        (Weapon_Name, Weapon_Grade, Weapon_Type) = (row.Weapon_Name, row.Weapon_Grade, (WEAPON_TYPE)row.Weapon_Type);
        (Atk_Power, Critical_Percent, Shot_Ani_Speed, Fire_Speed_UI) =
            (row.Atk_Power, row.Critical_Percent, row.Shot_Ani_Speed, row.Fire_Speed_UI);
        (Reload_Time_MAX, Magazine_MAX) = (row.Reload_Time_Max, row.Magazine_Max);
        (Aim_Normal_Size, Aim_Plus_Value, Aim_Minus_Value) = (row.Aim_Normal_Size, row.Aim_Plus_Value, row.Aim_Minus_Value);
        (Buy_Gold_Price, Buy_Coin_Price, Buy_OnlyPackage) = (row.Buy_Gold_Price, row.Buy_Coin_Price, row.Buy_OnlyPackage);
        return true;
    }

    /// <summary>
    /// Runs whenever a track's level is applied. The row's figure replaces the previous one, so it
    /// must be the total for that level, not the gain over the level below. The base call handles
    /// power, critical and fire speed; reload time and magazine exist only for guns.
    /// </summary>
    protected override void TakeAddOns(int track, WEAPON_UPGRADE_CLASS row)
    {
        base.TakeAddOns(track, row);
        if (track == UpgradeTrack.ReloadTime) Reload_Time_Max_MinusValue = row.Reload_Time_Max_MinusValue;
        if (track == UpgradeTrack.Magazine) Magazine_Max_AddValue = row.Magazine_Max_AddValue;
    }
}
