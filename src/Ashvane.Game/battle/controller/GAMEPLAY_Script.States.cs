/*
 * Moves a battle on through GamePlay_State, which GamePlay_Operation reads once per step to pick a
 * handler. States ending in INIT do their work once and set the state to wait in, so a state set
 * by a handler is acted on in the next step at the earliest. AwaitStart and RestBetweenWaves share
 * Ready_Time through HasWaited, which zeroes it at the end of a wait so that the next one starts
 * fresh. Wins and losses are first raised as Game_Clear_Check and Game_Over_Check, which Play has
 * examined after the zombies, weapon and slow item have moved.
 */
using static Ashvane.Game.GAMEPLAY_STATE;

namespace Ashvane.Game;

// The state machine: one step a frame, from set-up through the ready banner and play to the wave breaks.
public sealed partial class GAMEPLAY_Script
{
    const float WaveBreakSeconds = 2.5f;
    /// <summary>
    /// Values of the tutorial panel's Now_Index. The weapon works on these two pages and stands
    /// still on the others.
    /// </summary>
    const int ShootingPage = 1, CeaseFirePage = 2;

    public void GamePlay_Operation()
    {
        switch (GamePlay_State)
        {
            case IDLE: Begin(); break;
            case GAME_TUTORIAL_INIT: OpenTutorial(Now_Ingame_Tutorial, GAME_TUTORIAL); break;
            case GAME_PVP_TUTORIAL_INIT: OpenTutorial(TUTORIAL_KIND.PVP_PLAY, GAME_PVP_TUTORIAL); break;
            case GAME_TUTORIAL: PractiseShooting(); break;
            case GAME_READY_INIT: ShowReadyBanner(); break;
            case GAME_READY: AwaitStart(); break;
            case GAME_PLAY:
                Play();
                AnswerEditorKeys();
                break;
            case GAME_PAUSE_INIT: Pause(); break;
            // A PVP match goes on behind the pause panel, clock and zombies included. In other
            // modes no case matches, so the battle stands still.
            case GAME_PAUSE when IsPvp: Play(); break;
            case GAME_WAVE_INIT or GAME_WAVE: RestBetweenWaves(); break;
            case GAME_CLEAR_INIT: BeginWin(); break;
            case GAME_CLEAR: Game_Clear_Operation(); break;
            case GAME_OVER_INIT: BeginLoss(); break;
            case GAME_OVER when LossHasSequence: StepLossSequence(); break;
            case RETRY_AD_INIT: ShowInterstitial(RETRY_AD, then: RETRY_INIT); break;
            case NEXT_STAGE_AD_INIT: ShowInterstitial(NEXT_STAGE_AD, then: NEXT_STAGE_INIT); break;
            case MAINMENU_MOVE_AD_INIT: ShowInterstitial(MAINMENU_MOVE_AD, then: MAINMENU_MOVE_INIT); break;
            case RETRY_INIT: MoveToStage(RETRY_MOVE); break;
            case NEXT_STAGE_INIT: MoveToStage(NEXT_STAGE_MOVE); break;
            case MAINMENU_MOVE_INIT: MoveToMainMenu(); break;
            case MAINMENU_MOVE when IsPvp: Room.i.Disconnect(); break;
        }
    }

    public void Tutorial_GamePlay_Delegate()
    {
        // OpenTutorial hands this to the panel as its callback. A call that comes after the battle
        // has ended or is being left must not pull the state back to the ready banner.
        if (!HasEnded) GamePlay_State = GAME_READY_INIT;
    }

    /// <summary>Runs the clock of a timed battle; running out is a win.</summary>
    public void CountDownClock()
    {
        // The clamp lets the test for zero be exact: 0.01 seconds left less a frame of 0.016 gives
        // 0, not -0.006.
        Mode_Time = MathF.Max(0, Mode_Time - FrameTime);
        if (Mode_Time == 0) Game_Clear_Check = Game_TimeOver_Check = true;
    }

