/*
 * Filters the typed name on every step and shows the locked or unlocked OK button to match. The
 * button and the field's Submitted event both end in Unlock_OK_Button_Event, which saves the name,
 * goes on to PVP and closes the panel. Leaving by the exit saves nothing.
 */
namespace Ashvane.Game;

/// <summary>Asks for the name under which the player meets others, before the first visit to PVP.</summary>
public sealed class CREATE_NICKNAME_UI_Script : Panel
{
    const int Nickname_Min_InputByte = Nickname.Shortest, Nickname_Max_InputByte = Nickname.Longest;

    public required SceneObject Unlock_OK_Button_OJ, Lock_OK_Button_OJ;
    public required TextField Nickname_InputField;

    MAINMENU_Script MainMenu_Script = null!;
    Delegate_Void? Create_Nickname_Del_Void;
    /// <summary>
    /// Null until the first check, so even an empty field differs from it and gets checked.
    /// </summary>
    string? checkedText;

    public void UI_Init(MAINMENU_Script _MainMenu_Script, Delegate_Void? _Del_Void)
    {
        (MainMenu_Script, Create_Nickname_Del_Void) = (_MainMenu_Script, _Del_Void);
        Nickname_InputField.Submitted += Unlock_OK_Button_Event;
        Nickname_InputField.Focus();
        ValueCheck();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "Unlock_OK_Button") Unlock_OK_Button_Event();
        else if (Button_OJ_Name == "Exit_Button") Close(Create_Nickname_Del_Void);
    }

    protected override void Operate() => ValueCheck();

    void ValueCheck()
    {
        if (Nickname_InputField.Text == checkedText) return;

        // Filtering comes before the cut, so forbidden characters use up none of the length.
        // Writing the result back lets the next step return early.
        Nickname_InputField.Text = checkedText = string.Concat(Nickname_InputField.Text.Where(Nickname.IsAllowed).Take(Nickname_Max_InputByte));

        // At exactly the minimum the button stays as it was.
        if (checkedText.Length == Nickname_Min_InputByte) return;

        Unlock_OK_Button_OJ.Active = checkedText.Length > Nickname_Min_InputByte;
        Lock_OK_Button_OJ.Active = !Unlock_OK_Button_OJ.Active;
    }

    void Unlock_OK_Button_Event()
    {
        ValueCheck();
        // Submitted does not pass through the button, so the lock has to be tested here as well.
        if (!Unlock_OK_Button_OJ.Active || Object.IsDoomed) return;

        USER_SAVE_DATA_Script.i.User_Nickname = Nickname_InputField.Text;
        USER_SAVE_DATA_Script.i.Player_Data_Save();
        MainMenu_Script.PVP_Button_Event();
        Close(Create_Nickname_Del_Void);
    }
}
