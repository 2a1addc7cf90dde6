namespace Ashvane.Game;

/// <summary>What a finished match pays.</summary>
public readonly record struct MatchPay(int Coin, int Gold, int StreakBonusPercent, int RankPoints)
{
    public const int WinStrickBonusPer = 15, LoseRewardPenaltyPer = 50, MostRankPoints = 20000;

    const int WinPoints = 10, LossPoints = 5;

    /// <param name="streak">The wins in a row, this one included; 0 for a loss.</param>
    public static MatchPay For(int baseCoin, int baseGold, int streak)
    {
        int percent = streak > 0 ? WinStrickBonusPer * (streak - 1) : -LoseRewardPenaltyPer;
        return new MatchPay(Adjusted(baseCoin), Adjusted(baseGold), Math.Max(percent, 0), streak > 0 ? WinPoints : LossPoints);

        int Adjusted(int amount) => amount + (int)((long)amount * percent / 100);
    }
}
