/*
 * Chooses what the lobby puts before the player next: a tutorial, a level-up, an unlock, a gift or
 * an offer. ShowWhatIsDue tries the checks in a fixed order and ends the pass at the first that
 * returns true. The closing callbacks lead to AskForPass, which sets the state for another pass.
 * By then a check must no longer find its own condition met, or its popup would return: the level
 * check subtracts experience, for instance, and the offer check sets a flag.
 */
namespace Ashvane.Game;

// The popup chain. A pass shows the first thing that is due; closing that asks for the next pass.
public sealed partial class MAINMENU_Script
{
    public const int AttendanceDays = 7;

    const int GiftsAndOffersOpenAt = 5, ReviewAfterStage = 8;
    const int CoinsForUnknownGift = 1000;
    const float OfferDelaySeconds = 0.5f;

    public void WEAPON_UNLOCK_Panel(int Weapon_Type, int Weapon_Index) =>
        Open<WEAPON_UNLOCK_UI_Script>("WEAPON_UNLOCK_UI_Panel").UI_Init(this, null, Weapon_Type, Weapon_Index, WEAPON_UNLOCK_Panel_Delegate);

    public void GEAR_UNLOCK_Panel(GEAR_TYPE Gear_Type, int Gear_Index) =>
        Open<GEAR_UNLOCK_UI_Script>("GEAR_UNLOCK_UI_Panel").UI_Init(this, Gear_Type, Gear_Index, GEAR_UNLOCK_Panel_Delegate);

    /// <summary>The attendance calendar; with <paramref name="Gift_Get_Check"/> it grants today's gift.</summary>
    public void Attend_Gift_Panel(bool Gift_Get_Check) => Open<ATTEND_GIFT_UI_Script>("ATTEND_GIFT_UI_Panel").UI_Init(Gift_Get_Check, GiftClosed);

    /// <summary>
    /// Leaves the state alone once the lobby is being left, because overwriting it would lose the
    /// pending scene move.
    /// </summary>
    void AskForPass()
    {
        if (!IsLeaving) MainMenu_State = MAINMENU_STATE.MAIN_MENU_INIT;
    }

    void ShowWhatIsDue()
    {
        // These two run on every pass, before the chain and whatever it goes on to show.
        Unlock_Check_Operation();
        New_Tutorial_Check();
        // The order is the priority. Evaluation stops at the first true, which matters because the
        // checks have effects: a gift is not taken from storage while a level-up is being shown.
        bool shown = ShowDueTutorial() || ReturnFromTrial() || Player_Level_Check() || Weapon_Unlock_Check() || Gear_Unlock_Check()
            || Appsvc_Gift_Check() || Attend_Gift_Check() || Package_View_Check();
        if (shown) return;

        // Reached only when nothing above was due. Both run in the same pass, and neither keeps
        // the other from opening its panel.
        Review_Check();
        PVP_Mode_Check();
    }

    /// <summary>
    /// The play mode still says EXPERIENCE after a trial, so the weapon shop is opened again and
    /// the pass ends. If the shop already exists, no second one is opened.
    /// </summary>
    bool ReturnFromTrial()
    {
        if (Hub.Play_Mode != PLAY_MODE.EXPERIENCE) return false;

        if (!Weapon_Shop_Script.Exists()) Weapon_Shop_Button_Event(true, true, 0);
        return true;
    }

    /// <summary>
    /// Raises one level per pass. With 250 experience and a requirement of 100, the player goes up
    /// one level with 150 left, and the pass after the panel closes tests again.
    /// </summary>
    bool Player_Level_Check()
    {
        if (Record.User_Level >= Hub.Player_Level_MAX || Record.User_Exp < Hub.Player_Exp_Max()) return false;

        // Subtracted before the level rises, so that the requirement is the one just tested.
        Record.User_Exp -= Hub.Player_Exp_Max();
        // Reaching the top level discards the remaining experience.
        if (++Record.User_Level == Hub.Player_Level_MAX) Record.User_Exp = 0;
        Record.Player_Data_Save();
        Player_Level_Unlock_Check();
        Open<LEVEL_UP_UI_Script>("LEVEL_UP_Panel").Level_Up_Init(Player_Level_Delegate);
        return true;
    }

    /// <summary>
    /// A higher player level can lift the limit on build-up levels, so the shop is redrawn, with
    /// the critical slot selected.
    /// </summary>
    void Player_Level_Delegate()
    {
        Hud.Build_Up_UI_Init(BuildUpSlot.Critical);
        Hud.LevelUp_Package_New_Icon_Init();
        AskForPass();
    }

    /// <summary>
    /// Shows the next unlocked weapon directly and asks for a pass only when none is left, so no
    /// other popup comes between two unlocks.
    /// </summary>
    void WEAPON_UNLOCK_Panel_Delegate()
    {
        if (!Weapon_Unlock_Check()) AskForPass();
    }

