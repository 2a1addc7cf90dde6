/*
 * Shows four texts and two tick boxes, and calls back once both are ticked. UI_Init fills the
 * texts and clears the ticks. Operate then moves Agreement_State from INIT to AGREEMENT, the one
 * state in which buttons count, and on to AGREEMENT_CHECK, which starts the delayed close.
 */
namespace Ashvane.Game;

public enum AGREEMENT_STATE { INIT, AGREEMENT, AGREEMENT_CHECK }

/// <summary>The terms of use and the privacy notice. It closes by itself a moment after both are ticked.</summary>
public sealed class AGREEMENT_Script : Panel
{
    public const string TextFolder = "103_Agreement_File/";
    const float ClosingSeconds = 1;

    public required Label Terms_Conditions_1_Text, Terms_Conditions_2_Text, Personal_Information_1_Text, Personal_Information_2_Text;
    public required Picture Terms_Check_Img, Personal_Check_Img;

    Delegate_Void? UI_Exit_Del;
    AGREEMENT_STATE Agreement_State;

    /// <summary>
    /// The back key leads to the question about quitting and does not close this panel, so it is no
    /// way around the two ticks.
    /// </summary>
    protected override string BackButton => "APP_QUIT";

    public void UI_Init(Delegate_Void? Del_Void)
    {
        UI_Exit_Del = Del_Void;
        Terms_Conditions_1_Text.Text = Terms("Terms_Conditions_1");
        Terms_Conditions_2_Text.Text = Terms("Terms_Conditions_2");
        Personal_Information_1_Text.Text = Terms("Personal_Information_1");
        Personal_Information_2_Text.Text = Terms("Personal_Information_2");
        Terms_Check_Img.Enabled = Personal_Check_Img.Enabled = false;
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        // Once both ticks are seen they are fixed: a tap during the closing second cannot take one
        // back.
        if (Agreement_State != AGREEMENT_STATE.AGREEMENT) return;

        switch (Button_OJ_Name)
        {
            case "Check_Box_Terms_Button": Terms_Check_Img.Enabled ^= true; break;
            case "Check_Box_Personal_Button": Personal_Check_Img.Enabled ^= true; break;
            case "APP_QUIT": Link_Script.i.APP_QUIT_Panel(); break;
        }
    }

    protected override void Operate()
    {
        switch (Agreement_State)
        {
            case AGREEMENT_STATE.INIT: Agreement_State = AGREEMENT_STATE.AGREEMENT; break;
            case AGREEMENT_STATE.AGREEMENT when Terms_Check_Img.Enabled && Personal_Check_Img.Enabled:
                // The state changes before the timer is set, so a later Operate no longer matches
                // this case and cannot schedule a second close.
                Agreement_State = AGREEMENT_STATE.AGREEMENT_CHECK;
                After(ClosingSeconds, () => Close(UI_Exit_Del));
                break;
        }
    }

    string Terms(string name) => World.Assets.Get<string>(TextFolder + name);
}
