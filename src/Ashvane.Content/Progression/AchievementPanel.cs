/*
 * Builds the achievement window and, as a separate template, the row that fills its lists. Build
 * makes two tabs with a list each, a button that claims everything and a hidden dialog for the
 * sums, then passes their parts to ACHIEVEMENT_UI_Script. ListItem does the same for one row and
 * ACHIEVEMENT_LIST_Script. Both take their reward icons from Kinds, so they agree on which index
 * stands for which reward.
 */
using static Ashvane.Content.Kit;
using static Ashvane.Game.Texts.Progression;

namespace Ashvane.Content;

/// <summary>The achievement window, its rows, and the sum of what "claim all" paid.</summary>
static class AchievementPanel
{
    // Four rows a page keeps the window inside the smallest screen; the gap keeps a two-line title off its gauge.
    const float RowHeight = 84, TitleGap = 10;
    const int RowsInView = 4;

    /// <summary>
    /// The range starts at 1, so a kind sits at its enum value minus one: index 0 holds
    /// (RewardKind)1. The arrays built from this one use the same index.
    /// </summary>
    static readonly RewardKind[] Kinds = [.. Enumerable.Range(1, Rewards.KindCount).Select(kind => (RewardKind)kind)];

    public static SceneObject Build()
    {
        // Made before the tiles because each tile writes its label into its own slot, which makes
        // sums[i] the label on lines[i]. The tiles pop in one after another, the first with a
        // delay of 0.1, the second 0.15, the third 0.2.
        var sums = new Label[Kinds.Length];
        var lines = Each(Kinds.Length, line => ItemTile(StoreKit.IconOf(Kinds[line]), out sums[line]).PopsIn(delay: 0.1f + 0.05f * line, from: 1.4f));
        var result = Dialog(Received, 740,
            Group(Glow(Palette.Gold, 0.3f), Row(lines)).Height(128),
            Buttons(PrimaryButton("All_Receive_Result_OK_Button", Texts.OK))).Hidden();

        // The two lists share one Group and so lie over each other. For each of them the script
        // gets the scrolling list and, separately, the grid inside it. In Select_Tap_Img_OJ the
        // repeatable tab is index 0 and the one-time tab index 1.
        return Dialog(Achievements, 1120,
            Row(
                Tab("Repeat_Tap_Button", Repeatable, out var repeatChosen, Icons.Retry).Hug(200, 44).Bind(out Label repeatText)
                    .With(Badge().Bind(out SceneObject repeatMark)),
                Tab("OneTime_Tap_Button", OneTime, out var oneTimeChosen, Icons.Trophy).Hug(200, 44).Bind(out Label oneTimeText)
                    .With(Badge().Bind(out SceneObject oneTimeMark)),
                Spacer(),
                RewardButton("All_Receive_Button", ClaimAll).Hug(200, 44).Sounding(Sounds.Reward).Bind(out SceneObject claimAll))
                    .Gap(12).Height(44),
            Group(List(out var repeatRows).Bind(out SceneObject repeatList), List(out var oneTimeRows).Bind(out SceneObject oneTimeList))
                .Height(ScrollListHeight(RowsInView, RowHeight)),
            CloseButton())
            .With(result, new ACHIEVEMENT_UI_Script
            {
                Select_Tap_Img_OJ = [repeatChosen, oneTimeChosen],
                Repeat_Tap_Text = repeatText,
                OneTime_Tap_Text = oneTimeText,
                Repeat_Tap_New_Icon_OJ = repeatMark,
                OneTime_Tap_New_Icon_OJ = oneTimeMark,
                Repeat_Scroll_List_OJ = repeatList,
                Repeat_Content_OJ = repeatRows,
                OneTime_Scroll_List_OJ = oneTimeList,
                OneTime_Content_OJ = oneTimeRows,
                All_Receive_Button_OJ = claimAll,
                All_Receive_Result_Panel_OJ = result,
                Result_List_OJ = lines,
                Reward_Num_Text = sums,
            });
    }

    public static SceneObject ListItem()
    {
        // All the icons are placed on the same spot, so the reward is legible only while a single
        // one of them is visible.
        var icons = Each(Kinds.Length, kind => Icon(StoreKit.IconOf(Kinds[kind]), 38).At(Anchor.Top, 0, -3));
        return ListRow(
            Fade(Anchor.Left, Palette.Gold.WithAlpha(0.2f)).Margin(3).Bind(out SceneObject wash),
            Well([.. icons, Number().FontSize(15).Bind(out Label amount).Dock(Anchor.Bottom, 24).Margin(3, 0)]).Size(72, 64),
            Column(
                Strong().FontSize(16).Set<Label>(label => (label.Wraps, label.LineHeight) = (true, 1.15f)).Bind(out Label goal),
                Gauge(out var progress, Palette.Ember).Bind(out SceneObject gauge)).Gap(TitleGap).Align(Anchor.Left).Grow(),
            Group(
                Number().FontSize(16).Colored(Palette.Muted).Bind(out Label count).Bind(out SceneObject counting),
                RewardButton("Claim_Button", Texts.Claim).Small().Wide().Sounding(Sounds.Reward).Bind(out SceneObject claim)
                    .Bind(out Button_Script button),
                Icon(Icons.Done, 36).PopsIn(from: 2).Bind(out SceneObject claimed)).Width(112),
            Image(Skins.Outline, Palette.Gold.WithAlpha(0.7f)).Floating().Bind(out SceneObject halo)).Gap(12).Padding(10, 0).Height(RowHeight)
            .With(new ACHIEVEMENT_LIST_Script
            {
                Info_Text = goal,
                Reward_Icon_Img_OJ = icons,
                Reward_Num_Text = amount,
                Gauge_Img = progress,
                Count_UI_Set_OJ = gauge,
                Achievement_Count_Text = count,
                Achievement_Count_Text_OJ = counting,
                Complete_BG_Img = wash,
                Reward_Complete_Halo_OJ = halo,
                Reward_Get_Button_OJ = claim,
                Reward_Get_Button = button,
                Reward_Complete_Img_OJ = claimed,
            });
    }

    /// <summary>
    /// Returns the scrolling list, while rows is the two-column grid within it. The grid's row
    /// height is the same constant that sizes the view in Build and the row in ListItem, so the
    /// three change together.
    /// </summary>
    static SceneObject List(out SceneObject rows) => ScrollList(rows = Grid(2, Box.Auto, RowHeight)).FadesIn();
}
