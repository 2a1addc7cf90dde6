namespace Ashvane.Game;

/// <summary>The bar along the top of a window that covers the lobby. Its exit button closes the window.</summary>
public sealed class TOP_UI_Script : LobbyBar
{
    Delegate_Void? TOP_UI_Exit_Del;
    SceneObject? Panel;

    public void UI_Init(MAINMENU_Script _MainMenu_Script, Delegate_Void? Exit_Del, SceneObject _Panel)
    {
        (MainMenu_Script, TOP_UI_Exit_Del, Panel) = (_MainMenu_Script, Exit_Del, _Panel);
        Redraw();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "Exit_Button") Exit();
        else base.Button_Up_Event(Button_OJ_Name);
    }

    /// <summary>Closes the window and tells its opener, once.</summary>
    public void Exit()
    {
        if (Panel is not { IsDoomed: false }) return;

        Panel.Destroy();
        TOP_UI_Exit_Del?.Invoke();
    }

    protected override void OnStep()
    {
        if (Panel is null) return;

        Redraw();
        if (BackPressedOn(Panel)) Exit();
    }

    void Redraw()
    {
        Goods_Ani_Operation();
        AD_Load_Operation();
        Achievement_New_Icon_Init();
        LevelUp_Package_New_Icon_Init();
    }
}
