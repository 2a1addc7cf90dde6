/*
 * Shows one reward for a number of PvP matches played and lets the player collect it once. Init
 * binds the panel to a reward row and to the taken-flag with the same number, and must run before
 * the state is read or a button handled. Whether the reward is open is worked out from the save
 * each time, and ShowState draws the result.
 */
namespace Ashvane.Game;

/// <summary>One stop on the lobby's play-count track.</summary>
public sealed class PVP_MODE_REWARD_UI_Script : Panel
{
    public required RewardPlaces Places;
    public required SceneObject Complete_Check_OJ, Reward_Get_Button_OJ, Reward_Info_OJ, Receive_Img_OJ;
    public required Label NumberText;
    public required Picture Button_Reward_Img, Reward_Img;

    PVP_PLAYCOUNT_REWARD_CLASS Reward_class_data = null!;
    int Count;

    static USER_SAVE_DATA_Script Save => USER_SAVE_DATA_Script.i;

    protected override string? BackButton => null;

    bool IsTaken => Save.Reward_PVP_Play_Count[Count];

    /// <summary>
    /// Reaching the required count exactly is enough.
    /// </summary>
    bool CanBeTaken => !IsTaken && Save.PVP_Play_Count >= Reward_class_data.Pvpplay_Count_Max;

    /// <param name="_Count">The row's number, which is also that of its taken-flag.</param>
    public void Init(PVP_PLAYCOUNT_REWARD_CLASS class_data, int _Count)
    {
        (Reward_class_data, Count) = (class_data, _Count);
        Places.Show(class_data.Kinds, class_data.Amounts);
        NumberText.Text = $"{class_data.Pvpplay_Count_Max}";

        // Kind 0 is an empty place, so the first other kind gives the icon. If the places are all
        // empty the result is 0, and the button's picture is hidden.
        int leading = class_data.Kinds.FirstOrDefault(kind => kind != 0);
        Button_Reward_Img.Sprite = Reward_Img.Sprite = PvpRewards.Icon(leading);
        Button_Reward_Img.Object.Active = leading != 0;
        ShowState();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name != "Reward_Get_Button" || !CanBeTaken) return;

        // The flag is passed by reference, so Grant works on the save's own entry, and ShowState
        // is handed over to redraw the stop on closing.
        PvpRewards.Grant(Reward_class_data, ref Save.Reward_PVP_Play_Count[Count], closed: ShowState);
        APPSVC_SDK_Script.i.Appsvc_LogEvent($"HM_PVP_PlayCountReward_PVP_{Count}", "Count_Max", $"Count_Max_{Count}");
    }

    void ShowState()
    {
        Reward_Get_Button_OJ.Active = Reward_Info_OJ.Active = CanBeTaken;
        // This picture shows both before the reward is earned and after it is taken; only the
        // check mark tells the two apart.
        Receive_Img_OJ.Active = !CanBeTaken;
        Complete_Check_OJ.Active = IsTaken;
    }
}
