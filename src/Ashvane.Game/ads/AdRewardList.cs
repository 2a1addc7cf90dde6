/*
 * Holds the amounts, progress and pictures of one currency's rewards, with the kind choosing
 * amounts, counter and cooldown. The counter lives in the player's save data and is both the
 * number of views taken and the index of the next. Pay moves it on and starts the cooldown after
 * the last, and StartOver sets it back to zero.
 */
namespace Ashvane.Game;

public enum AD_FREE_KIND { GOLD, COIN }

/// <summary>One currency's five rising advertisement rewards: which are taken, which is next, and the paying of it.</summary>
public sealed class AdRewardList(AD_FREE_KIND kind)
{
    public static readonly IReadOnlyList<int> AD_Get_Gold_Value = [10, 15, 20, 25, 30];
    public static readonly IReadOnlyList<int> AD_Get_Coin_Value = [3_000, 5_000, 8_000, 12_000, 22_000];

    // One entry a view.
    public required SceneObject[] Complete_Img_OJ, Now_Get_Img_OJ;
    public required Label[] Num_Text;

    public required SceneObject List_UI, Can_Get_Img_OJ;

    /// <summary>The sub-panel that shows what a view has just paid.</summary>
    public required SceneObject AD_Complete_Panel_OJ;
    public required Label Get_Text;

    public bool IsSpent => Views >= Amounts.Count;

    internal Cooldown Cooldown => IsGold ? AD_FREE_TIME_Script.i.Gold : AD_FREE_TIME_Script.i.Coin;

    bool IsGold => kind == AD_FREE_KIND.GOLD;
    IReadOnlyList<int> Amounts => IsGold ? AD_Get_Gold_Value : AD_Get_Coin_Value;
    /// <summary>
    /// Returned by reference, so that Views++ and Views = 0 write straight into the save data.
    /// </summary>
    ref int Views => ref IsGold ? ref USER_SAVE_DATA_Script.i.AD_Get_Gold_Count : ref USER_SAVE_DATA_Script.i.AD_Get_Coin_Count;

    public void Show()
    {
        // The picture and label arrays are indexed by the amounts, so each needs at least five
        // entries.
        for (int view = 0; view < Amounts.Count; view++)
        {
            (Complete_Img_OJ[view].Active, Now_Get_Img_OJ[view].Active) = (view < Views, view == Views);
            Num_Text[view].Text = "x" + Goods.Grouped(Amounts[view]);
        }

        Can_Get_Img_OJ.Active = !IsSpent;
    }

    /// <summary>Pays the next view. The last one begins the cooldown.</summary>
    public void Pay()
    {
        using var together = World.Current.Preferences.Transaction();
        // The amount is read before the count goes up: with one gold view taken, this pays 15 and
        // leaves Views at 2. A spent list would index past the end, so callers check IsSpent
        // first.
        int amount = Amounts[Views++];
        Rewards.Pay((int)(IsGold ? RewardKind.Gold : RewardKind.Coin), amount);
        // Tested after the increment, so it holds on the fifth view itself.
        if (IsSpent) Cooldown.TryRestart();

        Get_Text.Text = "x" + Goods.Grouped(amount);
        AD_Complete_Panel_OJ.Active = true;
        Goods.Chime(Sounds.Reward);
        Show();
        APPSVC_SDK_Script.i.Appsvc_LogEvent($"HM_AD_{(IsGold ? "Gold" : "Coin")}_Continue_{Views}", "MainMenu_Free_Reward", $"AD_View_{Views}");
    }

    public void StartOver()
    {
        Views = 0;
        // The reset changes only the data in memory until this saves it.
        USER_SAVE_DATA_Script.i.Player_Data_Save();
        Show();
    }
}
