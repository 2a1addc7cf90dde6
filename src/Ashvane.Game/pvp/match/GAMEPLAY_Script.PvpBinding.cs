/*
 * Connects a controller to its player object, spawn points and HUD, and then keeps the opponent's
 * corner and the match report up to date. Online, names, health, item marks and reports travel as
 * remote calls through SendToOpponent. Against the computer, its controller writes directly into
 * the Opponent panel of Main_Gameplay_Script. Find_Player_Script has to run before the HUD is set,
 * because the HUD is given Player_Script, and Set_Other_GAMEPLAY_UI_Script before
 * Set_OtherPlayer_UI can draw anything.
 */
namespace Ashvane.Game;

// How the handshake gives a controller its rig, HUD and spawn points, and how each side shows itself to the other.
public sealed partial class GAMEPLAY_Script
{
    /// <summary>On the player's own controller: the opponent's corner of the HUD.</summary>
    public OpponentPanel Opponent { get; } = new();

    /// <summary>
    /// The id must belong to a PLAYER_Script already in the room, or the setup below fails on null.
    /// The weapons come from the caller, but the control speeds come from this client's save, even
    /// for the opponent's copy.
    /// </summary>
    public void Find_Player_Script(int Player_viewID, int Now_Play_Weapon_Index, int Now_Play_Sub_Weapon_Index)
    {
        Player_Script = Room.i.Find<PLAYER_Script>(Player_viewID)!;
        Player_Script.Player_Init(new PLAYER_INIT_DATA
        {
            Use_Weapon_Index = Now_Play_Weapon_Index,
            Use_Sub_Weapon_Index = Now_Play_Sub_Weapon_Index,
            Zoom_Out_Rotation_Speed = Save.Option_Control,
            Zoom_In_Rotation_Speed = Save.Option_Zoom_Control,
        });
        Player_Script.Object.Name = Player_Script.View.IsMine ? "My_Player" : "Other_Player";
    }

    public void Find_Respawn_OJ_Script(int Respawn_OJ_viewID) => Set_Respawn_OJ_Script(Room.i.Find<RESPAWN_OJ_Script>(Respawn_OJ_viewID)!);

    public void Set_Respawn_OJ_Script(RESPAWN_OJ_Script set)
    {
        Respawn_OJ_Script = set;
        // The computer's side is tested by its flag and not by its view alone, so Set_PVP_AI_Other
        // has to run before this for the name to be right.
        set.Object.Name = bPVP_AI_Other || !this.View.IsMine ? "Respawn_OJ_Other" : "Respawn_OJ_My";
    }

    public void Find_GAMEPLAY_UI_Script(SceneObject panel) => Set_GAMEPLAY_UI_Script(panel);

    public void Set_GAMEPLAY_UI_Script(SceneObject panel)
    {
        GamePlay_UI_Script = panel.Get<GAMEPLAY_UI_Script>();
        // The parent is set first, because the local position and scale below are relative to it.
        panel.SetParent(World.Scene.Get("Canvas"));
        (panel.LocalPosition, panel.LocalScale) = (Vector3.Zero, Vector3.One);
        Hud.GamePlay_UI_Init(this, Player_Script);
        Opponent.Bind(Hud);
    }

    public void Set_PVP_AI_Other(bool bOther, GAMEPLAY_Script? main)
    {
        (bPVP_AI_Other, Main_Gameplay_Script) = (bOther, main);
        if (bOther) AI_PlayerData_Class = ComputerRow;
        // Set last, once the main controller is known: for the computer, IDLE starts the setup in
        // PVP_AI_GamePlay_Operation, and the waiting step after it reads Main_Gameplay_Script.
        GamePlay_State = GAMEPLAY_STATE.IDLE;
    }

    public void Set_Other_GAMEPLAY_UI_Script(SceneObject panel)
    {
        Other_GamePlay_UI_Script = panel.Get<GAMEPLAY_UI_Script>();
        // Picked once and kept, so the HUD and the match report show the same name.
        PVP_AI_NickName = World.Random.Pick(ALLDATA.PVP_AI_NICKNAME_DATA).AI_Name;
    }

