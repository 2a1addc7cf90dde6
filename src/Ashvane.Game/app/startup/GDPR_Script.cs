namespace Ashvane.Game;

/// <summary>The first request for consent, the page reached from the options, and the confirmation of a refusal.</summary>
public enum GDPR_PANEL_KIND { PANEL_0, PANEL_1, PANEL_2 }

public enum GDPR_DELEGATE_TYPE { AGREEMENT, DISAGREE }

/// <summary>Asks for consent to the use of the player's data, or lets the player take it back.</summary>
public sealed class GDPR_Script : Panel
{
    public required SceneObject GDPR_Panel_0_OJ, GDPR_Panel_1_OJ, GDPR_Panel_2_OJ;

    Delegate_Int? UI_Exit_Del;

    // The back key never gives a consent that the player has not seen the question for, and never refuses one.
    protected override string? BackButton => GDPR_Panel_1_OJ.Active ? "Read_Agree_Button" : GDPR_Panel_2_OJ.Active ? "No_Button" : null;

    string Connect_URL => World.Settings[AppSettings.PrivacyLink];

    public void UI_Init(GDPR_PANEL_KIND GDPR_Panel_Kind, Delegate_Int? Del_Void)
    {
        UI_Exit_Del = Del_Void;
        GDPR_Panel_Init(GDPR_Panel_Kind);
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Learn_More_Button": Link_Script.i.Open_URL(Connect_URL); break;
            case "Agree_Button" or "Read_Agree_Button" or "No_Button": Answer(GDPR_DELEGATE_TYPE.AGREEMENT); break;
            case "Disagree_Button": GDPR_Panel_Init(GDPR_PANEL_KIND.PANEL_2); break;
            case "Yes_Button": Answer(GDPR_DELEGATE_TYPE.DISAGREE); break;
        }
    }

    void GDPR_Panel_Init(GDPR_PANEL_KIND GDPR_Panel_Kind)
    {
        GDPR_Panel_0_OJ.Active = GDPR_Panel_Kind == GDPR_PANEL_KIND.PANEL_0;
        GDPR_Panel_1_OJ.Active = GDPR_Panel_Kind == GDPR_PANEL_KIND.PANEL_1;
        GDPR_Panel_2_OJ.Active = GDPR_Panel_Kind == GDPR_PANEL_KIND.PANEL_2;
    }

    void Answer(GDPR_DELEGATE_TYPE answer) => Close(() => UI_Exit_Del?.Invoke((int)answer));
}
