/*
 * Carries a finished battle to its result panel. BeginWin and BeginLoss stop play, record the
 * outcome and start the sequence or, for some losses, open the panel directly. After that
 * Game_Clear_Operation or StepLossSequence is called frame by frame, and both advance the same
 * Game_Clear_State and Game_Clear_Time through StepSequence. The panel receives a delegate that
 * takes the player's choice of exit. The clock's scale is shared by the whole game, so it is put
 * back when the slow motion ends and again in OnDestroy.
 */
namespace Ashvane.Game;

// From the last shot to the result panel: slow motion, a banner, the panel.
public sealed partial class GAMEPLAY_Script
{
    const float SlowMotionScale = 0.2f, SlowMotionSeconds = 0.6f, BannerSeconds = 2;
    const float PackageOfferDelay = 2;
    const int LastStageWithoutOffer = 4;

    /// <summary>The other modes open the game-over panel at once.</summary>
    static bool LossHasSequence => Mode is PLAY_MODE.DEFENSE or PLAY_MODE.PVP;

    // However the scene goes, the next one must not inherit the slow motion.
    protected override void OnDestroy() => World.Clock.Scale = 1;

    void BeginWin()
    {
        World.Log.Info($"{Object.Name}게임 클리어 INIT");
        StopBattle();
        if (IsPvp)
        {
            Hub.bPVP_Game_Win = true;
        }
        else
        {
            Hub.Mission_0_Count = 1;
            // The health must equal the maximum exactly, so one lost point that is not healed
            // costs the mission. These counts are set before the panel opens.
            Hub.Mission_1_Count = Player_HP_NOW == Player_HP_MAX ? 1 : 0;
            Hub.Mission_8_Count = FriendsAreUnhurt() ? 1 : 0;
        }

        Game_Clear_Init();
        GamePlay_State = GAMEPLAY_STATE.GAME_CLEAR;
    }

    void BeginLoss()
    {
        StopBattle();
        GamePlay_State = GAMEPLAY_STATE.GAME_OVER;
        if (IsPvp) Hub.bPVP_Game_Win = false;
        // The stage number is padded to three digits: stage 7 logs HM_GameOver_007.
        if (Mode == PLAY_MODE.STAGE) APPSVC_SDK_Script.i.Appsvc_LogEvent($"HM_GameOver_{Save.Now_Stage_Index:D3}", "HM_GameOver", "HM_GameOver");

        if (LossHasSequence) Game_Clear_Init();
        else Game_Over_Panel();

        // The pattern "STAGE or BONUS" binds before &&, so the stage limit holds for both modes: a
        // highest stage of 4 brings no offer, 5 does.
        if (Mode is PLAY_MODE.STAGE or PLAY_MODE.BONUS && Save.Max_Stage_Index > LastStageWithoutOffer) Run(Package_View_Check_IEnumerator());
    }

    void StopBattle()
    {
        ClosePausePanel();
        HoldEverything();
        Hud.ClearForEnding();
        SoundManager.i.Sound_Stop_Play(SoundManager.i.Audio_Source_Loop);
    }

    void Game_Clear_Init() => (Game_Clear_State, Game_Clear_Time, World.Clock.Scale) = (GAME_CLEAR_STATE.STEP_1, 0, SlowMotionScale);

    void Game_Clear_Operation()
    {
        if (!StepSequence(won: true)) return;

        Game_Clear_Panel();
        // Counted in the one frame in which StepSequence returns true, so a win adds one and not
        // one per frame.
        if (!IsPvp) ACHIEVEMENT_Script.i.Achievement_Count_Plus(BattleAchievements.BattlesWon, true);
    }

    void StepLossSequence()
    {
        if (StepSequence(won: false)) Game_Over_Panel();
    }

