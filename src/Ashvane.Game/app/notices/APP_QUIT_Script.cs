namespace Ashvane.Game;

/// <summary>Asks before the game ends. Nothing needs saving: progress is stored as it is made.</summary>
public sealed class APP_QUIT_Script : Panel
{
    protected override string BackButton => "No_Button";

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "Yes_Button") World.Quit();
        else if (Button_OJ_Name == "No_Button") Close();
    }

    protected override void OnCreate() => BringToFront();
}
