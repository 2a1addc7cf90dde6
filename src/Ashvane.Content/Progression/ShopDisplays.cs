/*
 * Builds the stands that hold a model of each weapon, mounted gun and turret. The public methods
 * differ only in name, count, scale and the function that makes an item; Stand does the rest. It
 * turns every working item into a bare copy through Likeness, and gives the copies to
 * WEAPON_SHOP_OJ_Script in item order.
 */
namespace Ashvane.Content;

/// <summary>The three turning stands of the lobby, on which the shops show their items.</summary>
public static class ShopDisplays
{
    static readonly Vector3 Place = new(0, 1.2f, -2.6f);

    /// <summary>
    /// The index counts from 0 and is added to the first item number, so model 0 is FirstWeapon.
    /// </summary>
    public static SceneObject Weapons() =>
        Stand("Weapon_Display", ALLDATA.WEAPON_LIST_MAX, scale: 1, i => HeldWeapons.Gun(ALLDATA.FirstWeapon + i, new Camera()));

    public static SceneObject DefenseWeapons() =>
        Stand("Defense_Weapon_Display", ALLDATA.DEFENSE_WEAPON_LIST_MAX, scale: 0.8f, i => HeldWeapons.Mounted(ALLDATA.FirstDefenseWeapon + i));

    public static SceneObject Turrets() =>
        Stand("Turret_Display", ALLDATA.TURRET_WEAPON_LIST_MAX, scale: 0.3f, i => AutoTurrets.Build(ALLDATA.FirstTurret + i));

    static SceneObject Stand(string name, int count, float scale, Func<int, SceneObject> item)
    {
        var models = Enumerable.Range(0, count).Select(i => Likeness(item(i))).ToArray();
        // All models share one spot, so they start inactive. The position, scale and active state
        // of the copied root are replaced, but its rotation stays.
        foreach (var model in models) (model.LocalPosition, model.LocalScale, model.Active) = (Vector3.Zero, new Vector3(scale), false);
        return new SceneObject(name, [new WEAPON_SHOP_OJ_Script { Weapon_Shop_OJ = models }, .. models]) { LocalPosition = Place };
    }

    /// <summary>The meshes of a working weapon, without anything that works.</summary>
    static SceneObject Likeness(SceneObject original) =>
        new(original.Name, [original.Find<MeshView>() is { } view ? new MeshView(view.Mesh) : null, .. original.Children.Select(Likeness)])
        {
            // Every part keeps its own pose relative to its parent, so the copy stays assembled as
            // the recursion goes down.
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
            Active = original.Active,
        };
}
