namespace Ashvane.Game;

/// <summary>One of the two guns that the player takes into a match.</summary>
public sealed class PvpWeaponSlot
{
    public required Picture Weapon_Icon_Img, Weapon_Level_Img;
    public required Label Weapon_Name_Text;

    /// <summary>One for each grade.</summary>
    public required SceneObject[] Weapon_Level_OJ;

    public void Show(MAINMENU_Script menu, int weaponIndex)
    {
        if (menu.Player_Script.Weapon_Script_Return(weaponIndex) is not { } weapon) return;

        weapon.Load();
        Showing.Item(weapon, Weapon_Name_Text, Weapon_Level_OJ, Weapon_Icon_Img, Weapon_Level_Img, menu);
    }
}
