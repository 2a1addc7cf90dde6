/*
 * Makes a bare zombie ready to act. Zombie_Init takes its identity, reads its table row, fills its
 * HP, places it, gives it a target and markers, and raises Operation_Check last, since OnStep does
 * nothing until then. The order matters: the row supplies the type that chooses the starting
 * place, and the stats that HP and speed are worked out from. An online match comes in through
 * PVP_Zombie_Init, which finds the battle by its view id and then takes the same path.
 */
namespace Ashvane.Game;

// From a template to a zombie on the field: stats, HP, starting place and markers.
public sealed partial class ZOMBIE_Script
{
    const float HpGrowthPerLevel = 0.1f;
    const int FirstFullStrengthStage = 15, SecondsPerAddOnRow = 10;

    public ZOMBIE_HP_UI_Script? Zombie_HP_UI_Script;
    public TARGET_ICON_UI_Script? Target_Icon_UI_Script;

    bool IsStageTarget => Hub.Play_Mode == PLAY_MODE.STAGE && Hub.Stage_Mode == STAGE_MODE.TARGET
        && Zombie_Index == GamePlay_Script.Target_Zombie_Make_Index;

    public void Zombie_Init(GAMEPLAY_Script battle, ZOMBIE_INIT_DATA Zombie_Init_Data, bool bAttack_AI)
    {
        // Comes first because the add-ons, spawn points, target and markers below are all reached
        // through the battle.
        GamePlay_Script = battle;
        (Zombie_Index, Zombie_ID, Zombie_Level) =
            (Zombie_Init_Data.Zombie_Index, Zombie_Init_Data.Zombie_ID, Zombie_Init_Data.Zombie_Level);
        this.bAttack_AI = bAttack_AI;
        // Must run before HP and placing, which read Zombie_HP, Zombie_Type and Zombie_Move_Speed
        // from it.
        ZombieData_Init(Zombie_Index);

        // A zombie without HP could never be killed, and its wave would never end.
        Zombie_HP_NOW = Zombie_HP_MAX = Math.Max(1, FullHp());
        Set_StartPosition();
        // SetTarget also looks for an NPC_Script under the target's root, so Npc_Script is filled
        // or cleared along with the target.
        SetTarget(Room.i.IsOnlineMatch ? battle.Player_Script.Object : battle.Zombie_Atk_Target_OJ());
        MakeMarkers();
        Animator_Speed_Init(Zombie_Ani_Speed);
        (Operation_Check, Zombie_Action_State) = (true, ZOMBIE_ACTION_STATE.IDLE);
    }

    /// <summary>The set-up of an online match, which runs on both copies, once.</summary>
    public void PVP_Zombie_Init(int GamePlay_Scirpt_View_ID, int index, int zombie_id, int zombie_level, string Zombie_Name)
    {
        // A battle already set marks a zombie that has been set up, so a repeated call changes
        // nothing. An id that finds no battle also leaves the zombie as it was.
        if (GamePlay_Script is not null || Room.i.Find<GAMEPLAY_Script>(GamePlay_Scirpt_View_ID) is not { } battle) return;

        Object.Name = (this.View.IsMine ? "mine_" : "other_") + Zombie_Name;
        Zombie_Init(battle, new ZOMBIE_INIT_DATA { Zombie_Index = index, Zombie_ID = zombie_id, Zombie_Level = zombie_level },
            bAttack_AI: false);
        World.Log.Info($"{Object.Name}: view {GamePlay_Scirpt_View_ID}, zombie {index}, {Zombie_HP_MAX} HP");
    }

    public void ZombieData_Init(int zombie_index)
    {
        // A missing row is logged and leaves the stats untouched. On a new zombie Zombie_HP is
        // then 0, which Zombie_Init lifts to 1.
        if (ALLDATA.ZOMBIE_DATA.Find(row => row.Zombie_Index == zombie_index) is not { } row)
        {
            World.Log.Error($"{zombie_index}: 좀비 데이터 로딩 에러");
            return;
        }

        (Zombie_Type, Zombie_Sex, PVP_Get_Summonpoint) =
            ((ZOMBIE_TYPE)row.Zombie_Type, (ZOMBIE_SEX)row.Zombie_Sex, row.PVP_Get_Summonpoint);
        (Zombie_Atk_Distance, Zombie_Atk_Delay, Ani_ATK_Trigger_Time) =
            (row.Zombie_Atk_Distance, row.Zombie_Atk_Delay, row.Ani_ATK_Trigger_Time);
        (Zombie_Ani_Speed, Throw_Weapon_Speed, Boss_Special_Damage_Value) =
            (row.Zombie_Ani_Speed, row.Throw_Weapon_Speed, row.Boss_Special_Damage_Value);

        // The add-ons join the row's values before FullHp applies the level, so in PVP the added
        // HP grows with the level too.
        var (hp, power, speed) = AddOnsOfMode();
        (Zombie_HP, Zombie_Atk_Power, Zombie_Move_Speed) =
            (row.Zombie_HP + hp, row.Zombie_Atk_Power + power, row.Zombie_Move_Speed + speed);
    }

