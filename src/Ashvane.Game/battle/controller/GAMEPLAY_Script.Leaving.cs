using static Ashvane.Game.GAMEPLAY_STATE;

namespace Ashvane.Game;

// From a panel's answer to the next scene, by way of an interstitial advertisement when one is due.
public sealed partial class GAMEPLAY_Script
{
    const int FirstStageWithInterstitials = 14;

    public void Game_Clear_Delegate(object GameClear_Exit) => GamePlay_State = (GAMECLEAR_EXIT)GameClear_Exit switch
    {
        GAMECLEAR_EXIT.MAINMENU_MOVE => MAINMENU_MOVE_AD_INIT,
        GAMECLEAR_EXIT.RETRY => RETRY_AD_INIT,
        GAMECLEAR_EXIT.NEXT_STAGE => NEXT_STAGE_AD_INIT,
        _ => GamePlay_State,
    };

    // The other panels' exits are the first values of the same list.
    public void Game_Over_Delegate(object GameOver_Exit) => Game_Clear_Delegate(GameOver_Exit);

    public void Defense_Game_Clear_Delegate(object GameClear_Exit) => Game_Clear_Delegate(GameClear_Exit);

    public bool Interstitial_View_Check() =>
        !Save.AD_Remove_Check && !Interstitial_Pass_Check
        && Save.IsCleared(FirstStageWithInterstitials)
        && AdSvc_Script.i.AD_IsLoad_Check(AD_KIND.INTERSTITIAL);

    void ShowInterstitial(GAMEPLAY_STATE whileShown, GAMEPLAY_STATE then)
    {
        if (Mode == PLAY_MODE.EXPERIENCE) World.Log.Info("무기 체험 전면광고 패스");
        if (Mode == PLAY_MODE.EXPERIENCE || !Interstitial_View_Check())
        {
            GamePlay_State = then;
            return;
        }

        GamePlay_State = whileShown;
        AdSvc_Script.i.AD_Show(AD_KIND.INTERSTITIAL, _ =>
        {
            // An advertisement may answer twice; the scene must move once.
            if (GamePlay_State == whileShown) GamePlay_State = then;
        });
    }

    /// <summary>Loads the save record's current stage, which the result panel has set to the same or the next one.</summary>
    void MoveToStage(GAMEPLAY_STATE whileMoving)
    {
        var row = ALLDATA.STAGE_DATA[Hub.Now_Stage_Loop_Index()];
        (Hub.Play_Mode, Hub.Stage_Mode) = (PLAY_MODE.STAGE, (STAGE_MODE)row.Stage_Mode);
        GamePlay_State = whileMoving;
        Hub.Scene_Move(Hub.Stage_Scene_Name(), false);
    }

    void MoveToMainMenu()
    {
        GamePlay_State = MAINMENU_MOVE;
        Hub.Scene_Move(SceneNames.MainMenu, false);
    }
}
