/*
 * Runs purchases end to end against a local store server and checks the gold, goods and flags that
 * the game keeps. xUnit builds a new instance for each case, so saves and orders do not carry over
 * between cases. Open shows the panel that sells a product, Order also pays for it, and stepping
 * the game lets the answers of store and receipt check take effect. For states that the server
 * does not give, a test swaps IReceiptCheck or IBilling in game.World for HeldReceipts or
 * AlteredBilling.
 */
using Ashvane.Harness;
using Ashvane.Online;

namespace Ashvane.Game.Tests;

public sealed class PurchaseTests : IDisposable
{
    const string AdsGone = "AD_Remove_Check=True", Plasma = "Defense_Weapon_Unlock_State_3003=1 Use_Defense_Weapon_Index=3003";
    const string Cerberus = "Turret_Unlock_State_3102=1 Use_Turret_Index=3102";

    // Advertisement removal goes first, because a large gold pack would end its offer. Stocks begin at 1, 1, 99 and 1.
    static readonly (int Product, int Gold, string Stored)[] Grants =
    [
        (14, 500, AdsGone),
        (0, 200, "Weapon_Unlock_State_1018=1 Use_Weapon_Index=1018 Build_Up_Count_0=31 Build_Up_Count_1=31 Build_Up_Count_2=199 Build_Up_Count_3=31"),
        (1, 600, "First_GoldBuyEvent_Check=True Build_Up_Count_2=199"),
        (2, 1_250, AdsGone),
        (3, 3_900, AdsGone),
        (4, 6_750, AdsGone),
        (5, 15_000, AdsGone),
        (6, 3_600, "Weapon_Unlock_State_1015=1 Use_Weapon_Index=1015 Special_Package_Buy_Check=True"),
        (7, 100, "Weapon_Unlock_State_1017=1 Weapon_Package_Buy_Check=True Build_Up_Count_0=33 Build_Up_Count_1=33 Build_Up_Count_2=224 Build_Up_Count_3=33"),
        (8, 1_000, "Premium_Package_Buy_Check=True VIP_Package_Buy_Check=False"),
        (9, 3_000, "VIP_Package_Buy_Check=True"),
        (10, 2_000, $"Defense_Package_1_Buy_Check=True {Plasma} Use_Turret_Index=0"),
        (11, 2_000, $"Defense_Package_2_Buy_Check=True {Cerberus}"),
        (12, 4_000, $"Defense_Package_3_Buy_Check=True {Plasma} {Cerberus}"),
        (13, 8_000, $"ALL_in_ONE_Package_Buy_Check=True Weapon_Unlock_State_1016=1 Use_Weapon_Index=1016 {Plasma} {Cerberus}"),
    ];

    readonly LocalServer server = new();
    readonly TestGame game;
    readonly int startingGold;

    public PurchaseTests()
    {
        game = TestGame.Veteran(setup: new() { Server = server.Address });
        startingGold = game.Save.User_Gold;
    }

    public enum Mishap { None, GameKilled, ServerDropped }

    int GoldGained => game.Save.User_Gold - startingGold;

