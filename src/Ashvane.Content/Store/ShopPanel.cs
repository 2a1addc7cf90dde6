/*
 * Builds the shop window, where gold is sold for money and coins for gold. The gold list, the coin
 * list and the card that pays gold for an advertisement share one area beside the hourly free
 * gold. Helper methods make the cards and return their labels through out parameters, and Build
 * gathers these, the tabs and the result dialogs into a single SHOP_Script. In all of its arrays
 * the index is the row of the pack. The free gold card has its own component and does not go
 * through that script.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.StoreKit;

namespace Ashvane.Content;

static class ShopPanel
{
    /// <summary>
    /// The length of both lists and of their label arrays, so Hoards.Gold and Hoards.Coins each
    /// need at least this many sprites. A gold row is also a product number.
    /// </summary>
    const int Rows = Products.GoldPacks;
    const float CardGap = 12;

    public static SceneObject Build()
    {
        // The lambdas below fill these slots through out arguments. Each returns a finished array,
        // so no slot is still empty when the script receives them.
        Label[] goldAmounts = new Label[Rows], goldPrices = new Label[Rows], coinAmounts = new Label[Rows], coinPrices = new Label[Rows];
        // None of the three is hidden here although they overlap; the script is given all of them.
        var lists = Group(
            Grid(3, Each(Rows, row => GoldPack(row, out goldAmounts[row], out goldPrices[row]))).Gap(CardGap).Bind(out SceneObject goldList),
            Grid(3, Each(Rows, row => CoinPack(row, out coinAmounts[row], out coinPrices[row]))).Gap(CardGap).Bind(out SceneObject coinList),
            GoldForAds().Bind(out SceneObject adList));
        var tabs = Row(
            CurrencyTab(RewardKind.Gold, out var goldChosen, out var goldTab), CurrencyTab(RewardKind.Coin, out var coinChosen, out var coinTab));
        // Of the page's 1232, the free gold takes 236 and the gap 12, which leaves 984 for the
        // lists: three columns of 320 with two gaps of 12.
        var page = Column(tabs.Align(Anchor.Left).Height(44), Row(FreeGold().Width(236), lists.Grow()).Gap(CardGap).Grow()).Gap(CardGap);

        // Part of the gold result dialog and also a field of the script, so the bonus can be
        // switched apart from the rest of the dialog.
        var bonus = Column(Section(Texts.Store.FirstPurchaseBonus), FirstBonusGoods());
        return StoreWindow(Texts.Store.Shop, page.Size(PageWidth, PageHeight)).With(
            Bought(Hoards.Gold, out var goldPacks, "Gold_Compleat_OK_Button", BigAmount(Icons.Gold, out var goldBought), bonus)
                .Bind(out SceneObject goldResult),
            Bought(Hoards.Coins, out var coinPacks, "Coin_Compleat_OK_Button", BigAmount(Icons.Coin, out var coinsBought))
                .Bind(out SceneObject coinResult),
            FailDialog("Buy_Fail_OK_Button").Bind(out SceneObject failure),
            new SHOP_Script
            {
                Gold_Select_Tap_Img = goldChosen,
                Coin_Select_Tap_Img = coinChosen,
                Gold_Tap_Text = goldTab,
                Coin_Tap_Text = coinTab,
                Gold_List_UI_OJ = goldList,
                Coin_List_UI_OJ = coinList,
                Gold_List_UI_China_OJ = adList,
                Gold_Get_Text = goldAmounts,
                Gold_Price_Text = goldPrices,
                Coin_Get_Text = coinAmounts,
                Coin_Price_Text = coinPrices,
                Gold_Buy_Complete_Panel_OJ = goldResult,
                Coin_Buy_Complete_Panel_OJ = coinResult,
                Gold_Get_Complete_Text = goldBought,
                Coin_Get_Complete_Text = coinsBought,
                Gold_Complete_Pack_OJ = goldPacks,
                Coin_Complete_Pack_OJ = coinPacks,
                First_Buy_Complete_UI_OJ = bonus,
                Fail_Panel_OJ = failure,
            });
    }

    /// <summary>
    /// Button names count from 1 and rows from 0, so row 0 has Gold_List_Button_1. The row itself
    /// is used to look up the bundle, and a pack that removes ads gets a chip on its corner.
    /// </summary>
    static SceneObject GoldPack(int row, out Label amount, out Label price) =>
        Pack(Hoards.Gold[row], Palette.Gold, Amount(Icons.Gold, out amount, 26), MoneyButton($"Gold_List_Button_{row + 1}", out price))
            .With(Products.GoodsOf(row).RemovesAds ? Chip(Texts.Store.NoAds, Palette.Frost).At(Anchor.TopRight, -10, -10) : null)
            .SlidesIn(0, -12, delay: 0.03f * row);

    /// <summary>
    /// The price carries the gold icon because coins are bought with gold, and no product is looked
    /// up for them.
    /// </summary>
    static SceneObject CoinPack(int row, out Label amount, out Label price) =>
        Pack(Hoards.Coins[row], Palette.Frost, Amount(Icons.Coin, out amount, 26), PriceButton($"Coin_List_Button_{row + 1}", Icons.Gold, out price))
            .SlidesIn(0, -12, delay: 0.03f * row);

    /// <summary>
    /// The amount is read from the script's AdGold, so the card follows a change made there.
    /// </summary>
    static SceneObject GoldForAds() => Pack(Hoards.Gold[1], Palette.Gold,
        Sum(Icons.Gold, $"x {SHOP_Script.AdGold}", 26),
        PrimaryButton("AD_China_Gold_Button", Texts.WatchAd).WithIcon(Icons.Film));

    static SceneObject Pack(Sprite heap, Color light, SceneObject amount, SceneObject button) => Card(Column(
        Group(Glow(light, 0.4f).Margin(0, -10), Fitted(heap)).Grow(),
        amount,
        button.Hug(200, 44)).Gap(6).Padding(14, 12));

    /// <summary>
    /// The remaining time, the claim plate and the badge are layers of one well, and that well is
    /// the button. The component receives each layer, so it can change the look without replacing
    /// what is clicked.
    /// </summary>
    static SceneObject FreeGold()
    {
        var claim = Image(Skins.Reward).With(Heading(Texts.Claim).Colored(Palette.Charcoal));
        var button = Well(Row(Icon(Icons.Clock, 22).Colored(Palette.Muted), Number().Bind(out Label timeLeft)),
            claim, Badge().Bind(out SceneObject badge));
        return Surface(Column(
            Heading(Texts.Store.FreeGold).Colored(Palette.Gold),
            Caption(Texts.Store.EveryHour),
            Showcase(Icon(Icons.Gift, 120), Palette.Gold, 244).Grow(),
            Sum(Icons.Gold, $"x {FREE_GOLD_TIME_Script.Gold}", 26),
            button.Height(44).AsButton("Free_Gold_Button")).Gap(6).Padding(18, 12).Margin(0, 12, 0, 0),
            new FreeGoldSign { Remain_Time_Text = timeLeft, Complete_Img_OJ = claim, New_Icon_Img_OJ = badge });
    }

    /// <summary>
    /// The amounts come from the bundle but the weapon from ALLDATA, so another bonus weapon has to
    /// be set there to appear here.
    /// </summary>
    static SceneObject FirstBonusGoods() =>
        Tiles(Products.FirstPurchaseBonus, 76).With(Card(WeaponPicture(ALLDATA.FIRST_GOLDBUY_WEAPON_INDEX).Margin(8)).Grow());

    /// <summary>
    /// Stacks a picture for each row in one place and returns them, so that the script can pick the
    /// one for the pack that was bought.
    /// </summary>
    static SceneObject Bought(IReadOnlyList<Sprite> heaps, out SceneObject[] pictures, string okButton, params Parts below)
    {
        pictures = Each(Rows, row => Fitted(heaps[row]));
        return ReceivedDialog(Texts.Store.PurchaseComplete, Group(pictures), okButton, below);
    }
}
