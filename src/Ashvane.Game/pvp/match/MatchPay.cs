namespace Ashvane.Game;

/// <summary>What a finished match pays.</summary>
public readonly record struct MatchPay(int Coin, int Gold, int StreakBonusPercent, int RankPoints)
{
    public const int WinStrickBonusPer = 15, LoseRewardPenaltyPer = 50, MostRankPoints = 20000;

    const int WinPoints = 10, LossPoints = 5;

    /// <param name="streak">The wins in a row, this one included; 0 for a loss.</param>
    public static MatchPay For(int baseCoin, int baseGold, int streak)
    {
        // A long streak pays a full purse; the product of a full purse and its bonus needs more than 64 bits.
        long percent = streak > 0 ? WinStrickBonusPer * (streak - 1L) : -LoseRewardPenaltyPer;
        int bonus = Rewards.Held(Math.Max(percent, 0));
        return new MatchPay(Adjusted(baseCoin), Adjusted(baseGold), bonus, streak > 0 ? WinPoints : LossPoints);

        int Adjusted(int amount) => Rewards.Held(amount + (Int128)amount * percent / 100);
    }
}
