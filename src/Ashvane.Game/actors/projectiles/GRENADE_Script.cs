/*
 * Launches a grenade and times its blast. Grenade_Shot arms the base class and pushes the body;
 * Grenade_Shot_RPC does the same once it has found the battle by view ID. The first contact starts
 * the count in Explsion_Time, OnStep carries it on, and the base class's Explode ends it.
 */
namespace Ashvane.Game;

/// <summary>A thrown grenade. It rolls on, slowed, for a second after its first contact and explodes where it lies.</summary>
public sealed class GRENADE_Script() : Explosive(lifeSeconds: 10)
{
    const float FuseSeconds = 1, LandedMass = 30, LandedDrag = 2;

    /// <summary>The trail.</summary>
    public ParticleEmitter? Particle_System;

    public float Explsion_Time;

    public void Grenade_Shot(GAMEPLAY_Script _GamePlay_Script, Vector3 Start_Pos, Vector3 Force, float _Atk_Power, WEAPON_TYPE _Weapon_Type)
    {
        Arm(_GamePlay_Script, Start_Pos, _Atk_Power, _Weapon_Type);
        Explsion_Time = 0;
        Rigidbody_Component.Push(Force);
    }

    /// <summary>
    /// If no battle is found the grenade stays unarmed: its contacts are ignored and its lifetime
    /// removes it.
    /// </summary>
    public void Grenade_Shot_RPC(int ViewID, Vector3 Start_Pos, Vector3 Force, float _Atk_Power, int _Weapon_Type)
    {
        if (Room.i.Find<GAMEPLAY_Script>(ViewID) is { } battle)
            Grenade_Shot(battle, Start_Pos, Force, _Atk_Power, (WEAPON_TYPE)_Weapon_Type);
    }

    protected override void OnFirstContact(Vector3 point)
    {
        Particle_System?.Stop();
        (Rigidbody_Component.Mass, Rigidbody_Component.Drag) = (LandedMass, LandedDrag);
        Grenade_Explsion_Operation();
    }

    protected override void OnStep()
    {
        if (HasTouched) Grenade_Explsion_Operation();
    }

    void Grenade_Explsion_Operation()
    {
        Explsion_Time += FrameTime;
        if (Explsion_Time < FuseSeconds) return;

        Explsion_Time = 0;
        Explode(Object.Position);
    }
}
