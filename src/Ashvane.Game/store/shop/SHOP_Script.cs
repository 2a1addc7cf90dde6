/*
 * Sells gold for money and coins for gold on two tabs, and also hands out the hourly and the
 * advertisement gold. Gold goes through the store and comes back to Deliver from the base class,
 * while coins are exchanged on the spot in BuyCoins. Shop_Tap remembers the open tab and decides
 * how a row button is read. Gold rows are also product numbers, so the order of labels, pictures
 * and products must agree.
 */
namespace Ashvane.Game;

/// <summary>The currency shop: gold for money on one tab, coins for gold on the other, and the hourly free gold.</summary>
public sealed class SHOP_Script : PurchasePanel
{
    /// <summary>What an advertisement pays in the country where the store is closed.</summary>
    public const int AdGold = 10;

    /// <summary>
    /// Matched by position with the prices below. The rate improves with size: row 0 gives 500
    /// coins for each gold, row 5 gives 650.
    /// </summary>
    public static readonly IReadOnlyList<int> Coin_Get_Value = [100_000, 262_500, 550_000, 1_725_000, 3_000_000, 6_500_000];
    public static readonly IReadOnlyList<int> Coin_Price_Value = [200, 500, 1_000, 3_000, 5_000, 10_000];

    public required SceneObject Gold_Select_Tap_Img, Coin_Select_Tap_Img;
    public required Label Gold_Tap_Text, Coin_Tap_Text;
    public required SceneObject Gold_List_UI_OJ, Coin_List_UI_OJ, Gold_List_UI_China_OJ;
    public required Label[] Gold_Get_Text, Gold_Price_Text, Coin_Get_Text, Coin_Price_Text;
    public required SceneObject Gold_Buy_Complete_Panel_OJ, Coin_Buy_Complete_Panel_OJ;
    public required Label Gold_Get_Complete_Text, Coin_Get_Complete_Text;

    /// <summary>One picture for each row of the tab: the result shows the one that was bought.</summary>
    public required SceneObject[] Gold_Complete_Pack_OJ, Coin_Complete_Pack_OJ;

    /// <summary>The part of the gold result that lists the bonus of a first purchase.</summary>
    public required SceneObject First_Buy_Complete_UI_OJ;

    Delegate_Void? UI_Exit_Del;
    SHOP_TAP Shop_Tap;
    PLAYER_Script? Player_Script;

    protected override string TopmostButton =>
        Gold_Buy_Complete_Panel_OJ.Active ? "Gold_Compleat_OK_Button"
        : Coin_Buy_Complete_Panel_OJ.Active ? "Coin_Compleat_OK_Button"
        : Fail_Panel_OJ.Active ? "Buy_Fail_OK_Button"
        : "Exit_Button";

    /// <summary>
    /// Created at first use, because a field initializer could not pass this panel. PaysOnFailure
    /// is off, so a failed advertisement is not meant to pay.
    /// </summary>
    RewardedAd Ad => field ??= new(this, PayAdGold) { Music = Sounds.LobbyMusic, PaysOnFailure = false };

