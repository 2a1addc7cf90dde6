/*
 * Holds the stage select's labels and pictures and the methods that fill them from the save. The
 * area's title, star rewards and rows depend on Stage_Page_Index, which follows the chosen stage,
 * while the mission panel depends on that stage itself. The other half of the class decides which
 * of these methods run after a page turn, a pick or a closed shop. Apart from starting the
 * number's effect, they only show state and change nothing in the save.
 */
using static Ashvane.Game.Showing;

namespace Ashvane.Game;

// What the stage select shows.
public sealed partial class STAGE_SELECT_Script
{
    /// <summary>
    /// The left and right buttons stay hidden until this stage is cleared.
    /// </summary>
    const int StageThatOpensPaging = 10;

    public required Label Area_Text, Area_Name_Text;

    /// <summary>The picture of each place. They come round again after the last.</summary>
    public required SceneObject[] Area_Picture_OJ;

    public required SceneObject LR_Button_UI_OJ, Scroll_Content_OJ;
    public required STAGE_SELECT_LIST_Script[] Stage_Select_List_Script;

    public required Picture Area_Reward_Gauge_Img_OJ;
    public required Label Area_Reward_Gauge_Text;
    public required Label[] Area_Reward_Text;
    public required SceneObject[] Reward_Get_Button_OJ, Reward_Complete_Img_OJ;

    public required Label Stage_Num_Text, Mode_Name_Text, Mode_Info_Text;
    public required Lerpkit_Effect_Script Stage_Num_Text_Lerpkit_Effect;
    public required Label[] Mission_Note_Text, Reward_Count_Text;
    public required SceneObject[] Mode_Icon_OJ, Star_Icon_Img_OJ, Mission_Coin_Icon_Img_OJ, Mission_Complete_Img_OJ;

    public required Picture Main_Weapon_Icon_Img, Main_Weapon_Level_Img, Sub_Weapon_Icon_Img, Sub_Weapon_Level_Img;
    public required Label Main_Weapon_Name_Text, Sub_Weapon_Name_Text;
    public required SceneObject[] Main_Weapon_Level_OJ, Sub_Weapon_Level_OJ;
    public required SceneObject Bonus_Mode_Icon_New_OJ, Bonus_Mode_Effect_OJ;

    void DrawShortcuts()
    {
        // The badge and the effect go on together once the count reaches its maximum, and off
        // together below it.
        Bonus_Mode_Icon_New_OJ.Active = Bonus_Mode_Effect_OJ.Active = Save.Bonus_Mode_Open_Count >= ALLDATA.Bonus_Mode_Play_Count_MAX;
        LR_Button_UI_OJ.Active = Save.IsCleared(StageThatOpensPaging);
    }

    void DrawAreaTitle()
    {
        // Stages before this page are taken off, and the rest is held within one area. If an area
        // had 10 stages and the furthest were 23, page 1 would give 13, held to 10, page 2 would
        // give 3, and page 3 would give -7, held to 0.
        int reached = Math.Clamp(Save.Max_Stage_Index - Stage_Page_Index * ALLDATA.StagesPerArea, 0, ALLDATA.StagesPerArea);
        Area_Text.Text = Text(Texts.Progression.AreaTitle, Stage_Page_Index + 1, reached);

        // The remainder starts the places over: with 4 pictures, page 5 shows place 1. The name
        // uses the same number, so name and picture stay together.
        int place = Stage_Page_Index % Area_Picture_OJ.Length;
        Area_Name_Text.Text = Text(Texts.Progression.AreaName(place));
        OnlyOne(Area_Picture_OJ, place);
    }

    void Area_Reward_UI_Init()
    {
        // Pages count from 0 and areas from 1, hence the added one.
        int area = Stage_Page_Index + 1, stars = Hub.Area_Star_Count(area);
        Area_Reward_Gauge_Text.Text = $"{stars}/{AreaReward.MostStars}";
        // Without the cast this would be a division of whole numbers, and the gauge would stay at
        // 0 until it was full.
        Area_Reward_Gauge_Img_OJ.Fill = (float)stars / AreaReward.MostStars;
        for (int i = 0; i < AreaReward.PerArea; i++)
        {
            var reward = new AreaReward(area, i + 1);
            Area_Reward_Text[i].Text = Whole(reward.Amount);
            // An unearned reward shows neither object, an earned one shows the button, and a taken
            // one shows the finished mark. Both arrays run from 0 while reward numbers run from 1.
            Reward_Get_Button_OJ[i].Active = reward.IsEarned && !reward.IsTaken;
            Reward_Complete_Img_OJ[i].Active = reward.IsEarned && reward.IsTaken;
        }
    }

    void Stage_List_Button_Init()
    {
        foreach (var (index, row) in Stage_Select_List_Script.Index()) row.Show(StageAt(index));
    }

    void Select_Stage_Info_Init()
    {
        // The mission's place in the sequence picks its entry in each array, so the arrays must
        // follow the order of the missions. An achieved mission shows its star and mark, any other
        // its coins.
        foreach (var (i, mission) in StageMission.OfCurrentStage().Index())
        {
            Mission_Note_Text[i].Text = mission.Note;
            Star_Icon_Img_OJ[i].Active = Mission_Complete_Img_OJ[i].Active = mission.WasAchieved;
            Mission_Coin_Icon_Img_OJ[i].Active = Reward_Count_Text[i].Enabled = !mission.WasAchieved;
            Reward_Count_Text[i].Text = Whole(BattleRewards.MissionCoins(Save.Now_Stage_Index));
        }

        int mode = ALLDATA.STAGE_DATA[Hub.Now_Stage_Loop_Index()].Stage_Mode;
        OnlyOne(Mode_Icon_OJ, mode);
        Mode_Name_Text.Text = Text(Texts.Progression.ModeName(mode));
        Mode_Info_Text.Text = Text(Texts.Progression.ModeInfo(mode));
        Stage_Num_Text.Text = $"{Save.Now_Stage_Index}";
        // Starts the effect each time this panel is drawn, so on opening, paging and picking
        // alike.
        Stage_Num_Text_Lerpkit_Effect.Lerpkit_Start();
    }

    void Weapon_Slot_Button_Init()
    {
        // A slot whose item cannot be loaded keeps its earlier name and pictures.
        if (Player_Script.LoadItem(ItemKind.Weapon, Save.Use_Weapon_Index) is { } main)
            Item(main, Main_Weapon_Name_Text, Main_Weapon_Level_OJ, Main_Weapon_Icon_Img, Main_Weapon_Level_Img, MainMenu_Script);
        if (Player_Script.LoadItem(ItemKind.Weapon, Save.Use_Sub_Weapon_Index) is { } sub)
            Item(sub, Sub_Weapon_Name_Text, Sub_Weapon_Level_OJ, Sub_Weapon_Icon_Img, Sub_Weapon_Level_Img, MainMenu_Script);
    }
}