    public void Set_StartPosition()
    {
        Navi_Stop_Moving();
        Navi_Agent_Component.Speed = Zombie_Move_Speed;
        // The order of the arms counts: the cheat stands below the named types, so it only moves
        // walkers, stun walkers and suicide bombers to the first walker entry. A throwing or
        // sniping boss also keeps the index of its post in bossPost.
        PlaceAt(Zombie_Type switch
        {
            ZOMBIE_TYPE.ATK_THROW => World.Random.Pick(SpawnPoints.Entries(SpawnPoints.Respawn_Throw, "throwers")),
            ZOMBIE_TYPE.ATK_SNIPER => NextSniperPost(),
            ZOMBIE_TYPE.JUMPER => Jump_Move_Init(),
            ZOMBIE_TYPE.BOSS_ATK_APPROACH => RetreatPoint,
            ZOMBIE_TYPE.BOSS_ATK_THROW or ZOMBIE_TYPE.BOSS_ATK_SNIPER => BossPosts[bossPost = World.Random.Between(0, BossPosts.Count)],
            _ when CHEAT_Script.Cheat_Data_Use_Check() && CHEAT_Script.Cheat_Zombie_One_Respawn => Walkers[0],
            _ => World.Random.Pick(Walkers),
        });
        Navi_Resume_Moving();
    }

    public void Target_Icon_UI_Make(TARGET_ICON_TYPE type)
    {
        Target_Icon_UI_Script = MakeMarker<TARGET_ICON_UI_Script>("TARGET_ICON_UI", $"TARGET_ICON_UI_{Zombie_ID}");
        Target_Icon_UI_Script.Target_Icon_Init(GamePlay_Script.Player_Camera_Component(), HP_UI_Pos_OJ, GamePlay_Script, type);
    }

    public void Zombie_HP_UI_Make()
    {
        Zombie_HP_UI_Script = MakeMarker<ZOMBIE_HP_UI_Script>("ZOMBIE_HP_UI", $"ZOMBIE_HP_UI_{Zombie_ID}");
        Zombie_HP_UI_Script.Gauge_Init(Zombie_ID, GamePlay_Script.Player_Camera_Component(), HP_UI_Pos_OJ, GamePlay_Script);
        Zombie_HP_UI_Script.Gauge_FillAmount(1);
    }

    public void Zombie_Arrow_UI_Make()
    {
        // Outside PVP bArrowUI is not asked, and every zombie that gets this far has an arrow.
        if (Hub.Play_Mode == PLAY_MODE.PVP && !bArrowUI) return;

        MakeMarker<ARROW_UI_Script>(IsStageTarget ? "ARROW_BOOM_UI" : "ARROW_UI", $"ZOMBIE_ARROW_UI_{Zombie_ID}")
            .Arrow_UI_Init(GamePlay_Script.Player_Script, this);
    }

    (int Hp, float Power, float Speed) AddOnsOfMode()
    {
        if (Hub.Play_Mode == PLAY_MODE.DEFENSE)
        {
            var wave = ALLDATA.DefenseWave(USER_SAVE_DATA_Script.i.Now_Wave_Index);
            return (wave.Add_Zombie_HP, wave.Add_Zombie_Power, wave.Add_Zombie_MoveSpeed);
        }

        // The remaining modes add nothing: default is zero for all three values.
        if (Hub.Play_Mode != PLAY_MODE.PVP) return default;

        // Whole seconds gone, divided by ten, give the row: 25 seconds into the match is row 2.
        // The table therefore needs a row for every ten seconds that a match can last.
        var step = ALLDATA.PVP_TIMEADDVALUE_DATA[((int)PvpMatch.Seconds - (int)GamePlay_Script.Mode_Time) / SecondsPerAddOnRow];
        return (step.Add_Zombie_HP, step.Add_Zombie_Power, step.Add_Zombie_MoveSpeed);
    }

    int FullHp()
    {
        // In defence the wave's add-on is the whole growth, so the level is left out and only the
        // fraction is dropped.
        if (Hub.Play_Mode == PLAY_MODE.DEFENSE) return (int)Zombie_HP;

        // Level 1 keeps the base and each level above adds a tenth of it: 200 HP at level 4 is 200
        // + 200 * 3 * 0.1 = 260.
        int hp = (int)(Zombie_HP + Zombie_HP * (Zombie_Level - 1) * HpGrowthPerLevel);
        int stage = USER_SAVE_DATA_Script.i.Now_Stage_Index;
        bool isEased = Hub.Play_Mode != PLAY_MODE.PVP && stage < FirstFullStrengthStage;
        // Early stages give 50 percent plus one for each stage: 260 HP on stage 5 becomes 260 * 55
        // / 100 = 143. Stage 14 gives 64 percent and stage 15 the full value. The long constant
        // keeps the product from overflowing an int.
        return isEased ? (int)(hp * (50L + stage) / 100) : hp;
    }

    IReadOnlyList<SceneObject> Walkers => SpawnPoints.Entries(SpawnPoints.Respawn_Normal, "walkers");

    SceneObject NextSniperPost()
    {
        var posts = SpawnPoints.Entries(SpawnPoints.Respawn_Sniper, "snipers");
        // The turn is kept on the battle, so successive snipers take successive posts and start
        // again after the last. The remainder here keeps the index in range even if the stored
        // turn is beyond the list.
        int turn = GamePlay_Script.Respawn_Sniper_Order_Index % posts.Count;
        GamePlay_Script.Respawn_Sniper_Order_Index = (turn + 1) % posts.Count;
        return posts[turn];
    }

    void MakeMarkers()
    {
        // Markers are drawn on this player's screen, which does not show the opponent's field.
        if (bAttack_AI || !this.View.IsMine) return;

        // A boss gets an icon and no gauge, so Zombie_HP_UI_Script stays null for it here; a stage
        // target gets both.
        if (Boss_Type_Check) Target_Icon_UI_Make(TARGET_ICON_TYPE.BOSS);
        else
        {
            if (IsStageTarget) Target_Icon_UI_Make(TARGET_ICON_TYPE.TARGET);
            Zombie_HP_UI_Make();
        }

        Zombie_Arrow_UI_Make();
    }
}
