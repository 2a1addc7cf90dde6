/*
 * Settles a defense battle and fills its result panel. Book reads the wave totals from the battle,
 * raises the coins by the gear bonus, pays the difference and writes the labels. The two reward
 * fields hold the final amounts for Earned, which is therefore meaningful only once Book has run.
 */
namespace Ashvane.Game;

/// <summary>The end of a defense battle. Its waves were paid as they fell; only the gear's coin bonus is left to pay.</summary>
public sealed class DEFENSE_GAME_CLEAR_Script() : ResultPanel("HM_AD_Stage_Clear", "Stage_Clear_Reward")
{
    public required Label Wave_Count_Text, Kill_Count_Text, Head_Shot_Count_Text, Head_Shot_Combo_Count_Text;
    public required Label Gold_Basic_Reward_Count_Text, Coin_Basic_Reward_Count_Text;
    public required Label AD_After_Gold_Reward_Count_Text, AD_After_Coin_Reward_Count_Text;

    int Gold_Basic_Reward, Coin_Basic_Reward;

    protected override (int Coin, int Gold) Earned => (Coin_Basic_Reward, Gold_Basic_Reward);

    protected override object MainMenuExit => DEFENSE_GAMECLEAR_EXIT.MAINMENU_MOVE;

    protected override void Book()
    {
        var battle = GamePlay_Script;
        Gold_Basic_Reward = battle.HM_Wave_Gold_Reward;
        Coin_Basic_Reward = BattleRewards.WithBonus(battle.HM_Wave_Coin_Reward, Hub.Gear_Ability_Total_Value(GEAR_SKILL_TYPE.COIN_UP));
        AddDeveloperExperience();
        // With 1000 coins from waves and a 10 percent bonus the reward is 1100, and only the 100
        // on top is paid here; paying the full sum would pay the waves twice.
        Hub.Coin_Change(Coin_Basic_Reward - battle.HM_Wave_Coin_Reward);

        // The player sees one more than the stored index: index 4 reads as 5, while Report below
        // is given the 4.
        Wave_Count_Text.Text = Hub.String_Format(Hub.Text_Data(Texts.Battle.WaveReached), Save.Now_Wave_Index + 1);
        Kill_Count_Text.Text = $"{battle.Zombie_Kill_Count}";
        Head_Shot_Count_Text.Text = $"{battle.Head_Shot_Combo_Count_Total}";
        Head_Shot_Combo_Count_Text.Text = $"{battle.Head_Shot_Combo_Count_MAX}";
        Gold_Basic_Reward_Count_Text.Text = Amount(Gold_Basic_Reward);
        Coin_Basic_Reward_Count_Text.Text = Amount(Coin_Basic_Reward);
        AD_After_Gold_Reward_Count_Text.Text = $"x {Rewards.Times(Gold_Basic_Reward, AdFactor)}";
        AD_After_Coin_Reward_Count_Text.Text = $"x {Rewards.Times(Coin_Basic_Reward, AdFactor)}";
        Report(Save.Now_Wave_Index);
    }

    // Each of the first twenty waves is reported, then every twentieth.
    static void Report(int waves)
    {
        // Wave 20 is reported, 21 is not, 40 is again, and 300 is the last. The number is padded
        // to three digits, so 7 becomes 007.
        if (waves <= 20 || (waves % 20 == 0 && waves <= 300))
            APPSVC_SDK_Script.i.Appsvc_LogEvent($"HM_Defense_MaxWaveCount_{waves:D3}", "MaxWaveCount", $"MaxWaveCount_{waves}");
    }
}
