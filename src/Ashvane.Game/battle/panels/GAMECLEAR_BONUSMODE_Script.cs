/*
 * Turns the kills of a bonus battle into coins, pays them at once and shows the amount beside its
 * value multiplied by AdFactor.
 */
namespace Ashvane.Game;

/// <summary>The result of a bonus battle: coins for every kill.</summary>
public sealed class GAMECLEAR_BONUSMODE_Script() : ResultPanel("HM_AD_Bonus_Mode", "Bonus_Mode_Reward")
{
    const int DeviceTestKills = 100;

    public required Label Kill_Count_Num_Text, Get_Coin_Num_Text, AD_After_Coin_Reward_Text;

    int Coin_Basic_Reward;

    protected override (int Coin, int Gold) Earned => (Coin_Basic_Reward, 0);

    protected override void Book()
    {
        // The test switch overwrites the count before anything reads it, so pay and labels agree:
        // 100 kills at 100 coins each give 10000.
        if (DEVICE_TEST.DEVICE_Cheat_Use[2]) GamePlay_Script.Zombie_Kill_Count = DeviceTestKills;

        Coin_Basic_Reward = Rewards.Times(GamePlay_Script.Zombie_Kill_Count, BattleRewards.CoinsPerBonusKill);
        Hub.Coin_Change(Coin_Basic_Reward);

        // A count, not money: no thousands separator.
        Kill_Count_Num_Text.Text = $"x {GamePlay_Script.Zombie_Kill_Count}";
        Get_Coin_Num_Text.Text = Amount(Coin_Basic_Reward);
        AD_After_Coin_Reward_Text.Text = Amount(Rewards.Times(Coin_Basic_Reward, AdFactor));
    }
}
