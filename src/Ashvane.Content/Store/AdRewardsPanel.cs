/*
 * Builds the dialog in which the player watches adverts for gold or coins. List makes the cards,
 * badge and reward message for one currency, and Build spreads those parts over the tabs, the body
 * and the dialog itself. AD_FREE_GOLD_UI_Script receives both lists together with the tabs, the
 * watch button and the waiting label.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.StoreKit;

namespace Ashvane.Content;

static class AdRewardsPanel
{
    public static SceneObject Build()
    {
        // Both lists are built first because their parts go to different places: the badge to a
        // tab, the grid to the shared body and the reward message to the dialog.
        var (gold, coin) = (List(AD_FREE_KIND.GOLD), List(AD_FREE_KIND.COIN));
        var watch = PrimaryButton("AD_View_Button", Texts.WatchAd).WithIcon(Icons.Film).Hug(260, 52);
        return Dialog(Texts.Gifts.AdRewards, 960,
            Row(CurrencyTab(RewardKind.Gold, out var goldChosen, out var goldTab).With(gold.Can_Get_Img_OJ),
                CurrencyTab(RewardKind.Coin, out var coinChosen, out var coinTab).With(coin.Can_Get_Img_OJ)).Gap(16),
            Group(gold.List_UI, coin.List_UI).Height(220),
            Paragraph(Texts.Gifts.AdRewardsMessage).Colored(Palette.Muted),
            Group(watch, Heading().Colored(Palette.Frost).Bind(out Label wait)).Height(52),
            CloseButton()).With(
            gold.AD_Complete_Panel_OJ,
            coin.AD_Complete_Panel_OJ,
            new AD_FREE_GOLD_UI_Script
            {
                Gold = gold,
                Coin = coin,
                Gold_Select_Tap_Img = goldChosen,
                Coin_Select_Tap_Img = coinChosen,
                Gold_Tap_Text = goldTab,
                Coin_Tap_Text = coinTab,
                AD_View_Button_OJ = watch,
                AD_View_CoolTime_Text = wait,
            });
    }

    static AdRewardList List(AD_FREE_KIND kind)
    {
        var (heaps, icon, light) = kind == AD_FREE_KIND.GOLD ? (Hoards.Gold, Icons.Gold, Palette.Gold) : (Hoards.Coins, Icons.Coin, Palette.Frost);
        // The number of views decides the number of cards, and heaps is indexed by view, so it may
        // not exceed the six pictures that Hoards makes.
        int views = AdRewardList.AD_Get_Gold_Value.Count;
        // The card builder below fills these arrays by index, so an entry at position 2 belongs to
        // the third view in all three.
        var (taken, next, amounts) = (new SceneObject[views], new SceneObject[views], new Label[views]);
        var cards = Each(views, view => Card(
            Column(Number($"{view + 1}").Colored(Palette.Muted),
                Group(Glow(light, 0.35f), Fitted(heaps[view])).Grow(), Amount(icon, out amounts[view])).Padding(8, 12),
            TakenCover(Anchor.TopRight, -8, -8).Bind(out taken[view]),
            Selection().Blinking().Bind(out next[view])));

        // The label received is declared inside the reward message and read by Get_Text, so that
        // assignment has to stay after AD_Complete_Panel_OJ.
        return new AdRewardList(kind)
        {
            List_UI = Grid(views, cards).Gap(12),
            Complete_Img_OJ = taken,
            Now_Get_Img_OJ = next,
            Num_Text = amounts,
            Can_Get_Img_OJ = Badge(),
            AD_Complete_Panel_OJ =
                ReceivedDialog(Texts.Gifts.RewardReceived, Fitted(heaps[2]), "Compleat_OK_Button", BigAmount(icon, out var received)),
            Get_Text = received,
        };
    }
}
