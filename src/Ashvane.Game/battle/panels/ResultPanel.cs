namespace Ashvane.Game;

/// <summary>Pays a battle's reward as it opens, and offers one advertisement that triples it.</summary>
public abstract class ResultPanel(string adEvent, string adParameter) : Panel
{
    protected const int AdFactor = 3;

    public required SceneObject AD_Button_OJ;

    /// <summary>Says that the advertisement has paid.</summary>
    public required SceneObject AD_Cant_Text;

    Delegate_Object? UI_Exit_Del;
    bool adPaid;

    protected static Link_Script Hub => Link_Script.i;
    protected static USER_SAVE_DATA_Script Save => USER_SAVE_DATA_Script.i;

    protected GAMEPLAY_Script GamePlay_Script { get; private set; } = null!;

    /// <summary>What the battle earned before the advertisement.</summary>
    protected abstract (int Coin, int Gold) Earned { get; }

    protected virtual object MainMenuExit => GAMECLEAR_EXIT.MAINMENU_MOVE;

    protected override string? BackButton => Ad.IsWaiting ? null : "MainMenu_Button";

    RewardedAd Ad => field ??= new RewardedAd(this, Get_Reward);

    public void UI_Init(GAMEPLAY_Script _GamePlay_Script, Delegate_Object? Del_Void)
    {
        (GamePlay_Script, UI_Exit_Del) = (_GamePlay_Script, Del_Void);
        AD_Cant_Text.Active = false;
        BringToFront();

        // The whole result is stored, or none of it.
        using (World.Preferences.Transaction()) Book();

        // Three times nothing is not worth an advertisement.
        AD_Button_OJ.Active = Earned != (0, 0);
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "MainMenu_Button") Answer(MainMenuExit);
        else if (Button_OJ_Name == "AD_Button" && AD_Button_OJ.Active && !adPaid) Ad.Watch();
    }

    protected static string Amount(int count) => $"x {Hub.String_Format(STRING_FORMAT.INTEGER_COMMA, count)}";

    protected static void AddDeveloperExperience()
    {
        if (CHEAT_Script.Cheat_Data_Use_Check()) Save.User_Exp += CHEAT_Script.Cheat_Exp_Up_Count;
    }

    /// <summary>Pays, saves and fills the panel.</summary>
    protected abstract void Book();

    /// <summary>Marks the advertisement as spent. The reward lines keep what the battle earned; the tripled total is on its own line.</summary>
    protected virtual void ShowAdPaid() => (AD_Button_OJ.Active, AD_Cant_Text.Active) = (false, true);

    protected void Answer(object exit) => Close(() => UI_Exit_Del?.Invoke(exit));

    void Get_Reward()
    {
        if (adPaid) return;

        adPaid = true;
        Hub.Coin_Change(Rewards.Times(Earned.Coin, AdFactor - 1));
        Hub.Gold_Change(Rewards.Times(Earned.Gold, AdFactor - 1));
        GamePlay_Script.Interstitial_Pass_Check = true;
        APPSVC_SDK_Script.i.Appsvc_LogEvent(adEvent, adParameter, "AD_View_OK");
        ShowAdPaid();
    }
}
