namespace Ashvane.Game;

/// <summary>Shows the PVP rewards that were just paid.</summary>
public sealed class PVP_Reward_UI_Script : Panel
{
    public required RewardPlaces Places;

    Delegate_Void? UI_Exit_Del;

    protected override string? BackButton => null;

    public void UI_Init(int[] _rewardtype, int[] _rewardvalue, Delegate_Void? Del_Void)
    {
        UI_Exit_Del = Del_Void;
        Places.Show(_rewardtype, _rewardvalue);
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "Go_Buy_Button") Close(UI_Exit_Del);
    }
}

/// <summary>Says, once, that PVP has opened.</summary>
public sealed class PVP_MODE_OPEN_UI_Script : Notice
{
    protected override string? BackButton => null;

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "OK_Button") Close(UI_Exit_Del);
    }
}

/// <summary>Offers another try or the computer opponent after a failed connection. The lobby does not use it.</summary>
public sealed class PVP_NETWORK_CONNECT_FAIL_Script : Panel
{
    Delegate_Void? UI_Reconnect_Del, UI_AI_Play_Del;

    public void UI_Init(Delegate_Void? Del_Void_Reconnect, Delegate_Void? Del_Void_AI_Play)
    {
        (UI_Reconnect_Del, UI_AI_Play_Del) = (Del_Void_Reconnect, Del_Void_AI_Play);
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Exit_Button": Close(); break;
            case "ReConnect_Button": Close(UI_Reconnect_Del); break;
            case "AI_Combat_Button": Close(UI_AI_Play_Del); break;
        }
    }
}
