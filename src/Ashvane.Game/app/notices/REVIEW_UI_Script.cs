namespace Ashvane.Game;

/// <summary>Asks, once, for a review on the game's store page.</summary>
public sealed class REVIEW_UI_Script : Notice
{
    public override void Button_Up_Event(string Button_OJ_Name)
    {
        var hub = Link_Script.i;
        if (Button_OJ_Name is "Exit_Button" or "OK_Button") Close(UI_Exit_Del);
        if (Button_OJ_Name == "OK_Button") hub.Open_URL(Link_Script.ByPlatform(hub.Android_Review_URL, hub.IOS_Review_URL));
    }
}
