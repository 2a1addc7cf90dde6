/*
 * OnStep drives the setup until the state is PLAY. Online, a client publishes that it is ready,
 * waits for the other, builds its side one missing piece at a time, publishes that it is built,
 * and waits again before its controller goes to IDLE. The two room properties are the only gates
 * between the clients, so everything a gate vouches for must be done before it is published. If
 * the opponent leaves or the wait runs out, the match is called off instead.
 */
using Ashvane.Online;

namespace Ashvane.Game;

/// <summary>
/// CONNECT must stay first: the state is never assigned at the start and relies on the enum's zero
/// value.
/// </summary>
public enum ROOMNET_NETWORK_STATE { CONNECT, CONNECT_READY, INIT, INIT_READY, PLAY, END, DISCONNET }

/// <summary>
/// Builds the two sides of an arena and then lets the battle begin. Online both clients do so together, a step a frame;
/// against the computer it all happens in the first frame.
/// </summary>
public sealed class PVP_NETWORK_Script : Component, IRoomListener
{
    public required SceneObject GamePlay_UI_Panel_OJ;
    public required SceneObject Player_Pos_Master, Respawn_OJ_Master, Player_Pos_Member, Respawn_OJ_Member;

    readonly Dictionary<string, int> Player_Hash = [];
    /// <summary>
    /// Seconds spent on the whole online setup. It is not reset between states, so slow steps share
    /// one allowance.
    /// </summary>
    float waited;

    /// <summary>The player's own controller, once it is made.</summary>
    public GAMEPLAY_Script? GamePlay_Script { get; private set; }

    /// <summary>
    /// PLAY means that setup is over, not that a battle began: CallOff sets it too, and
    /// GamePlay_Script may then still be null.
    /// </summary>
    public ROOMNET_NETWORK_STATE Roomnet_Network_State { get; private set; }

    static Link_Script Hub => Link_Script.i;
    static RoomClient Client => Room.i.Client;
    static bool All_Players_Ready => BothHave(PvpMatch.ReadyKey);
    static bool All_Players_Init_Done => BothHave(PvpMatch.BuiltKey);

    /// <summary>The fixed view ids of the scene's two sets of spawn points.</summary>
    public static int SpawnPointsViewId(bool ofMaster) => ofMaster ? 1 : 2;

    /// <summary>
    /// Player_Init_Done_Check takes null to mean not yet found, so a controller left from an
    /// earlier match would make it skip that step.
    /// </summary>
    protected override void OnCreate() => (Hub.Other_GamePlay_Script, Hub.PVP_Enemy_InfoData) = (null, null);

    protected override void OnStep()
    {
        if (Roomnet_Network_State == ROOMNET_NETWORK_STATE.PLAY) return;

        if (Hub.bPVP_AI_Mode) AI_Network_Operation();
        else if (Client.OtherPlayer is null) CallOff(withErrorNotice: !Client.IsReady);
        else if ((waited += Clock.FrameSeconds) >= PvpMatch.PatienceSeconds) CallOff(withErrorNotice: true);
        else Network_Operation();
    }

    // The step above acts on a departure, because one during the load has no listener here yet.
    void IRoomListener.OnPlayerLeft()
    {
        World.Log.Info($"state : {Roomnet_Network_State}");
        World.Log.Info($"pvp network 상대방이 나갔다 : {false}");
    }

    void CallOff(bool withErrorNotice)
    {
        // Stops OnStep from calling the match off again on the next frame.
        Roomnet_Network_State = ROOMNET_NETWORK_STATE.PLAY;
        PvpMatch.CallOff(withErrorNotice);
    }

    void Network_Operation()
    {
        switch (Roomnet_Network_State)
        {
            case ROOMNET_NETWORK_STATE.CONNECT:
                Room.i.OpenMatch();
                Hub.PVP_Scene_Index = PvpMatch.OpenArenaOf(World.Scene.Name) ?? Hub.PVP_Scene_Index;
                // Sent along with the ready flag, so that a 1 still standing from an earlier match
                // cannot open the second gate early.
                Player_Hash[PvpMatch.BuiltKey] = 0;
                Set_Player_Custom_Property(PvpMatch.ReadyKey, then: ROOMNET_NETWORK_STATE.CONNECT_READY);
                break;
            // While the other side is not ready no case matches, and the step simply tries again
            // next frame.
            case ROOMNET_NETWORK_STATE.CONNECT_READY when All_Players_Ready:
                Roomnet_Network_State = ROOMNET_NETWORK_STATE.INIT;
                break;
            case ROOMNET_NETWORK_STATE.INIT:
                Player_Init_Done_Check();
                break;
            case ROOMNET_NETWORK_STATE.INIT_READY when All_Players_Init_Done:
                Roomnet_Network_State = ROOMNET_NETWORK_STATE.PLAY;
                GamePlay_Script!.GamePlay_State = GAMEPLAY_STATE.IDLE;
                break;
        }
    }

