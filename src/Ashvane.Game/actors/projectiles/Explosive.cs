namespace Ashvane.Game;

/// <summary>A grenade or a rocket: a body that answers its first contact, blows up once, and vanishes if it touches nothing.</summary>
public abstract class Explosive(float lifeSeconds) : Component, IContactListener
{
    public required Body Rigidbody_Component;

    public float Atk_Power;
    public WEAPON_TYPE Weapon_Type;

    protected GAMEPLAY_Script? GamePlay_Script { get; private set; }

    protected bool HasTouched { get; private set; }

    public void OnContact(RayHit other)
    {
        if (HasTouched || GamePlay_Script is null) return;

        HasTouched = true;
        OnFirstContact(other.Point);
    }

    protected abstract void OnFirstContact(Vector3 point);

    protected override void OnCreate() => Object.DestroyAfter(lifeSeconds);

    protected void Arm(GAMEPLAY_Script battle, Vector3 position, float power, WEAPON_TYPE type) =>
        (GamePlay_Script, Object.Position, Atk_Power, Weapon_Type, HasTouched) = (battle, position, power, type, false);

    /// <summary>The other client's copy only shows the blast.</summary>
    protected void Explode(Vector3 point)
    {
        Object.Destroy();
        if (this.View.IsMine) GamePlay_Script?.Grenade_Explosion_Damage_Operation(point, Atk_Power, Weapon_Type);
        else World.ShowEffect(ActorTemplates.GrenadeBlast, point);
    }
}
