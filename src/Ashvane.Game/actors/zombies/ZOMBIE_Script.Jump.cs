namespace Ashvane.Game;

// A jumper's way in: it turns to each segment of its path, crosses it, and at the end walks like any other zombie.
public sealed partial class ZOMBIE_Script
{
    /// <summary>How long a jumper takes to cross one segment.</summary>
    public const float SegmentSeconds = 5;

    const float TurnToSegmentSeconds = 2;

    public ZOMBIE_JUMP_MOVE_STATE Zombie_Jump_Move_State;
    public readonly ZOMBIE_JUMP_PATH_Script Zombie_Jump_Path_Script = new();
    public int Move_OJ_Script_Index;
    public float Zombie_Path_Value, Zombie_Path_Ani_Time;

    MOVE_OJ_Script[] segments = [];

    bool IsOnJumpPath => Zombie_Type == ZOMBIE_TYPE.JUMPER && Zombie_Jump_Move_State != ZOMBIE_JUMP_MOVE_STATE.PATH_END;

    /// <summary>Chooses a path and returns its start.</summary>
    public SceneObject Jump_Move_Init()
    {
        (Zombie_Jump_Move_State, Move_OJ_Script_Index, Zombie_Path_Value, Zombie_Path_Ani_Time) = (ZOMBIE_JUMP_MOVE_STATE.IDLE, 0, 0, 0);
        if (SpawnPoints.Respawn_Jump.Length == 0)
        {
            // With no path to leap along, it ends its path where it enters and goes for its target on foot.
            segments = [];
            return World.Random.Pick(SpawnPoints.Entries([], "jumpers"));
        }

        segments = World.Random.Pick(SpawnPoints.Respawn_Jump).Move_OJ_Script;
        return segments[0].Move_OJ[0];
    }

    public void Jump_Move_Operation()
    {
        switch (Zombie_Jump_Move_State)
        {
            case ZOMBIE_JUMP_MOVE_STATE.IDLE: Zombie_Jump_Move_State = ZOMBIE_JUMP_MOVE_STATE.MOVE_INIT; break;
            case ZOMBIE_JUMP_MOVE_STATE.MOVE_INIT when Move_OJ_Script_Index >= segments.Length:
                Zombie_Jump_Move_State = ZOMBIE_JUMP_MOVE_STATE.PATH_END;
                break;
            case ZOMBIE_JUMP_MOVE_STATE.MOVE_INIT:
                Zombie_Jump_Path_Script.Zombie_Jump_Path_Init(segments[Move_OJ_Script_Index].Move_OJ);
                EnterJumpState(ZOMBIE_JUMP_MOVE_STATE.MOVE_READY, ZOMBIE_ANI_INDEX.MOVE);
                break;
            case ZOMBIE_JUMP_MOVE_STATE.MOVE_READY: TurnToSegment(); break;
            case ZOMBIE_JUMP_MOVE_STATE.MOVE: CrossSegment(); break;
            case ZOMBIE_JUMP_MOVE_STATE.PATH_END:
                Mirror(RemoteCall.Animator_ALL_Trigger_Reset);
                GoForTarget();
                break;
        }
    }

    public void Next_Move_OJ_LookAt(Vector3 Target_Position) => TurnToward(Target_Position, FrameTime * TurnRate);

    /// <summary>The other client's copy never learns which path was drawn; it follows its owner's mirrored position instead.</summary>
    public void Zombie_Jump_Position(float _Zombie_Path_Value)
    {
        if (Zombie_Jump_Path_Script.HasSegment) Object.Position = Zombie_Jump_Path_Script.Move_Pos(_Zombie_Path_Value);
    }

    void TurnToSegment()
    {
        var end = Zombie_Jump_Path_Script.Last_OJ_Transform().Position;
        Next_Move_OJ_LookAt(end);
        Mirror(RemoteCall.Next_Move_OJ_LookAt, end);
        if (!CountUp(ref Zombie_Path_Ani_Time, BattleTime, TurnToSegmentSeconds)) return;

        bool leaps = segments[Move_OJ_Script_Index].Move_OJ_Type == MOVE_OJ_TYPE.JUMP;
        EnterJumpState(ZOMBIE_JUMP_MOVE_STATE.MOVE, leaps ? ZOMBIE_ANI_INDEX.JUMP : ZOMBIE_ANI_INDEX.MOVE);
    }

    void CrossSegment()
    {
        Zombie_Path_Value += BattleTime / SegmentSeconds;
        Zombie_Jump_Position(Zombie_Path_Value);
        Mirror(RemoteCall.Zombie_Jump_Position, Zombie_Path_Value);
        if (Zombie_Path_Value < 1) return;

        (Zombie_Jump_Move_State, Zombie_Path_Value) = (ZOMBIE_JUMP_MOVE_STATE.MOVE_INIT, 0);
        Move_OJ_Script_Index++;
    }

    void EnterJumpState(ZOMBIE_JUMP_MOVE_STATE state, ZOMBIE_ANI_INDEX animation)
    {
        Zombie_Jump_Move_State = state;
        Mirror(RemoteCall.Animator_ALL_Trigger_Reset);
        Animate(animation);
    }
}