    protected override void OnStep()
    {
        // A PVP scene has two controllers. The computer's runs its own machine, and the copy of an
        // online opponent, whose view is not ours, takes no step here.
        if (bPVP_AI_Other) PVP_AI_GamePlay_Operation();
        else if (this.View.IsMine) GamePlay_Operation();
    }

    void Begin()
    {
        GamePlay_Init();
        Hud.GamePlay_UI_Init(this, Player_Script);
        Hub.SetBlind(false, IsPvp ? 1 : 0.3f, null, until: IsPvp ? OpponentIsIn : null);

        // Only a match against the computer can open the PVP tutorial; an online match goes
        // straight to the ready banner. In the other branch ChooseStageTutorial also stores the
        // kind that GAME_TUTORIAL_INIT opens in the next step.
        if (IsPvp) GamePlay_State = IsAgainstComputer && !HasSeen(TUTORIAL_KIND.PVP_PLAY) ? GAME_PVP_TUTORIAL_INIT : GAME_READY_INIT;
        else GamePlay_State = ChooseStageTutorial() ? GAME_TUTORIAL_INIT : GAME_READY_INIT;
    }

    // Online the opponent's rig comes over the room, often after the match has begun; the display must prepare for it first.
    static bool OpponentIsIn() => Hub.Other_GamePlay_Script?.Player_Script.Exists() == true;

    /// <summary>
    /// The enum's number is the index into the saved array, so renumbering TUTORIAL_KIND would
    /// change which tutorials an existing save counts as seen.
    /// </summary>
    static bool HasSeen(TUTORIAL_KIND kind) => Save.Tutorial_Check[(int)kind];

    // These tutorials point at a stage's controls, which the other modes do not all show; seen there, the stage would never show them.
    bool ChooseStageTutorial()
    {
        if (Mode != PLAY_MODE.STAGE) return false;

        TUTORIAL_KIND? due = Save.Now_Stage_Index switch
        {
            1 => TUTORIAL_KIND.GAME_PLAY,
            2 => TUTORIAL_KIND.NEW_STAGE2_INGAME,
            3 => TUTORIAL_KIND.NEW_STAGE3_INGAME,
            _ => null,
        };
        if (due is not { } kind || HasSeen(kind)) return false;

        FirstOpen.Report($"Tuto{Save.Now_Stage_Index}_IngameEnd");
        Now_Ingame_Tutorial = kind;
        return true;
    }

    void OpenTutorial(TUTORIAL_KIND kind, GAMEPLAY_STATE whileOpen)
    {
        // Set before the panel is asked for, so that a callback during that call would not have
        // its GAME_READY_INIT overwritten. The tutorial counts as seen once opened, even if the
        // player quits halfway.
        GamePlay_State = whileOpen;
        Tutorial_UI_Script = Hub.Tutorial_Panel(kind, Tutorial_GamePlay_Delegate);
        Save.Tutorial_Check[(int)kind] = true;
        Save.Player_Data_Save();
    }

    void PractiseShooting()
    {
        if (Now_Ingame_Tutorial != TUTORIAL_KIND.GAME_PLAY) return;
        // Cleared before HandleWeapon, so a fire button still held from the page before is already
        // up when Shot_Operation runs in this frame. Aiming goes on working.
        if (Tutorial_UI_Script?.Now_Index == CeaseFirePage) Shot_Button_Check = false;
        if (Tutorial_UI_Script?.Now_Index is ShootingPage or CeaseFirePage) HandleWeapon();
    }

    void ShowReadyBanner()
    {
        Hud.Aim_View_Check(false);
        // The target stage comes first because the wave test below asks only that a stage is not a
        // boss stage. Boss stages and the remaining modes get the plain ready notice.
        if (Mode == PLAY_MODE.STAGE && Hub.Stage_Mode == STAGE_MODE.TARGET)
            Hud.ShowWaveBanner(Hub.String_Format(Hub.Text_Data(Texts.Battle.KillTargets), Target_Zombie_Make_Count_MAX));
        else if (Mode == PLAY_MODE.DEFENSE || (Mode == PLAY_MODE.STAGE && !Hub.Stage_Mode.IsBoss))
            Hud.ShowWaveBanner(WaveText());
        else
            Hud.Ready_UI_View(true);
        GamePlay_State = GAME_READY;
    }

