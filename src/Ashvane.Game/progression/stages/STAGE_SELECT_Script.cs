/*
 * Handles the stage select's buttons, paging and choice of stage. The page is not stored but
 * worked out from Save.Now_Stage_Index, so setting that stage also moves the page, and the drawing
 * must come after it. UI_Init names the rows' buttons and shows the page; later presses come back
 * through Button_Up_Event, which reads the row or reward number out of the button's name. A page
 * turn draws everything and starts a glide to the chosen row, which Operate moves on.
 */
namespace Ashvane.Game;

/// <summary>The stage select: one area a page, with its star rewards, the chosen stage's missions and the weapons in use.</summary>
public sealed partial class STAGE_SELECT_Script : LobbyWindow
{
    const string RowPrefix = "Stage_List_";

    readonly ListGlide glide = new();

    /// <summary>The page, from 0. It is always that of the chosen stage.</summary>
    public int Stage_Page_Index => PageOf(Save.Now_Stage_Index);

    public void UI_Init(MAINMENU_Script _MainMenu_Script, Delegate_Void? Del_Void)
    {
        OpenOver(_MainMenu_Script, Del_Void);
        // Row 3 reports as "Stage_List_3", and the button events read the 3 back with NumberAfter.
        // Both sides have to use RowPrefix.
        foreach (var (index, row) in Stage_Select_List_Script.Index()) row.List_Button_Script.ReportTo(Object, RowPrefix + index);
        DrawShortcuts();
        Weapon_Slot_Button_Init();
        ShowPage();
    }

    public override void Button_Down_Event(string Button_OJ_Name)
    {
        // A press on a row or a lock ends the glide, so the list does not move on by itself under
        // the press.
        if (Button_OJ_Name == "Lock_Img" || Button_OJ_Name.NumberAfter(RowPrefix) is not null) glide.Stop();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Game_Start_Button": MainMenu_Script.Game_Start_Button_Event(); break;
            case "Bonus_Mode_Button": MainMenu_Script.BonusMode_Button_Event(); break;
            case "Main_Weapon_Slot_Button": OpenWeaponShop(mainSlot: true); break;
            case "Sub_Weapon_Slot_Button": OpenWeaponShop(mainSlot: false); break;
            case "Left_Button": TurnPage(-1); break;
            case "Right_Button": TurnPage(1); break;
            case var row when row.NumberAfter(RowPrefix) is { } index: Pick(StageAt(index)); break;
            case var reward when reward.NumberAfter("Reward_Get_Button_") is { } number:
                // The button's number is used as the reward's number, so these names count from 1,
                // unlike the rows. Claim pays nothing for a reward that is unearned or already
                // taken, and the redraw then swaps the button for the finished mark.
                new AreaReward(Stage_Page_Index + 1, number).Claim();
                Area_Reward_UI_Init();
                break;
            default: base.Button_Up_Event(Button_OJ_Name); break;
        }
    }

    public override void Redraw()
    {
        // No glide is started here, so a redraw does not send the list back to the chosen stage.
        Weapon_Slot_Button_Init();
        DrawPage();
    }

    protected override void Operate() => glide.Step(FrameTime);

    /// <summary>
    /// Stages count from 1, so one is taken off first. With 10 stages to an area, stage 10 is on
    /// page 0 and stage 11 on page 1.
    /// </summary>
    static int PageOf(int stage) => (stage - 1) / ALLDATA.StagesPerArea;

    int StageAt(int row) => Stage_Page_Index * ALLDATA.StagesPerArea + row + 1;

    // The pages go round, and each opens on its last stage that can be played. That choice is stored with the next save.
    void TurnPage(int step)
    {
        int newest = Save.Get_Stage_Newest_Index(), pages = PageOf(newest) + 1;
        // Adding the page count keeps the sum from going negative, since a C# remainder takes the
        // sign of its left side. With 3 pages, going left from page 0 gives (0 - 1 + 3) % 3 = 2.
        int page = (Stage_Page_Index + step + pages) % pages;
        // With 10 stages to an area and 23 the newest, page 0 opens on stage 10 and page 2 on
        // stage 23, not 30.
        Save.Now_Stage_Index = Math.Min((page + 1) * ALLDATA.StagesPerArea, newest);
        ShowPage();
    }

    void ShowPage()
    {
        DrawPage();
        // StageAt(0) is the page's first stage, so the difference is the chosen row's index.
        glide.Start(Scroll_Content_OJ, Stage_Select_List_Script[Save.Now_Stage_Index - StageAt(0)].Object);
    }

    void DrawPage()
    {
        DrawAreaTitle();
        Area_Reward_UI_Init();
        Stage_List_Button_Init();
        Select_Stage_Info_Init();
    }

    void Pick(int stage)
    {
        if (stage == Save.Now_Stage_Index || Save.Stage_State_Load(stage) == STAGE_SAVE_STATE.LOCK) return;

        Save.Now_Stage_Index = stage;
        Save.Player_Data_Save();
        // A picked stage lies on the page already shown, so the area's title and rewards need no
        // redraw.
        Stage_List_Button_Init();
        Select_Stage_Info_Init();
    }

    void OpenWeaponShop(bool mainSlot)
    {
        // The menu holds the shop only while it is open: the closing call sets it back to null
        // after this window is shown again.
        var shop = MainMenu_Script.Weapon_Shop_Script = Hub.Open<WEAPON_SHOP_Script>(TemplateFolders.MainMenu, "WEAPON_SHOP_Panel");
        Object.Active = false;
        shop.UI_Init(MainMenu_Script, Player_Script, false, mainSlot, 0, () =>
        {
            Weapon_Slot_Button_Init();
            Area_Reward_UI_Init();
            Object.Active = true;
            MainMenu_Script.Weapon_Shop_Script = null;
            MainMenu_Script.Weapon_Shop_OJ_Script.Weapon_OJ_View_Off();
        });
    }
}
