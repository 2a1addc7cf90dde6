namespace Ashvane.Game;

// The action state machine. A state set in one frame acts from the next.
public sealed partial class ZOMBIE_Script
{
    const float RiseSeconds = 5, FlinchSeconds = 2, StunSeconds = 5, CorpseSeconds = 3;
    const int MostEndPointDraws = 10;

    /// <summary>The state that a hit interrupted.</summary>
    public ZOMBIE_ACTION_STATE Zombie_Action_State_Before;

    public float Rise_Time, Zombie_Wait_Time, Destroy_Time;

    public void Zombie_Operation()
    {
        switch (Zombie_Action_State)
        {
            case ZOMBIE_ACTION_STATE.IDLE when Zombie_Type == ZOMBIE_TYPE.ATK_SNIPER:
                Animate(ZOMBIE_ANI_INDEX.RISE);
                (Zombie_Action_State, Rise_Time) = (ZOMBIE_ACTION_STATE.RISE, 0);
                break;
            case ZOMBIE_ACTION_STATE.IDLE:
            case ZOMBIE_ACTION_STATE.RISE when CountUp(ref Rise_Time, BattleTime, RiseSeconds):
                Zombie_Action_State = ZOMBIE_ACTION_STATE.MOVE_INIT;
                break;
            case ZOMBIE_ACTION_STATE.MOVE_INIT when Zombie_Type == ZOMBIE_TYPE.JUMPER:
                StandStill();
                Zombie_Action_State = ZOMBIE_ACTION_STATE.JUMP_MOVE;
                break;
            case ZOMBIE_ACTION_STATE.MOVE_INIT: GoForTarget(); break;
            case ZOMBIE_ACTION_STATE.MOVE: Walk(); break;
            case ZOMBIE_ACTION_STATE.JUMP_MOVE: Jump_Move_Operation(); break;
            case ZOMBIE_ACTION_STATE.BOSS_WEAKPOINT_MOVE: Boss_WeakPoint_Move_Operation(); break;
            case ZOMBIE_ACTION_STATE.ATK when Hub.Play_Mode == PLAY_MODE.BONUS: RunToAnotherEndPoint(); break;
            case ZOMBIE_ACTION_STATE.ATK: Attack(); break;
            case ZOMBIE_ACTION_STATE.WAIT: Recover(); break;
            case ZOMBIE_ACTION_STATE.SPECIAL_MOVE_INIT: StartSpecialMove(); break;
            case ZOMBIE_ACTION_STATE.SPECIAL_MOVE: ContinueSpecialMove(); break;
            case ZOMBIE_ACTION_STATE.DIE when CountUp(ref Destroy_Time, BattleTime, CorpseSeconds):
                Mirror(RemoteCall.Zombie_Die_Operation);
                Zombie_Die_Operation();
                break;
        }
    }

    /// <summary>A sniper aims from where it stands; every other kind walks up.</summary>
    void GoForTarget()
    {
        if (Zombie_Type.IsSniper())
        {
            StandStill();
            StartAiming();
            Zombie_Action_State = ZOMBIE_ACTION_STATE.ATK;
            return;
        }

        WalkTo(Atk_Target_OJ.Position);
        Zombie_Action_State = ZOMBIE_ACTION_STATE.MOVE;
    }

    void Walk()
    {
        Npc_Target_SetDestination();
        Npc_Target_Change_Operation();
        if (!CanAttackFromHere()) return;

        StandStill();
        StartAttackCycle();
    }

    void RunToAnotherEndPoint()
    {
        string reached = Atk_Target_OJ.Name;
        for (int draw = 0; draw < MostEndPointDraws && Atk_Target_OJ.Name == reached; draw++)
            Atk_Target_OJ = GamePlay_Script.Bonus_Mode_End_Point_OJ() ?? Atk_Target_OJ;
        Zombie_Action_State = ZOMBIE_ACTION_STATE.MOVE_INIT;
    }

    void Recover()
    {
        bool recovered = Stun_Effect_Check
            ? CountUp(ref Stun_Effect_Time, BattleTime, StunSeconds)
            : CountUp(ref Zombie_Wait_Time, BattleTime, FlinchSeconds);
        if (!recovered) return;

        if (Stun_Effect_Check) Stun_Effect_View(false);
        if (Zombie_Action_State_Before == ZOMBIE_ACTION_STATE.ATK && Zombie_Type != ZOMBIE_TYPE.ATK_SNIPER) StartAttackCycle();
        else Zombie_Action_State = ZOMBIE_ACTION_STATE.MOVE_INIT;
    }
}
