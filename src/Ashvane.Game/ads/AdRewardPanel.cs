namespace Ashvane.Game;

/// <summary>A panel that pays the next reward of its open list for each advertisement watched.</summary>
public abstract class AdRewardPanel : Panel
{
    public required SceneObject AD_View_Button_OJ;

    protected Delegate_Void? UI_Exit_Del { get; set; }

    protected abstract AdRewardList OpenList { get; }

    protected override string? BackButton => Ad.IsWaiting ? null : OpenList.AD_Complete_Panel_OJ.Active ? "Compleat_OK_Button" : "Exit_Button";

    RewardedAd Ad => field ??= new(this, PayOpenList) { Music = Sounds.LobbyMusic };

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Exit_Button": Close(UI_Exit_Del); break;
            case "AD_View_Button" when !OpenList.IsSpent: Ad.Watch(); break;
            case "Compleat_OK_Button": OpenList.AD_Complete_Panel_OJ.Active = false; break;
        }
    }

    protected override void Operate() => AD_View_Button_OJ.Active = !OpenList.IsSpent;

    protected virtual void Get_Reward() => OpenList.Pay();

    void PayOpenList()
    {
        using var together = World.Preferences.Transaction();
        if (!OpenList.IsSpent) Get_Reward();
    }
}

/// <summary>The coin rewards on their own, with no wait before they start over. This version offers them on a tab instead.</summary>
public sealed class AD_FREE_COIN_UI_Script : AdRewardPanel
{
    public required AdRewardList Coin;

    protected override AdRewardList OpenList => Coin;

    public void UI_Init(Delegate_Void? Del_Void)
    {
        UI_Exit_Del = Del_Void;
        if (Coin.IsSpent) Coin.StartOver();
        Coin.AD_Complete_Panel_OJ.Active = false;
        Coin.Show();
        BringToFront();
    }
}
