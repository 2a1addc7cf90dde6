/*
 * Runs the PVP lobby panel. UI_Init stores the menu, resets the room state, draws the texts and
 * weapon slots, lays out the play-count track and finally pays a rank reward if one is due. After
 * that, Operate keeps the ticket display and the room connection going, while button events start
 * a match, open the weapon shop or show the rank reward info. Most figures come straight from the
 * user save, so Redraw can rebuild them whenever needed. UI_Init has to come before Redraw,
 * because the weapon slots read the player through the menu it stores.
 */
namespace Ashvane.Game;

/// <summary>The PVP lobby: tickets, record, rank, the two weapon slots and the reward track.</summary>
public sealed partial class PVP_MODE_UI : Panel
{
    const float NoticeSeconds = 2;
    const string RankGaugeButton = "Gauge_BG_Img_Button";

    public required TOP_UI_Script Top_UI_Script;
    public required Label Nick_Name_Text, Start_Count_Text, LeftTime_Text;
    public required Label Total_Win_Text, Total_Lose_Text, Total_WinRate_Text;
    public required PvpWeaponSlot Main_Weapon, Sub_Weapon;

    public required Picture PVP_Rank_Level_Gauge_Img;
    public required Label PVP_Rank_Level_Point_Text, PVP_Rank_Next_Level_Text;
    public required SceneObject PVP_Rank_Level_Reward_Info_OJ;
    public required RewardPlaces PVP_Rank_Level_Rewards;

    public required Picture PVP_Reward_Gauge;
    public required SceneObject[] PVP_Reward_OJ;

    public required Label Network_Loading_Text;
    public required SceneObject Network_Loading_Rotate_Panel_OJ, No_Entry_OJ;

    readonly CachedText<int> tickets = new(count => Showing.Text(Texts.Pvp.Tickets, count, PVP_TICKET_TIME_Script.i.TICKET_MAX));
    readonly CachedText<int> wait = new(seconds => Showing.Text(Texts.Pvp.NextTicket, Showing.Countdown(seconds)));
    MAINMENU_Script MainMenu_Script = null!;

    static Link_Script Hub => Link_Script.i;
    static USER_SAVE_DATA_Script Save => USER_SAVE_DATA_Script.i;

    // The top bar answers the back key.
    protected override string? BackButton => null;

    public void UI_Init(MAINMENU_Script _MainMenu_Script, Delegate_Void? Del_Void)
    {
        MainMenu_Script = _MainMenu_Script;
        Hub.PVP_Scene_Index = 0;
        Top_UI_Script.UI_Init(MainMenu_Script, Del_Void, Object);
        No_Entry_OJ.Active = Network_Loading_Rotate_Panel_OJ.Active = false;
        Roomnet_Init();
        PVP_Set_Lobbynum();

        Nick_Name_Text.Text = Save.User_Nickname;
        Redraw();
        LayOutTrack();
        BringToFront();
        // Comes after BringToFront because it may open the reward panel, which the lobby could
        // otherwise cover.
        PVP_Rank_Point_Init();
    }

    /// <summary>
    /// Both cached texts are forgotten first, so that Ticket_Time_Operation builds its text anew
    /// even when the count or the seconds are unchanged. The track and the rank are left alone:
    /// LayOutTrack moves its slots on each run, and PVP_Rank_Point_Init can pay a reward.
    /// </summary>
    public override void Redraw()
    {
        tickets.Forget();
        wait.Forget();
        Ticket_Time_Operation();
        Weapon_Slot_Button_Init();
        Total_Score_Init();
    }

    public override void Button_Down_Event(string Button_OJ_Name)
    {
        // The info shows only while the gauge is held: Button_Up_Event and Button_Cancel_Event
        // both hide it again.
        if (Button_OJ_Name == RankGaugeButton) PVP_Rank_Level_Reward_Info_OJ.Active = true;
    }

