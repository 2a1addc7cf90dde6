namespace Ashvane.Game;

/// <summary>Says who was lost, and offers the main menu or another try at the stage.</summary>
public sealed class GAMEOVER_Script : Panel
{
    public required SceneObject Player_Die_UI_OJ, NPC_Die_UI, Retry_Button_OJ;

    /// <summary>Advice for the next try: upgrade, aim for the head.</summary>
    public required SceneObject Upgrade_Tip_OJ;

    Delegate_Object? GameOver_Exit_Del;

    protected override string BackButton => "MainMenu_Button";

    public void GameOver_Init(GAMEOVER_DIE_STATE GameOver_Die_State, Delegate_Object? Del_Void)
    {
        GameOver_Exit_Del = Del_Void;
        Player_Die_UI_OJ.Active = GameOver_Die_State == GAMEOVER_DIE_STATE.PLAYER;
        NPC_Die_UI.Active = GameOver_Die_State == GAMEOVER_DIE_STATE.NPC;
        Retry_Button_OJ.Active = Link_Script.i.Play_Mode == PLAY_MODE.STAGE;

        // A trial's gun is not the player's to upgrade.
        Upgrade_Tip_OJ.Active = Link_Script.i.Play_Mode != PLAY_MODE.EXPERIENCE;
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "MainMenu_Button": Close(() => GameOver_Exit_Del?.Invoke(GAMEOVER_EXIT.MAINMENU_MOVE)); break;
            case "Retry_Button": Close(() => GameOver_Exit_Del?.Invoke(GAMEOVER_EXIT.RETRY)); break;
        }
    }
}