    public void UI_Init(SHOP_TAP Shop_Tap, PLAYER_Script? Player_Script, Delegate_Void? Del_Void)
    {
        (this.Player_Script, UI_Exit_Del) = (Player_Script, Del_Void);
        Gold_Buy_Complete_Panel_OJ.Active = Coin_Buy_Complete_Panel_OJ.Active = false;
        // The row serves as the product number here, which holds as long as the gold packs are
        // numbered from 0.
        for (int row = 0; row < Gold_Get_Text.Length; row++) Gold_Get_Text[row].Text = "x " + Goods.Grouped(Products.GoodsOf(row).Gold);
        for (int row = 0; row < Coin_Get_Text.Length; row++)
        {
            Coin_Get_Text[row].Text = "x " + Goods.Grouped(Coin_Get_Value[row]);
            Coin_Price_Text[row].Text = Goods.Grouped(Coin_Price_Value[row]);
        }

        OpenTab(Shop_Tap);
        OpenForBusiness();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Exit_Button": Close(UI_Exit_Del); break;
            case "Free_Gold_Button": FREE_GOLD_TIME_Script.i.Get_Free_Gold(); break;
            case "Gold_Tap_Button": OpenTab(SHOP_TAP.GOLD_TAP); break;
            case "Coin_Tap_Button": OpenTab(SHOP_TAP.COIN_TAP); break;
            case "Gold_Compleat_OK_Button": Gold_Buy_Complete_Panel_OJ.Active = false; break;
            case "Coin_Compleat_OK_Button": Coin_Buy_Complete_Panel_OJ.Active = false; break;
            case "Buy_Fail_OK_Button": Fail_Panel_OJ.Active = false; break;
            case "AD_China_Gold_Button": Ad.Watch(); break;
            default: PressRow(Button_OJ_Name); break;
        }
    }

    /// <summary>
    /// Callback of the panel that BuyCoins opens when gold runs short. EXIT keeps the current tab,
    /// GOLD opens the gold tab, and any other kind opens the coin tab.
    /// </summary>
    public void Delegate_Goods_Kind(GOODS_KIND Goods_Kind)
    {
        if (Goods_Kind != GOODS_KIND.EXIT) OpenTab(Goods_Kind == GOODS_KIND.GOLD ? SHOP_TAP.GOLD_TAP : SHOP_TAP.COIN_TAP);
    }

    /// <summary>
    /// Claims just the gold packs, so a pending package or pass is left to the panel that sells it.
    /// </summary>
    protected override bool Sells(int product) => product < Products.GoldPacks;

    protected override void ShowPrices()
    {
        for (int row = 0; row < Gold_Price_Text.Length; row++) Gold_Price_Text[row].Text = Store.Product_Price_Value(row);
    }

    protected override void Deliver(int product)
    {
        // The result speaks of the gold alone; the first purchase's gifts were told by the offer.
        First_Buy_Complete_UI_OJ.Active = false;
        Products.Grant(product, Player_Script);
        Gold_Get_Complete_Text.Text = Goods.Grouped(Products.GoodsOf(product).Gold);
        // The product number also picks the picture, so the pictures need the order of the gold
        // packs.
        Showing.OnlyOne(Gold_Complete_Pack_OJ, product);
        Gold_Buy_Complete_Panel_OJ.Active = true;
    }

    static void PayAdGold()
    {
        const string Event = "HM_AD_China_Shop";
        Link_Script.i.Gold_Change(AdGold);
        APPSVC_SDK_Script.i.Appsvc_LogEvent(Event, Event, Event);
    }

    void OpenTab(SHOP_TAP tab)
    {
        Shop_Tap = tab;
        bool gold = tab == SHOP_TAP.GOLD_TAP, china = Link_Script.i.Country_China_Check();
        Goods.ShowTab(Gold_Select_Tap_Img, Gold_Tap_Text, gold);
        Goods.ShowTab(Coin_Select_Tap_Img, Coin_Tap_Text, !gold);
        // The gold tab has two lists, and the country check picks one; the coin list is the same
        // everywhere.
        Gold_List_UI_OJ.Active = gold && !china;
        Gold_List_UI_China_OJ.Active = gold && china;
        Coin_List_UI_OJ.Active = !gold;
    }

    void PressRow(string buttonName)
    {
        bool gold = Shop_Tap == SHOP_TAP.GOLD_TAP;
        // Button names count from 1 and rows from 0, so "Gold_List_Button_3" is row 2. The
        // subtraction binds before the ??, so a missing number stays null and becomes -1, which
        // the next line rejects.
        int row = Goods.NumberAfter(gold ? "Gold_List_Button_" : "Coin_List_Button_", buttonName) - 1 ?? -1;
        if (row < 0 || row >= (gold ? Gold_Get_Text : Coin_Get_Text).Length) return;

        // Gold needs a store purchase, so its result arrives later through Deliver.
        if (gold) Buy(row);
        else BuyCoins(row);
    }

    void BuyCoins(int row)
    {
        int coins = Coin_Get_Value[row], price = Coin_Price_Value[row];
        // Having exactly the price is enough: row 1 costs 500, so 499 gold opens the panel for
        // missing goods, while 500 buys and leaves 0.
        if (USER_SAVE_DATA_Script.i.User_Gold < price)
        {
            Link_Script.i.GOODS_EMPTY_Panel(GOODS_KIND.GOLD, Delegate_Goods_Kind);
            return;
        }

        // Opened after the check, so a refused purchase starts no transaction. The coins gained
        // and the gold spent belong together in it.
        using var together = World.Preferences.Transaction();
        Link_Script.i.Coin_Change(coins);
        Link_Script.i.Gold_Change(-price);
        Coin_Get_Complete_Text.Text = Goods.Grouped(coins);
        Showing.OnlyOne(Coin_Complete_Pack_OJ, row);
        Coin_Buy_Complete_Panel_OJ.Active = true;
        Goods.Chime(Sounds.Coins);
    }
}
