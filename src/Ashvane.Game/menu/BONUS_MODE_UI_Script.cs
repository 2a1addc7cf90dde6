/*
 * Shows either the explanation of the mode or the number of clears still needed, then tells the
 * caller whether to start the battle. UI_Init takes the callback and sets the look, and
 * Button_Up_Event closes the panel and answers through that callback.
 */
namespace Ashvane.Game;

/// <summary>The door to the bonus battle, which every few stage clears open.</summary>
public sealed class BONUS_MODE_UI_Script : Panel
{
    const float ClosedAlpha = 0.35f;

    public required Label Stage_Clear_Count_Text, Bonus_Mode_Play_Text;
    public required FadeGroup Start_Look;

    Delegate_Bool? UI_Exit_Del;

    static USER_SAVE_DATA_Script Record => USER_SAVE_DATA_Script.i;

    /// <summary>
    /// Zero or less means open, since the stored count may reach or pass the maximum.
    /// </summary>
    static int ClearsNeeded => ALLDATA.Bonus_Mode_Play_Count_MAX - Record.Bonus_Mode_Open_Count;

    public void UI_Init(Delegate_Bool? Del_Void)
    {
        UI_Exit_Del = Del_Void;
        if (CHEAT_Script.Cheat_Data_Use_Check() && CHEAT_Script.Cheat_Bonus_Mode_Open)
            Record.Bonus_Mode_Open_Count = ALLDATA.Bonus_Mode_Play_Count_MAX;

        // The first visit explains the mode, whether or not it is open yet.
        bool explains = ClearsNeeded <= 0 || !Record.Guide_BonusMode;
        Bonus_Mode_Play_Text.Object.Active = explains;
        Stage_Clear_Count_Text.Object.Active = !explains;
        Stage_Clear_Count_Text.Text = Link_Script.i.String_Format(Link_Script.i.Text_Data(Texts.Lobby.BonusClearsNeeded), ClearsNeeded);
        Start_Look.Alpha = ClearsNeeded <= 0 ? 1 : ClosedAlpha;
        if (!Record.Guide_BonusMode)
        {
            // Set only after the texts are chosen; any earlier, a first visit to a closed door
            // would show the count.
            Record.Guide_BonusMode = true;
            Record.Player_Data_Save();
        }

        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        // Pressing start on a closed door also closes the panel, but answers false, as the exit
        // does.
        if (Button_OJ_Name == "BonusMode_Start_Button") Close(() => UI_Exit_Del?.Invoke(ClearsNeeded <= 0));
        else if (Button_OJ_Name == "Exit_Button") Close(() => UI_Exit_Del?.Invoke(false));
    }
}
