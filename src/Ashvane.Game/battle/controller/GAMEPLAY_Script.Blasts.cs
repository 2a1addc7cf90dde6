/*
 * Applies explosions to zombies, map bombs, thrown weapons, friends and the player. Grenades,
 * rockets and special weapons go through Blast, which asks physics for the colliders in range,
 * lets SetOff deal with bombs and thrown weapons, and passes the rest to the zombie they belong
 * to. The bomber's blast makes its own query, because it reaches the player and friends too.
 * Player_Damage_Operation is where a blow lowers Player_HP_NOW and, at zero, loses the battle.
 */
namespace Ashvane.Game;

// Damage to an area, and damage to the player. A blast has no falloff and hits each figure once, however many of its colliders it covers.
public sealed partial class GAMEPLAY_Script
{
    const float GrenadeRadius = 6, RocketRadius = 5, OtherBlastRadius = 2, SpecialWeaponRadius = 1.5f, BomberRadius = 3;

    public void Grenade_Explosion_Damage_Operation(Vector3 Make_Pos, float Atk_Power, WEAPON_TYPE Weapon_Type)
    {
        float radius = Weapon_Type switch { WEAPON_TYPE.GRENADE => GrenadeRadius, WEAPON_TYPE.ROCKET => RocketRadius, _ => OtherBlastRadius };
        Blast(Make_Pos, radius, part =>
        {
            var hit = BlastHit(Make_Pos, part, Atk_Power, Weapon_Type);
            // Blast asks for one hit per zombie, on the first of its colliders in the query's
            // order, so the weak point counts if that collider is the one.
            hit.WeakPoint_Script = Boss_WeakPoint_Return(part);
            return hit;
        });
        ShakeFromBlast();
        Grenade_Explosion_Make(Make_Pos);
    }

    public void Special_Weapon_Damage_Operation(Vector3 Make_Pos, float Atk_Power, WEAPON_TYPE Weapon_Type, WEAPON_TYPE Defense_Weapon_Type)
    {
        Blast(Make_Pos, SpecialWeaponRadius, part => BlastHit(Make_Pos, part, Atk_Power, Weapon_Type, Defense_Weapon_Type));
        Spcial_Weapon_Explosion_Make(Make_Pos);
    }

    /// <summary>A dying bomber's blast, the one that also hurts the player and friends.</summary>
    public void Bomb_Suicide_Damage_Operation(Vector3 Make_Pos, float Atk_Power)
    {
        // One part is kept per root, so a figure with many colliders is hurt once. The list is
        // built before any damage, as the three passes below must see the same figures.
        var caught = World.Physics.Overlap(Make_Pos, BomberRadius).Select(collider => collider.Object).DistinctBy(part => part.Root).ToList();
        foreach (var part in caught) LiveZombieAt(part)?.Zombie_Damage_Operation(BlastHit(Make_Pos, part, Atk_Power, WEAPON_TYPE.GRENADE));
        // A player already at zero is left out, so a second blast does not strike a dead player.
        if (Player_HP_NOW > 0 && caught.Any(part => part.Root == Player_Script.Object))
            Player_Damage_Operation(Atk_Power, DAMAGE_EFFECT.THROW, false);
        foreach (var part in caught) part.Root.Find<NPC_Script>()?.Npc_Damage_Operation(Atk_Power);

        ShakeFromBlast();
        Bomb_Suicide_Explosion_Make(Make_Pos);
    }

    public void Zombie_ALL_Damage(float Damage_Value)
    {
        // Loops over a copy, because a death may call Zombie_Dictionary_Remove, and a collection
        // that changes during its own enumeration can throw.
        foreach (var zombie in Zombie_Script.Values.ToArray())
        {
            if (zombie.Zombie_HP_NOW > 0)
                zombie.Zombie_Damage_Operation(BlastHit(Vector3.Zero, zombie.Object, Damage_Value, WEAPON_TYPE.GRENADE));
        }
    }

    public void Player_Damage_Operation(float Damage_Value, DAMAGE_EFFECT Damage_Effect, bool bBerseker_Mode)
    {
        // A blow that lands after the end must not spoil the full-health mission.
        if (HasEnded) return;

        GamePlay_UI_Script?.Damage_Effect_View(Damage_Effect, bBerseker_Mode);
        Player_Script.Camera_Shake_Start(0.5f, 1);

        // Lethal is a marker that empties health whatever its amount. Other damage stops at zero:
        // 30 health less 45 gives 0, not -15, and the equality test below depends on that.
        if (!(CHEAT_Script.Cheat_Data_Use_Check() && CHEAT_Script.Cheat_Player_No_Damage))
            Player_HP_NOW = Damage_Value == Lethal ? 0 : MathF.Max(0, Player_HP_NOW - Damage_Value);
        if (Player_HP_NOW == 0) Lose(GAMEOVER_DIE_STATE.PLAYER);

        if (bPVP_AI_Other) SetAI_ItemUse();
        // Sent after the subtraction, so the opponent is shown the health that is left.
        if (IsPvp) PVP_Show_HP_To_Opponent();
    }

    static ZOMBIE_HIT_DATA BlastHit(Vector3 centre, SceneObject part, float damage, WEAPON_TYPE weapon, WEAPON_TYPE mounted = default) => new()
    {
        Damage_Value = damage,
        Shot_Start_Pos = centre,
        Damage_Num_Pos = part.Position + Vector3.UnitY,
        Weapon_Type = weapon,
        Defense_Weapon_Type = mounted,
    };

    void Blast(Vector3 centre, float radius, Func<SceneObject, ZOMBIE_HIT_DATA> hitOn)
    {
        var alreadyHit = new HashSet<ZOMBIE_Script>();
        foreach (var collider in World.Physics.Overlap(centre, radius))
        {
            // The order matters: SetOff both tests and acts, and Add comes last so that it records
            // live zombies. For a zombie's second collider Add returns false, and no hit follows.
            if (!SetOff(collider) && LiveZombieAt(collider.Object) is { } zombie && alreadyHit.Add(zombie))
                zombie.Zombie_Damage_Operation(hitOn(collider.Object));
        }
    }

    /// <summary>Strikes a map bomb or something that a zombie threw. False when the collider is neither.</summary>
    bool SetOff(Collider struck)
    {
        switch (struck.Object.Tag)
        {
            case Tags.Bomb_OJ: Hit_Check_Bomb_OJ(struck); return true;
            case Tags.Enemy_Weapon_OJ: Hit_Check_Zombie_Weapon_OJ(struck); return true;
            default: return false;
        }
    }

    void Hit_Check_Bomb_OJ(Collider Hit_Collider)
    {
        Hit_Collider.Object.Active = false;
        Grenade_Explosion_Make(Hit_Collider.Object.Position);
        // Distance plays no part: each registered zombie with health left takes the blow. It does
        // not pass through Blast, so one bomb does not set off the next.
        Zombie_ALL_Damage(Lethal);
        ShakeFromBlast();
    }

    void Hit_Check_Zombie_Weapon_OJ(Collider Hit_Collider)
    {
        // The thrown weapon is struck with the power of the gun in hand, even when a grenade or
        // rocket set it off.
        Hit_Collider.Object.Root.Get<ZOMBIE_WEAPON_Script>().Damage_Init(Weapon_Total_Atk_Power());
        Zombie_Weapon_Explosion_Make(Hit_Collider.Object.Position);
    }

    void ShakeFromBlast() => Player_Script.Camera_Shake_Start(1, 1);
}
