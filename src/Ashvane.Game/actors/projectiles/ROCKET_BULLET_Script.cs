namespace Ashvane.Game;

/// <summary>A rocket. It gathers speed until it touches something, and explodes there.</summary>
public sealed class ROCKET_BULLET_Script() : Explosive(lifeSeconds: 5)
{
    /// <summary>The thrust, added every frame.</summary>
    public float Move_Speed;

    public void Rocket_Shot(
        GAMEPLAY_Script _GamePlay_Script, Vector3 Start_Pos, Quaternion Start_Rotation,
        float _Atk_Power, float _Move_Speed, WEAPON_TYPE _Weapon_Type)
    {
        Arm(_GamePlay_Script, Start_Pos, _Atk_Power, _Weapon_Type);
        (Object.Rotation, Move_Speed) = (Start_Rotation, _Move_Speed);
    }

    protected override void OnFirstContact(Vector3 point) => Explode(point);

    protected override void OnStep() => Rigidbody_Component.Push(Object.Forward * Move_Speed);
}