    void GEAR_UNLOCK_Panel_Delegate()
    {
        if (!Gear_Unlock_Check()) AskForPass();
    }

    bool Appsvc_Gift_Check()
    {
        // Taking the gift out of storage and paying it are one write, so that a crash cannot come between them.
        using var together = World.Preferences.Transaction();
        var gift = APPSVC_GIFT_Script.Appsvc_Gift_Load();
        if (!gift.Gift_Check) return false;

        var (kind, amount) = (gift.Gift_Index, gift.Gift_Value);
        // An index that RewardKind does not define is logged and becomes 1000 coins, so both the
        // payment and the window get a known kind.
        if (!Enum.IsDefined((RewardKind)kind))
        {
            World.Log.Warning($"푸시 선물 인덱스 다르게 들어왔다 = {kind}");
            (kind, amount) = ((int)RewardKind.Coin, CoinsForUnknownGift);
        }

        Rewards.Pay(kind, amount);
        Open<APPSVC_GIFT_UI_Script>("APPSVC_GIFT_UI_Panel").UI_Init(kind, amount, GiftClosed);
        return true;
    }

    bool Attend_Gift_Check()
    {
        if (Record.Max_Stage_Index < GiftsAndOffersOpenAt || Record.Attend_Gift_Count >= AttendanceDays) return false;

        // With a count of 0 no gift has been taken yet, so the stored date is not read.
        if (Record.Attend_Gift_Count > 0)
        {
            var (last, now) = (DateCode.ToMoment(Record.Attend_Gift_Date), World.Device.Now);
            // Calendar days count, not 24 hours: a gift taken late on 31 January does not block
            // one on 1 February, because the month test fails.
            if (last.Year >= now.Year && last.Month >= now.Month && last.Day >= now.Day) return false;
        }

        Attend_Gift_Panel(true);
        return true;
    }

    void GiftClosed()
    {
        // Brings the shop's numbers up to date in case the gift added to them.
        Hud.Build_Up_Num_UI_Init();
        AskForPass();
    }

    bool Package_View_Check()
    {
        if (Record.Max_Stage_Index < GiftsAndOffersOpenAt || Hub.Package_UI_View_Check) return false;

        // Set before the delay, so that a pass during the wait does not schedule a second offer.
        Hub.Package_UI_View_Check = true;
        After(OfferDelaySeconds, OfferPackage);
        return true;
    }

    /// <summary>
    /// Chooses by the two package weapons and the first-purchase flag; owning both weapons means no
    /// offer. With neither owned and the flag unset, a roll up to 32 gives the special package, 33
    /// to 65 the weapon package and 66 upwards the gold shop. With the flag unset and just one
    /// owned, it is the gold shop without a roll.
    /// </summary>
    void OfferPackage()
    {
        bool hasSpecial = Owns(ALLDATA.SPECIAL_WEAPON_INDEX), hasPackage = Owns(ALLDATA.PACKAGE_WEAPON_INDEX);
        Action? offer = (hasSpecial, hasPackage, Record.First_GoldBuyEvent_Check) switch
        {
            (true, true, _) => null,
            (false, false, true) => Roll() >= 50 ? Weapon_Package_Button_Event : Special_Package_Button_Event,
            (false, false, false) => Roll() switch
            {
                <= 32 => Special_Package_Button_Event,
                >= 66 => FirstPurchase,
                _ => Weapon_Package_Button_Event,
            },
            (_, _, false) => FirstPurchase,
            (false, true, true) => Special_Package_Button_Event,
            (true, false, true) => Weapon_Package_Button_Event,
        };
        offer?.Invoke();

        int Roll() => World.Random.Between(0, 100);
        // A weapon that is not found counts as not owned, since null does not equal true.
        bool Owns(int weapon) => Player_Script.Weapon_Script_Return(weapon)?.IsOwned == true;
        void FirstPurchase() => Shop_Button_Event(SHOP_TAP.GOLD_TAP, true);
    }

    static void Review_Check()
    {
        if (Record.Review_Complete_Check || !Record.IsCleared(ReviewAfterStage)) return;

        // Stored before the panel opens, so the request is not repeated, whatever the player
        // answers.
        Record.Review_Complete_Check = true;
        Record.Option_Data_Save();
        Hub.REVIEW_UI_Panel(null);
    }

    static void PVP_Mode_Check()
    {
        if (Record.PVP_Mode_Open_Check || Record.Max_Stage_Index < PvpOpensAt) return;

        // Saved ahead of the announcement for the same reason: later passes stop at the first
        // test.
        Record.PVP_Mode_Open_Check = true;
        Record.Option_Data_Save();
        Hub.PVP_Mode_Open_UI_Panel(null);
    }
}
