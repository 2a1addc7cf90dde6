using Ashvane.Online;

namespace Ashvane.Game;

// From the start button to a match: join a waiting player's room, or make one and wait; failing that, play the computer.
// A member pays its ticket on joining, everyone else on leaving for the arena, and nobody pays twice or for nothing.
public sealed partial class PVP_MODE_UI : IRoomListener
{
    const string Game_Version = "0";
    const float ConnectSeconds = 15, RoomWaitSeconds = 10, StartSeconds = 1, ComputerStartSeconds = 1.5f;

    int LobbyNum;
    bool IsConnecting, IsRoomnetConnect, hasPaid, isLeaving, isWaitingAlone;
    float RoomnetConnectWaitTime;

    /// <summary>The one wait that the attempt is in. Whatever comes next ends it.</summary>
    Routine? waiting;

    static RoomClient Client => Room.i.Client;

    Dictionary<string, int> Listing => new() { ["map"] = LobbyNum };

    /// <summary>Once the scene is on its way, what happens in the room is the handshake's business.</summary>
    bool IsSearching => IsConnecting && !isLeaving;

    static bool HasPlayedTutorial => Save.Tutorial_Check[(int)TUTORIAL_KIND.PVP_PLAY];

    void IRoomListener.OnConnected() => JoinAnyRoom("연결 완료 후 조인 시작 -----------------------");

    // A room whose master never started the match sends its player back out, and the search goes on from there.
    void IRoomListener.OnJoinFailed(RoomRefusal reason)
    {
        if (!Answered()) return;

        if (reason == RoomRefusal.NotStarted) LiftBlind();
        World.Log.Info($" 조인 실패 후 방 생성----------------------{LobbyNum} {reason}");
        ShowStatus(Texts.Pvp.Searching);
        Client.CreateRoom(Listing, RoomProtocol.MaxPlayers);
    }

    void IRoomListener.OnCreateFailed(RoomRefusal reason)
    {
        if (!Answered()) return;

        World.Log.Info($"{(int)reason}-------방 생성 에러-----{reason}");
        PVP_NETWORK_CONNECT_FAIL_Event(reason == RoomRefusal.ServerFull ? Texts.Pvp.ServerFull : Texts.Pvp.Starting);
    }

    void IRoomListener.OnJoinedRoom()
    {
        if (!Answered()) return;

        World.Log.Info($"-- 조인 완료 자동으로 넘어가기 대기 -----------------{Client.IsMaster}");
        if (Client.IsMaster)
        {
            World.Log.Info("----------------Room wait----------------------");
            isWaitingAlone = true;
            WaitThen(RoomWaitSeconds, PVP_NETWORK_CONNECT_FAIL_Event);
            return;
        }

        ShowStatus(Texts.Pvp.Starting);
        Book(againstComputer: false);
        Hub.SetBlind(true, 0, null);
        WaitThen(PvpMatch.PatienceSeconds, GiveUp);
    }

    void IRoomListener.OnPlayerEntered()
    {
        if (!IsSearching) return;

        isWaitingAlone = false;
        ShowStatus(Texts.Pvp.Starting);
        WaitThen(StartSeconds, StartAsMaster);
    }

    void IRoomListener.OnSceneChosen(string scene)
    {
        if (IsSearching && PvpMatch.OpenArenaOf(scene) is { } arena) LeaveFor(arena, withRoom: false);
    }

    void IRoomListener.OnPlayerLeft()
    {
        if (!Answered()) return;

        World.Log.Info($"플레이어가 방에서 나갔다 : {false}");
        LiftBlind();
        PVP_NETWORK_CONNECT_FAIL_Event();
    }

    // The server hangs up on a room that nobody has joined. A game running slow under load can hear that before its own wait
    // is over; nobody came either way, so the computer steps in.
    void IRoomListener.OnConnectionLost()
    {
        if (!IsSearching) return;

        if (isWaitingAlone) PVP_NETWORK_CONNECT_FAIL_Event();
        else GiveUp();
    }

    // The back key can close the lobby in mid-search.
    protected override void OnDisable()
    {
        if (IsSearching) CancelSearch();
    }

    void Roomnet_Init()
    {
        (Client.GameVersion, Client.SynchronisesScene, Client.Nickname, Client.UserId) =
            (Game_Version, true, Save.User_Nickname, Save.User_Guid);
        Client.SetProperties(new Dictionary<string, int> { [PvpMatch.ReadyKey] = 0 });
        if (Client.InRoom) Client.LeaveRoom();
    }

    void PVP_Set_Lobbynum()
    {
        int points = Save.PVP_Rank_Point;
        var band = ALLDATA.PVP_MATCHMAKING_DATA.Find(row => row.Pvprank_Point_Min <= points && points <= row.pvprank_Point_Max);
        LobbyNum = band?.Lobby_Num ?? LobbyNum;
    }

    void PVP_Start_Button_Event()
    {
        if (IsConnecting) return;
        if (CHEAT_Script.Cheat_Data_Use_Check() && CHEAT_Script.PVP_Non_Ticket) Save.User_PVP_Ticket = 1;

        if (Save.User_PVP_Ticket <= 0) ShowNoTicket();
        else if (!HasPlayedTutorial) PlayComputer();
        else if (!World.Device.IsOnline) Hub.Network_Error_Panel();
        else if (!Room.i.HasServer) PlayComputer();
        else RoomnetConnect();
    }

