namespace Ashvane.Game;

// The warning that the main weapon does not suit the stage.
public sealed partial class Link_Script
{
    const string NoWeaponWarningKey = "Stage_Weapon_Type_Check";

    public bool Stage_Weapon_Match_Panel_NO_View() => SAVE_Script.LoadData_Get_Bool(NoWeaponWarningKey);

    public void Stage_Weapon_Type_Check_NO()
    {
        SAVE_Script.SaveData(NoWeaponWarningKey, true);
        SAVE_Script.SaveData_Record();
    }

    /// <summary>True when the stage may start now. Otherwise the warning opens, and answers with a <see cref="WEAPON_WARNING_STATE"/>.</summary>
    public bool Weapon_Stage_Type_Check(WEAPON_WARNING_SCENE Warning_Scene, PLAYER_Script Player_Script, Delegate_Object? Del_Void)
    {
        if (Stage_Weapon_Match_Panel_NO_View()) return true;

        bool holdsSniperRifle = Player_Script.LoadItem(ItemKind.Weapon, Record.Use_Weapon_Index) is WEAPON_Script { Weapon_Type: WEAPON_TYPE.SNIPER };
        var wanted = (WEAPON_TYPE)ALLDATA.STAGE_DATA[Now_Stage_Loop_Index()].Stage_Weapon_Type;
        if (wanted != (holdsSniperRifle ? WEAPON_TYPE.RIFLE : WEAPON_TYPE.SNIPER)) return true;

        WEAPON_WARNING_UI_Panel(Warning_Scene, wanted, Del_Void);
        return false;
    }
}
