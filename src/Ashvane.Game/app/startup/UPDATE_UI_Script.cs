namespace Ashvane.Game;

/// <summary>Says that this version can no longer be played, and leads to the new one.</summary>
public sealed class UPDATE_UI_Script : Notice
{
    public override void Button_Up_Event(string Button_OJ_Name)
    {
        var hub = Link_Script.i;
        switch (Button_OJ_Name)
        {
            case "Exit_Button":
                Close(UI_Exit_Del);
                World.Quit();
                break;
            case "OK_Button":
                Close(UI_Exit_Del);
                hub.Open_URL(Link_Script.ByPlatform(hub.Android_Update_URL, hub.IOS_Update_URL));
                break;
        }
    }
}
