/*
 * Checks the build-up and reward arithmetic by direct calls, with no battle started.
 */
namespace Ashvane.Game.Tests;

public class BattleFormulaTests
{
    /// <summary>
    /// Each level adds five percentage points: two head levels lift the factor from 2.5 to 2.6, so
    /// 100 gives 260. Attack works first and the others multiply its result, so 120 gives 300 and
    /// 180.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 100, 250, 150)]
    [InlineData(2, 0, 3, 100, 260, 165)]
    [InlineData(0, 4, 0, 120, 300, 180)]
    public void Build_up_levels_raise_a_power_of_a_hundred(int head, int attack, int critical, float plain, float headShot, float criticalHit)
    {
        var training = new BuildUp([head, attack, critical]);
        float power = training.Attack(100);

        Assert.Equal(plain, power, 0.001f);
        Assert.Equal(headShot, training.HeadShot(power), 0.001f);
        Assert.Equal(criticalHit, training.Critical(power), 0.001f);
    }

    /// <summary>
    /// The bonus is a percentage. Stage 1 gives 410 experience, so 25% more is 512.5, rounded to
    /// 512; a replay pays a fifth.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 620, 350, 450, 90)]
    [InlineData(14, 0, 3020, 620, 540, 108)]
    [InlineData(28, 10, 6402, 1144, 748, 150)]
    [InlineData(1, 25, 375, 288, 512, 102)] // Bonuses of 57.5, 102.5 and 20.5 go to the even number.
    public void A_stage_pays_by_its_number_and_the_gear(int stage, float bonus, int coins, int perMission, float experience, float onReplay)
    {
        Assert.Equal((coins, perMission), (BattleRewards.StageCoins(stage, bonus), BattleRewards.MissionCoins(stage, bonus)));
        Assert.Equal(experience, BattleRewards.StageExperience(stage, isReplay: false, bonus), 0.001f);
        Assert.Equal(onReplay, BattleRewards.StageExperience(stage, isReplay: true, bonus), 0.001f);
    }
}
