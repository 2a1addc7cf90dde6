/*
 * Edits the DEVICE_TEST switches in two stages, a password view and then a list of tick boxes.
 * Ticks live only in the Check_Box marks until the save button copies them to the switches and
 * services. UI_Init must run first, as it locks the panel and loads the marks.
 */
namespace Ashvane.Game;

/// <summary>The hidden panel that sets the <see cref="DEVICE_TEST"/> switches, behind a password.</summary>
public sealed class DEVICE_TEST_UI_Script : Panel
{
    public const int LongestPassword = 30;

    public required SceneObject PassWord_UI_OJ;
    public required TextField PassWord_InputField;
    public required SceneObject Cheat_List_UI_OJ;
    public required SceneObject[] Check_Box;

    Delegate_Void? UI_Exit_Del;

    protected override string BackButton => "PassWord_Exit_Button";

    string PASS_WORD => World.Settings[AppSettings.DeviceTestPassword];

    /// <summary>
    /// The two views are opposites, so the active list itself records that the password was
    /// accepted.
    /// </summary>
    bool Unlocked
    {
        get => Cheat_List_UI_OJ.Active;
        set => (Cheat_List_UI_OJ.Active, PassWord_UI_OJ.Active) = (value, !value);
    }

    public void UI_Init(Delegate_Void? Del_Void)
    {
        UI_Exit_Del = Del_Void;
        Unlocked = false;
        // The marks must be read before the switches are cleared below. Leaving without saving
        // therefore leaves every switch off, even those set earlier. Check_Box may hold at most 5
        // marks, the length of the switch array.
        foreach (var (index, mark) in Check_Box.Index()) mark.Active = DEVICE_TEST.DEVICE_Cheat_Use[index];
        PassWord_InputField.Text = "";
        Array.Clear(DEVICE_TEST.DEVICE_Cheat_Use);
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "PassWord_OK_Button": PassWord_Check_Start(); break;
            case "PassWord_Exit_Button": Close(UI_Exit_Del); break;
            case "Cheat_List_Save_Exit_Button" when Unlocked:
                Cheat_List_Save();
                Close(UI_Exit_Del);
                break;
            default:
                // XOR flips just the mark whose number is in the name: "Cheat_List_Button_2"
                // toggles mark 2, and an unknown name changes nothing.
                foreach (var (index, mark) in Check_Box.Index()) mark.Active ^= Button_OJ_Name == $"Cheat_List_Button_{index}";
                break;
        }
    }

    // While no password is set, nothing opens the panel: not even the empty one.
    void PassWord_Check_Start() => Unlocked = PASS_WORD.Length > 0 && PassWord_InputField.Text.Trim() == PASS_WORD;

    void Cheat_List_Save()
    {
        var switches = DEVICE_TEST.DEVICE_Cheat_Use;
        foreach (var (index, mark) in Check_Box.Index()) switches[index] = mark.Active;

        // The services keep their own flags, so filling the array alone would not reach them.
        bool logs = switches[DEVICE_TEST.ServiceLogs];
        IN_APP_PURCHASE_Script.i.Debug_Check = logs;
        AdSvc_Script.i.Debug_Check = logs;
        SOCIAL_PLATFORMS_Script.Debug_Check = logs;
        APPSVC_SDK_Script.i.Debug_Check = logs;
        AdSvc_Script.i.DEVICE_AD_Pass_Use = switches[DEVICE_TEST.AdPass];
    }
}
