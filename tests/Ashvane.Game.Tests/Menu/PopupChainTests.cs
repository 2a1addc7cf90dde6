/*
 * Checks the chain of panels that greets a player on coming back to the lobby: level-ups, gifts,
 * mode openings, reviews, offers and the shop after a trial. Returning changes a veteran's save
 * and loads the lobby again, since that entry is what sets the chain off. CloseAll then dismisses
 * the panels one by one and returns their names in order. Payments are read from the save, in
 * several tests after a restart.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class PopupChainTests
{
    /// <summary>A quiet veteran who is changed and then comes back to the lobby.</summary>
    static TestGame Returning(int stage, Action<TestGame> change)
    {
        var game = TestGame.Veteran(stage);
        change(game);
        game.Hub.Scene_Move(SceneNames.MainMenu, false);
        return game.UntilLobby();
    }

    /// <summary>Closes whatever comes up and names it, leaving out the unlocks that come with progress.</summary>
    static List<string> CloseAll(TestGame game)
    {
        var seen = new List<string>();
        // The last child of the canvas is the one on top. The wait gives the next panel time to
        // appear, and the limit of 20 ends the loop if a panel keeps coming back.
        while (game.Wait(0.6f).World.Scene.Get("Canvas").Children[^1].Find<Panel>() is { } top && seen.Count < 20)
        {
            if (top is not (WEAPON_UNLOCK_UI_Script or GEAR_UNLOCK_UI_Script)) seen.Add(top.Object.Name);
            // This panel is left by its button, not by the back key.
            if (top is PVP_MODE_OPEN_UI_Script) game.Click("OK_Button");
            else game.Back();
        }

        return seen;
    }

    [Fact]
    public void What_is_due_comes_one_at_a_time_in_order_and_is_paid()
    {
        // Level 1 takes 1000 experience and level 2 takes 1500, so two level-ups follow and 7
        // points remain at level 3.
        using var game = Returning(10, game =>
        {
            (game.Save.User_Exp, game.Save.Attend_Gift_Count) = (1000 + 1500 + 7, 0);
            game.Save.Review_Complete_Check = game.Save.PVP_Mode_Open_Check = false;
            APPSVC_GIFT_Script.Appsvc_Gift_Save((int)RewardKind.Grenade, 4);
        });

        Assert.Equal(
            ["LEVEL_UP_Panel", "LEVEL_UP_Panel", "APPSVC_GIFT_UI_Panel", "ATTEND_GIFT_UI_Panel", "PVP_MODE_OPEN_UI_Panel", "REVIEW_UI_Panel"],
            CloseAll(game));
        // The gift's 4 grenades join the one the veteran already has.
        Assert.Equal((3, 7, 5), (game.Save.User_Level, game.Save.User_Exp, game.Save.Build_Up_Count[3]));

        // Setting this flag holds back the package offer, so only repeats of the earlier panels
        // could show. None may, as each was paid and recorded.
        game.Restart().Hub.Package_UI_View_Check = true;
        Assert.Equal(3, game.Save.User_Level);
        Assert.False(game.Shows<LEVEL_UP_UI_Script>() || game.Shows<ATTEND_GIFT_UI_Script>() || game.Shows<REVIEW_UI_Script>());
    }

    [Fact]
    public void The_last_level_drops_the_spare_experience()
    {
        // The experience is far more than one level needs, yet 999 is the last level, so one panel
        // comes and the rest is set to 0.
        using var game = Returning(1, game => (game.Save.User_Level, game.Save.User_Exp) = (998, 2_000_000));

        Assert.Equal(["LEVEL_UP_Panel"], CloseAll(game));
        Assert.Equal((999, 0), (game.Save.User_Level, game.Save.User_Exp));
        Assert.True(game.ShowsText("Lv.999(MAX)"));
    }

    [Theory]
    [InlineData("OK_Button", 20)]
    [InlineData("AD_Button", 60)]
    public void A_level_pays_once_even_when_no_advertisement_comes(string choice, int gold)
    {
        using var game = Returning(1, game => (game.Save.User_Exp, game.Device.IsOnline) = (1000, false));
        // The position is kept because the button may be gone by the second click, which must not
        // pay again.
        var place = game.World.Pointer.CentreOf(game.Wait(1).World.Scene.Get(choice));

        // The wait outlasts the attempt to load an advertisement while offline; the player still
        // gets the 60 gold in place of 20.
        game.ClickAt(place).ClickAt(place).Wait(11);

        Assert.Equal(gold, game.Restart().Save.User_Gold);
    }

    [Fact]
    public void A_gift_of_an_unknown_kind_pays_a_thousand_coins()
    {
        using var game = Returning(1, _ => APPSVC_GIFT_Script.Appsvc_Gift_Save(9, 5));

        // The amount of 5 is ignored for kind 9.
        Assert.Equal(1000, game.Restart().Save.User_Coin);
    }

    [Fact]
    public void A_kept_gift_that_would_take_something_away_is_dropped()
    {
        using var game = Returning(1, game =>
        {
            // With 500 coins in hand, a gift of -500 would show up as a balance of 0.
            game.Hub.Coin_Change(500);
            foreach (var (slot, kind, amount) in new[] { (0, RewardKind.Coin, -500), (1, RewardKind.Gold, 0), (2, RewardKind.Gold, 30) })
            {
                // The slots are written key by key, so the bad amounts reach the code that reads
                // kept gifts. Only the 30 gold passes, with a single panel.
                SAVE_Script.SaveData($"APPSVC_Gift_Save_Count_{slot}", true);
                SAVE_Script.SaveData($"APPSVC_Gift_Index_{slot}", (int)kind);
                SAVE_Script.SaveData($"APPSVC_Gift_Value_{slot}", amount);
            }
        });

        Assert.Equal(["APPSVC_GIFT_UI_Panel"], CloseAll(game));
        Assert.Equal((500, 30), (game.Restart().Save.User_Coin, game.Save.User_Gold));
    }

    /// <summary>
    /// The last row has the same date as the first, so only the count of seven stops it.
    /// </summary>
    [Theory]
    [InlineData(3, "2026-02-28", true)]
    [InlineData(3, "2025-12-31", true)]
    [InlineData(3, "2026-03-02", false)]
    [InlineData(7, "2026-02-28", false)]
    public void The_attendance_gift_is_due_on_a_new_day_for_a_week(int taken, string last, bool due)
    {
        using var game = Returning(5, game =>
            (game.Save.Attend_Gift_Count, game.Save.Attend_Gift_Date) = (taken, DateCode.Of(DateTimeOffset.Parse(last + "T00:10Z"))));

        Assert.Equal(due, game.Shows<ATTEND_GIFT_UI_Script>());
    }

    /// <summary>
    /// Owning 1015 rules out the special package, and owning 1017 rules out the other two offers.
    /// With both owned nothing is left, even though no gold was ever bought.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1017 }, true, "SPECIAL_PACKAGE_UI_Panel")]
    [InlineData(new[] { 1015 }, true, "WEAPON_PACKAGE_UI_Panel")]
    [InlineData(new[] { 1015 }, false, "FIRST_GOLDBUYEVENT_Panel")]
    [InlineData(new[] { 1015, 1017 }, false, null)]
    public void The_one_offer_of_a_run_is_for_something_not_yet_owned(int[] owned, bool boughtGold, string? offer)
    {
        using var game = Returning(5, game =>
        {
            (game.Hub.Package_UI_View_Check, game.Save.First_GoldBuyEvent_Check) = (false, boughtGold);
            foreach (var gun in game.Lobby.Player_Script.Guns.Where(gun => owned.Contains(gun.Index)))
            {
                gun.UnlockState = (int)WEAPON_LOCK_STATE.BUY_OK;
                gun.Save();
            }
        });

        // SingleOrDefault also throws if a second offer follows the first.
        Assert.Equal(offer, CloseAll(game).SingleOrDefault());
    }

    [Fact]
    public void After_a_trial_the_weapon_shop_opens_only_once()
    {
        using var game = Returning(1, game => (game.Hub.Play_Mode, game.Hub.Experience_Weapon_Index) = (PLAY_MODE.EXPERIENCE, 1004));

        // Runs this step of the chain again, which must not open a second shop.
        game.Lobby.Attend_Gift_Panel(false);
        game.Step().Back();

        Assert.Single(game.World.Scene.All<WEAPON_SHOP_Script>());
        Assert.True(game.Back().CanClick("Stage_Mode_Button"));
    }
}
