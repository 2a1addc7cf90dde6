/*
 * Resolves a shot from ray to damage. Shot_Hit_Check_Operation casts the ray, Hit_Check_Operation
 * sorts what it met into map, bomb, thrown weapon or zombie, and Zombie_Hit_Operation has RollHit
 * work out the damage before handing it to the zombie. Turret shots come in with a hit already
 * found and take a shorter path that shares RollHit. Target_Hit_Pos keeps the last point struck.
 */
namespace Ashvane.Game;

// What a ray meets, and what that costs a zombie.
public sealed partial class GAMEPLAY_Script
{
    /// <summary>How far the tracer of a shot into the sky is drawn.</summary>
    const float MissDistance = 150;

    // Against the computer, both sides fight at the computer's levels.
    static BuildUp Training => new(IsAgainstComputer ? Hub.PVP_Ai_Build_Up_Level : Save.Build_Up_Level);

    public float Weapon_Total_Atk_Power() => Training.Attack(Player_Script.Weapon_Atk_Power());

    public void Shot_Hit_Check_Operation()
    {
        var body = Player_Script.Player_Char_OJ;
        // The computer fires straight ahead from its body; the player's ray has the crosshair's
        // spread in it.
        var ray = bPVP_AI_Other ? new Ray(body.Position, body.Forward) : Screen_Camera_Ray();
        // Set first as the answer for a miss; Hit_Check_Operation overwrites it when something is
        // struck.
        Target_Hit_Pos = ray.At(MissDistance);

        if (Through_Shot_State == THROUGH_SHOT_STATE.THROUGH) World.Physics.CastAll(ray, Except_Layer).ForEach(Hit_Check_Operation);
        else if (World.Physics.Cast(ray, out var hit, Except_Layer)) Hit_Check_Operation(hit);
    }

    public void Hit_Check_Operation(RayHit Raycast_Hit)
    {
        Target_Hit_Pos = Raycast_Hit.Point;
        string tag = Raycast_Hit.Object.Tag;
        if (tag == Tags.Map_OJ && Mode != PLAY_MODE.DEFENSE && Through_Shot_State == THROUGH_SHOT_STATE.NORMAL) Hub.Mission_4_Count++;

        if (HoldsSpecialWeapon)
        {
            // The direct hit comes before the blast, so a zombie that survives the first can take
            // the second. This branch also runs on the map, where it leaves an explosion and no
            // bullet mark.
            Zombie_Hit_Operation(Raycast_Hit);
            Special_Weapon_Damage_Operation(Target_Hit_Pos, Weapon_Total_Atk_Power(), WEAPON_TYPE.SPECIAL_WEAPON, WEAPON_TYPE.SPECIAL_WEAPON);
        }
        else if (tag == Tags.Map_OJ) Bullet_Mark_Make(Raycast_Hit.Point, Raycast_Hit.Normal);
        else if (!SetOff(Raycast_Hit.Collider)) Zombie_Hit_Operation(Raycast_Hit);
    }

    public void Turret_Hit_Check_Operation(RayHit Raycast_Hit)
    {
        Target_Hit_Pos = Raycast_Hit.Point;
        // No call to SetOff here, so a turret shot does not set off map bombs or thrown weapons.
        if (Raycast_Hit.Object.Tag == Tags.Map_OJ) Bullet_Mark_Make(Raycast_Hit.Point, Raycast_Hit.Normal);
        else Turret_Zombie_Hit_Operation(Raycast_Hit);
    }

    /// <summary>
    /// Goes by the root, so a hit on any limb finds the zombie. A dead one gives null, and bodies
    /// take no more hits.
    /// </summary>
    static ZOMBIE_Script? LiveZombieAt(SceneObject part) => part.Root.Find<ZOMBIE_Script>() is { Zombie_HP_NOW: > 0 } zombie ? zombie : null;

    static BOSS_WEAKPOINT_Script? Boss_WeakPoint_Return(SceneObject OJ_Transform) =>
        OJ_Transform.Tag == Tags.Weak_Point ? OJ_Transform.Find<BOSS_WEAKPOINT_Script>() : null;

    void Zombie_Hit_Operation(RayHit Raycast_Hit)
    {
        if (LiveZombieAt(Raycast_Hit.Object) is not { } zombie) return;

        bool mounted = Mode == PLAY_MODE.DEFENSE;
        // Explosive and special weapons get no head bonus, except when mounted in defence mode.
        bool takesHeads = mounted || Weapon.Kind is not (WEAPON_TYPE.ROCKET or WEAPON_TYPE.GRENADE or WEAPON_TYPE.SPECIAL_WEAPON);
        var muzzle = Weapon.Shot_Start_OJ_Return();
        var hit = RollHit(Raycast_Hit, muzzle.Position, Weapon_Total_Atk_Power(), Player_Script.Weapon_Critical_Percent(), takesHeads);
        hit.WeakPoint_Script = Boss_WeakPoint_Return(Raycast_Hit.Object);
        (mounted ? ref hit.Defense_Weapon_Type : ref hit.Weapon_Type) = Weapon.Kind;

        // Must come before the health is read below: the kill confirmation and the skill rolls
        // both depend on what this blow left.
        zombie.Zombie_Damage_Operation(hit);
        if (hit.WeakPoint_Script is null) No_Damage_Effect_Make(Raycast_Hit.Point, muzzle);
        else Hit_Blood_Effect_Make(Raycast_Hit.Point, muzzle);
        GamePlay_UI_Script?.ConfirmHit(hit.Head_Shot_Check, killed: zombie.Zombie_HP_NOW == 0);
        if (zombie.Zombie_HP_NOW > 0) RollGearSkills(zombie);
    }

    void Turret_Zombie_Hit_Operation(RayHit Raycast_Hit)
    {
        var rig = Player_Script;
        LiveZombieAt(Raycast_Hit.Object)?.Zombie_Damage_Operation(
            RollHit(Raycast_Hit, rig.Turret_Shot_Start_Pos(), rig.Turret_Atk_Power(), rig.Turret_Critical_Percent(), takesHeads: true));
    }

    // A head shot is never critical as well.
    ZOMBIE_HIT_DATA RollHit(RayHit struck, Vector3 muzzle, float power, float criticalPercent, bool takesHeads)
    {
        bool head = takesHeads && struck.Object.Layer == Head_Layer;
        // The roll is skipped for a head shot. At 25 percent, a roll of 25 or less is critical.
        bool critical = !head && criticalPercent >= RollPercent();
        // With build-up levels 2, 3 and 4 for head, attack and critical, a gun of power 100
        // arrives here as 115. A head shot makes it 115 + 115 × 1.6 = 299, a critical hit 115 +
        // 115 × 0.7 = 195.5.
        return new ZOMBIE_HIT_DATA
        {
            Damage_Value = head ? Training.HeadShot(power) : critical ? Training.Critical(power) : power,
            Shot_Start_Pos = muzzle,
            Shot_Hit_Pos = struck.Point,
            Damage_Num_Pos = struck.Point,
            Head_Shot_Check = head,
            Critical_Check = critical,
        };
    }

    void RollGearSkills(ZOMBIE_Script zombie)
    {
        // Strictly greater, so a skill value of 0 cannot trigger even on a roll of 0. Fire and
        // stun roll separately, and one hit may bring both.
        if (Skill_Fire_Value > RollPercent()) zombie.Fire_Effect_View(true);
        if (Skill_Stun_Value > RollPercent() && zombie.Zombie_Type != ZOMBIE_TYPE.STUN_WALKING) zombie.Stun_Effect_View(true);
    }

    float RollPercent() => World.Random.Between(0f, 100f);
}
