/*
 * Decides how the computer moves and shoots, one frame at a time. SetPlayerAI first considers
 * summoning a zombie against the player, whatever the aiming state, and then takes one step of
 * AI_State. LookForTarget picks a zombie, AimAtTarget turns until the forward ray meets it, and
 * KeepShooting holds Shot_Button_Check until the target falls or vanishes. The steps share
 * AI_Target_OJ and AI_Target_Script, which belong together and are set as a pair.
 */
namespace Ashvane.Game;

// How the computer fights: it picks the nearest zombie in sight, turns to it and fires until it falls.
public sealed partial class GAMEPLAY_Script
{
    const float ChestHeight = 1.3f, LongestAimSeconds = 2;

    public void SetPlayerAI()
    {
        ConsiderSummoning();
        switch (AI_State)
        {
            case PVP_AI_STATE.IDLE: LookForTarget(); break;
            case PVP_AI_STATE.AIM: AimAtTarget(); break;
            case PVP_AI_STATE.SHOOT: KeepShooting(); break;
            case PVP_AI_STATE.WEAPON_CHANGE: AI_State = PVP_AI_STATE.IDLE; break;
        }
    }

    /// <summary>One frame's turn towards the target's chest.</summary>
    public Quaternion SmoothLooAk(SceneObject rotated, ZOMBIE_Script target, float speed) =>
        Rotations.Blend(rotated.Rotation, Rotations.Facing(target.AimPoint(ChestHeight) - rotated.Position), FrameTime * speed);

    void ConsiderSummoning()
    {
        // Three gates in turn: the wait, the points, then the draw. Only a summons resets the
        // wait, so after a shortage or a failed draw the next frame tries again.
        if (AI_Summon_Zombie_WaitTime < AI_Summon_Zombie_MaxWaitTime)
        {
            AI_Summon_Zombie_WaitTime += FrameTime;
        }
        else if (Summon_Zombie_Point < SummonCost(1))
        {
            World.Log.Info($"- 좀비 소환 포인트 부족 -{Summon_Zombie_Point} < {SummonCost(1)}");
        }
        else if (ComputerRow.Use_Summon_Rate >= World.Random.Between(0, 99))
        {
            AI_Summon_Zombie_WaitTime = 0;
            World.Log.Info($"---- 좀비 소환 시작 : 소환 수치 : {ComputerRow.Use_Summon_Rate}");
            Summon_Zombie_Button_Event();
        }
    }

    void LookForTarget()
    {
        // Cleared first, so that finding nobody leaves no old target and the state stays IDLE.
        AI_Target_OJ = null;
        float nearest = float.MaxValue;
        for (int i = 0; i < Zombie_Script.Count; i++)
        {
            var zombie = Zombie_Script.GetValueAtIndex(i);
            float distance = DistanceTo(zombie.Object);
            // The ray cast in CanSee comes last and runs only for zombies that would beat the
            // nearest so far. With a sight range of 20 and visible zombies at 12, 8 and 15, the
            // second wins and the third is never cast for.
            if (zombie.Zombie_HP_NOW < 1 || distance >= nearest || distance > ComputerRow.Sight_Range || !CanSee(zombie)) continue;

            (AI_Target_OJ, AI_Target_Script, nearest) = (zombie.Object, zombie, distance);
        }

        if (AI_Target_OJ is not null) (AI_State, Aim_Wait_Time) = (PVP_AI_STATE.AIM, 0);
    }

    void AimAtTarget()
    {
        if (!AI_Target_OJ.Exists() || DistanceTo(AI_Target_OJ) > ComputerRow.Sight_Range)
        {
            AI_State = PVP_AI_STATE.IDLE;
            return;
        }

        TurnToTarget();
        // Turning for more than two seconds without getting the target in line gives it up, so
        // that LookForTarget can choose afresh.
        if (IsInSights(AI_Target_OJ)) (AI_State, Shot_Button_Check) = (PVP_AI_STATE.SHOOT, true);
        else if (Aim_Wait_Time > LongestAimSeconds) AI_State = PVP_AI_STATE.IDLE;
        else Aim_Wait_Time += FrameTime;
    }

    void KeepShooting()
    {
        if (AI_Target_OJ.Exists()) TurnToTarget();
        // Range is not checked here: once firing has begun, it goes on until the target has no HP
        // or is gone.
        if (AI_Target_OJ.Exists() && AI_Target_Script!.Zombie_HP_NOW > 0) return;

        (AI_State, Shot_Button_Check) = (PVP_AI_STATE.IDLE, false);
        // AI_Summon_Count counts fallen targets here, and the old value is tested before it rises.
        // A weapon swap is therefore first possible at the seventh and certain by the sixteenth. A
        // target that has vanished does not count.
        if (AI_Target_OJ.Exists() && FeelsUrge(AI_Summon_Count++))
        {
            (AI_State, AI_Summon_Count) = (PVP_AI_STATE.WEAPON_CHANGE, 0);
            Weapon_Swap_Button_Event();
        }
    }

    float DistanceTo(SceneObject target) => Vector3.Distance(Player_Script.Object.Position, target.Position);

    void TurnToTarget() =>
        Player_Script.Player_Char_OJ.Rotation =
            SmoothLooAk(Player_Script.Player_Char_OJ, AI_Target_Script!, ComputerRow.Next_Target_Move_Speed);

    /// <summary>
    /// The first thing on the line decides: the map blocks the view, while another zombie in front
    /// does not. A line that hits nothing counts as unseen.
    /// </summary>
    bool CanSee(ZOMBIE_Script target) =>
        World.Physics.CastLine(Player_Script.Object.Position + Vector3.UnitY, target.AimPoint(1), out var hit, Except_Layer)
        && hit.Object.Tag != Tags.Map_OJ;

    bool IsInSights(SceneObject target)
    {
        var body = Player_Script.Player_Char_OJ;
        foreach (var hit in World.Physics.CastAll(new Ray(body.Position, body.Forward)))
        {
            // The ray may hit a part of the zombie's body, so its root is compared. Other hits
            // along the ray do not stop the search.
            if (hit.Object.Root == target) return true;
        }

        return false;
    }
}
