namespace Ashvane.Game;

// Every hit, whatever dealt it, comes through here.
public sealed partial class ZOMBIE_Script
{
    const float HeavyStunShare = 0.5f;

    /// <summary>What a heavy walker has taken toward the one stun of its life.</summary>
    public float Stun_Accrue_Damage_Value;

    bool IsInvulnerable =>
        Zombie_Action_State is ZOMBIE_ACTION_STATE.SPECIAL_MOVE_INIT or ZOMBIE_ACTION_STATE.SPECIAL_MOVE or ZOMBIE_ACTION_STATE.DIE;

    public void Zombie_Damage_Operation(ZOMBIE_HIT_DATA Zombie_Hit_Data)
    {
        var hit = Zombie_Hit_Data;
        bool isLethal = hit.Damage_Value == GAMEPLAY_Script.Lethal;
        if (IsInvulnerable || !this.View.IsMine || isLethal && Boss_Type_Check) return;
        if (isLethal) hit.Damage_Value = Zombie_HP_MAX;

        int damage = isLethal ? Zombie_HP_MAX : (int)hit.Damage_Value;
        Zombie_HP_NOW = Math.Max(0, Zombie_HP_NOW - damage);
        Zombie_HP_UI_Script?.Gauge_FillAmount((float)Zombie_HP_NOW / Zombie_HP_MAX);
        if (Zombie_Type == ZOMBIE_TYPE.ATK_SNIPER) Sniper_Line_View(false);

        if (!IsAlive) Die(hit);
        else if (Boss_Type_Check) TakeBossDamage(hit.Damage_Value);
        else React(hit);

        if (!bAttack_AI) GamePlay_Script.Damage_Num_Make(hit.Damage_Num_Pos, damage, NumberColor(hit));
    }

    static DAMAGE_NUM_COLOR NumberColor(ZOMBIE_HIT_DATA hit) =>
        hit.Weapon_Type == WEAPON_TYPE.GRENADE ? DAMAGE_NUM_COLOR.BLUE : hit.Critical_Check ? DAMAGE_NUM_COLOR.RED : DAMAGE_NUM_COLOR.WHITE;

    void React(ZOMBIE_HIT_DATA hit)
    {
        bool staggers = Zombie_Type == ZOMBIE_TYPE.STUN_WALKING
            ? WearsDownToStun(hit.Damage_Value)
            : Zombie_Type != ZOMBIE_TYPE.JUMPER && hit.Weapon_Type is not (WEAPON_TYPE.FIRE_EFFECT or WEAPON_TYPE.NPC_ATK);
        GoBerserk();
        if (!staggers) return;

        StandStill(Stun_Effect_Check ? ZOMBIE_ANI_INDEX.STUN : ZOMBIE_ANI_INDEX.DAMAGE);
        (Zombie_Action_State_Before, Zombie_Action_State, Zombie_Wait_Time) = (Zombie_Action_State, ZOMBIE_ACTION_STATE.WAIT, 0);
    }

    bool WearsDownToStun(float damage)
    {
        Stun_Accrue_Damage_Value += damage;
        if (Stun_Accrue_Damage_Value < Zombie_HP_MAX * HeavyStunShare) return false;

        Stun_Accrue_Damage_Value = float.NegativeInfinity;
        Stun_Effect_View(true);
        return true;
    }
}