    void ShowNoTicket()
    {
        if (No_Entry_OJ.Active) return;

        No_Entry_OJ.Active = true;
        Hub.After(NoticeSeconds, () => No_Entry_OJ.Active = false);
    }

    void RoomnetConnect()
    {
        IsConnecting = true;
        ShowStatus(Texts.Pvp.Connecting);
        if (Client.IsReady)
        {
            JoinAnyRoom("연결 되어 조인 시작--------------------");
        }
        else
        {
            World.Log.Info("연결 시작--------------------");
            Client.Connect();
        }

        (IsRoomnetConnect, RoomnetConnectWaitTime) = (true, 0);
    }

    void Roomnet_Connect_Operation()
    {
        if (!IsRoomnetConnect) return;

        if (RoomnetConnectWaitTime > ConnectSeconds) GiveUp();
        else RoomnetConnectWaitTime += FrameTime;
    }

    /// <summary>Stops the connect clock, and says whether anyone still wants the service's answer.</summary>
    bool Answered()
    {
        IsRoomnetConnect = false;
        return IsSearching;
    }

    void JoinAnyRoom(string logLine)
    {
        if (!Answered()) return;

        World.Log.Info($"{logLine}{LobbyNum}");
        Client.JoinRandomRoom(Listing, RoomProtocol.MaxPlayers);
        WaitThen(PvpMatch.PatienceSeconds, GiveUp);
    }

    void StartAsMaster()
    {
        Client.SetRoomFlags(open: false, visible: false);
        int arena = AnyOpenArena();
        World.Log.Warning($"------------- 매칭된 로비 번호 : {LobbyNum} 씬 번호: {arena}");
        Book(againstComputer: false);
        LeaveFor(arena, withRoom: true);
    }

    void PVP_NETWORK_CONNECT_FAIL_Event() => PVP_NETWORK_CONNECT_FAIL_Event(Texts.Pvp.Starting);

    void PVP_NETWORK_CONNECT_FAIL_Event(int status)
    {
        isWaitingAlone = false;
        if (Client.InRoom) World.Log.Info("대기를 했으나 유저가 없음. 방에서 나감 / 연결 해지");
        Room.i.Disconnect();
        PlayComputer(status);
    }

    /// <param name="status">What the busy overlay says meanwhile. Anything but the usual line stays long enough to be read.</param>
    void PlayComputer(int status = Texts.Pvp.Starting)
    {
        IsConnecting = true;
        ShowStatus(status);
        WaitThen(status == Texts.Pvp.Starting ? ComputerStartSeconds : ComputerStartSeconds + NoticeSeconds, StartAgainstComputer);
    }

    void StartAgainstComputer()
    {
        int points = Save.PVP_Rank_Point;
        var level = ALLDATA.PVP_SET_AI_RANKPOINT_DATA.Find(row => row.Pvp_Rankpoint_Min <= points && points <= row.Pvp_Rankpoint_Max);
        Hub.PVP_Ai_Level = level?.AI_Level ?? Hub.PVP_Ai_Level;

        if (!HasPlayedTutorial) World.Log.Info("-PVP 튜토리얼 시작-");
        int arena = HasPlayedTutorial ? AnyOpenArena() : PvpMatch.TutorialArena;
        World.Log.Info($"AI 플레이 시작 index:{arena}");
        Book(againstComputer: true);
        LeaveFor(arena, withRoom: false);
    }

    int AnyOpenArena() => World.Random.Between(PvpMatch.FirstOpenArena, PvpMatch.LastArena + 1);

    void Book(bool againstComputer)
    {
        (Hub.bPVP_AI_Mode, Hub.Play_Mode, Hub.Stage_Mode) = (againstComputer, PLAY_MODE.PVP, STAGE_MODE.DESTROY);
        if (!hasPaid) PVP_TICKET_TIME_Script.i.Ticket_Minus();
        hasPaid = true;
        APPSVC_SDK_Script.i.Appsvc_LogEvent(againstComputer ? "HM_PVP_AIMatchCount" : "HM_PVP_UserMatchCount", "MatchCount", "MatchCount");
    }

    void LeaveFor(int arena, bool withRoom)
    {
        waiting?.Stop();
        (isLeaving, Hub.PVP_Scene_Index) = (true, arena);
        Hub.Scene_Move(SceneNames.Pvp(arena), withRoom);
    }

    void GiveUp()
    {
        CancelSearch();
        Network_Loading_Rotate_Panel_OJ.Active = false;
        Hub.Network_Error_Panel();
    }

    void CancelSearch()
    {
        waiting?.Stop();
        Room.i.Disconnect();
        LiftBlind();
        if (hasPaid)
        {
            PVP_TICKET_TIME_Script.i.Ticket_Plus(1);
            Hub.Play_Mode = PLAY_MODE.STAGE;
        }

        IsConnecting = IsRoomnetConnect = hasPaid = isWaitingAlone = false;
    }

    static void LiftBlind()
    {
        if (Hub.GetScene_Move_OJState()) Hub.SetBlind(false, 0, null);
    }

    void ShowStatus(int text)
    {
        Network_Loading_Rotate_Panel_OJ.Active = true;
        Network_Loading_Text.Text = Hub.Text_Data(text);
    }

    void WaitThen(float seconds, Action next)
    {
        waiting?.Stop();
        waiting = After(seconds, next);
    }
}
