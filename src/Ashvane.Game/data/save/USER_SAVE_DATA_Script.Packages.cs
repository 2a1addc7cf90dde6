/*
 * Mirrors the bought packages and the claimed ladder rungs between fields and the save record.
 * PackageKeys is the one list of keys that both the load and the save walk, so a field named there
 * is covered in both directions. The seasonal package stands apart: it has no field and is read
 * from and written to the record directly.
 */
namespace Ashvane.Game;

// The level-up package group: what has been bought, and which rungs of the level ladder have been claimed.
public sealed partial class USER_SAVE_DATA_Script
{
    const string PackageFlag = "LevelUp_Package_Check", SeasonalPackageKey = "Christmas_Package_Buy_Check";
    /// <summary>
    /// Gives the claim arrays the indexes 0 to 100.
    /// </summary>
    const int LadderLevels = 101;

    public bool Premium_Package_Buy_Check, VIP_Package_Buy_Check;
    public bool Defense_Package_1_Buy_Check, Defense_Package_2_Buy_Check, Defense_Package_3_Buy_Check, ALL_in_ONE_Package_Buy_Check;
    public readonly bool[] Free_Package_Get_Check = new bool[LadderLevels];
    public readonly bool[] Premium_Package_Get_Check = new bool[LadderLevels];
    public readonly bool[] VIP_Package_Get_Check = new bool[LadderLevels];

    public void LevelUp_Package_Data_Load() => KeyMirror.Load(PackageFlag, PackageKeys);

    public void LevelUp_Package_Data_Save() => KeyMirror.Save(PackageKeys);

    public bool Christmas_Package_Buy_Check() => SAVE_Script.LoadData_Get_Bool(SeasonalPackageKey);

    /// <summary>
    /// Records the purchase at once, so no group save has to follow. LevelUp_Package_Data_Save does
    /// not cover this key.
    /// </summary>
    public void Christmas_Package_Buy_OK_Save()
    {
        SAVE_Script.SaveData(SeasonalPackageKey, true);
        SAVE_Script.SaveData_Record();
    }

    /// <summary>
    /// The strings are the saved names: renaming one would leave the value stored under the old
    /// name unread.
    /// </summary>
    void PackageKeys(KeyMirror mirror)
    {
        mirror.Key("Premium_Package_Buy_Check", ref Premium_Package_Buy_Check);
        mirror.Key("VIP_Package_Buy_Check", ref VIP_Package_Buy_Check);
        mirror.Keys("Free_Package_Get_Check_", Free_Package_Get_Check);
        mirror.Keys("Premium_Package_Get_Check_", Premium_Package_Get_Check);
        mirror.Keys("VIP_Package_Get_Check_", VIP_Package_Get_Check);
        mirror.Key("Defense_Package_1_Buy_Check", ref Defense_Package_1_Buy_Check);
        mirror.Key("Defense_Package_2_Buy_Check", ref Defense_Package_2_Buy_Check);
        mirror.Key("Defense_Package_3_Buy_Check", ref Defense_Package_3_Buy_Check);
        mirror.Key("ALL_in_ONE_Package_Buy_Check", ref ALL_in_ONE_Package_Buy_Check);
    }
}
