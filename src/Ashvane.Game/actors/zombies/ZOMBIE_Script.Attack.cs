namespace Ashvane.Game;

// The attack cycle: one blow, shot or throw for each attack animation.
public sealed partial class ZOMBIE_Script
{
    const float SniperHoldSeconds = 1, SniperRestSeconds = 2, ThrowScatter = 0.15f;

    // A thrown object's HP, as a share of its thrower's.
    const float ThrownHpShare = 0.2f, BossThrownHpShare = 0.05f;

    public SNIPER_ATK_STATE Sniper_Atk_State;
    public ZOMBIE_ATK_TRIGGER Zombie_ATK_Trigger;
    public float Zombie_Atk_Time, Ani_Attack_Time;
    public ZOMBIE_SNIPER_LINE_Script? Zombie_Sniper_Line_Script;

    public void Zombie_Atk_Operation()
    {
        if (!this.View.IsMine) return;

        if (Zombie_Type.IsThrower()) Throw();
        else if (Npc_Script is not null)
        {
            Npc_Script.Npc_Damage_Operation(Zombie_Atk_Power);
            World.ShowEffect(ActorTemplates.FriendBlood, Npc_Script.Object.Position + Vector3.UnitY);
        }
        else if (Zombie_Type.IsSniper()) GamePlay_Script.Player_Damage_Operation(Zombie_Atk_Power, DAMAGE_EFFECT.SNIPER, false);
        else GamePlay_Script.Player_Damage_Operation(Zombie_Atk_Power, DAMAGE_EFFECT.APPROACH, bBerserkerMode);
    }

    public void Weapon_Make(int Index, float Weapon_HP, float Weapon_Speed, Vector3 Start_Pos, Vector3 Target_Pos, Quaternion Rotation)
    {
        var thrown = Room.i.Spawn(ActorTemplates.ThrownObject(Index), Vector3.Zero).Get<ZOMBIE_WEAPON_Script>();
        if (Room.i.IsOnlineMatch)
        {
            thrown.View.SendToAll(
                RemoteCall.Zombie_Weapon_Init, GamePlay_Script.View.Id, Start_Pos, Target_Pos,
                Rotation, Zombie_Atk_Power, Weapon_HP, Weapon_Speed);
        }
        else thrown.Zombie_Weapon_Init(GamePlay_Script, Start_Pos, Target_Pos, Rotation, Zombie_Atk_Power, Weapon_HP, Weapon_Speed);
    }

    public void Sniper_Line_View(bool View_Check)
    {
        if (!View_Check)
        {
            Zombie_Sniper_Line_Script?.Zombie_Sniper_Line_View(false);
            return;
        }

        Zombie_Sniper_Line_Script ??= World.Scene.Spawn(ActorTemplates.SniperLine).Get<ZOMBIE_SNIPER_LINE_Script>();
        Zombie_Sniper_Line_Script.Zombie_Sniper_Line_Init(
            GamePlay_Script, GamePlay_Script.Player_Script.Player_Camera_OJ, Throw_Start_OJ, (int)Zombie_Atk_Delay);
    }

    public void ANIMATOR_Machine_OnStateEnter(STATE_MACHINE State_Machine)
    {
        if (State_Machine == STATE_MACHINE.ATTACK_ANI_SET) Ani_Attack_Time = 0;
    }

    public void ANIMATOR_Machine_OnStateUpdate(STATE_MACHINE State_Machine)
    {
        if (State_Machine != STATE_MACHINE.ATTACK_ANI_SET || !Operation_Check) return;

        Ani_Attack_Time += BattleTime;
        float blow = bBerserkerMode ? Ani_ATK_Trigger_Time / BerserkPace : Ani_ATK_Trigger_Time;
        if (Ani_Attack_Time >= blow && Zombie_ATK_Trigger == ZOMBIE_ATK_TRIGGER.IDLE) Zombie_ATK_Trigger = ZOMBIE_ATK_TRIGGER.ATK_START;
    }

    void ListenToAnimator()
    {
        foreach (var state in Animator_Component.States) (state.Listener as ANIMATOR_Machine_Script)?.ANIMATOR_Machine_Init(this);
    }

