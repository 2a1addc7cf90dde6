namespace Ashvane.Game;

/// <summary>What battles pay. Gear bonuses are percentages.</summary>
public static class BattleRewards
{
    public const int CoinsPerBonusKill = 100;

    const int StagesPerArea = 14;
    const float ReplayShare = 0.2f;

    public static int StageCoins(int stage, float bonus = 0) => WithBonus((stage % StagesPerArea == 0 ? 200 : 80) * stage + 220, bonus);

    public static int MissionCoins(int stage, float bonus = 0) => WithBonus(stage * 30 + 200, bonus);

    public static float StageExperience(int stage, bool isReplay, float bonus = 0)
    {
        float experience = (stage * 10 + 400) * (isReplay ? ReplayShare : 1);
        return experience + Bonus(experience, bonus);
    }

    public static int WithBonus(int coins, float bonus) => Rewards.Sum(coins, Bonus(coins, bonus));

    /// <summary>To the nearest whole number; a half goes to the even one.</summary>
    static long Bonus(float amount, float percent) => (long)MathF.Round(percent * 0.01f * amount);
}
