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
        Weapon_Icon_Img.Sprite = Link_Script.i.UI_Sprite_Load(SPRITE_FILE.UI, $"weapons_{weaponIndex}");
        Weapon_Name_Text.Text = weapon.Weapon_Name;
        Weapon_Level_Img.Color = menu.Weapon_Level_Color[weapon.Weapon_Grade];
        for (int grade = 0; grade < Weapon_Level_OJ.Length; grade++) Weapon_Level_OJ[grade].Active = grade == weapon.Weapon_Grade;
    }
}
