namespace Ashvane.Game;

/// <summary>
/// One zombie, of any kind. This file holds what it is and its frame; the others are named for what it does.
/// In an online match only the owner's copy thinks: it does each visible thing and tells the other copy to do the same.
/// </summary>
public sealed partial class ZOMBIE_Script : Actor
{
    public Body[] Ragdoll_Rigidbody = [];
    public SceneObject? Fire_Effect_OJ, Stun_Effect_OJ, Berserk_Effect_OJ;

    /// <summary>The hand or muzzle: where thrown objects, shots and the aim line start.</summary>
    public required SceneObject Throw_Start_OJ;

    /// <summary>The middle of a body that does not stand upright, so that turrets and the computer do not aim over a dog.</summary>
    public SceneObject? Aim_OJ;

    public int Zombie_Index, Zombie_ID, Zombie_Level;

    // From its table row, with the add-ons of the mode.
    public ZOMBIE_TYPE Zombie_Type;
    public ZOMBIE_SEX Zombie_Sex;
    public float Zombie_HP, Zombie_Atk_Power, Zombie_Atk_Distance, Zombie_Move_Speed, Zombie_Ani_Speed, Throw_Weapon_Speed = 1;
    public int PVP_Get_Summonpoint;

    /// <summary>Seconds between attacks; for a sniper, the time it aims.</summary>
    public float Zombie_Atk_Delay;

    /// <summary>Seconds into the attack animation at which the blow lands.</summary>
    public float Ani_ATK_Trigger_Time;

    /// <summary>The share of a boss's HP whose loss sends it into its special move.</summary>
    public float Boss_Special_Damage_Value;

    public int Zombie_HP_MAX, Zombie_HP_NOW;
    public ZOMBIE_ACTION_STATE Zombie_Action_State;

    /// <summary>The player's rig, a friendly character or a bonus end point.</summary>
    public SceneObject Atk_Target_OJ = null!;

    /// <summary>The target, when it is a friendly character.</summary>
    public NPC_Script? Npc_Script;

    /// <summary>Set before set-up: in PVP this zombie gets an arrow at the screen's edge.</summary>
    public bool bArrowUI;

    /// <summary>It walks the computer opponent's field, so it shows no gauge and no numbers.</summary>
    public bool bAttack_AI;

    public override bool IsAlive => Zombie_HP_NOW > 0;

    public bool Boss_Type_Check => Zombie_Type.IsBoss();

    static Link_Script Hub => Link_Script.i;

    RESPAWN_OJ_Script SpawnPoints => GamePlay_Script.Respawn_OJ_Script;

    /// <summary>Where to aim for its body, given the height at which one aims for a person.</summary>
    public Vector3 AimPoint(float height) => Aim_OJ?.Position ?? Object.Position + Vector3.UnitY * height;

    public float End_OJ_Distance() => DistanceTo(Atk_Target_OJ);

    public void Zombie_Stop_Init(bool Stop_Check)
    {
        // Its attacks are timed by its animator's states, so a pause holds its pose.
        SetStopped(Stop_Check, holdsPose: true);
        Zombie_Sniper_Line_Script?.Sniper_Operation_Check(Operation_Check);
        if (GamePlay_Script.HasEnded) Sniper_Line_View(false);
    }

    protected override void OnCreate() => ListenToAnimator();

    protected override void OnStep()
    {
        if (!Operation_Check || !this.View.IsMine) return;

        Zombie_Operation();
        Fire_Effect_Operation();
        Slow_Item_Use_Check_Operation();
    }
}
