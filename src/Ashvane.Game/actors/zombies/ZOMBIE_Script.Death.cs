namespace Ashvane.Game;

// The fall, and the removal of the body a little later.
public sealed partial class ZOMBIE_Script
{
    const float BlastLift = 0.2f;

    /// <summary>The body has been removed.</summary>
    public bool bZombieDie;

    /// <summary>Leaves the body to physics, and throws it as the hit would.</summary>
    public void SetRagdoll(ZOMBIE_HIT_DATA Zombie_Hit_Data)
    {
        Animator_Component.Enabled = false;
        Navi_Stop_Moving();
        MoveToDeadLayer();
        foreach (var body in Ragdoll_Rigidbody)
        {
            body.Kinematic = false;
            Push(body, Zombie_Hit_Data);
        }
    }

    public void Die_LookAt() => TurnToward(GamePlay_Script.Player_Script.Object.Position, 1);

    public void Nav_OJ_Disappear()
    {
        Nav_Obstacle_OJ.Active = false;
        Navi_Stop_Moving();
    }

    public void Zombie_Die_Operation()
    {
        if (bZombieDie) return;

        bZombieDie = true;
        if (this.View.IsMine) GamePlay_Script.Zombie_Dictionary_Remove(Zombie_ID);
        else if (Zombie_Type == ZOMBIE_TYPE.BOMB_SUICIDE) World.ShowEffect(ActorTemplates.BomberBlast, Object.Position);

        if (Zombie_HP_UI_Script.Exists()) Zombie_HP_UI_Script.SceneObject_Destroy();
        if (Target_Icon_UI_Script.Exists()) Target_Icon_UI_Script.SceneObject_Destroy();
        Zombie_Sniper_Line_Script?.SceneObject_Destroy();
        Object.Destroy();
    }

    static void Push(Body body, ZOMBIE_HIT_DATA hit)
    {
        switch (hit.Weapon_Type)
        {
            case WEAPON_TYPE.ROCKET or WEAPON_TYPE.GRENADE: body.Blast(20, hit.Shot_Start_Pos, radius: 5, BlastLift); break;
            case WEAPON_TYPE.SPECIAL_WEAPON: body.Blast(10, hit.Shot_Start_Pos, radius: 3, BlastLift); break;
            default:
                float force = hit.Weapon_Type is WEAPON_TYPE.SHOTGUN or WEAPON_TYPE.SNIPER ? 500 : 5;
                body.Push((hit.Shot_Hit_Pos - hit.Shot_Start_Pos).Normalized() * force, hit.Shot_Hit_Pos);
                break;
        }
    }

    void Die(ZOMBIE_HIT_DATA hit)
    {
        (Zombie_Action_State, Destroy_Time, bBerserkerMode) = (ZOMBIE_ACTION_STATE.DIE, 0, false);
        Navi_Stop_Moving();
        if (Hub.Play_Mode == PLAY_MODE.PVP)
        {
            GamePlay_Script.Increase_Summon_Zombie_Point(PVP_Get_Summonpoint);
            GamePlay_Script.Draw_Summon_Zombie_Text();
        }

        MoveToDeadLayer();
        Sniper_Line_View(false);
        Fall(hit);
        GamePlay_Script.Zombie_Kill_Count_Init(hit.Head_Shot_Check, hit.Weapon_Type, this);

        Fire_Effect_View(false);
        Stun_Effect_View(false);
        Berserk_Effect_OJ?.Active = false;

        // The last kill stops every zombie before its next step, and should still fall at the ordinary pace.
        Slow_Init(false);
    }

    void Fall(ZOMBIE_HIT_DATA hit)
    {
        if (Zombie_Type == ZOMBIE_TYPE.BOMB_SUICIDE)
        {
            Explode();
            return;
        }

        if (Boss_Type_Check) Animate(ZOMBIE_ANI_INDEX.DIE);
        else if (IsOnJumpPath || hit.Weapon_Type is WEAPON_TYPE.ROCKET or WEAPON_TYPE.GRENADE or WEAPON_TYPE.SPECIAL_WEAPON)
        {
            SetRagdoll(hit);
            Mirror(RemoteCall.SetRagdoll, hit);
        }
        else if (hit.Head_Shot_Check)
        {
            Animate(ZOMBIE_ANI_INDEX.HEAD_DIE);
            Die_LookAt();
            Mirror(RemoteCall.Die_LookAt);
        }
        else Animate(ZOMBIE_ANI_INDEX.DIE);

        Nav_OJ_Disappear();
        Mirror(RemoteCall.Nav_OJ_Disappear);
    }

    // Nothing is left to lie there: its next step removes it.
    void Explode()
    {
        Destroy_Time = CorpseSeconds;
        GamePlay_Script.Bomb_Suicide_Damage_Operation(Object.Position, GAMEPLAY_Script.Lethal);
    }

    void MoveToDeadLayer()
    {
        foreach (var collider in Object.AllBelow<Collider>()) collider.Object.Layer = GAMEPLAY_Script.Die_Layer;
    }
}