    void StartAttackCycle() =>
        (Zombie_Action_State, Sniper_Atk_State, Zombie_ATK_Trigger) =
            (ZOMBIE_ACTION_STATE.ATK, SNIPER_ATK_STATE.TAKE_AIM, ZOMBIE_ATK_TRIGGER.IDLE);

    void StartAiming()
    {
        (Sniper_Atk_State, Zombie_ATK_Trigger, Zombie_Atk_Time) = (SNIPER_ATK_STATE.TAKE_AIM, ZOMBIE_ATK_TRIGGER.IDLE, Zombie_Atk_Delay);
        Sniper_Line_View(true);
    }

    void Attack()
    {
        Target_LookAt();
        if (Zombie_Type.IsSniper()) StepSniping();
        else StepStriking();
        Npc_Target_Change_Operation();
    }

    void StepStriking()
    {
        switch (Sniper_Atk_State)
        {
            case SNIPER_ATK_STATE.TAKE_AIM when !Npc_Target_Distance_Check(): Sniper_Atk_State = SNIPER_ATK_STATE.ATK_READY; break;
            case SNIPER_ATK_STATE.ATK_READY: WindUp(); break;
            case SNIPER_ATK_STATE.ATK when Zombie_ATK_Trigger == ZOMBIE_ATK_TRIGGER.ATK_START: Strike(thenRest: Zombie_Atk_Delay); break;
            case SNIPER_ATK_STATE.ATK_WAIT when CountDown(ref Zombie_Atk_Time, BattleTime, Zombie_Atk_Delay):
                Sniper_Atk_State = SNIPER_ATK_STATE.TAKE_AIM;
                break;
        }
    }

    void StepSniping()
    {
        switch (Sniper_Atk_State)
        {
            case SNIPER_ATK_STATE.TAKE_AIM when CountDown(ref Zombie_Atk_Time, BattleTime, SniperHoldSeconds):
                Sniper_Line_View(false);
                Sniper_Atk_State = SNIPER_ATK_STATE.ATK_READY;
                break;
            case SNIPER_ATK_STATE.ATK_READY when CountDown(ref Zombie_Atk_Time, BattleTime, 0): WindUp(); break;
            case SNIPER_ATK_STATE.ATK when Zombie_ATK_Trigger == ZOMBIE_ATK_TRIGGER.ATK_START:
                Strike(thenRest: SniperRestSeconds);
                World.ShowEffect(ActorTemplates.SniperShot, Throw_Start_OJ.Position);
                break;
            case SNIPER_ATK_STATE.ATK_WAIT when CountDown(ref Zombie_Atk_Time, BattleTime, Zombie_Atk_Delay): StartAiming(); break;
        }
    }

    void WindUp()
    {
        (Sniper_Atk_State, Zombie_ATK_Trigger, Ani_Attack_Time) = (SNIPER_ATK_STATE.ATK, ZOMBIE_ATK_TRIGGER.IDLE, 0);
        Animate(ZOMBIE_ANI_INDEX.ATK);
    }

    void Strike(float thenRest)
    {
        (Sniper_Atk_State, Zombie_ATK_Trigger, Zombie_Atk_Time) = (SNIPER_ATK_STATE.ATK_WAIT, ZOMBIE_ATK_TRIGGER.ATK_END, thenRest);
        Zombie_Atk_Operation();
    }

    void Throw()
    {
        var random = World.Random;
        var aim = Npc_Script is not null
            ? Atk_Target_OJ.Position + Vector3.UnitY
            : GamePlay_Script.Player_Camera_Component().Object.Position
                + new Vector3(random.Spread(ThrowScatter), random.Spread(ThrowScatter), random.Spread(ThrowScatter));
        var (template, hpShare) = Boss_Type_Check ? (1, BossThrownHpShare) : (0, ThrownHpShare);
        Weapon_Make(template, Zombie_HP_MAX * hpShare, Throw_Weapon_Speed, Throw_Start_OJ.Position, aim, Throw_Start_OJ.Rotation);
    }
}