    /// <summary>True in the one frame in which the result panel is due.</summary>
    bool StepSequence(bool won)
    {
        // HasWaited sits in the when clauses, so it runs for the current step alone. Until the
        // time is up the case fails and falls to default, which returns false. STEP_3 has no case,
        // so true cannot come back a second time.
        switch (Game_Clear_State)
        {
            case GAME_CLEAR_STATE.STEP_1 when HasWaited(ref Game_Clear_Time, SlowMotionSeconds):
                World.Clock.Scale = 1;
                ShowEndBanner(won, true);
                Game_Clear_State = GAME_CLEAR_STATE.STEP_2;
                return false;
            case GAME_CLEAR_STATE.STEP_2 when HasWaited(ref Game_Clear_Time, BannerSeconds):
                ShowEndBanner(won, false);
                Game_Clear_State = GAME_CLEAR_STATE.STEP_3;
                return true;
            default: return false;
        }
    }

    void ShowEndBanner(bool won, bool shown)
    {
        // Time running out takes precedence over the outcome, so winner and loser see the same
        // banner. Both calls for one ending must take the same branch, or the banner would stay
        // up.
        if (Game_TimeOver_Check) Hud.PVP_TimeOver_UI_View(shown);
        else if (won) Hud.Game_Clear_UI_View(shown);
        else Hud.PVP_Defect_UI_View(shown);
    }

    void Game_Clear_Panel()
    {
        switch (Mode)
        {
            case PLAY_MODE.STAGE: OpenPanel<GAMECLEAR_Script>("GAMECLEAR_Panel").UI_Init(this, Game_Clear_Delegate); break;
            case PLAY_MODE.BONUS: OpenPanel<GAMECLEAR_BONUSMODE_Script>("GAMECLEAR_BONUSMODE_Panel").UI_Init(this, Game_Clear_Delegate); break;
            case PLAY_MODE.PVP: OpenPanel<PVP_GAME_RESULT_Script>("PVP_GAME_RESULT_Panel").UI_Init(this, Game_Clear_Delegate); break;
            // No panel here: the exit that a panel would report is passed to the delegate at once.
            case PLAY_MODE.EXPERIENCE: Game_Clear_Delegate(GAMECLEAR_EXIT.MAINMENU_MOVE); break;
        }
    }

    void Game_Over_Panel()
    {
        switch (Mode)
        {
            case PLAY_MODE.PVP: OpenPanel<PVP_GAME_RESULT_Script>("PVP_GAME_RESULT_Panel").UI_Init(this, Game_Over_Delegate); break;
            // A defence ends by a loss, yet its result is shown on the clear panel, with an exit
            // type of its own.
            case PLAY_MODE.DEFENSE: Defense_Game_Clear_Panel(); break;
            default: OpenPanel<GAMEOVER_Script>("GAMEOVER_Panel").GameOver_Init(GameOver_Die_State, Game_Over_Delegate); break;
        }
    }

    void Defense_Game_Clear_Panel() =>
        OpenPanel<DEFENSE_GAME_CLEAR_Script>("DEFENSE_GAMECLEAR_Panel").UI_Init(this, Defense_Game_Clear_Delegate);

    static T OpenPanel<T>(string name) where T : Component => Hub.Open<T>(TemplateFolders.GamePlay, name);

    IEnumerable<Wait> Package_View_Check_IEnumerator()
    {
        yield return Wait.Seconds(PackageOfferDelay);

        // A player who has already chosen to leave is not held up.
        if (GamePlay_State != GAMEPLAY_STATE.GAME_OVER) yield break;

        bool ownsSpecial = Owns(ALLDATA.SPECIAL_WEAPON_INDEX), ownsPackage = Owns(ALLDATA.PACKAGE_WEAPON_INDEX);
        if (ownsSpecial && ownsPackage) yield break;

        // Owning the special weapon alone brings the weapon package, owning the package weapon
        // alone brings the special one, and owning neither leaves it to an even chance.
        if (ownsSpecial || (!ownsPackage && World.Random.Chance(0.5f))) Hub.Weapon_Package_UI_Panel(Player_Script, null);
        else Hub.Special_Package_UI_Panel(Player_Script, null);

        // An unknown weapon gives null, which does not equal BUY_OK, so it counts as not owned.
        bool Owns(int weapon) => Player_Script.Weapon_Script_Return(weapon)?.Weapon_Unlock_State == (int)WEAPON_LOCK_STATE.BUY_OK;
    }
}
