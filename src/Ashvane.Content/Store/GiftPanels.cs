/*
 * Builds two gift dialogs: the attendance calendar, with a card and claim button per day, and the
 * message that lists gifts received. The builders collect labels, buttons and marks in arrays
 * while they lay out the cards, then hand these to the scripts, which find a day or reward by its
 * index. Goods and GrandPrize draw the contents of a bundle.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Content.StoreKit;

namespace Ashvane.Content;

static class GiftPanels
{
    public static SceneObject Attendance()
    {
        // The script's own list sets the number of cards, so arrays and gifts have equal length.
        // It needs at least one entry, because the last day is taken out on its own below.
        var gifts = ATTEND_GIFT_UI_Script.Gifts;
        SceneObject[] today = new SceneObject[gifts.Count], taken = new SceneObject[gifts.Count], buttons = new SceneObject[gifts.Count];
        var labels = new Label[gifts.Count];
        // Day counts from 0 while the button names count from 1, so the first card holds
        // Get_1_Button. The last card gets the grand prize layout, and below it stands beside the
        // grid in a wider column.
        var days = Each(gifts.Count, day => Card(
            Column(
                Heading().FontSize(18).Height(28).Bind(out labels[day]),
                (day == gifts.Count - 1 ? GrandPrize(gifts[day]) : Goods(gifts[day])).Grow(),
                RewardButton($"Get_{day + 1}_Button", Texts.Claim).Small().Sounding(Sounds.Reward).Wide()
                    .Bind(out buttons[day])).Gap(4).Padding(12, 10),
            TakenCover(Anchor.TopRight, -8, -8).Bind(out taken[day]),
            Selection().Bind(out today[day])));

        return Dialog(Texts.Gifts.Attendance, 1080,
            Paragraph(Texts.Gifts.AttendanceMessage).Colored(Palette.Muted),
            Row(Grid(3, days[..^1]).Gap(12).Grow(), days[^1].Width(264)).Gap(12).Height(396),
            CloseButton().Bind(out SceneObject exit)).With(new ATTEND_GIFT_UI_Script
            {
                Now_Get_Img_OJ = today,
                Complete_Img_OJ = taken,
                Get_Button_OJ = buttons,
                Gift_Day_Text = labels,
                Exit_Button_OJ = exit,
            });
    }

    public static SceneObject PushGift()
    {
        // One row is built for each reward kind, in the order of Enum.GetValues. Rows and amounts
        // share that index, so a new kind also needs an icon and a name.
        var kinds = Enum.GetValues<RewardKind>();
        var amounts = new Label[kinds.Length];
        var rows = Each(kinds.Length, row => Column(
            Showcase(Icon(IconOf(kinds[row]), 128), Palette.Gold, 260).Height(170),
            Caption(NameOf(kinds[row])),
            Number().FontSize(36).Bind(out amounts[row])).Gap(2));
        return Dialog(Texts.Gifts.PushGift, [.. rows, Buttons(PrimaryButton("All_Receive_Result_OK_Button", Texts.OK).Sounding(Sounds.Reward))])
            .With(new APPSVC_GIFT_UI_Script { Result_List_OJ = rows, Reward_Num_Text = amounts });
    }

    static SceneObject Goods(Bundle gift) =>
        Group(Glow(Palette.Gold, 0.2f), Row(gift.Amounts.Select(entry => Column(
            Icon(IconOf(entry.Kind), 56),
            Number("x" + Grouped(entry.Amount)).FontSize(18)).Gap(2).Align(Anchor.Centre))).Gap(12));

    /// <summary>
    /// Shows the gold large and by itself, then passes Goods a copy with Gold at 0 so that the sum
    /// is not given twice. The with expression leaves the gift unchanged.
    /// </summary>
    static SceneObject GrandPrize(Bundle gift) => Column(
        Showcase(Fitted(Hoards.Gold[4]), Palette.Gold, 260).Grow(),
        Sum(Icons.Gold, "x" + Grouped(gift.Gold), 30),
        Goods(gift with { Gold = 0 }).Height(92));
}