    public override void Button_Cancel_Event(string Button_OJ_Name) => PVP_Rank_Level_Reward_Info_OJ.Active = false;

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Game_Start_Button": PVP_Start_Button_Event(); break;
            case "Main_Weapon_Slot_Button": Weapon_Slot_Button_Event(true); break;
            case "Sub_Weapon_Slot_Button": Weapon_Slot_Button_Event(false); break;
            case RankGaugeButton: PVP_Rank_Level_Reward_Info_OJ.Active = false; break;
            case "Ranking_UI_Button": WEB_RANK_Script.i.OpenRankingUI(); break;
        }
    }

    protected override void Operate()
    {
        Ticket_Time_Operation();
        Roomnet_Connect_Operation();
    }

    void Ticket_Time_Operation()
    {
        // Exactly one of the two labels is active: the ticket count while there is a ticket,
        // otherwise the wait for the next one. The cast drops part seconds, so 59.9 seconds left
        // shows as 59.
        bool hasTicket = Save.User_PVP_Ticket > 0;
        (Start_Count_Text.Object.Active, LeftTime_Text.Object.Active) = (hasTicket, !hasTicket);
        if (hasTicket) Start_Count_Text.Text = tickets.For(Save.User_PVP_Ticket);
        else LeftTime_Text.Text = wait.For((int)PVP_TICKET_TIME_Script.i.TimeLeft.TotalSeconds);
    }

    void Weapon_Slot_Button_Init()
    {
        Main_Weapon.Show(MainMenu_Script, Save.Use_Weapon_Index);
        Sub_Weapon.Show(MainMenu_Script, Save.Use_Sub_Weapon_Index);
    }

    void Weapon_Slot_Button_Event(bool IsMain_Slot)
    {
        // The menu holds the open shop as well; Weapon_Shop_Delegate clears that reference again.
        var shop = MainMenu_Script.Weapon_Shop_Script = Hub.Open<WEAPON_SHOP_Script>(TemplateFolders.MainMenu, "WEAPON_SHOP_Panel");
        shop.UI_Init(MainMenu_Script, MainMenu_Script.Player_Script, false, IsMain_Slot, 0, Weapon_Shop_Delegate);
        // The lobby stays hidden behind the shop until Weapon_Shop_Delegate, passed above as the
        // callback, activates it again.
        Object.Active = false;
    }

    void Weapon_Shop_Delegate()
    {
        // The choice of weapons may have changed in the shop, so both slots are read from the save
        // again.
        Weapon_Slot_Button_Init();
        Object.Active = true;
        MainMenu_Script.Weapon_Shop_Script = null;
        MainMenu_Script.Weapon_Shop_OJ_Script.Weapon_OJ_View_Off();
    }

    void Total_Score_Init()
    {
        int wins = Save.Total_Win_Count;
        // Widening to long before adding keeps two large counts from overflowing int.
        long played = (long)wins + Save.Total_Lose_Count;
        Total_Win_Text.Text = Showing.Text(Texts.Pvp.Wins, wins);
        Total_Lose_Text.Text = Showing.Text(Texts.Pvp.Losses, Save.Total_Lose_Count);
        // No matches gives "X" and avoids dividing by zero. The 100f makes the division a float
        // one: 3 wins and 1 loss give 75, where whole numbers would lose the fraction of other
        // results.
        Total_WinRate_Text.Text = played == 0 ? "X" : Hub.String_Format(STRING_FORMAT.FLOAT_2, 100f * wins / played);
    }

    void PVP_Rank_Point_Init()
    {
        // With row maxima of 100, 200 and 300, 150 points fall in band 1: the text is 150/200, the
        // gauge runs from 100 to 200, and the level and rewards shown are those of row 2. Above
        // 300 the band is -1 and the last row is shown as full.
        var rank = RankStanding.Of(Save.PVP_Rank_Point);
        PVP_Rank_Level_Point_Text.Text = $"{rank.Points}/{rank.Top}";
        PVP_Rank_Level_Gauge_Img.Fill = rank.Fill;
        PVP_Rank_Next_Level_Text.Text = $"{rank.Next.Pvprank_Level}";
        PVP_Rank_Level_Rewards.Show(rank.Next.Kinds, rank.Next.Amounts);
        PVP_Rank_Level_Reward_Info_OJ.Active = false;
        // Row 0 pays nothing, and -1 means the points are above the last row. Testing the band
        // first also keeps -1 from being used as an index.
        if (rank.Band < 1 || Save.Reward_PVP_Rank[rank.Band]) return;

        // The reward paid is that of the band just reached, not the next one shown above. Passing
        // the array element by ref lets Grant mark it taken in the same transaction as the
        // payment.
        PvpRewards.Grant(ALLDATA.PVP_RANKLEVEL_REWARD_DATA[rank.Band], ref Save.Reward_PVP_Rank[rank.Band], closed: null);
        APPSVC_SDK_Script.i.Appsvc_LogEvent($"HM_PVP_RankPointReward_PVP{rank.Top}", "Point_Max", $"{rank.Band}");
    }

    // Row 0 is the stretch before the first reward.
    void LayOutTrack()
    {
        // Fill gives null when no row holds the count; the gauge then keeps the fill it has.
        PVP_Reward_Gauge.Fill = PlayCountTrack.Fill(Save.PVP_Play_Count) ?? PVP_Reward_Gauge.Fill;

        var rows = ALLDATA.PVP_PLAYCOUNT_REWARD_DATA;
        for (int row = 1; row <= PVP_Reward_OJ.Length; row++)
        {
            var slot = PVP_Reward_OJ[row - 1];
            // Slots without a row are hidden, so the panel may hold more slots than the table has
            // rewards.
            slot.Active = row < rows.Count;
            if (!slot.Active) continue;

            // Spreads the rewards evenly, the last at the full track length: with 9 rows, row 1
            // moves 250 and row 8 moves 2000. The offset is added to the slot's present position,
            // so a second run on the same panel would shift it again.
            slot.LocalPosition += Vector3.UnitX * (row * PlayCountTrack.Length / (rows.Count - 1));
            slot.Get<PVP_MODE_REWARD_UI_Script>().Init(rows[row], row);
        }

        // Finds the first visible reward not yet taken and scrolls to it; when all are taken, the
        // view stays put. Slot index 0 belongs to row 1, hence the + 1.
        var next = PVP_Reward_OJ.Where((slot, index) => slot.Active && !Save.Reward_PVP_Play_Count[index + 1]).FirstOrDefault();
        next?.FindAbove<ScrollView>()?.Reveal(next);
    }
}
