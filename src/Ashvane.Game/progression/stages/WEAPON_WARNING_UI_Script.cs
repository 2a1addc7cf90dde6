namespace Ashvane.Game;

public enum WEAPON_WARNING_STATE { GAME_START_MOVE, WEAPON_SHOP_MOVE, PANEL_EXIT }

public enum WEAPON_WARNING_SCENE { STAGE_SELECT, IN_GAME }

/// <summary>Says that the main weapon does not suit the stage, and asks whether to start anyway or go to the shop.</summary>
public sealed class WEAPON_WARNING_UI_Script : Panel
{
    public required SceneObject Sniper_Note_Text_OJ, ShotGun_Note_Text_OJ, Rifle_Note_Text_OJ;

    /// <summary>The row of buttons for each <see cref="WEAPON_WARNING_SCENE"/>.</summary>
    public required SceneObject Stage_Select_OJ, In_Game_OJ;

    /// <summary>The tick of "do not show this again".</summary>
    public required SceneObject Check_Box_Img_OJ;

    Delegate_Object? UI_Exit_Del;

    /// <param name="Weapon_Type">The kind of weapon that the stage asks for.</param>
    public void UI_Init(WEAPON_WARNING_SCENE Warning_Scene, WEAPON_TYPE Weapon_Type, Delegate_Object? Del_Void)
    {
        UI_Exit_Del = Del_Void;
        ShotGun_Note_Text_OJ.Active = Weapon_Type == WEAPON_TYPE.SHOTGUN;
        Sniper_Note_Text_OJ.Active = Weapon_Type == WEAPON_TYPE.SNIPER;
        Rifle_Note_Text_OJ.Active = Weapon_Type is not (WEAPON_TYPE.SHOTGUN or WEAPON_TYPE.SNIPER);
        Check_Box_Img_OJ.Active = false;
        Stage_Select_OJ.Active = Warning_Scene == WEAPON_WARNING_SCENE.STAGE_SELECT;
        In_Game_OJ.Active = !Stage_Select_OJ.Active;
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "GameStart_Button": Answer(WEAPON_WARNING_STATE.GAME_START_MOVE); break;
            case "WeaponShop_Button": Answer(WEAPON_WARNING_STATE.WEAPON_SHOP_MOVE); break;
            case "Exit_Button": Answer(WEAPON_WARNING_STATE.PANEL_EXIT); break;
            case "Check_Box_Button": Check_Box_Img_OJ.Active ^= true; break;
        }
    }

    void Answer(WEAPON_WARNING_STATE answer)
    {
        if (Check_Box_Img_OJ.Active) Link_Script.i.Stage_Weapon_Type_Check_NO();
        Close(() => UI_Exit_Del?.Invoke(answer));
    }
}
