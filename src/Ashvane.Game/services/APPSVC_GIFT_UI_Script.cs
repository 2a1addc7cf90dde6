namespace Ashvane.Game;

/// <summary>Shows one push gift that has just been granted.</summary>
public sealed class APPSVC_GIFT_UI_Script : Panel
{
    const string OkButton = "All_Receive_Result_OK_Button";

    /// <summary>One row and one amount for each reward kind, from kind 1.</summary>
    public required SceneObject[] Result_List_OJ;
    public required Label[] Reward_Num_Text;

    Delegate_Void? UI_Exit_Del;

    protected override string BackButton => OkButton;

    public void UI_Init(int Gift_Index, int Gift_Value, Delegate_Void? Del_Void)
    {
        UI_Exit_Del = Del_Void;
        for (int row = 0; row < Result_List_OJ.Length; row++) Result_List_OJ[row].Active = row == Gift_Index - 1;
        Reward_Num_Text[Gift_Index - 1].Text = $"x{Gift_Value}";
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == OkButton) Close(UI_Exit_Del);
    }
}
