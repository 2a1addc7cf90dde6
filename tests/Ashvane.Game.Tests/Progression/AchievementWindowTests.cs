using Ashvane.Harness;

namespace Ashvane.Game.Tests;

public sealed class AchievementWindowTests : IDisposable
{
    const int Wins = 110000, Ads = 110001, HeadShots = 120002;

    readonly TestGame game = TestGame.Veteran();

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
        game.Click("OneTime_Tap_Button").Click("Claim_Button").Press(Key.MouseLeft);
        Assert.Equal((true, false), (window.Repeat_Tap_New_Icon_OJ.Active, window.OneTime_Tap_New_Icon_OJ.Active));

        Assert.Equal((1200, 0), (game.Restart().Save.User_Coin, game.Save.User_Gold));
        Assert.True(new Achievement(HeadShots).IsClaimed);
    }

    [Fact]
    public void Claiming_all_sums_both_lists_and_the_back_key_closes_the_sum_first()
    {
        var window = game.Click("All_Receive_Button").Press(Key.MouseLeft).WaitFor<ACHIEVEMENT_UI_Script>();
        Assert.Equal(["x1,300", "x5"], window.Reward_Num_Text.Where(sum => sum.Object.IsShown).Select(sum => sum.Text));

        Assert.True(game.Back().Shows<ACHIEVEMENT_UI_Script>());
        Assert.False(game.CanClick("All_Receive_Button"));
        Assert.False(game.Back().Shows<ACHIEVEMENT_UI_Script>());
        Assert.Equal((1300, 5, 0), (game.Restart().Save.User_Coin, game.Save.User_Gold, new Achievement(Wins).Count));
    }

    [Fact]
    public void The_lobby_s_trophy_mark_goes_out_with_the_last_claim()
    {
        game.Back().Restart().Click("Achievement_Button").WaitFor<ACHIEVEMENT_UI_Script>();
        var mark = game.Shown<MAINMENU_UI_Script>()!.Achievement_New_Icon_Img_OJ;
        Assert.True(mark.IsShown);

        game.Click("All_Receive_Button").Click("All_Receive_Result_OK_Button");
        Assert.False(mark.Active);
    }

    static void Earn(int id, RewardKind kind, int amount)
    {
        var achievement = new Achievement(id);
        (achievement.Row.Achievement_Reward_Type, achievement.Row.Achievement_Reward_Value) = ((int)kind, amount);
        achievement.Count = achievement.Goal;
    }
}
