/*
 * Runs a friendly character from set-up to death. Npc_Init has to come first: it ties the
 * character to its battle, sets HP and place, and raises Operation_Check, without which OnStep
 * does nothing. Each step then drives a state machine in which a walker passes from MOVE_INIT
 * through MOVE to IDLE, while a guard switches between ATK_INIT and ATK. Npc_Damage_Operation can
 * end either course by setting DIE, a state that Npc_Operation has no case for, so the body does
 * nothing more.
 */
namespace Ashvane.Game;

/// <summary>A friendly character whom the player must keep alive. The body stays on the field after its death.</summary>
public sealed partial class NPC_Script : Actor
{
    const int FirstHardStage = 15, LastEasedStage = 56;
    const float ArrivalDistance = 1;

    public required NPC_TYPE Npc_Type;
    public required float Npc_HP, Npc_Move_Speed;
    public float Npc_Ani_Speed = 1;

    /// <summary>Hangs a gauge over its head; otherwise only the HUD shows its HP.</summary>
    public bool HP_UI_View_Check;

    public int Npc_Index, Npc_ID, Npc_Level, Npc_HP_MAX, Npc_HP_NOW;
    public NPC_ACTION_STATE Npc_Action_State;
    public SceneObject Move_End_Point = null!;
    public NPC_HP_UI_Script? Npc_HP_UI_Script;

    public override bool IsAlive => Npc_HP_NOW > 0;

    public void Npc_Init(GAMEPLAY_Script battle, NPC_INIT_DATA Npc_Init_Data)
    {
        (GamePlay_Script, Npc_Index, Npc_ID, Npc_Level) = (battle, Npc_Init_Data.Npc_Index, Npc_Init_Data.Npc_ID, Npc_Init_Data.Npc_Level);
        // Stages up to 14 double the HP, 15 to 56 give half as much again, and later ones leave it
        // as it is. Both casts cut fractions: 75.9 at stage 20 becomes 75, then 112.5, then 112.
        float toughness = USER_SAVE_DATA_Script.i.Now_Stage_Index switch { < FirstHardStage => 2, <= LastEasedStage => 1.5f, _ => 1 };
        Npc_HP_NOW = Npc_HP_MAX = (int)((int)Npc_HP * toughness);

        Navi_Stop_Moving();
        if (Npc_Type == NPC_TYPE.MOVE) StartOnRoute(Npc_Init_Data.Respawn_Npc_Move);
        else
        {
            PlaceAt(Npc_Init_Data.Respawn_Npc[Npc_Init_Data.Respawn_Npc_Index]);
            Npc_Action_State = NPC_ACTION_STATE.ATK_INIT;
        }

        if (HP_UI_View_Check) Npc_HP_UI_Make();
        Slow_Init(false);
        Operation_Check = true;
    }

    // Nothing a friend does hangs on its clips, so a pause only stops its steps and its walking.
    public void Npc_Stop_Init(bool Stop_Check) => SetStopped(Stop_Check, holdsPose: false);

    public void Npc_Damage_Operation(float Damage)
    {
        // Hits on a body are ignored, so the death steps below run once for each life.
        if (!IsAlive) return;

        // Lethal takes the full maximum whatever HP is left. Other damage loses its fraction, so
        // 0.9 takes nothing, and 12.7 against 10 HP takes 12 and stops at 0.
        Npc_HP_NOW = Math.Max(0, Npc_HP_NOW - (Damage == GAMEPLAY_Script.Lethal ? Npc_HP_MAX : (int)Damage));
        ShowHp();
        if (IsAlive) return;

        Navi_Stop_Moving();
        (Npc_Action_State, Nav_Obstacle_OJ.Layer) = (NPC_ACTION_STATE.DIE, GAMEPLAY_Script.Die_Layer);
        Animator_Play(NPC_ANI_INDEX.DIE);
        Npc_HP_UI_Script?.SceneObject_Destroy();
        // Comes last, when HP and state already show this character as dead.
        GamePlay_Script.Npc_GameOver_Check();
    }

    public void Animator_Play(NPC_ANI_INDEX Npc_Ani_Index)
    {
        switch (Npc_Ani_Index)
        {
            case NPC_ANI_INDEX.IDLE: Trigger(ActorAnimation.Idle); break;
            case NPC_ANI_INDEX.MOVE: Trigger(ActorAnimation.Move); break;
            case NPC_ANI_INDEX.ATK: Trigger(ActorAnimation.Attack); break;
            case NPC_ANI_INDEX.DIE: PlayState(ActorAnimation.FriendDeath); break;
        }
    }

    protected override void OnStep()
    {
        if (!Operation_Check) return;

        Npc_Operation();
        // Read again on each step, so the slow item takes hold and wears off without any message
        // to the character.
        Slow_Init(GamePlay_Script.Slow_Item_Use_Check);
    }

    void Npc_Operation()
    {
        switch (Npc_Action_State)
        {
            case NPC_ACTION_STATE.MOVE_INIT:
                Animator_Play(NPC_ANI_INDEX.MOVE);
                Navi_Resume_Moving();
                Navi_Destination(Move_End_Point.Position);
                Npc_Action_State = NPC_ACTION_STATE.MOVE;
                break;
            // Until the end point is this near, MOVE matches no case and the walking is left to
            // the navigation agent.
            case NPC_ACTION_STATE.MOVE when DistanceTo(Move_End_Point) <= ArrivalDistance:
                Animator_Play(NPC_ANI_INDEX.IDLE);
                Navi_Stop_Moving();
                Npc_Action_State = NPC_ACTION_STATE.IDLE;
                break;
            case NPC_ACTION_STATE.ATK_INIT: LookForTarget(); break;
            case NPC_ACTION_STATE.ATK: Fight(); break;
        }
    }

    void StartOnRoute(SceneObject[] route)
    {
        Move_End_Point = route[^1];
        // The last point is the goal, so starts come from the others: on a route of 5 points, IDs
        // 0 to 3 start at points 0 to 3, and ID 4 at point 0 again. A route needs at least two
        // points, or the divisor is zero.
        PlaceAt(route[Npc_ID % (route.Length - 1)]);
        Navi_Resume_Moving();
        Npc_Action_State = NPC_ACTION_STATE.MOVE_INIT;
    }

    void Slow_Init(bool Slow_Check)
    {
        float pace = Slow_Check ? SlowItemPace : 1;
        Navi_Agent_Component.Speed = Npc_Move_Speed * pace;
        Animator_Speed_Init(Npc_Ani_Speed * pace);
    }

    void Npc_HP_UI_Make()
    {
        Npc_HP_UI_Script = MakeMarker<NPC_HP_UI_Script>("NPC_HP_UI", $"NPC_HP_UI_{Npc_ID}");
        Npc_HP_UI_Script.Gauge_Init(GamePlay_Script.Player_Camera_Component(), HP_UI_Pos_OJ, GamePlay_Script);
        ShowHp();
    }

    /// <summary>
    /// The cast keeps the division from being a whole-number one: 30 of 120 fills 0.25, not 0.
    /// </summary>
    void ShowHp() => Npc_HP_UI_Script?.Gauge_Img.Fill = (float)Npc_HP_NOW / Npc_HP_MAX;
}
