/*
 * Maps each remote call to a receiver: the views it may reach, one test per argument, an optional
 * readiness test and the handler that runs it. A call from the other client passes Fit first, then
 * either the set-up check of a promised object or MayReach, and only then Run. The handlers pick
 * their arguments by position without checking them, so they depend on Fit having matched the
 * count and passed each test. SendToAll goes straight to Run, so the same handlers also act on
 * this client's own objects, with neither test applied.
 */
using static Ashvane.Game.Accept;
using static Ashvane.Game.RemoteCall;

namespace Ashvane.Game;

// Every call: whose view it is made on, what each argument may be, and what it runs.
static partial class RemoteCalls
{
    /// <summary>
    /// The test at position i guards a[i], so the two must change together. Fit wants exactly as
    /// many arguments as tests: Weapon_Swap sent with one argument is dropped, since 1 is not 0.
    /// Fit also turns away a number with no entry here, but Run and IsForRunningBattle index the
    /// table directly and throw for one.
    /// </summary>
    static readonly Dictionary<RemoteCall, Receiver> Receivers = new()
    {
        [Game_Over_RPC] = MyBattle([], (battle, _) => battle.Game_Over_RPC()),
        [Game_Clear_RPC] = MyBattle([Flag], (battle, a) => battle.Game_Clear_RPC((bool)a[0])),
        [Enemy_Info_Data_Init] = MyBattle([Name, Report], (battle, a) => battle.Enemy_Info_Data_Init((string)a[0], (int[])a[1])),
        [PVP_Zombie_Make] = MyBattle([SummonLevel], (battle, a) => battle.PVP_Zombie_Make((int)a[0]), when: battle => battle.AdmitsSummon()),
        [Printf_Summon_Zombie_Message] =
            MyBattle([SummonLevel, Name], (battle, a) => battle.Printf_Summon_Zombie_Message((int)a[0], (string)a[1])),
        [Other_Player_NickName_Init] = MyBattle([Name], (battle, a) => battle.Other_Player_NickName_Init((string)a[0])),
        [Other_Player_HP_UI_Setting] = MyBattle([Amount, Amount], (battle, a) => battle.Other_Player_HP_UI_Setting((float)a[0], (float)a[1])),
        [Other_Player_Item_Empty_Setting] =
            MyBattle([ItemMark, Flag], (battle, a) => battle.Other_Player_Item_Empty_Setting((int)a[0], (bool)a[1])),

        [Mode_Time_Operation] = BattleCopy([], (battle, _) => battle.Mode_Time_Operation()),
        [SetPVPModeTime] = BattleCopy([], (battle, _) => battle.SetPVPModeTime()),
        [SetShootingInit] = BattleCopy([], (battle, _) => battle.SetShootingInit(), when: battle => battle.Player_Script is not null),
        [Find_Player_Script] = BattleCopy(
            [TheirRig, Gun, Gun], (battle, a) => battle.Find_Player_Script((int)a[0], (int)a[1], (int)a[2]),
            when: battle => battle.Player_Script is null),
        [Find_Respawn_OJ_Script] = BattleCopy([TheirSpawnPoints], (battle, a) => battle.Find_Respawn_OJ_Script((int)a[0])),

        [Weapon_View_IEnumerator] = RigCopy([Gun, TheirRig], (rig, a) => rig.Weapon_View_IEnumerator((int)a[0], (int)a[1])),
        [Weapon_Swap] = RigCopy([], (rig, _) => rig.Weapon_Swap()),
        [Weapon_Swap_RPC] = RigCopy([], (rig, _) => rig.Weapon_Swap_RPC()),
        [Weapon_Animation_Play] = RigCopy([Gun, OneOf<SHOOTING_STATE>], (rig, a) => rig.Weapon_Animation_Play((int)a[0], (int)a[1])),
        [Grenade_Shot_Start] = RigCopy([], (rig, _) => rig.Grenade_Shot_Start()),
        [Grenade_Shot_End] = RigCopy([], (rig, _) => rig.Grenade_Shot_End()),

        [Grenade_Shot_RPC] = On<GRENADE_Script>(
            Reach.NewCopy, [TheirBattle, Point, Point, Amount, OneOf<WEAPON_TYPE>],
            (grenade, a) => grenade.Grenade_Shot_RPC((int)a[0], (Vector3)a[1], (Vector3)a[2], (float)a[3], (int)a[4])),
        [Laser_Shot_Init] = On<LASERSHOT_Script>(
            Reach.NewCopy, [Point, Point, TracerSpeed],
            (tracer, a) => tracer.Laser_Shot_Init((Vector3)a[0], (Vector3)a[1], (float)a[2])),
        [Zombie_Weapon_Init] = On<ZOMBIE_WEAPON_Script>(
            Reach.NewCopy, [TheirBattle, Point, Point, Rotation, Amount, Amount, Amount],
            (thrown, a) => thrown.Zombie_Weapon_Init(
                (int)a[0], (Vector3)a[1], (Vector3)a[2], (Quaternion)a[3], (float)a[4], (float)a[5], (float)a[6])),
        [PVP_Zombie_Init] = On<ZOMBIE_Script>(
            Reach.NewCopy, [TheirBattle, ZombieKind, Count, Stage, Name],
            (zombie, a) => zombie.PVP_Zombie_Init((int)a[0], (int)a[1], (int)a[2], (int)a[3], (string)a[4])),

        [Animator_Play] = ZombieCopy([OneOf<ZOMBIE_ANI_INDEX>], (zombie, a) => zombie.Animator_Play((ZOMBIE_ANI_INDEX)(int)a[0])),
        [Animator_ALL_Trigger_Reset] = ZombieCopy([], (zombie, _) => zombie.Animator_ALL_Trigger_Reset()),
        [Navi_Stop_Moving] = ZombieCopy([], (zombie, _) =>
        {
            // Navi_Destination only hands its point to Walks, which Room steps after the messages
            // are read, so an earlier destination may still be waiting when the stop arrives. It
            // is withdrawn here so that it cannot set the zombie walking again afterwards.
            Room.i.Walks.Cancel(zombie);
            zombie.Navi_Stop_Moving();
        }),
        [Navi_Resume_Moving] = ZombieCopy([], (zombie, _) => zombie.Navi_Resume_Moving()),
        [Navi_Destination] = ZombieCopy([Point], (zombie, a) => Room.i.Walks.Ask(zombie, (Vector3)a[0])),
        [Next_Move_OJ_LookAt] = ZombieCopy([Point], (zombie, a) => zombie.Next_Move_OJ_LookAt((Vector3)a[0])),
        [Zombie_Jump_Position] = ZombieCopy([PathValue], (zombie, a) => zombie.Zombie_Jump_Position((float)a[0])),
        [Die_LookAt] = ZombieCopy([], (zombie, _) => zombie.Die_LookAt()),
        [Nav_OJ_Disappear] = ZombieCopy([], (zombie, _) => zombie.Nav_OJ_Disappear()),
        [SetRagdoll] = ZombieCopy([Hit], (zombie, a) =>
        {
            // Asking also takes a place among the limp bodies, so ask only when the ragdoll will
            // follow. With eight still existing, a ninth zombie plays DIE instead, while a
            // repeated call for one of the eight passes.
            if (Room.i.AffordsRagdoll(zombie)) zombie.SetRagdoll((ZOMBIE_HIT_DATA)a[0]);
            else zombie.Animator_Play(ZOMBIE_ANI_INDEX.DIE);
        }),
        [Zombie_Die_Operation] = ZombieCopy([], (zombie, _) => zombie.Zombie_Die_Operation()),
        [Slow_Init] = ZombieCopy([Flag], (zombie, a) => zombie.Slow_Init((bool)a[0])),
    };