    /// <summary>
    /// A missing key counts as 0 and a missing opponent as null, so neither passes.
    /// </summary>
    static bool BothHave(string key) =>
        Client.LocalPlayer.Properties.GetValueOrDefault(key) == 1 && Client.OtherPlayer?.Properties.GetValueOrDefault(key) == 1;

    void Set_Player_Custom_Property(string key, ROOMNET_NETWORK_STATE then)
    {
        // The dictionary keeps its earlier entries, so publishing the built flag repeats the ready
        // flag as well. The state moves on at once, and the gate checks do the waiting.
        Player_Hash[key] = 1;
        Room.i.SetProperties(Player_Hash);
        Roomnet_Network_State = then;
    }

    /// <summary>Takes the first building step whose result is still missing.</summary>
    void Player_Init_Done_Check()
    {
        // The order matters, as later steps use the controller made first. A step whose result is
        // still null is taken again next frame.
        if (GamePlay_Script is not { } battle) Make_GamePlay_Script();
        else if (Hub.Other_GamePlay_Script is null) Make_Other_GamePlay_Script();
        else if (battle.Player_Script is null) Make_Player_OJ(battle);
        else if (battle.GamePlay_UI_Script is null) Make_GamePlay_UI_Script(battle);
        else if (battle.Respawn_OJ_Script is null) Make_Respawn_OJ(battle);
        else Introduce(battle);
    }

    void Make_GamePlay_Script() => GamePlay_Script = Room.i.Spawn(NetworkTemplate.BattlePath, Vector3.Zero).Get<GAMEPLAY_Script>();

    /// <summary>
    /// Null until the opponent's controller is known here, which makes this step a wait.
    /// </summary>
    static void Make_Other_GamePlay_Script() => Hub.Other_GamePlay_Script = Room.i.OpponentBattle;

    void Make_GamePlay_UI_Script(GAMEPLAY_Script battle) => battle.Find_GAMEPLAY_UI_Script(GamePlay_UI_Panel_OJ);

    static void Make_Respawn_OJ(GAMEPLAY_Script battle) =>
        battle.View.SendToAll(RemoteCall.Find_Respawn_OJ_Script, SpawnPointsViewId(Client.IsMaster));

    /// <summary>
    /// The call must have bound Player_Script on this side by the next step, or another rig would
    /// be spawned.
    /// </summary>
    void Make_Player_OJ(GAMEPLAY_Script battle)
    {
        var save = USER_SAVE_DATA_Script.i;
        var rig = Room.i.Spawn(NetworkTemplate.RigPath, (Client.IsMaster ? Player_Pos_Master : Player_Pos_Member).Position);
        battle.View.SendToAll(RemoteCall.Find_Player_Script, rig.Get<NetworkView>().Id, save.Use_Weapon_Index, save.Use_Sub_Weapon_Index);
    }

    /// <summary>
    /// Runs once all the pieces exist. Name and health go out before the built flag, which ends
    /// this side's building.
    /// </summary>
    void Introduce(GAMEPLAY_Script battle)
    {
        battle.SendToOpponent(RemoteCall.Other_Player_NickName_Init, USER_SAVE_DATA_Script.i.User_Nickname);
        battle.PVP_Show_HP_To_Opponent();
        Set_Player_Custom_Property(PvpMatch.BuiltKey, then: ROOMNET_NETWORK_STATE.INIT_READY);
    }

    void AI_Network_Operation()
    {
        // The player's side comes first because the computer's side is given it as its rival. Both
        // share one HUD panel, each bound through its own setter.
        var player = GamePlay_Script = MakeSide("My", Player_Pos_Master, Respawn_OJ_Master, against: null);
        player.Set_GAMEPLAY_UI_Script(GamePlay_UI_Panel_OJ);

        var computer = Hub.Other_GamePlay_Script = MakeSide("Other", Player_Pos_Member, Respawn_OJ_Member, against: player);
        computer.Set_Other_GAMEPLAY_UI_Script(GamePlay_UI_Panel_OJ);
        computer.Player_Script.Set_PVP_OtherCamera();

        Roomnet_Network_State = ROOMNET_NETWORK_STATE.PLAY;
    }

    GAMEPLAY_Script MakeSide(string whose, SceneObject stand, SceneObject spawnPoints, GAMEPLAY_Script? against)
    {
        var side = World.Scene.Spawn(NetworkTemplate.BattlePath).Get<GAMEPLAY_Script>();
        // A rival is passed only for the computer's side, so its presence also serves as the
        // computer flag.
        side.Set_PVP_AI_Other(against is not null, against);
        side.Set_Respawn_OJ_Script(spawnPoints.Get<RESPAWN_OJ_Script>());
        side.Player_Script = World.Scene.Spawn(NetworkTemplate.RigPath, stand.Position, Quaternion.Identity).Get<PLAYER_Script>();
        (side.Object.Name, side.Player_Script.Object.Name) = ($"{whose}_GamePlay_Script", $"{whose}_Player");
        return side;
    }
}
