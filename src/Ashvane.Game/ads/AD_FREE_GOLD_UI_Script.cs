/*
 * Shows two reward lists in one panel and lets Ad_Free_Kind decide which is open. The base panel
 * pays from OpenList and sets its button by it, so changing tab redirects both. A routine started
 * on opening watches both lists and starts a spent one over when its wait has ended. Gold views
 * also count towards an achievement, a gun and gear.
 */
namespace Ashvane.Game;

/// <summary>The lobby's advertisement rewards: a gold tab and a coin tab, each with five views and then a day's wait.</summary>
public sealed class AD_FREE_GOLD_UI_Script : AdRewardPanel
{
    /// <summary>The gun, and the gear below, that gold views work towards.</summary>
    const int EarnedGun = 1007;

    const float StartOverDelay = 0.1f;

    static readonly (GEAR_TYPE Slot, int Piece)[] EarnedGear =
        [(GEAR_TYPE.HEAD, 1), (GEAR_TYPE.BODY_HIGH, 1), (GEAR_TYPE.BODY_LOW, 1), (GEAR_TYPE.BODY_LOW, 5)];

    public required AdRewardList Gold, Coin;
    public required SceneObject Gold_Select_Tap_Img, Coin_Select_Tap_Img;
    public required Label Gold_Tap_Text, Coin_Tap_Text, AD_View_CoolTime_Text;

    readonly CachedText<long> coolTime = new(seconds =>
        Link_Script.i.String_Format(Link_Script.i.Text_Data(Texts.Gifts.NextRewardsIn), TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss")));

    MAINMENU_Script MainMenu_Script = null!;

    public AD_FREE_KIND Ad_Free_Kind { get; private set; }

    protected override AdRewardList OpenList => Ad_Free_Kind == AD_FREE_KIND.GOLD ? Gold : Coin;

    public void UI_Init(MAINMENU_Script _MainMenu_Script, Delegate_Void? Gold_Del_Void)
    {
        (MainMenu_Script, UI_Exit_Del) = (_MainMenu_Script, Gold_Del_Void);
        // An earlier visit may have left a sub-panel open, and the back button would then close
        // that instead of this panel.
        Gold.AD_Complete_Panel_OJ.Active = Coin.AD_Complete_Panel_OJ.Active = false;
        Gold.Show();
        Coin.Show();
        // Opens on coins only when gold is waiting and coins are not; if both wait, or neither,
        // gold is shown.
        List_Init(!Gold.Cooldown.IsOver && Coin.Cooldown.IsOver ? AD_FREE_KIND.COIN : AD_FREE_KIND.GOLD);
        BringToFront();
        Run(StartOverWhenDue());
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        if (Button_OJ_Name == "Gold_Tap_Button") List_Init(AD_FREE_KIND.GOLD);
        else if (Button_OJ_Name == "Coin_Tap_Button") List_Init(AD_FREE_KIND.COIN);
        else base.Button_Up_Event(Button_OJ_Name);
    }

    protected override void Operate()
    {
        base.Operate();

        AD_View_CoolTime_Text.Object.Active = OpenList.IsSpent;
        // Whole seconds are enough for the text: 90.7 seconds left becomes 90 and reads 00:01:30.
        if (OpenList.IsSpent) AD_View_CoolTime_Text.Text = coolTime.For(OpenList.Cooldown.LeftAsDate.Ticks / TimeSpan.TicksPerSecond);
    }

    protected override void Get_Reward()
    {
        // The view is paid before the gold extras are counted, and PayOpenList holds both in one
        // transaction.
        base.Get_Reward();
        if (Ad_Free_Kind != AD_FREE_KIND.GOLD) return;

        ACHIEVEMENT_Script.i.Achievement_Count_Plus(ACHIEVEMENT_INDEX.REPEAT_110001, true);
        Link_Script.i.Weapon_Unlock_Count_Check(MainMenu_Script.Player_Script, EarnedGun, 1, true);
        foreach (var (slot, piece) in EarnedGear) Link_Script.i.Gear_Unlock_Count_Check(slot, piece, 1, true);
    }

    // Views spent before the wait ran out come back a moment after the panel opens, and at once while it stays open.
    IEnumerable<Wait> StartOverWhenDue()
    {
        yield return Wait.Seconds(StartOverDelay);
        while (true)
        {
            // Both lists are checked, so the one behind the other tab is renewed as well.
            StartOverWhenDue(Gold);
            StartOverWhenDue(Coin);
            yield return Wait.NextFrame;
        }
    }

    static void StartOverWhenDue(AdRewardList list)
    {
        // Both conditions are needed: without the first, a list only partly used would lose its
        // count whenever no wait was running.
        if (list.IsSpent && list.Cooldown.IsOver) list.StartOver();
    }

    void List_Init(AD_FREE_KIND tab)
    {
        // Set first, because every line below reads OpenList, which follows from it.
        Ad_Free_Kind = tab;
        (Gold.List_UI.Active, Coin.List_UI.Active) = (OpenList == Gold, OpenList == Coin);
        Goods.ShowTab(Gold_Select_Tap_Img, Gold_Tap_Text, OpenList == Gold);
        Goods.ShowTab(Coin_Select_Tap_Img, Coin_Tap_Text, OpenList == Coin);
        // Sets the button and the countdown for the new tab at once, without waiting for the next
        // regular call.
        Operate();
    }
}
