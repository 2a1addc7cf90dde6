/*
 * Shows the level just reached and pays gold when the player leaves the panel, either at once with
 * the OK button or after a rewarded advertisement. Level_Up_Init must run first, because it fills
 * the labels and keeps the caller's callback. Both routes end in Pay, which closes the panel, adds
 * the gold and then calls back.
 */
namespace Ashvane.Game;

/// <summary>Announces a new level and pays for it: three times as much after an advertisement.</summary>
public sealed class LEVEL_UP_UI_Script : Panel
{
    const int NormalGold = 20, AdvertisementGold = 60;

    /// <summary>Every level up to this one is reported to analytics, and from there on each multiple of it.</summary>
    const int ReportedLevels = 10;

    public required Label Level_UP_Reward_Choose_Text, Player_Level_Text, Normal_Gold_Num_Text, AD_Gold_Num_Text;

    Delegate_Void? Level_Up_Exit_Del;

    /// <summary>
    /// Names no button while an advertisement is awaited, so the back key cannot take the normal
    /// gold in the meantime.
    /// </summary>
    protected override string? BackButton => Ad.IsWaiting ? null : "OK_Button";

    RewardedAd Ad => field ??= new RewardedAd(this, Get_Reward) { Music = Sounds.LobbyMusic };

    public void Level_Up_Init(Delegate_Void? Del_Void)
    {
        int level = USER_SAVE_DATA_Script.i.User_Level;
        Level_Up_Exit_Del = Del_Void;
        Level_UP_Reward_Choose_Text.Text = Link_Script.i.String_Format(Link_Script.i.Text_Data(Texts.Lobby.ChooseLevelReward), level);
        Player_Level_Text.Text = level.ToString();
        Normal_Gold_Num_Text.Text = $"x {NormalGold}";
        AD_Gold_Num_Text.Text = $"x {AdvertisementGold}";
        BringToFront();
        SoundManager.i.Sound_One_Play(SoundManager.i.Audio_Source_Effect, Sounds.LevelUp);
        // Levels 1 to 10 are reported, then 20, 30 and so on; level 25 is not.
        if (level <= ReportedLevels || level % ReportedLevels == 0) APPSVC_SDK_Script.i.Appsvc_LogEvent($"HM_Level_Up_{level}", "Level_Up", level);
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "OK_Button") Pay(NormalGold);
        else if (Button_OJ_Name == "AD_Button") Ad.Watch();
    }

    void Get_Reward()
    {
        Pay(AdvertisementGold);
        APPSVC_SDK_Script.i.Appsvc_LogEvent("HM_AD_Level_Up", "Level_Up_Reward", "AD_View_OK");
    }

    /// <summary>
    /// The gold is added before the callback runs, so the opener already finds the new balance.
    /// </summary>
    void Pay(int gold) => Close(() =>
    {
        Link_Script.i.Gold_Change(gold);
        Level_Up_Exit_Del?.Invoke();
    });
}
