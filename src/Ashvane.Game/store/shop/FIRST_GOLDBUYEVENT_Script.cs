namespace Ashvane.Game;

/// <summary>Shows the bonus of a first gold purchase. Its callback, which opens the shop, runs only for the buy button.</summary>
public sealed class FIRST_GOLDBUYEVENT_Script : Panel
{
    public required SceneObject Exit_Button_OJ;

    /// <summary>Tells how to leave while there is no exit button.</summary>
    public required SceneObject Exit_Hint_OJ;

    Delegate_Void? UI_Exit_Del;

    public void UI_Init(Delegate_Void? Del_Void, bool bGameStart)
    {
        UI_Exit_Del = Del_Void;
        (Exit_Button_OJ.Active, Exit_Hint_OJ.Active) = (bGameStart, !bGameStart);
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "Buy_Button") Close(UI_Exit_Del);
        else if (Button_OJ_Name == "Exit_Button") Close();
    }
}
