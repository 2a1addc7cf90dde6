/*
 * Plays the achievement window in a running test game, once for its claims and once for its
 * layout. The first class earns three rewards of known size in its constructor, saves them and
 * opens the window, and since xUnit builds a new instance for each test, the tests share no
 * progress. They click, then mostly read the purse after a restart, so that what was stored is
 * judged and not just what was shown. The second class opens the same window in several languages
 * and screen shapes and compares the rectangles of rows, titles and gauges.
 */
using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class AchievementWindowTests : IDisposable
{
    const int Wins = 110000, Ads = 110001, HeadShots = 120002;

    readonly TestGame game = TestGame.Veteran();

    /// <summary>
    /// The order matters: the counts are earned, then saved, and the window is opened last, so that
    /// it opens on rewards that already wait.
    /// </summary>
    public AchievementWindowTests()
    {
        Earn(Wins, RewardKind.Coin, 100);
        Earn(Ads, RewardKind.Gold, 5);
        Earn(HeadShots, RewardKind.Coin, 1200);
        game.Save.Achievement_Data_Save();
        game.Click("Achievement_Button");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_double_click_claims_one_reward_once()
    {
        var window = game.WaitFor<ACHIEVEMENT_UI_Script>();
        // The extra press lands where the pointer was left, on the claim button, and so makes the
        // second half of the double click.
        game.Click("OneTime_Tap_Button").Click("Claim_Button").Press(Key.MouseLeft);
        Assert.Equal((true, false), (window.Repeat_Tap_New_Icon_OJ.Active, window.OneTime_Tap_New_Icon_OJ.Active));

        // The tuple is evaluated from left to right, so both purses are read after the restart.
        // Paying twice would show 2400 coins, and the 5 gold belong to the other list, which
        // nobody claimed.
        Assert.Equal((1200, 0), (game.Restart().Save.User_Coin, game.Save.User_Gold));
        Assert.True(new Achievement(HeadShots).IsClaimed);
    }

    [Fact]
    public void Claiming_all_sums_both_lists_and_the_back_key_closes_the_sum_first()
    {
        var window = game.Click("All_Receive_Button").Press(Key.MouseLeft).WaitFor<ACHIEVEMENT_UI_Script>();
        // The rewards are summed by kind: 100 + 1200 coins share one line and the 5 gold get their
        // own.
        Assert.Equal(["x1,300", "x5"], window.Reward_Num_Text.Where(sum => sum.Object.IsShown).Select(sum => sum.Text));

        Assert.True(game.Back().Shows<ACHIEVEMENT_UI_Script>());
        Assert.False(game.CanClick("All_Receive_Button"));
        Assert.False(game.Back().Shows<ACHIEVEMENT_UI_Script>());
        // The repeatable count stood at its goal, so its claim takes it back to 0.
        Assert.Equal((1300, 5, 0), (game.Restart().Save.User_Coin, game.Save.User_Gold, new Achievement(Wins).Count));
    }

    [Fact]
    public void The_lobby_s_trophy_mark_goes_out_with_the_last_claim()
    {
        // The constructor earned its rewards with the lobby already up. The restart builds the
        // lobby anew with the rewards waiting from the start.
        game.Back().Restart().Click("Achievement_Button").WaitFor<ACHIEVEMENT_UI_Script>();
        var mark = game.Shown<MAINMENU_UI_Script>()!.Achievement_New_Icon_Img_OJ;
        Assert.True(mark.IsShown);

        game.Click("All_Receive_Button").Click("All_Receive_Result_OK_Button");
        Assert.False(mark.Active);
    }

    /// <summary>
    /// Writes the reward into the achievement's row, so that the expected sums don't hang on the
    /// game's own table, then lifts the count to exactly the goal, which is enough for a claim.
    /// </summary>
    static void Earn(int id, RewardKind kind, int amount)
    {
        var achievement = new Achievement(id);
        (achievement.Row.Achievement_Reward_Type, achievement.Row.Achievement_Reward_Value) = ((int)kind, amount);
        achievement.Count = achievement.Goal;
    }
}

public sealed class AchievementRowLayoutTests
{
    // Canvas units between a title's last line and its gauge, so that a two-line title still reads apart from the bar.
    const float TitleClearance = 8;

    /// <summary>
    /// The sizes give three shapes of screen, 16:9, 4:3 and 21:9, each with another language.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("de", 800, 600)]
    [InlineData("ru", 1680, 720)]
    public void Each_row_rests_whole_in_view_at_either_end_and_its_title_stands_clear_of_its_gauge(string language, int width, int height)
    {
        using var game = TestGame.Veteran(setup: new TestSetup { Device = new ScriptedDevice { Language = language } });
        (game.World.Display.Width, game.World.Display.Height) = (width, height);
        var window = game.Click("Achievement_Button").WaitFor<ACHIEVEMENT_UI_Script>();

        foreach (var (tab, list, content) in new[]
        {
            ("Repeat_Tap_Button", window.Repeat_Scroll_List_OJ, window.Repeat_Content_OJ),
            ("OneTime_Tap_Button", window.OneTime_Scroll_List_OJ, window.OneTime_Content_OJ),
        })
        {
            game.Click(tab).Wait(0.5f);
            var view = list.Find<ScrollView>()!;
            foreach (var end in new[] { 0, float.MaxValue })
            {
                // The second value lies far past the end and counts on the view to stop at its
                // last position.
                view.Scroll = end;
                game.World.Ui.Arrange();
                Rect shown = Box.Of(list).ScreenRect;
                // A row is cut when it overlaps the list but the overlap is smaller than the row.
                // Rows wholly inside or wholly outside pass.
                var cut = content.Children.Select(row => Box.Of(row).ScreenRect)
                    .Where(row => !row.Intersect(shown).IsEmpty && row.Intersect(shown) != row);
                Assert.True(!cut.Any(), $"{tab} at {view.Scroll}: rows {string.Join(", ", cut)} are cut by the list's edge {shown}");
            }

            var frame = Box.Of(list);
            // Screen pixels per canvas unit: at a scale of 1.5 the clearance of 8 units becomes 12
            // pixels.
            float scale = frame.ScreenRect.Width / frame.Bounds.Width;
            // Relies on the loop above leaving the list at its end, where the last row has to be
            // the last one wholly in view.
            Assert.Equal(content.Children[^1], content.Children.Last(row => Box.Of(row).ScreenRect.Intersect(Box.Of(list).ScreenRect) == Box.Of(row).ScreenRect));
            foreach (var row in content.Children.Select(item => item.Find<ACHIEVEMENT_LIST_Script>()!))
            {
                Rect title = Box.Of(row.Info_Text.Object).ScreenRect, gauge = Box.Of(row.Count_UI_Set_OJ).ScreenRect;
                // Overflowing text would leave its rectangle unchanged and slip past the distance
                // check below, so it is ruled out first. Y grows upwards, which puts the title's
                // lower edge at Min.
                Assert.False(row.Info_Text.Overflows, row.Info_Text.Text);
                Assert.True(title.Min.Y - gauge.Max.Y >= TitleClearance * scale - 0.01f,
                    $"{row.Object.Name}: \"{row.Info_Text.Text}\" ends {(title.Min.Y - gauge.Max.Y) / scale} above its gauge");
            }
        }
    }
}
