/*
 * Opening the panel is what pays for the match. UI_Init books the result into the save, sends the
 * new totals to the opponent and only then draws, because Draw shows the pay that Book worked out.
 * That pay is kept so that a watched advertisement can credit the remaining shares through
 * Get_Reward. Each call of UI_Init books again, so it must be called once per finished match.
 */
namespace Ashvane.Game;

/// <summary>Books a finished match as it opens, and offers the tripling advertisement, the report and the way out.</summary>
public sealed class PVP_GAME_RESULT_Script : Panel
{
    const int AdFactor = 3;

    public required Label Wave_Count_Text, Get_Rank_Point_Text;
    public required Label Get_Coin_Num_Text, Win_Streak_Coin_Text, Get_Gold_Num_Text, Win_Streak_Gold_Text;
    public required Label AD_After_Coin_Reward_Text, AD_After_Gold_Reward_Text;
    public required SceneObject Win_OJ, Lose_OJ, AD_Button_OJ, AD_Cant_Text_OJ;

    GAMEPLAY_Script GamePlay_Script = null!;
    Delegate_Object? UI_Exit_Del;
    MatchPay pay;

    static Link_Script Hub => Link_Script.i;
    static USER_SAVE_DATA_Script Save => USER_SAVE_DATA_Script.i;

    /// <summary>
    /// Made on first use and then kept, so the button handler and BackButton ask the same
    /// advertisement whether it is waiting.
    /// </summary>
    RewardedAd Ad => field ??= new(this, Get_Reward);

    protected override string? BackButton => Ad.IsWaiting ? null : "MainMenu_Button";

    public void UI_Init(GAMEPLAY_Script controller, Delegate_Object? exit)
    {
        (GamePlay_Script, UI_Exit_Del) = (controller, exit);
        Book();

        // The other side's report then shows this side's totals as they now stand, this match included.
        controller.Send_Enemy_Info_Data();
        Draw();
        BringToFront();
        APPSVC_SDK_Script.i.Appsvc_LogEvent(
            Hub.bPVP_AI_Mode ? "HM_PVP_AiMatchResultCount" : "HM_PVP_UserMatchResultCount", "ResultCount", "1");
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "MainMenu_Button": Close(() => UI_Exit_Del?.Invoke(GAMECLEAR_EXIT.MAINMENU_MOVE)); break;
            case "AD_Button": Ad.Watch(); break;
            case "Show_Report_Button":
                Hub.Open<PVP_GAMEREPORT_Script>(TemplateFolders.GamePlay, "PVP_GAME_REPORT_Panel").UI_Init(GamePlay_Script, null);
                break;
        }
    }

    static string Times(int amount, int factor = 1) => $"x {Showing.Whole(Rewards.Times(amount, factor))}";

    void Book()
    {
        bool won = Hub.bPVP_Game_Win;
        if (won) Save.Total_Win_Count = Rewards.Sum(Save.Total_Win_Count, 1);
        else Save.Total_Lose_Count = Rewards.Sum(Save.Total_Lose_Count, 1);
        // The streak has to be updated before the pay is worked out, since MatchPay.For expects it
        // to include this win and takes 0 as a loss.
        Save.Winning_Streak = won ? Rewards.Sum(Save.Winning_Streak, 1) : 0;
        World.Log.Info(!won ? "PVP 패배 하였음" : Save.Winning_Streak > 1 ? $"{Save.Winning_Streak}연승중 승리" : "연승없는 승리");

        var wave = PvpMatch.Wave(Hub.PVP_Scene_Index, Hub.PVP_Wave_Index);
        // With a base of 100 coins, a third win in a row pays 130 (15 percent for each of the two
        // earlier wins), and a loss pays 50.
        pay = MatchPay.For(wave.Basic_Reward_Coin, wave.Basic_Reward_Gold, Save.Winning_Streak);
        // A loss earns points too, only fewer. The total stops at the cap: 19,995 plus 10 is
        // stored as 20,000.
        Save.PVP_Rank_Point = Math.Min(Rewards.Sum(Save.PVP_Rank_Point, pay.RankPoints), MatchPay.MostRankPoints);
        Save.PVP_Play_Count = Rewards.Sum(Save.PVP_Play_Count, 1);
        Credit(times: 1);
    }

    void Credit(int times)
    {
        // Widened before multiplying, because a full purse times two would overflow an int.
        Save.User_Coin = Rewards.Sum(Save.User_Coin, (long)pay.Coin * times);
        Save.User_Gold = Rewards.Sum(Save.User_Gold, (long)pay.Gold * times);
        Save.Player_Data_Save();
    }

    void Draw()
    {
        (Win_OJ.Active, Lose_OJ.Active) = (Hub.bPVP_Game_Win, !Hub.bPVP_Game_Win);
        Wave_Count_Text.Text = $"{Hub.PVP_Wave_Index + 1}";
        (Get_Coin_Num_Text.Text, Get_Gold_Num_Text.Text) = (Times(pay.Coin), Times(pay.Gold));
        (AD_After_Coin_Reward_Text.Text, AD_After_Gold_Reward_Text.Text) = (Times(pay.Coin, AdFactor), Times(pay.Gold, AdFactor));
        Get_Rank_Point_Text.Text = Showing.Text(Texts.Pvp.RankPointsGained, pay.RankPoints);
        Win_Streak_Coin_Text.Text = Win_Streak_Gold_Text.Text = Showing.Text(Texts.Pvp.StreakBonus, pay.StreakBonusPercent);
        // A loss or the first win of a streak has no bonus, so both labels are hidden rather than
        // showing zero.
        Win_Streak_Coin_Text.Object.Active = Win_Streak_Gold_Text.Object.Active = pay.StreakBonusPercent > 0;
        (AD_Button_OJ.Active, AD_Cant_Text_OJ.Active) = (true, false);
    }

    void Get_Reward()
    {
        // The button's visibility doubles as the record that the reward is still due, so a second
        // callback credits nothing.
        if (!AD_Button_OJ.Active) return;

        (AD_Button_OJ.Active, AD_Cant_Text_OJ.Active) = (false, true);
        // Book has already paid one share, so two are added: 130 coins become 390, the figure that
        // Draw promised.
        Credit(times: AdFactor - 1);
        GamePlay_Script.Interstitial_Pass_Check = true;
        APPSVC_SDK_Script.i.Appsvc_LogEvent("HM_AD_Bonus_Mode", "Bonus_Mode_Reward", "AD_View_OK");
    }
}