    /// <summary>Makes a call on the opponent's running controller. Outside an online match there is none, and nothing happens.</summary>
    public void SendToOpponent(RemoteCall call, params ReadOnlySpan<object> arguments)
    {
        // Sends through the view of the opponent's controller, so the call runs on that controller
        // at the other client and fills its Opponent panel or match data.
        if (IsOnline && Hub.Other_GamePlay_Script is { IsGone: false } opponent) opponent.View.SendToOther(call, arguments);
    }

    public void Other_Player_NickName_Init(string Other_Player_Nickname) => Opponent.ShowName(Other_Player_Nickname);

    public void Other_Player_HP_UI_Setting(float Other_Player_HP_NOW, float Other_Player_HP_MAX) =>
        Opponent.ShowHealth(Other_Player_HP_NOW, Other_Player_HP_MAX, divider: "/");

    public void Other_Player_Item_Empty_Setting(int Item_Index, bool flag) => Opponent.ShowMark(Item_Index, flag);

    /// <summary>After this side's HP has changed.</summary>
    public void PVP_Show_HP_To_Opponent()
    {
        // The computer's side redraws the player's panel directly. Any other side sends its HP,
        // which does nothing outside an online match.
        if (bPVP_AI_Other) Set_OtherPlayer_UI();
        else SendToOpponent(RemoteCall.Other_Player_HP_UI_Setting, Player_HP_NOW, Player_HP_MAX);
    }

    /// <summary>Online, a mark shows while its item is used up.</summary>
    public void Other_Player_Item_Empty_Init()
    {
        // Recovery is counted in the save, the other two in this controller. With 0 left the mark
        // is sent as true, with 2 as false.
        Tell(OpponentPanel.RecoveryMark, Save.Build_Up_Count[BattleItems.Recovery]);
        Tell(OpponentPanel.SlowMark, Slow_Item_Count);
        Tell(OpponentPanel.GrenadeMark, Grenade_Item_Count);

        void Tell(int mark, int left) => SendToOpponent(RemoteCall.Other_Player_Item_Empty_Setting, mark, left <= 0);
    }

    /// <summary>Against the computer, a mark shows while its item is still held.</summary>
    public void Set_OtherPlayer_UI()
    {
        // Passes only on the computer's controller once its HUD is set; the panel drawn on is the
        // player's, not its own.
        if (Other_GamePlay_UI_Script is null || Main_Gameplay_Script?.Opponent is not { } panel) return;

        panel.ShowName(PVP_AI_NickName);
        panel.ShowHealth(Player_HP_NOW, Player_HP_MAX, divider: " / ");
        // The computer's recovery items are counted in the hub, since the save holds the player's.
        panel.ShowMark(OpponentPanel.RecoveryMark, Hub.PVP_Ai_Build_Up_Count[BattleItems.Recovery] > 0);
        panel.ShowMark(OpponentPanel.SlowMark, Slow_Item_Count > 0);
        panel.ShowMark(OpponentPanel.GrenadeMark, Grenade_Item_Count > 0);
    }

    /// <summary>The player's own column of the match report.</summary>
    public ENEMY_INFO_DATA OwnReport() => new(
        Save.User_Nickname, Zombie_Kill_Count, Total_Zombie_Head_Shot_Kill_Count, (int)Player_HP_NOW,
        Save.Total_Win_Count, Save.Total_Lose_Count, Save.Winning_Streak);

    public void Send_Enemy_Info_Data()
    {
        // The nickname goes separately because Figures holds only the numbers, in the order in
        // which From reads them at the other end.
        if (IsOnline) SendToOpponent(RemoteCall.Enemy_Info_Data_Init, Save.User_Nickname, OwnReport().Figures());
    }

    public void Enemy_Info_Data_Init(string Nickname, int[] Enemy_Int_Data)
    {
        // From reads six numbers by position, so both clients must agree on their order and count;
        // a shorter array would throw.
        if (IsPvp) Hub.PVP_Enemy_InfoData = ENEMY_INFO_DATA.From(Nickname, Enemy_Int_Data);
    }

    public void Set_AI_Enemy_Info_Data()
    {
        // Only a controller set up with a main one files this report, so the player's own side
        // cannot overwrite it.
        if (Main_Gameplay_Script is null) return;

        // The totals stay null, as the computer has no earlier matches. HP loses its fraction:
        // 37.8 is reported as 37.
        Hub.PVP_Enemy_InfoData = new(PVP_AI_NickName, Zombie_Kill_Count, Total_Zombie_Head_Shot_Kill_Count, (int)Player_HP_NOW);
    }
}
