/*
 * Names the turret's index, stored progress and upgrades in its own terms, passing each call on to
 * the shared item code.
 */
namespace Ashvane.Game;

/// <summary>An auto-turret of defense mode: its stats and stored progress.</summary>
public sealed partial class TURRET_Script() : DefenseItem("Turret")
{
    /// <summary>
    /// Subtracting this turns an index into a position among the turret objects and fire clips:
    /// 3101 gives 1, the second. Turret indices must therefore be consecutive.
    /// </summary>
    public const int FirstIndex = 3100;

    public required int Turret_Index { get => Index; init => Index = value; }
    public int Turret_Unlock_State { get => UnlockState; set => UnlockState = value; }
    public int Turret_Unlock_Count { get => UnlockCount; set => UnlockCount = value; }
    public int[] Turret_Level => Levels;

    protected override bool IsOwnedAtFirst => Index == FirstIndex;

    public void Turret_Data_Load() => Load();

    public void Turret_Data_Save() => Save();

    public void Turret_Data_Reset() => Reset();

    public void Turret_Upgrade_Data_Init(int Upgrade_Type) => ApplyUpgrade(Upgrade_Type);

    public WEAPON_UPGRADE_CLASS Turret_Upgrade_Data(int Upgrade_Type, int Upgrade_Level) => UpgradeRow(Upgrade_Type, Upgrade_Level);
}