    /// <summary>
    /// The view is the receiver's own but a copy on the sender's side, which is why Room.Send lets
    /// these calls out only on a view that is not its own.
    /// </summary>
    static Receiver MyBattle(Predicate<CallValue>[] parameters, Handler<GAMEPLAY_Script> handler, Predicate<GAMEPLAY_Script>? when = null) =>
        On(Reach.RunningBattle, parameters, handler, when);

    /// <summary>
    /// The condition is judged by MayReach as each call arrives; a call that comes too early is
    /// refused and counted, not kept for later.
    /// </summary>
    static Receiver BattleCopy(Predicate<CallValue>[] parameters, Handler<GAMEPLAY_Script> handler, Predicate<GAMEPLAY_Script>? when = null) =>
        On(Reach.Copy, parameters, handler, when);

    // A rig has no weapons until its controller has set it up.
    static Receiver RigCopy(Predicate<CallValue>[] parameters, Handler<PLAYER_Script> handler) =>
        On(Reach.Copy, parameters, handler, when: rig => Room.i.OpponentBattle?.Player_Script == rig);

    /// <summary>
    /// No readiness test is needed beyond finding the component: a zombie's copy is built only once
    /// its PVP_Zombie_Init has passed, and that call runs straight after.
    /// </summary>
    static Receiver ZombieCopy(Predicate<CallValue>[] parameters, Handler<ZOMBIE_Script> handler) => On(Reach.Copy, parameters, handler);
}
