/*
 * Runs the achievement window, from building its rows to paying out rewards. UI_Init loads the
 * counts, makes a row for each achievement and opens the repeat tab. A row's button reports back
 * under a name that holds the achievement's id, and Button_Up_Event reads the id from it to make
 * the claim. After a single claim the marks for waiting rewards are refreshed at once; after
 * receiving all, they are refreshed when the result panel is dismissed.
 */
using static Ashvane.Game.Showing;

namespace Ashvane.Game;

/// <summary>
/// The values are used as indexes into Select_Tap_Img_OJ, so their order has to match that array.
/// </summary>
public enum ACHIEVEMENT_UI_TAP { REPEAT, ONE_TIME }

/// <summary>The achievement window: two lists, whose rewards are claimed one by one or all at once.</summary>
public sealed class ACHIEVEMENT_UI_Script : Panel
{
    const string RowPrefix = "LIST_ITEM_";
    const float UnselectedTabAlpha = 0.39f;

    static readonly Color TabColour = Color.Hex(0xDFE0E1);

    /// <summary>By <see cref="ACHIEVEMENT_UI_TAP"/>.</summary>
    public required SceneObject[] Select_Tap_Img_OJ;

    public required Label Repeat_Tap_Text, OneTime_Tap_Text;
    public required SceneObject Repeat_Tap_New_Icon_OJ, OneTime_Tap_New_Icon_OJ;
    public required SceneObject Repeat_Scroll_List_OJ, Repeat_Content_OJ, OneTime_Scroll_List_OJ, OneTime_Content_OJ;
    public required SceneObject All_Receive_Button_OJ, All_Receive_Result_Panel_OJ;

    /// <summary>The lines of the receive-all result, one for each <see cref="RewardKind"/>.</summary>
    public required SceneObject[] Result_List_OJ;

    /// <summary>
    /// Runs parallel to Result_List_OJ; both need an entry for each of the Rewards.KindCount lines.
    /// </summary>
    public required Label[] Reward_Num_Text;

    /// <summary>
    /// Achievements are equal when their ids are, so one rebuilt from a button's name finds the row
    /// made in MakeRow.
    /// </summary>
    readonly Dictionary<Achievement, ACHIEVEMENT_LIST_Script> rows = [];
    Delegate_Void? Achievement_UI_Exit_Del;

    /// <summary>
    /// While the result panel is up, this names its OK button, so going back dismisses the panel
    /// before the window.
    /// </summary>
    protected override string BackButton => All_Receive_Result_Panel_OJ.Active ? "All_Receive_Result_OK_Button" : "Exit_Button";

    public void UI_Init(Delegate_Void? Del_Void)
    {
        Achievement_UI_Exit_Del = Del_Void;
        // The counts are loaded before the rows are made, because each row reads them as it is
        // first shown.
        ACHIEVEMENT_Script.i.Achievement_Count_Load();
        foreach (var achievement in Achievement.All) MakeRow(achievement);
        ShowTab(ACHIEVEMENT_UI_TAP.REPEAT);
        ShowWhatWaits();
        All_Receive_Result_Panel_OJ.Active = false;
        BringToFront();
    }

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Exit_Button": Close(Achievement_UI_Exit_Del); break;
            case "Repeat_Tap_Button": ShowTab(ACHIEVEMENT_UI_TAP.REPEAT); break;
            case "OneTime_Tap_Button": ShowTab(ACHIEVEMENT_UI_TAP.ONE_TIME); break;
            case "All_Receive_Button": ReceiveAll(); break;
            case "All_Receive_Result_OK_Button":
                All_Receive_Result_Panel_OJ.Active = false;
                ShowWhatWaits();
                break;
            // LIST_ITEM_7 claims the achievement with id 7; a name that yields no number matches
            // nothing here.
            case var row when row.NumberAfter(RowPrefix) is { } id:
                Claim(new Achievement(id));
                ShowWhatWaits();
                break;
        }
    }

    void MakeRow(Achievement achievement)
    {
        var list = achievement.Repeats ? Repeat_Content_OJ : OneTime_Content_OJ;
        var made = World.Scene.Spawn(TemplateFolders.MainMenu + "ACHIEVEMENT_LIST_ITEM", list);
        made.Name = RowPrefix + achievement.Id;
        var row = rows[achievement] = made.Get<ACHIEVEMENT_LIST_Script>();
        // The row gets its name first, since that name is what the button reports.
        row.Reward_Get_Button.ReportTo(Object, made.Name);
        row.Show(achievement);
    }

    void ShowTab(ACHIEVEMENT_UI_TAP tab)
    {
        bool repeatable = tab == ACHIEVEMENT_UI_TAP.REPEAT;
        OnlyOne(Select_Tap_Img_OJ, (int)tab);
        Repeat_Tap_Text.Color = TabColour.WithAlpha(repeatable ? 1 : UnselectedTabAlpha);
        OneTime_Tap_Text.Color = TabColour.WithAlpha(repeatable ? UnselectedTabAlpha : 1);
        (Repeat_Scroll_List_OJ.Active, OneTime_Scroll_List_OJ.Active) = (repeatable, !repeatable);
    }

    void ShowWhatWaits()
    {
        All_Receive_Button_OJ.Active = ACHIEVEMENT_Script.i.Achievement_Reward_Check();
        Repeat_Tap_New_Icon_OJ.Active = ACHIEVEMENT_Script.i.Repeat_Reward_Check();
        OneTime_Tap_New_Icon_OJ.Active = ACHIEVEMENT_Script.i.OneTime_Reward_Check();
    }

    void Claim(Achievement achievement)
    {
        achievement.Claim();
        // Claiming sets a repeatable count to 0 and a one-time count to -1, so the row is drawn
        // again from the new count.
        rows[achievement].Show(achievement);
    }

    void ReceiveAll()
    {
        // The list is fixed before any claim. Claiming lowers the counts, so a query run again for
        // the sums below would no longer find these achievements.
        var waiting = Achievement.All.Where(achievement => achievement.RewardWaits).ToList();
        if (waiting.Count == 0) return;

        waiting.ForEach(Claim);
        All_Receive_Result_Panel_OJ.Active = true;
        for (int line = 0; line < Rewards.KindCount; line++)
        {
            int sum = waiting.Where(claimed => claimed.Row.Achievement_Reward_Type == line + 1).Sum(claimed => claimed.Row.Achievement_Reward_Value);
            Result_List_OJ[line].Active = sum > 0;
            Reward_Num_Text[line].Text = "x" + Whole(sum);
        }
    }
}
