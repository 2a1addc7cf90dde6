/*
 * Runs the round as a state machine that makes at most one change of state a call. Each post goes
 * through MOVE_INIT, MOVE and MOVE_END, and after the last one GoForTarget takes over.
 * EnterWalkState clears the one clock, which times both the stay at a post and the flinch, so
 * states should be changed through it.
 */
namespace Ashvane.Game;

// A boss's round of posts, attacking from each before it goes for its target. No stage sends a boss on one.
public sealed partial class ZOMBIE_Script
{
    const float WeakPointPostReach = 1, WeakPointPostSeconds = 3;

    public BOSS_WEAKPOINT_MOVE_STATE Boss_WeakPoint_Move_State;
    public SceneObject[] Respawn_Boss_WeakPoint = [];
    public int Respawn_Boss_WeakPoint_Index;
    public float Respawn_Boss_WeakPoint_Time;

    /// <summary>
    /// Valid only while the index is below the array's length, so a round needs at least one post.
    /// </summary>
    SceneObject WeakPointPost => Respawn_Boss_WeakPoint[Respawn_Boss_WeakPoint_Index];

    public void Boss_WeakPoint_Move_Init() => EnterWalkState(BOSS_WEAKPOINT_MOVE_STATE.IDLE);

    public void Boss_WeakPoint_Move_Operation()
    {
        switch (Boss_WeakPoint_Move_State)
        {
            case BOSS_WEAKPOINT_MOVE_STATE.IDLE: EnterWalkState(BOSS_WEAKPOINT_MOVE_STATE.MOVE_INIT); break;
            case BOSS_WEAKPOINT_MOVE_STATE.MOVE_INIT:
                WalkTo(WeakPointPost.Position);
                EnterWalkState(BOSS_WEAKPOINT_MOVE_STATE.MOVE);
                break;
            case BOSS_WEAKPOINT_MOVE_STATE.MOVE when DistanceTo(WeakPointPost) <= WeakPointPostReach:
                StandStill();
                EnterWalkState(BOSS_WEAKPOINT_MOVE_STATE.MOVE_END);
                break;
            case BOSS_WEAKPOINT_MOVE_STATE.MOVE_END:
                // The clock is zero on entering the state, so the attack starts then and is not
                // started again once CountUp has moved the clock on.
                if (Respawn_Boss_WeakPoint_Time == 0) Animate(ZOMBIE_ANI_INDEX.ATK);
                if (CountUp(ref Respawn_Boss_WeakPoint_Time, BattleTime, WeakPointPostSeconds)) Boss_WeakPoint_Next_Move_Init();
                break;
            // Halts the boss in a flinch wherever it is. When that is over it heads for the next
            // post, and the one it was bound for is skipped.
            case BOSS_WEAKPOINT_MOVE_STATE.WEAKPOINT_DESTROY_INIT:
                StandStill(ZOMBIE_ANI_INDEX.DAMAGE);
                EnterWalkState(BOSS_WEAKPOINT_MOVE_STATE.WEAKPOINT_DESTROY);
                break;
            case BOSS_WEAKPOINT_MOVE_STATE.WEAKPOINT_DESTROY when CountUp(ref Respawn_Boss_WeakPoint_Time, BattleTime, FlinchSeconds):
                Boss_WeakPoint_Next_Move_Init();
                break;
        }
    }

    public void Boss_WeakPoint_Next_Move_Init()
    {
        // The index moves on before the test: with three posts, leaving index 2 makes it 3, which
        // ends the round.
        if (++Respawn_Boss_WeakPoint_Index < Respawn_Boss_WeakPoint.Length) EnterWalkState(BOSS_WEAKPOINT_MOVE_STATE.MOVE_INIT);
        else GoForTarget();
    }

    void EnterWalkState(BOSS_WEAKPOINT_MOVE_STATE state) => (Boss_WeakPoint_Move_State, Respawn_Boss_WeakPoint_Time) = (state, 0);
}