    void AwaitStart()
    {
        // The target arm must stand before the general stage arm, which would match it too. Boss
        // stages wait 2.5 seconds like any other stage.
        float seconds = Mode switch
        {
            PLAY_MODE.STAGE when Hub.Stage_Mode == STAGE_MODE.TARGET => 2.8f,
            PLAY_MODE.STAGE or PLAY_MODE.DEFENSE => 2.5f,
            _ => 1,
        };
        if (!HasWaited(ref Ready_Time, seconds)) return;

        Hud.Aim_View_Check(true);
        Hud.Wave_Info_OJ.Active = false;
        StartMusic();
        GamePlay_State = GAME_PLAY;
    }

    void Play()
    {
        Zombie_Make_Operation();
        HandleWeapon();
        Item_Slow_Time_Operation();
        Game_Over_Check_Operation();
        Game_Clear_Check_Operation();

        // Either check may just have ended the battle. Without this return, a bonus clock reaching
        // zero in the same frame could still raise the win flag after a loss.
        if (HasEnded) return;
        if (IsPvp) PVP_Clock_Operation();
        else if (Mode == PLAY_MODE.BONUS) CountDownClock();
    }

    void HandleWeapon()
    {
        Shot_Operation();
        Aim_Move_Operation();
    }

    void AnswerEditorKeys()
    {
        if (!DEFINE_Script.IsEditor) return;

        var input = World.Input;
        // Or-ing keeps a flag that the battle itself has raised; plain assignment would clear it
        // in each frame without a key press. These run after Play, so its checks see them in the
        // next step.
        Game_Over_Check |= input.WasPressed(Key.R);
        Game_Clear_Check |= input.WasPressed(Key.T);
        // Calls only when the key goes down or up, so the HUD's fire button is not overridden in
        // the frames between.
        if (input.WasPressed(Key.Enter) || input.WasReleased(Key.Enter)) Shot_Button_Event(input.IsHeld(Key.Enter));
    }

    // A breath, the next wave's banner, another breath. The player may shoot and reload all the while.
    void RestBetweenWaves()
    {
        // HasWaited stands last in both conditions because it advances the timer: time counts only
        // in the matching state, and in GAME_WAVE only once the banner's animation has stopped. A
        // break thus lasts 2.5 seconds, the animation, and 2.5 seconds more.
        if (GamePlay_State == GAME_WAVE_INIT && HasWaited(ref Ready_Time, WaveBreakSeconds))
        {
            Hud.ShowWaveBanner(WaveText());
            GamePlay_State = GAME_WAVE;
        }
        else if (GamePlay_State == GAME_WAVE && !Hud.Wave_Animation_Component.IsPlaying && HasWaited(ref Ready_Time, WaveBreakSeconds))
        {
            Hud.Wave_Info_OJ.Active = false;
            GamePlay_State = GAME_PLAY;
        }

        HandleWeapon();
    }

    /// <summary>
    /// Now_Wave_Index counts from 0 and is shown one higher, while WaveCount starts at 1 and is
    /// shown as it is.
    /// </summary>
    string WaveText() => Mode == PLAY_MODE.DEFENSE
        ? Hub.String_Format(Hub.Text_Data(Texts.Battle.EndlessWave), Save.Now_Wave_Index + 1)
        : Hub.String_Format(Hub.Text_Data(Texts.Battle.StageWave), WaveCount, MaxWaveCount);

    /// <summary>Adds this frame to a timer. True when it is up, and it then starts over.</summary>
    bool HasWaited(ref float timer, float seconds)
    {
        // Time beyond the limit is dropped: with a limit of 1, a timer at 0.99 and a frame of 0.02
        // it returns true and restarts at 0, not 0.01. Call it once per frame, or the wait runs
        // short.
        timer += FrameTime;
        if (timer < seconds) return false;

        timer = 0;
        return true;
    }

    static void StartMusic() => SoundManager.i.Sound_Loop_Play(SoundManager.i.Audio_Source_Loop, Sounds.BattleMusic);
}
