/*
 * Drives the computer's side of a match as a state machine, one step for each call of
 * PVP_AI_GamePlay_Operation. It sets itself up, waits for the player's controller in
 * Main_Gameplay_Script to get ready, counts down and then plays until a game-over or clear check,
 * or the rival's end, changes the state. StandDown then files the computer's report. SetAI_ItemUse
 * stands apart from these steps and picks at most one item per hit.
 */
namespace Ashvane.Game;

/// <summary>
/// What the computer is doing within GAME_PLAY, apart from GamePlay_State. SHOOT leads back to
/// IDLE, or first to WEAPON_CHANGE, which lasts a single step.
/// </summary>
public enum PVP_AI_STATE { IDLE, AIM, SHOOT, WEAPON_CHANGE, DIE }

// The computer opponent: a second controller that plays its own field, without a HUD, banners or a result panel.
public sealed partial class GAMEPLAY_Script
{
    const float ComputerReadySeconds = 1, ComputerBlindSeconds = 1;

    /// <summary>An urge acts once a draw of 0 to 9 and the count of its occasions come to this.</summary>
    const int UrgeThreshold = 15;

    public void PVP_AI_GamePlay_Operation()
    {
        // States without a case do nothing, so the computer rests once StandDown has set
        // GAME_CLEAR or GAME_OVER.
        switch (GamePlay_State)
        {
            case GAMEPLAY_STATE.IDLE:
                GamePlay_Init();
                GamePlay_State = GAMEPLAY_STATE.GAME_PVP_TUTORIAL;
                Hub.SetBlind(false, ComputerBlindSeconds, null);
                break;
            case GAMEPLAY_STATE.GAME_PVP_TUTORIAL: WaitForPlayer(); break;
            case GAMEPLAY_STATE.GAME_READY_INIT: GamePlay_State = GAMEPLAY_STATE.GAME_READY; break;
            case GAMEPLAY_STATE.GAME_READY: CountDownReady(); break;
            case GAMEPLAY_STATE.GAME_PLAY: PlayAsComputer(); break;
            case GAMEPLAY_STATE.GAME_CLEAR_INIT: StandDown("AI가 게임클리어 세팅", GAMEPLAY_STATE.GAME_CLEAR); break;
            case GAMEPLAY_STATE.GAME_OVER_INIT: StandDown("AI가 게임오버 세팅", GAMEPLAY_STATE.GAME_OVER); break;
        }
    }

    /// <summary>After each hit: the more hits since an item was last used, the likelier it is used now.</summary>
    public void SetAI_ItemUse()
    {
        World.Log.Info("-- 아이템 사용 시작 ----");
        int recovery = Wish(ComputerRow.Bulid_Up_Count_Hprecovery, ref AI_Hprecovery_Count);
        int grenade = Wish(ComputerRow.Bulid_Up_Count_Granade, ref AI_Granade_Count);
        int slow = Wish(ComputerRow.Bulid_Up_Count_Slow, ref AI_Slow_Count);

        // Only one item is used per hit: the wanted one with the highest count. On a tie recovery
        // goes before the grenade, and the grenade before slow time.
        int strongest = Math.Max(recovery, Math.Max(grenade, slow));
        if (strongest == 0) return;

        if (recovery == strongest) Item_Recovery_Button_Event();
        else if (grenade == strongest) Grenade_Button_Event();
        else Item_Slow_Button_Event();

        int Wish(int brought, ref int hits)
        {
            // With 8 earlier hits a draw of 7 makes 15, so the item is wanted and 9 is returned.
            // The count rises even when it is not, and 0 can only mean unwanted.
            bool wanted = brought > 0 && FeelsUrge(hits);
            hits++;
            return wanted ? hits : 0;
        }
    }

    /// <summary>
    /// Below 6 occasions the urge cannot act, at 6 it needs a draw of 9, and from 15 on it is
    /// certain.
    /// </summary>
    bool FeelsUrge(int occasions) => World.Random.Between(0, 10) + occasions >= UrgeThreshold;

    void WaitForPlayer()
    {
        if (Main_Gameplay_Script is null) World.Log.Error("GAME_PVP_TUTORIAL 중 Main_Gameplay_Script == null 이다");

        // Without a player's controller the computer goes on as if it were ready, rather than
        // waiting for good.
        var state = Main_Gameplay_Script?.GamePlay_State ?? GAMEPLAY_STATE.GAME_READY_INIT;
        if (state is GAMEPLAY_STATE.GAME_READY_INIT or GAMEPLAY_STATE.GAME_READY) GamePlay_State = state;
    }

    void CountDownReady()
    {
        if (!HasWaited(ref Ready_Time, ComputerReadySeconds)) return;

        StartMusic();
        GamePlay_State = GAMEPLAY_STATE.GAME_PLAY;
    }

    void PlayAsComputer()
    {
        // Aiming comes first, so the turn and Shot_Button_Check are settled before Shot_Operation
        // runs. The clock is counted down directly, since PVP_Clock_Operation would send the call
        // through the room.
        SetPlayerAI();
        Zombie_Make_Operation();
        Shot_Operation();
        Item_Slow_Time_Operation();
        Game_Over_Check_Operation();
        Game_Clear_Check_Operation();
        CountDownClock();
    }

    void StandDown(string logLine, GAMEPLAY_STATE ended)
    {
        HoldEverything();
        Set_AI_Enemy_Info_Data();
        World.Log.Info(logLine);
        SoundManager.i.Sound_Pause_Play(SoundManager.i.Audio_Source_Loop);
        // Leaving the INIT state makes this run once per ending.
        GamePlay_State = ended;
    }
}
