namespace Ashvane.Content;

/// <summary>The lobby's turning stands.</summary>
public static class ShopDisplays
{
    public static SceneObject Weapons() => Stand();

    public static SceneObject DefenseWeapons() => Stand();

    public static SceneObject Turrets() => Stand();

    static SceneObject Stand() => new("Stand", new WEAPON_SHOP_OJ_Script { Weapon_Shop_OJ = [] });
}
