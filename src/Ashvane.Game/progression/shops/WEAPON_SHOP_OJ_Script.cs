namespace Ashvane.Game;

/// <summary>A turning stand in the lobby that shows one item of a shop at a time.</summary>
public sealed class WEAPON_SHOP_OJ_Script : Component
{
    const float DegreesPerSecond = 50;

    /// <summary>The models, in the order of the shop's list.</summary>
    public required SceneObject[] Weapon_Shop_OJ;

    public float Angle_Value;

    public void Weapon_OJ_View(int View_Index) => Showing.OnlyOne(Weapon_Shop_OJ, View_Index);

    public void Weapon_OJ_View_Off() => Weapon_OJ_View(-1);

    protected override void OnStep()
    {
        Angle_Value += DegreesPerSecond * FrameTime;
        Object.Rotation = Rotations.Around(Vector3.UnitY, Angle_Value);
    }
}
