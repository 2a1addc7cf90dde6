/*
 * Draws one row of the stage select from the save: number, lock, trail, mode icon and stars. Show
 * sets each object on or off whatever it was before, so the same row can serve another stage when
 * the page turns.
 */
namespace Ashvane.Game;

/// <summary>One stage on the stage select's page.</summary>
public sealed class STAGE_SELECT_LIST_Script : Component
{
    public required Button_Script List_Button_Script;
    public required Label Stage_Num_Text;
    public required SceneObject Select_Img_OJ, Lock_UI_OJ, Next_Stage_Img_OJ;
    public required SceneObject[] BG_Star_Img_OJ, Star_Img_OJ;

    /// <summary>One for each <see cref="STAGE_MODE"/> of the campaign.</summary>
    public required SceneObject[] Mode_Icon_OJ;

    /// <summary>The lit way from the stage before.</summary>
    public required SceneObject Trail_OJ;

    public void Show(int stage)
    {
        var save = USER_SAVE_DATA_Script.i;
        var state = save.Stage_State_Load(stage);
        Stage_Num_Text.Text = $"{stage}";
        Select_Img_OJ.Active = stage == save.Now_Stage_Index;
        Lock_UI_OJ.Active = state == STAGE_SAVE_STATE.LOCK;
        Trail_OJ.Active = !Lock_UI_OJ.Active;
        Next_Stage_Img_OJ.Active = state == STAGE_SAVE_STATE.UNLOCK;
        // The data table is indexed by row, not by stage number, so the stage goes through
        // StageRowOf first.
        Showing.OnlyOne(Mode_Icon_OJ, ALLDATA.STAGE_DATA[Link_Script.i.StageRowOf(stage)].Stage_Mode);

        int stars = save.StarsOf(stage);
        // Star places appear only on a cleared stage and light from index 0: with two stars,
        // places 0 and 1 are lit. Both arrays need at least MissionsPerStage entries.
        for (int star = 0; star < ALLDATA.MissionsPerStage; star++)
        {
            BG_Star_Img_OJ[star].Active = state == STAGE_SAVE_STATE.CLEAR;
            Star_Img_OJ[star].Active = state == STAGE_SAVE_STATE.CLEAR && star < stars;
        }
    }
}
