namespace Ashvane.Game;

/// <summary>One item in the list of any of the three shops. Its object also carries its button.</summary>
public sealed class WEAPON_SHOP_LIST_Script : Component
{
    public required Picture Weapon_Img, Weapon_Level_Img;
    public required Label Name_Text, Type_Text;
    public required SceneObject Select_Img_OJ, Equip_Img_OJ, Lock_Img_OJ;

    /// <summary>One badge for each grade.</summary>
    public required SceneObject[] Weapon_Level_OJ;
}
