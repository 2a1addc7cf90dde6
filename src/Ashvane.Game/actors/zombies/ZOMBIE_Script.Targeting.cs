namespace Ashvane.Game;

// Whom it goes for, and from where it can strike.
public sealed partial class ZOMBIE_Script
{
    const float ReachAgainstGuards = 0.7f, FollowSeconds = 1, RetargetSeconds = 3;

    public float Npc_Target_Change_Time, Npc_Target_SetDestination_Time;

    static bool FriendsWalk => Hub.Stage_Mode is STAGE_MODE.PROTECT_2 or STAGE_MODE.SNIPER_PROTECT_2 && Hub.Play_Mode == PLAY_MODE.STAGE;

    public float Zombie_Atk_Distance_Return() =>
        Npc_Script is not null && !Zombie_Type.IsSniper() && !FriendsWalk ? Zombie_Atk_Distance * ReachAgainstGuards : Zombie_Atk_Distance;

    /// <summary>Follows a walking target, once a second.</summary>
    public void Npc_Target_SetDestination()
    {
        if (FriendsWalk && CountDown(ref Npc_Target_SetDestination_Time, FrameTime, FollowSeconds)) HeadFor(Atk_Target_OJ.Position);
    }

    /// <summary>Takes another target a while after its own has died.</summary>
    public void Npc_Target_Change_Operation()
    {
        if (Npc_Script is not { IsAlive: false } || !CountUp(ref Npc_Target_Change_Time, FrameTime, RetargetSeconds)) return;

        SetTarget(GamePlay_Script.Zombie_Atk_Target_OJ());
        GoForTarget();
    }

    /// <summary>Goes back to walking, and says so, when a walking target has got out of reach.</summary>
    public bool Npc_Target_Distance_Check()
    {
        if (!FriendsWalk || CanAttackFromHere()) return false;

        Npc_Target_SetDestination_Time = 0;
        GoForTarget();
        return true;
    }

    void SetTarget(SceneObject target) => (Atk_Target_OJ, Npc_Script) = (target, target.Root.Find<NPC_Script>());

    // Stopping and giving up ask the same question, or a thrower behind a wall would do both in turn for ever.
    bool CanAttackFromHere() => End_OJ_Distance() <= Zombie_Atk_Distance_Return()
        && !(FriendsWalk && Zombie_Type == ZOMBIE_TYPE.ATK_THROW && IsTargetBehindScenery());

    bool IsTargetBehindScenery() => World.Physics
        .CastAll(new Ray(Object.Position + Vector3.UnitY, Atk_Target_OJ.Position - Object.Position),
            GAMEPLAY_Script.Except_Layer, End_OJ_Distance())
        .Exists(hit => hit.Object.Tag == Tags.Map_OJ);
}