    // Each answer takes one frame: after 0 the store has been paid, after 1 the receipt is checked, after 2 the order is consumed.
    [Theory]
    [InlineData(Mishap.None, 0)]
    [InlineData(Mishap.GameKilled, 0)]
    [InlineData(Mishap.GameKilled, 1)]
    [InlineData(Mishap.GameKilled, 2)]
    [InlineData(Mishap.ServerDropped, 0)]
    [InlineData(Mishap.ServerDropped, 1)]
    public void Every_product_grants_its_goods_exactly_once_whatever_interrupts_it(Mishap mishap, int answers)
    {
        int expectedGold = 0;
        // One save lives through the whole table, so stocks add up from row to row: product 0
        // takes stock 2 from 99 to 199, product 1 leaves it, and product 7 adds 25 to reach 224.
        foreach (var (product, gold, stored) in Grants)
        {
            // AwaitAnswers comes after the last step, so the next answer has arrived but no frame
            // has acted on it when the mishap strikes.
            Order(product).Step(answers).World.Service<ServiceCalls>().AwaitAnswers();
            if (mishap == Mishap.ServerDropped) server.Stop();
            if (mishap != Mishap.GameKilled) game.Step(5);
            Assert.Equal(mishap == Mishap.ServerDropped, game.ShowsText("Purchase not completed"));

            server.Start();
            game.Restart().DismissPopups();
            // The first opening gives a paid order the chance to be finished; the second would
            // show a grant that happens twice.
            for (int opening = 0; opening < 2; opening++) Open(product).DismissPopups();

            // Dropping what was not flushed makes the checks below read just what would outlive a
            // kill.
            game.Preferences.DropUnflushed();
            Assert.Equal(startingGold + (expectedGold += gold), game.Preferences.GetInt("User_Gold"));
            Assert.All(stored.Split(' '), entry => Assert.Equal(entry, $"{entry.Split('=')[0]}={game.Preferences.Values[entry.Split('=')[0]]}"));
        }

        Assert.Empty(PendingAtTheStore());
        Assert.True(Open(Products.NoAds).ShowsText("You own every package"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_third_gold_pack_is_the_first_to_end_advertisements(int product, bool ended) =>
        Assert.Equal(ended, Order(product).Step(5).Save.AD_Remove_Check);

    /// <summary>
    /// Gun 1016 comes with the all-in-one package and must become the main gun. As it already sits
    /// in the sub slot, the old main gun 1001 has to move there, or one gun would fill both slots.
    /// </summary>
    [Fact]
    public void A_package_gun_that_is_already_in_the_sub_slot_changes_places_with_the_main_one()
    {
        (game.Save.Use_Weapon_Index, game.Save.Use_Sub_Weapon_Index) = (1001, 1016);

        Products.Grant(Products.AllInOne, game.Lobby.Player_Script);

        Assert.Equal((1016, 1001), (game.Save.Use_Weapon_Index, game.Save.Use_Sub_Weapon_Index));
    }

    /// <summary>
    /// The stage select is fetched before the purchase, so that same instance has to take up gun
    /// 1018, which product 0 grants, once the shop is closed.
    /// </summary>
    [Fact]
    public void The_stage_select_shows_the_gun_of_a_first_purchase_made_over_it()
    {
        var stages = game.Click("Stage_Mode_Button").WaitFor<STAGE_SELECT_Script>();

        game.Click("Gold_Button").Click("Buy_Button").Step(6).Click("Gold_List_Button_1").Click("Confirm_Button");
        game.Click("Gold_Compleat_OK_Button").Back().Step();

        Assert.Equal(game.Lobby.Player_Script.Weapon_Script_Return(1018)!.Weapon_Name, stages.Main_Weapon_Name_Text.Text);
    }

    [Fact]
    public void The_lobby_shows_the_gun_of_a_first_purchase_made_from_it()
    {
        game.Click("Gold_Button").Click("Buy_Button").Step(6).Click("Gold_List_Button_1").Click("Confirm_Button");
        game.Click("Gold_Compleat_OK_Button").Back().Step();

        Assert.Equal(game.Lobby.Player_Script.Weapon_Script_Return(1018)!.Weapon_Name, game.Lobby.MainMenu_UI_Script.Weapon_Name.Text);
    }

    [Fact]
    public void A_cancelled_sheet_buys_nothing()
    {
        Open(0).Click("Gold_List_Button_1");
        Assert.True(game.ShowsText("No money is taken"));

        game.Back().Click("Buy_Fail_OK_Button");

        Assert.Equal(0, GoldGained);
        Assert.Empty(PendingAtTheStore());
    }

    [Fact]
    public void A_pending_purchase_waits_for_the_panel_that_sells_it()
    {
        // The order is paid, but the restart comes before a frame could hand that answer to the
        // game.
        Order(Products.Special).World.Service<ServiceCalls>().AwaitAnswers();
        game.Restart();

        Open(0).DismissPopups();
        Open(Products.VipPass).DismissPopups();
        game.Lobby.Weapon_Package_Button_Event();
        game.Step(5).DismissPopups();
        Assert.Equal(0, GoldGained);

        game.Lobby.Special_Package_Button_Event();
        game.Click("Compleat_OK_Button");
        Assert.Equal(3_600, GoldGained);
    }

    /// <summary>
    /// The receipt answer must be exactly OK: another case or a trailing space is a refusal, as is
    /// no answer at all. The order then stays paid and pending at the store.
    /// </summary>
    [Theory]
    [InlineData("ok")]
    [InlineData("OK ")]
    [InlineData("")]
    [InlineData(null)]
    public void An_unverified_purchase_grants_nothing_and_buying_again_finishes_it_without_paying_twice(string? body)
    {
        var genuine = game.World.Service<IReceiptCheck>();
        var held = Hold();
        // Three frames bring the purchase as far as its receipt check; Answer takes from a queue
        // and throws if no check is waiting there.
        Order(1).Step(3);
        held.Answer(body);
        game.Click("Buy_Fail_OK_Button");
        Assert.Equal(0, GoldGained);
        Assert.Single(PendingAtTheStore());

        game.World.Provide(genuine);
        // No Confirm_Button is pressed this time: the paid order is picked up again without a new
        // sheet, so there is no second payment.
        game.Click("Gold_List_Button_2").Click("Gold_Compleat_OK_Button");

        Assert.Equal(600, GoldGained);
        Assert.Empty(PendingAtTheStore());
    }

    // A receipt check that says OK for anything, as one that still accepts an old order would: the game itself grants only
    // the order, product and account that the signed record names.
    [Theory]
    [InlineData("order")]
    [InlineData("product")]
    [InlineData("account")]
    public void A_receipt_that_does_not_name_this_order_grants_nothing(string altered)
    {
        var billing = game.World.Service<IBilling>();
        // Each change breaks a different match. "order" alters the purchase but not its record,
        // "account" alters the record alone, and "product" alters both alike, so that they agree
        // with each other but not with the pack that was pressed.
        game.World.Provide<IBilling>(new AlteredBilling(billing, paid: purchase =>
        {
            var receipt = StoreReceipt.Read(purchase.Record)!;
            return altered switch
            {
                "order" => purchase with { OrderId = Guid.NewGuid().ToString("N") },
                "product" => purchase with { ProductId = Products.Ids[5], Record = (receipt with { ProductId = Products.Ids[5] }).Write() },
                _ => purchase with { Record = (receipt with { Account = "someone-else" }).Write() },
            };
        }));
        var held = Hold();

        Order(0).Step(3);
        held.Answer("OK");

        Assert.Equal(0, GoldGained);
        Assert.True(game.ShowsText("Purchase not completed"));
    }

    [Fact]
    public void A_paid_purchase_is_finished_even_when_the_store_lists_no_products()
    {
        var genuine = game.World.Service<IReceiptCheck>();
        var held = Hold();
        Order(1).Step(3);
        held.Answer("ok");
        game.Click("Buy_Fail_OK_Button").Click("Exit_Button");

        game.World.Provide(genuine);
        // The copy keeps Pending and empties Products alone, so finishing an order must not depend
        // on finding its product in the list.
        game.World.Provide<IBilling>(new AlteredBilling(game.World.Service<IBilling>(), inventory: all => all with { Products = [] }));
        Open(0);
        Assert.True(game.ShowsText("BUY"));

        Assert.Equal(600, GoldGained);
        Assert.Empty(PendingAtTheStore());
    }

    [Fact]
    public void A_gold_pack_shows_its_own_gold_and_the_first_keeps_the_bonus_banner_hidden()
    {
        var shop = Order(0).Step(5).Shown<SHOP_Script>()!;

        Assert.Equal((true, false), (shop.Gold_Buy_Complete_Panel_OJ.Active, shop.First_Buy_Complete_UI_OJ.Active));
        Assert.True(game.Save.First_GoldBuyEvent_Check);
        Assert.Equal([true, false, false, false, false, false], shop.Gold_Complete_Pack_OJ.Select(pack => pack.Active));

        game.Click("Gold_Compleat_OK_Button").Click("Exit_Button");
        shop = Order(5).Step(5).Shown<SHOP_Script>()!;
        Assert.Equal(("15,000", 5), (shop.Gold_Get_Complete_Text.Text, Array.FindIndex(shop.Gold_Complete_Pack_OJ, pack => pack.Active)));
        Assert.Single(shop.Gold_Complete_Pack_OJ, pack => pack.Active);
    }

    [Fact]
    public async Task A_player_with_too_many_unfinished_orders_is_told_that_the_purchase_failed_and_pays_nothing()
    {
        using var http = new HttpClient();
        // A second client with the game's account buys outside the game and consumes nothing, so
        // orders pile up until the store refuses.
        var store = new StoreClient(new WebSession(http, server.Address, game.World.Service<Account>()));
        // Ends the loop if no refusal comes; the range check then fails, because it asks for fewer
        // than 1,000 orders.
        const int FarMoreThanAnyPlayer = 1_000;
        int unfinished = 0;
        while (unfinished < FarMoreThanAnyPlayer && await Bought(store)) unfinished++;
        Assert.InRange(unfinished, 1, FarMoreThanAnyPlayer - 1);

        Order(0).Step(5);

        Assert.Equal((0, true), (GoldGained, game.ShowsText("Purchase not completed")));
        Assert.Equal(unfinished, PendingAtTheStore().Count);

        // A Conflict answer is the refusal that ends the loop; another failure is not caught and
        // fails the test.
        static async Task<bool> Bought(StoreClient store)
        {
            try
            {
                await store.Buy(Products.Ids[Products.Defense1], default);
                return true;
            }
            catch (HttpRequestException refusal) when (refusal.StatusCode == System.Net.HttpStatusCode.Conflict)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// Answers go out oldest first. The first belongs to product 0 and must pay 200 although button
    /// 6 was pressed since; the second meets a closed shop and pays nothing. Reopening starts a new
    /// check for that pending order, and its OK brings the total to 200 + 15,000 = 15,200.
    /// </summary>
    [Fact]
    public void A_late_answer_pays_its_own_row_and_never_a_closed_panel()
    {
        var held = Hold();
        Order(0).Step(3).Shown<SHOP_Script>()!.Button_Up_Event("Gold_List_Button_6");
        game.Click("Confirm_Button");

        held.Answer("OK");
        Assert.Equal(200, GoldGained);

        game.Shown<SHOP_Script>()!.Button_Up_Event("Exit_Button");
        game.Step(3);
        held.Answer("OK");
        Assert.Equal(200, GoldGained);

        Open(0);
        held.Answer("OK");
        Assert.Equal(15_200, GoldGained);
    }

    /// <summary>
    /// The inner task never completes, so the wait ends through the token once 20 milliseconds are
    /// up. Assert.False also fails on null, so a reply that does not come is caught too.
    /// </summary>
    [Fact]
    public void A_service_that_never_answers_is_given_up_on()
    {
        Reply<string>? reply = null;
        game.World.Service<ServiceCalls>()
            .Ask(cancel => new TaskCompletionSource<string>().Task.WaitAsync(cancel), given => reply = given, TimeSpan.FromMilliseconds(20));

        game.Step();

        Assert.False(reply?.Succeeded);
    }

    /// <summary>
    /// The server is down at start-up in both cases; they differ in whether the device has a
    /// network. The game is not restarted afterwards, so opening the shop has to reach the store
    /// anew.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_store_that_was_out_of_reach_at_the_start_comes_back_when_a_shop_opens(bool deviceOnline)
    {
        server.Stop();
        game.Device.IsOnline = deviceOnline;
        game.Restart();
        Open(0).Click("Gold_List_Button_1").Click("Buy_Fail_OK_Button");
        Assert.True(game.ShowsText("BUY"));

        server.Start();
        game.Device.IsOnline = true;
        game.DismissPopups();
        Order(0).Step(5);

        Assert.Equal(200, GoldGained);
    }

    [Fact]
    public void A_store_with_another_key_than_the_configured_one_is_refused()
    {
        game.Setup.Settings.Override(IN_APP_PURCHASE_Script.AppKey, "another key");
        Assert.Equal(INAPP_INIT_STATE.FAIL, game.Restart().Service<IN_APP_PURCHASE_Script>().InApp_Init_State);
    }

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// Opening a panel also finishes paid orders for what it sells, so this can change the gold.
    /// The six frames give the panel time to ask the store and act on the answers.
    /// </summary>
    TestGame Open(int product)
    {
        if (product < Products.GoldPacks) game.Hub.Shop_Panel(SHOP_TAP.GOLD_TAP, game.Lobby.Player_Script, null);
        else if (product is Products.PremiumPass or Products.VipPass) game.Lobby.LevelUp_Package_Button_Event();
        else game.Lobby.Game_Package_Button_Event();
        return game.Step(6);
    }

    /// <summary>Opens the product's panel, presses its button and confirms, without stepping any further.</summary>
    TestGame Order(int product)
    {
        // Gold buttons count from 1, so product 2 is Gold_List_Button_3. Several packages share
        // the name Buy_Button, hence the search within the child with the product's number. Open
        // runs before the arguments are worked out, so the panel is already there to be found.
        Open(product).Click(
            product switch { < 6 => $"Gold_List_Button_{product + 1}", 8 => "Premium_Buy_Button", 9 => "VIP_Buy_Button", _ => "Buy_Button" },
            within: game.Shown<Package_SHOP_Script>()?.Object.Child($"Package_{product}"));
        game.WaitFor<PurchaseSheet>().Button_Up_Event("Confirm_Button");
        return game;
    }

    HeldReceipts Hold() => (HeldReceipts)game.World.Provide<IReceiptCheck>(new HeldReceipts());

    /// <summary>
    /// Runs the game four frames: three let its own calls finish, and one delivers the reply to
    /// this query. A missing inventory throws and so fails the test.
    /// </summary>
    IReadOnlyList<Purchase> PendingAtTheStore()
    {
        Inventory? inventory = null;
        game.Step(3).World.Service<IBilling>().QueryInventory(Products.Ids, reply => inventory = reply.Value);
        game.Step();
        return inventory!.Pending;
    }

    /// <summary>The genuine store, with its inventory or its purchases changed on their way to the game.</summary>
    sealed class AlteredBilling(IBilling store, Func<Inventory, Inventory>? inventory = null, Func<Purchase, Purchase>? paid = null)
        : IBilling
    {
        public void Start(string appKey, Action<string?> answer) => store.Start(appKey, answer);

        public void QueryInventory(IReadOnlyList<string> productIds, Action<Reply<Inventory>> answer) =>
            store.QueryInventory(productIds, known => answer(known.Succeeded && inventory is not null ? new(inventory(known.Value), null) : known));

        public void Buy(string productId, Action<Reply<Purchase>> answer) =>
            store.Buy(productId, bought => answer(bought.Succeeded && paid is not null ? new(paid(bought.Value), null) : bought));

        public void Consume(Purchase purchase, Action<string?> answer) => store.Consume(purchase, answer);
    }

    /// <summary>
    /// Keeps checks unanswered, whatever patience is given, so that a test decides when an answer
    /// comes and what it says.
    /// </summary>
    sealed class HeldReceipts : IReceiptCheck
    {
        readonly Queue<Action<Reply<string>>> waiting = [];

        public void Check(string serviceUrl, Purchase purchase, TimeSpan patience, Action<Reply<string>> answer) => waiting.Enqueue(answer);

        /// <summary>Answers the oldest check; null stands for no answer in time.</summary>
        public void Answer(string? body) => waiting.Dequeue()(body is null ? Reply<string>.Failure("Timed out.") : new(body, null));
    }
}
