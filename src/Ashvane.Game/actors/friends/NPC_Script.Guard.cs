namespace Ashvane.Game;

// A guard stays at its stand and strikes whatever comes within reach.
public sealed partial class NPC_Script
{
    const float SearchSeconds = 2, TurnRate = 5;

    // A target is kept until it is this many reaches away.
    const float GiveUpReaches = 1.5f;

    static readonly Vector3 PointOfBlow = new(0, 1, 1.5f);

    public float Npc_Atk_Power, Npc_Atk_Distance, Npc_Atk_Delay;

    /// <summary>Seconds from the start of the swing to the hit.</summary>
    public float Ani_ATK_Trigger_Time;

    public ZOMBIE_Script? Atk_Target_Zombie_Script;
    public float Npc_Atk_Time, Atk_Taret_Search_Time;

    void LookForTarget()
    {
        if (!CountDown(ref Atk_Taret_Search_Time, FrameTime, SearchSeconds)) return;

        var found =
            GamePlay_Script.Zombie_Script.Values.FirstOrDefault(zombie => zombie.IsAlive && DistanceTo(zombie.Object) <= Npc_Atk_Distance);
        if (found is not null) (Atk_Target_Zombie_Script, Npc_Action_State) = (found, NPC_ACTION_STATE.ATK);
    }

    void Fight()
    {
        if (Atk_Target_Zombie_Script is not { IsGone: false, IsAlive: true } target
            || DistanceTo(target.Object) >= GiveUpReaches * Npc_Atk_Distance)
        {
            Npc_Action_State = NPC_ACTION_STATE.ATK_INIT;
            return;
        }

        TurnToward(target.Object.Position, FrameTime * TurnRate);
        if (!CountDown(ref Npc_Atk_Time, BattleTime, Npc_Atk_Delay)) return;

        Animator_Play(NPC_ANI_INDEX.ATK);
        After(Ani_ATK_Trigger_Time, Zombie_Damage_Check);
    }

    // The blow lands on whatever the target is by then, even if the guard has fallen meanwhile.
    void Zombie_Damage_Check()
    {
        if (!Atk_Target_Zombie_Script.Exists()) return;

        Atk_Target_Zombie_Script.Zombie_Damage_Operation(new ZOMBIE_HIT_DATA
        {
            Damage_Value = Npc_Atk_Power,
            Damage_Num_Pos = Atk_Target_Zombie_Script.Object.Position + Vector3.UnitY,
            Weapon_Type = WEAPON_TYPE.NPC_ATK,
        });
        World.ShowEffect(ActorTemplates.ZombieBlood, Object.Position + Object.Rotation.Apply(PointOfBlow)).Face(Object.Position);
    }
}
