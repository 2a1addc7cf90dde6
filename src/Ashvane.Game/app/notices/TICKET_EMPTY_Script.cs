/*
 * Gives tickets in two ways, 10 for 10 gold or 5 for an advertisement, and both end in Grant,
 * which adds them, saves, and swaps the offer for the receipt. UI_Init must run before any button
 * is handled, as it creates the RewardedAd and stores the callback.
 */
namespace Ashvane.Game;

/// <summary>Offers tickets for gold or for an advertisement.</summary>
public sealed class TICKET_EMPTY_Script : Panel
{
    public const int GoldPrice = 10;
    const int Gold_Get_Ticket_Value = 10, Ad_Get_Ticket_Value = 5;

    public required SceneObject Ticket_Buy_UI_OJ, AD_Buy_UI_OJ, Ticket_Buy_Complete_Panel_OJ;
    public required Label Gold_Get_Ticket_Text, Ad_Get_Ticket_Text, Ticket_Get_Text;

    Delegate_Void? UI_Exit_Del;
    RewardedAd ad = null!;

    /// <summary>
    /// On the receipt the back key stands for its OK button; both names close the panel with the
    /// same callback.
    /// </summary>
    protected override string BackButton => Ticket_Buy_Complete_Panel_OJ.Active ? "Ticket_Compleat_OK_Button" : "Exit_Button";

    static USER_SAVE_DATA_Script Record => USER_SAVE_DATA_Script.i;

    public void UI_Init(bool _BGM_Play_Check, Delegate_Void? Del_Void)
    {
        UI_Exit_Del = Del_Void;
        ad = new RewardedAd(this, PayForAdvertisement) { Music = _BGM_Play_Check ? Sounds.LobbyMusic : null, PaysOnFailure = false };
        (Ticket_Buy_UI_OJ.Active, AD_Buy_UI_OJ.Active, Ticket_Buy_Complete_Panel_OJ.Active) = (true, false, false);
        Gold_Get_Ticket_Text.Text = $"x {Gold_Get_Ticket_Value}";
        Ad_Get_Ticket_Text.Text = $"x {Ad_Get_Ticket_Value}";
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            // Exactly 10 gold is enough, while 9 opens the shortage notice. This guarded case must
            // stay above the plain one, which takes the gold without checking.
            case "Ticket_Buy_Button" when Record.User_Gold < GoldPrice: Link_Script.i.GOODS_EMPTY_Panel(GOODS_KIND.GOLD, null); break;
            case "Ticket_Buy_Button":
                Record.User_Gold -= GoldPrice;
                // The gold is already taken here, so the one save in Grant comes after both
                // changes.
                Grant(Gold_Get_Ticket_Value);
                break;
            case "AD_Buy_Button" when AD_Buy_UI_OJ.Active: ad.Watch(); break;
            case "Ticket_Compleat_OK_Button" or "Exit_Button": Close(UI_Exit_Del); break;
        }
    }

    /// <summary>
    /// The offer shows only while a rewarded advertisement is loaded, and the button case tests
    /// this same flag.
    /// </summary>
    protected override void Operate() => AD_Buy_UI_OJ.Active = AdSvc_Script.i.AD_IsLoad_Check(AD_KIND.REWARD);

    void PayForAdvertisement()
    {
        Grant(Ad_Get_Ticket_Value);
        APPSVC_SDK_Script.i.Appsvc_LogEvent("HM_AD_Ticket_Free", "Ticket_Free_Reward", "AD_View_OK");
    }

    void Grant(int tickets)
    {
        Record.User_PVP_Ticket = Rewards.Sum(Record.User_PVP_Ticket, tickets);
        Record.Player_Data_Save();
        Ticket_Get_Text.Text = $"x {tickets}";
        (Ticket_Buy_UI_OJ.Active, Ticket_Buy_Complete_Panel_OJ.Active) = (false, true);
    }
}
