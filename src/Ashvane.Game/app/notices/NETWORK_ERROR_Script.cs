namespace Ashvane.Game;

/// <summary>Says that an online service could not be reached.</summary>
public sealed class NETWORK_ERROR_Script : Panel
{
    protected override string BackButton => "OK_Button";

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "OK_Button") Close();
    }

    protected override void OnCreate() => BringToFront();
}
