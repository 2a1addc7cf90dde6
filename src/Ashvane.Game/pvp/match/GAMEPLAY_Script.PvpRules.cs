using Ashvane.Online;

namespace Ashvane.Game;

// The match clock, and the ways in which one side's end becomes the other's.
public sealed partial class GAMEPLAY_Script : IRoomListener
{
    /// <summary>Set up, and not yet won, lost or left.</summary>
    bool IsUnderWay => GamePlay_State is not (GAMEPLAY_STATE.NETWORK_INIT or GAMEPLAY_STATE.IDLE) && !HasEnded;

    /// <summary>Against the computer: the other of the two controllers.</summary>
    GAMEPLAY_Script? LocalRival => !IsAgainstComputer ? null : bPVP_AI_Other ? Main_Gameplay_Script : Hub.Other_GamePlay_Script;

    /// <summary>Online the other client's copy counts along, because it sets its zombies' strength by this clock.</summary>
    public void PVP_Clock_Operation() => this.View.SendToAll(RemoteCall.Mode_Time_Operation);

    public void Mode_Time_Operation() => CountDownClock();

    public void SetPVPModeTime() => Mode_Time = PvpMatch.Seconds;

    /// <summary>This side's HP has run out.</summary>
    public void PVP_Announce_Loss()
    {
        Send_Enemy_Info_Data();
        SendToOpponent(RemoteCall.Game_Over_RPC);
        LocalRival?.EndByOpponent(GAMEPLAY_STATE.GAME_CLEAR_INIT);
    }

    /// <summary>This side's clear check has fired. A time-out is a win for both.</summary>
    public void PVP_Announce_Clear()
    {
        if (IsOnline) World.Log.Info(Game_TimeOver_Check ? "Time_Over_RPC" : "Game_Clear_RPC");
        else World.Log.Info(Game_TimeOver_Check ? "상대방이 타임아웃 세팅" : "상대방이 게임오버 세팅");

        SendToOpponent(RemoteCall.Game_Clear_RPC, Game_TimeOver_Check);
        LocalRival?.Game_Clear_RPC(Game_TimeOver_Check);
    }

    /// <summary>The opponent has lost, or has left from the pause panel.</summary>
    public void Game_Over_RPC()
    {
        World.Log.Info($"{Player_Script?.Object.Name} : Game_Over_RPC  ::: 게임 클리어 받았음{this.View.IsMine}");
        EndByOpponent(GAMEPLAY_STATE.GAME_CLEAR_INIT);
        Send_Enemy_Info_Data();
    }

    public void Game_Clear_RPC(bool bTimeout)
    {
        Game_TimeOver_Check |= bTimeout && IsUnderWay;
        EndByOpponent(bTimeout ? GAMEPLAY_STATE.GAME_CLEAR_INIT : GAMEPLAY_STATE.GAME_OVER_INIT);
        Send_Enemy_Info_Data();
    }

    void IRoomListener.OnPlayerLeft()
    {
        if (!IsOnline || !this.View.IsMine) return;

        if (GamePlay_State == GAMEPLAY_STATE.IDLE) CallOff(withErrorNotice: false);
        if (!IsUnderWay) return;

        World.Log.Info($"상대방이 나갔다 : {false} play state : {GamePlay_State}");
        EndByOpponent(GAMEPLAY_STATE.GAME_CLEAR_INIT);
    }

    // Losing one's own connection in play is like leaving from the pause panel: nothing is booked.
    void IRoomListener.OnConnectionLost()
    {
        if (!IsOnline || !this.View.IsMine) return;

        if (GamePlay_State == GAMEPLAY_STATE.IDLE) CallOff(withErrorNotice: true);
        if (!IsUnderWay) return;

        GamePlay_State = GAMEPLAY_STATE.MAINMENU_MOVE_AD_INIT;
        StopBattle();
        PvpMatch.ShowErrorInMenu();
    }

    void CallOff(bool withErrorNotice)
    {
        GamePlay_State = GAMEPLAY_STATE.MAINMENU_MOVE;
        PvpMatch.CallOff(withErrorNotice);
    }

    // A match ends once: word that comes after this side's own end changes nothing.
    void EndByOpponent(GAMEPLAY_STATE ending)
    {
        if (IsUnderWay) GamePlay_State = ending;
    }
}
