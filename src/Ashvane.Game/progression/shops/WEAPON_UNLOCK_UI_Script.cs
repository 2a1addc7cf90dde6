/*
 * Fills a popup for one item, given as a kind number and a position in that kind's list, and asks
 * the main menu to show its model. UI_Init has to run before a button is handled, because both
 * ways out use the menu, kind and position it stores. The exit button puts the model away and
 * calls the exit delegate; the buy button goes to a shop and leaves that delegate uncalled.
 */
namespace Ashvane.Game;

/// <summary>Announces a weapon, defense weapon or turret whose unlock condition has been met, and offers the way to its shop.</summary>
public sealed class WEAPON_UNLOCK_UI_Script : Panel
{
    public required Label Weapon_Name, Weapon_Unlock_Info;
    public required SceneObject[] Weapon_Level_OJ;

    MAINMENU_Script MainMenu_Script = null!;
    DEFENSE_STAGE_SELECT_Script? DefenseStageSelect_Script;
    Delegate_Void? Weapon_Unlock_UI_Exit_Del;
    ItemKind kind;
    int position;

    /// <param name="_Weapon_Type">An <see cref="ItemKind"/>, as its number.</param>
    /// <param name="_Weapon_Index">The item's place in its list.</param>
    public void UI_Init(
        MAINMENU_Script _MainMenu_Script, DEFENSE_STAGE_SELECT_Script? _DefenseStageSelect_Script, int _Weapon_Type, int _Weapon_Index,
        Delegate_Void? Del_Void)
    {
        (MainMenu_Script, DefenseStageSelect_Script, Weapon_Unlock_UI_Exit_Del) = (_MainMenu_Script, _DefenseStageSelect_Script, Del_Void);
        (kind, position) = ((ItemKind)_Weapon_Type, _Weapon_Index);
        BringToFront();
        // A number outside ItemKind leaves the popup in front with its labels unfilled, and no
        // model is asked for.
        if (!Enum.IsDefined(kind)) return;

        Showing.Item(MainMenu_Script.Player_Script.ItemsOf(kind)[position], Weapon_Name, Weapon_Level_OJ);
        Weapon_Unlock_Info.Text = Showing.Text(Texts.Progression.UnlockCondition(kind, position));
        MainMenu_Script.ShowModel(kind, position);
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "Exit_Button") Close(Dismiss);
        if (Button_OJ_Name == "Go_Buy_Button") Close(OpenShop);
    }

    void Dismiss()
    {
        MainMenu_Script.ShowModel(kind, position: -1);
        Weapon_Unlock_UI_Exit_Del?.Invoke();
    }

    void OpenShop()
    {
        // Only the weapon shop is told the position. The two defense shops open through the
        // defense window, so without that window nothing opens.
        if (kind == ItemKind.Weapon) MainMenu_Script.Weapon_Shop_Button_Event(false, false, position);
        else if (kind == ItemKind.DefenseWeapon) DefenseStageSelect_Script?.Defense_Weapon_Upgrade_Button_Event();
        else if (kind == ItemKind.Turret) DefenseStageSelect_Script?.Turret_Weapon_Upgrade_Button_Event();
    }
}
