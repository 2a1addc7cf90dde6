/*
 * Checks the ways to get currency and items in the lobby: hourly gold, shop purchases,
 * advertisements, the attendance gift and the level ladder. A test usually zeroes the balances
 * first, clicks through the real panels and compares exact totals, so a double payment shows as
 * well as a missing one. Waiting periods are crossed with Device.Pass, whereas setting Device.Now
 * imitates a player moving the clock. Restarts in between prove that claims and counters were
 * saved. EmptyAdNetwork replaces the advertisement network where loading has to fail.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class FreeRewardTests
{
    [Fact]
    public void Free_gold_comes_once_an_hour_and_a_moved_clock_does_not_hurry_it()
    {
        using var game = TestGame.Veteran(arrange: player => player.Save.User_Gold = 0);
        // The second click falls inside the hour, so the total stays at 10.
        game.Click("Coin_Button").Click("Free_Gold_Button").Click("Free_Gold_Button");
        Assert.Equal(10, game.Save.User_Gold);
        Assert.True(game.ShowsText("(59:59)"));

        // Only the displayed time jumps here; no time has really passed, so five hours ahead still
        // pays nothing.
        game.Device.Now += TimeSpan.FromHours(5);
        game.Restart().Click("Coin_Button").Click("Free_Gold_Button");
        Assert.Equal(10, game.Save.User_Gold);

        game.Device.Pass(TimeSpan.FromMinutes(60));
        Assert.Equal(20, game.Click("Free_Gold_Button").Save.User_Gold);
    }

    [Fact]
    public void Coins_can_be_bought_with_exactly_their_price_and_not_with_less()
    {
        using var game = TestGame.Veteran(arrange: player => (player.Save.User_Gold, player.Save.User_Coin) = (500, 0));

        // The balance falls from 500 to exactly 0 and one pack is marked complete, so just one of
        // the two list buttons has sold. Shop_Move_Button leads on to the gold list.
        game.Click("Coin_Button").Click("Coin_List_Button_2").Back().Click("Coin_List_Button_1").Click("Shop_Move_Button");

        Assert.Equal((0, 262_500), (game.Save.User_Gold, game.Save.User_Coin));
        Assert.True(game.CanClick("Gold_List_Button_1"));
        Assert.Equal([false, true, false, false, false, false], game.Shown<SHOP_Script>()!.Coin_Complete_Pack_OJ.Select(pack => pack.Active));
    }

    [Fact]
    public void The_first_purchase_offer_says_how_to_leave_and_only_its_button_opens_the_shop()
    {
        using var game = TestGame.Veteran();
        Assert.True(game.Click("Gold_Button").ShowsText("Esc to close"));
        // Leaving the offer must not fall through to the shop behind it; Buy_Button is the way in.
        Assert.False(game.Back().Shows<SHOP_Script>());
        Assert.True(game.Click("Gold_Button").Click("Buy_Button").Shows<SHOP_Script>());
    }

    /// <summary>
    /// Five views add up to 100 gold, 20 a view on average, or to 50,000 coins. Once one currency
    /// is used up, the panel opens on the other, hence the crossed pairs of tab and next tab.
    /// </summary>
    [Theory]
    [InlineData("Gold_Tap_Button", 100, 0, "HM_AD_Gold_Continue_5", AD_FREE_KIND.COIN)]
    [InlineData("Coin_Tap_Button", 0, 50_000, "HM_AD_Coin_Continue_5", AD_FREE_KIND.GOLD)]
    public void Five_advertisements_pay_and_then_the_currency_waits_a_day(string tab, int gold, int coins, string lastEvent, AD_FREE_KIND nextTab)
    {
        using var game = TestGame.Veteran(arrange: player => player.Save.User_Gold = player.Save.User_Coin = 0);
        var events = game.RecordEvents();
        game.Click("AD_Free_Gold_Button").Click(tab);
        for (int view = 0; view < 5; view++)
        {
            // Waits for the poster to appear before waiting for it to go; otherwise the second
            // wait could end before the advertisement began.
            game.Click("AD_View_Button").WaitFor<AdPoster>();
            game.Until(() => !game.Shows<AdPoster>()).Click("Compleat_OK_Button");
        }

        Assert.Equal((gold, coins, lastEvent), (game.Save.User_Gold, game.Save.User_Coin, events[^1]));
        // Gold views also give one head gear piece each, five in all, and coin views give none.
        Assert.Equal(gold > 0 ? 5 : 0, game.Save.Gear_Head_Unlock_Count[1]);

        game.Restart().DismissPopups().Click("AD_Free_Gold_Button");
        Assert.Equal(nextTab, game.Shown<AD_FREE_GOLD_UI_Script>()!.Ad_Free_Kind);
        Assert.False(game.Click(tab).CanClick("AD_View_Button"));
        Assert.True(game.ShowsText("More rewards in 23:59:"));

        game.Device.Pass(TimeSpan.FromDays(1));
        // The panel is still open when the day ends, and it needs a moment to notice that the wait
        // is over.
        Assert.True(game.Wait(0.2f).CanClick("AD_View_Button"));
    }

    [Fact]
    public void Spent_views_whose_wait_is_over_start_again_a_tenth_of_a_second_after_the_panel_opens()
    {
        // Sets the counter to its limit without any running wait, a state in which the views
        // should be renewed.
        using var game = TestGame.Veteran(arrange: player => player.Save.AD_Get_Gold_Count = AdRewardList.AD_Get_Gold_Value.Count);
        // Opened by a direct call, so the frames counted below start here.
        game.Lobby.AD_Free_Gold_Button_Event();

        // Five frames are still too early for the reset, which the following 0.05 seconds must
        // bring.
        Assert.Equal(5, game.Step(5).Save.AD_Get_Gold_Count);
        Assert.Equal(0, game.Wait(0.05f).Save.AD_Get_Gold_Count);
        Assert.True(game.CanClick("AD_View_Button"));
        // After a restart the zero is read from the save, so the reset was stored and not just
        // shown.
        Assert.Equal(0, game.Restart().Save.AD_Get_Gold_Count);
    }

    [Fact]
    public void An_advertisement_closed_early_pays_nothing_and_one_that_never_loads_pays_with_a_notice()
    {
        using var game = TestGame.Veteran(arrange: player => player.Save.User_Gold = 0);
        game.Click("AD_Free_Gold_Button").Click("AD_View_Button").WaitFor<AdPoster>();
        // Two seconds in, the advertisement is still running, so Back closes it before the reward
        // is earned.
        game.Wait(2).Back();
        Assert.Equal(0, game.Save.User_Gold);

        game.Device.IsOnline = false;
        // Back must not break off the loading. It still turns after 9 seconds and has given up by
        // about 10.5, when a notice appears and the reward of 10 gold is paid all the same.
        game.Click("AD_View_Button").Back().Wait(9);
        Assert.True(game.Hub.Loading_Rotate_Check());

        game.Wait(1.5f).Click("OK_Button").Click("Compleat_OK_Button");
        Assert.Equal(10, game.Save.User_Gold);
    }

    /// <summary>
    /// A rewarded advertisement reports the reward before its end, an interstitial just its end.
    /// Being offline gives a single ERROR and no END.
    /// </summary>
    [Theory]
    [InlineData(AD_KIND.REWARD, true, "REWORD END")]
    [InlineData(AD_KIND.INTERSTITIAL, true, "END")]
    [InlineData(AD_KIND.INTERSTITIAL, false, "ERROR")]
    public void A_shown_advertisement_reports_its_outcomes_in_order(AD_KIND kind, bool online, string expected)
    {
        using var game = TestGame.Veteran();
        var outcomes = new List<AD_RECEIVE_RESULT>();
        // The advertisement is loaded while online and the connection set afterwards, so the
        // offline case fails on showing and not on loading.
        game.Until(() => AdSvc_Script.i.AD_IsLoad_Check(kind)).Device.IsOnline = online;

        AdSvc_Script.i.AD_Show(kind, outcomes.Add);
        game.Wait(AdPoster.RewardedSeconds + 1);

        Assert.Equal(expected, string.Join(' ', outcomes));
    }

    [Fact]
    public void The_editor_grants_without_a_store_and_the_chinese_shop_pays_for_an_advertisement()
    {
        using var game = TestGame.Veteran(arrange: player => player.Save.User_Gold = 0, setup: new() { Device = new() { Country = "cn" } });
        // Pretends to run in the editor, where the purchase is granted at once: 600 gold with no
        // store involved.
        DEFINE_Script.Define_DEVICE = DEFINE_DEVICE.ENGINE_EDITOR;
        game.Click("Coin_Button").Click("Gold_Tap_Button").Click("Gold_List_Button_2").Back();
        Assert.Equal(600, game.Save.User_Gold);

        (DEFINE_Script.Define_OS, DEFINE_Script.Define_DEVICE) = (DEFINE_OS.ENGINE_IOS, DEFINE_DEVICE.DEVICE);
        // Now an iOS device in China, where the gold tab offers an advertisement worth 10 gold,
        // taking 600 to 610.
        game.Click("Gold_Tap_Button").Click("AD_China_Gold_Button").Wait(15);
        Assert.Equal(610, game.Save.User_Gold);
    }

    [Fact]
    public void An_advertisement_that_fails_to_load_is_not_asked_for_again_for_a_minute()
    {
        var network = new EmptyAdNetwork();
        using var game = TestGame.Veteran(setup: new() { Prepare = world => world.Provide<IAdNetwork>(network) });

        // The first two loads fail at once. Nothing may be tried at 59 seconds, and by 61 both
        // have been repeated, making four.
        game.Until(() => network.Loads == 2).Wait(59);
        Assert.Equal(2, network.Loads);
        game.Wait(2);
        Assert.Equal(4, network.Loads);
    }

    [Fact]
    public void Attendance_pays_one_gift_a_day_for_seven_days()
    {
        (int Coins, int Gold, int[] Items)[] totals =
        [
            (10_000, 0, [0, 1, 0, 0]), (30_000, 0, [0, 1, 0, 1]), (30_000, 200, [1, 1, 0, 1]), (70_000, 200, [1, 1, 30, 1]),
            (140_000, 200, [2, 2, 30, 1]), (240_000, 200, [2, 2, 80, 3]), (240_000, 1_000, [4, 4, 80, 5]), (240_000, 1_000, [4, 4, 80, 5]),
        ];
        // Balances, gift count and items all start at zero, so the totals below consist of
        // attendance gifts alone.
        using var game = TestGame.Veteran(5, player =>
        {
            player.Save.User_Gold = player.Save.User_Coin = player.Save.Attend_Gift_Count = 0;
            Array.Clear(player.Save.Build_Up_Count);
        });

        foreach (var (coins, gold, items) in totals)
        {
            // The second restart falls on the same day and must add nothing.
            game.Restart().DismissPopups().Restart().DismissPopups();
            Assert.Equal((coins, gold), (game.Save.User_Coin, game.Save.User_Gold));
            Assert.Equal(items, game.Save.Build_Up_Count);
            game.Device.Pass(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void The_ladder_pays_each_reached_reward_of_an_open_track_once()
    {
        // Level 10 with the VIP track bought but not the premium one, so two of the row's three
        // rewards can be claimed.
        using var game = TestGame.Veteran(arrange: player =>
        {
            (player.Save.User_Level, player.Save.User_Gold, player.Save.User_Coin, player.Save.VIP_Package_Buy_Check) = (10, 0, 0, true);
            player.Save.LevelUp_Package_Data_Save();
        });
        var row = game.Click("LevelUp_Package_Button").WaitFor<LEVEL_UP_PACKAGE_UI_Script>().Object.Child("Package_List_Item_10");
        // The same button name is clicked twice because a claimed reward gives way to the next
        // open one: the free coins, then the VIP gold.
        game.Click("Claim_Button", row).Click("Claim_Button", row);
        Assert.Equal((1_800, 90), (game.Save.User_Coin, game.Save.User_Gold));

        var ladder = game.Restart().DismissPopups().Click("LevelUp_Package_Button").WaitFor<LEVEL_UP_PACKAGE_UI_Script>();
        string[] refused =
            ["Free_Get_Coin_Button_10", "VIP_Get_Gold_Button_10", "Premium_Get_Gold_Button_10", "Free_Get_Coin_Button_11", "Free_Get_Coin_Button_1"];
        // Calls the handler by name, past any hidden or disabled button, so the handler itself
        // must refuse. The names stand for two rewards already claimed, a track not bought, a
        // level not reached and level 1.
        Array.ForEach(refused, ladder.Button_Up_Event);
        Assert.Equal((1_800, 90), (game.Save.User_Coin, game.Save.User_Gold));
    }

    [Fact]
    public void A_reached_reward_beckons_under_its_pass_lock_too()
    {
        using var game = TestGame.Veteran(arrange: player => player.Save.User_Level = 10);
        var ladder = game.Click("LevelUp_Package_Button").WaitFor<LEVEL_UP_PACKAGE_UI_Script>();
        var cells = ladder.Object.Child("Package_List_Item_10").Get<LEVEL_UP_PACKAGE_ITEM_Script>().Cells;
        // Collects the distinct widths of each cell's effect over one second of frames; more than
        // one width means that it is moving.
        var sizes = cells.Select(_ => new HashSet<float>()).ToArray();
        for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            game.Step();
            for (int cell = 0; cell < cells.Length; cell++) sizes[cell].Add(cells[cell].Get_Button_Effect.Object.LocalScale.X);
        }

        // The premium and VIP cells are locked here, yet their effects must move like that of the
        // free cell.
        Assert.Equal([false, true, true], cells.Select(cell => cell.Lock_Icon_Img.Active));
        Assert.All(sizes, seen => Assert.True(seen.Count > 1));
    }

    /// <summary>
    /// Advertisement network that is ready at once but fails every load, counting the attempts.
    /// </summary>
    sealed class EmptyAdNetwork : IAdNetwork
    {
        public int Loads { get; private set; }

        public void Start(Action ready) => ready();

        /// <summary>
        /// The failure is reported from inside Load itself, so the caller must cope with an answer
        /// that arrives before Load returns.
        /// </summary>
        public IAd Create(AD_KIND kind, string unitId, Action<AdEvent> listener) => new Missing(() =>
        {
            Loads++;
            listener(AdEvent.FailedToLoad);
        });

        sealed class Missing(Action load) : IAd
        {
            public bool IsLoaded => false;

            public void Load() => load();

            /// <summary>
            /// Nothing can have loaded, so an attempt to show is a mistake by the caller and throws
            /// instead of passing silently.
            /// </summary>
            public void Show() => throw new InvalidOperationException();

            public void Dispose() { }
        }
    }
}
