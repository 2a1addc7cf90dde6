namespace Ashvane.Game;

// The bosses' special moves, during which nothing hurts them.
public sealed partial class ZOMBIE_Script
{
    /// <summary>The throwing boss must come this close to its post to end its move.</summary>
    public const float PostReach = 0.5f;

    const float HideSeconds = 3, RetreatSpeed = 5, RetreatReach = 2;

    // Behind the rig and far under the ground, where not even its shadow shows.
    static readonly Vector3 HidingPlace = new(0, -50, -5);

    public float Boss_Accrue_Damage_Value, Boss_Sniper_Hide_Time;

    int bossPost;

    IReadOnlyList<SceneObject> BossPosts => Zombie_Type == ZOMBIE_TYPE.BOSS_ATK_THROW
        ? SpawnPoints.Entries(SpawnPoints.Respawn_Boss_Throw, "the throwing boss")
        : SpawnPoints.Entries(SpawnPoints.Respawn_Boss_Sniper, "the sniping boss");

    SceneObject RetreatPoint => SpawnPoints.Respawn_Boss_Approach ?? SpawnPoints.Entries([], "the charging boss")[0];

    void TakeBossDamage(float damage)
    {
        if (CountUp(ref Boss_Accrue_Damage_Value, damage, Boss_Special_Damage_Value * Zombie_HP_MAX))
            Zombie_Action_State = ZOMBIE_ACTION_STATE.SPECIAL_MOVE_INIT;
    }

    void StartSpecialMove()
    {
        Zombie_Action_State = ZOMBIE_ACTION_STATE.SPECIAL_MOVE;
        switch (Zombie_Type)
        {
            case ZOMBIE_TYPE.BOSS_ATK_SNIPER:
                Sniper_Line_View(false);
                Navi_Stop_Moving();
                Boss_Sniper_Hide_Make();
                (Object.Position, Boss_Sniper_Hide_Time) = (GamePlay_Script.Player_Script.Object.ToWorld(HidingPlace), 0);
                break;
            case ZOMBIE_TYPE.BOSS_ATK_THROW: WalkTo(AnotherPost().Position); break;
            case ZOMBIE_TYPE.BOSS_ATK_APPROACH: StandStill(ZOMBIE_ANI_INDEX.SET_BACK); break;
        }
    }

    void ContinueSpecialMove()
    {
        switch (Zombie_Type)
        {
            case ZOMBIE_TYPE.BOSS_ATK_SNIPER when CountUp(ref Boss_Sniper_Hide_Time, BattleTime, HideSeconds):
                PlaceAt(AnotherPost());
                Boss_Sniper_Hide_Make();
                Zombie_Action_State = ZOMBIE_ACTION_STATE.MOVE_INIT;
                break;
            case ZOMBIE_TYPE.BOSS_ATK_THROW when DistanceTo(BossPosts[bossPost]) <= PostReach:
                StandStill();
                StartAttackCycle();
                break;
            case ZOMBIE_TYPE.BOSS_ATK_APPROACH:
                Object.Position = Maths.Approach(Object.Position, RetreatPoint.Position, BattleTime * RetreatSpeed);
                if (DistanceTo(RetreatPoint) <= RetreatReach) Zombie_Action_State = ZOMBIE_ACTION_STATE.MOVE_INIT;
                break;
        }
    }

    SceneObject AnotherPost() => BossPosts[bossPost = DrawOtherThan(bossPost, BossPosts.Count)];

    void Boss_Sniper_Hide_Make() => World.ShowEffect(ActorTemplates.SniperBossHide, Object.Position + Vector3.UnitY * 2);
}
