/*
 * Fills the panel of a won stage and turns its buttons into an exit code. ShowRewards,
 * ShowMissions and ShowFooter read the save and the battle's figures and write them to the scene.
 * Retry and next stage both end in PlayStage, which stores the stage number before Answer closes
 * the panel and passes the exit to the callback given to UI_Init. Both count from
 * Retry_Stage_Index, so it must hold the won stage before a button is handled. ResultPanel runs
 * the advertisement and calls ShowAdPaid once it has paid.
 */
namespace Ashvane.Game;

/// <summary>The result of a won stage: what it shows, and where it leads.</summary>
public sealed partial class GAMECLEAR_Script() : ResultPanel("HM_AD_Stage_Clear", "Stage_Clear_Reward")
{
    const int StageThatOpensDefense = 7, StageThatOpensPvp = 14;

    public required Label Stage_Count_Text, Level_Text, Exp_Text, Exp_Reward_Count_Text;
    public required Picture Exp_Gauge_Img;
    public required Label Coin_Item_1_Use_Check_Text, Exp_Item_2_Use_Check_Text;
    /// <summary>
    /// Indexed by mission row in ShowMissions, like the label arrays below, so each needs an entry
    /// for every mission passed in; OfCurrentStage makes three.
    /// </summary>
    public required SceneObject[] Mission_Star_OJ, Mission_Now_Complet_Img_OJ, Mission_Not_Complet_Img_OJ;
    public required Label[] Now_Mission_Note_Text, Now_Mission_Count_Text, Not_Mission_Note_Text, Not_Mission_Count_Text;
    public required Label Basic_Reward_Count_Text, Mission_Reward_Count_Text, AD_After_Reward_Count_Text;

    /// <summary>The two footers. The second sends the player to the lobby, where something is waiting.</summary>
    public required SceneObject Basic_OJ, LevelUP_OJ;

    public required Label Note_Text;

    int Retry_Stage_Index;

    static bool IsAtTopLevel => Save.User_Level >= Hub.Player_Level_MAX;

    public override void Button_Up_Event(string Button_OJ_Name)
    {
        switch (Button_OJ_Name)
        {
            case "Retry_Button": PlayStage(Retry_Stage_Index, GAMECLEAR_EXIT.RETRY); break;
            case "Next_Stage_Button":
                // PlayStage writes the same number again, but only there is it saved. When the
                // weapon check returns false the panel stays open, and the delegate decides
                // whether to go on.
                Save.Now_Stage_Index = Retry_Stage_Index + 1;
                if (Hub.Weapon_Stage_Type_Check(WEAPON_WARNING_SCENE.IN_GAME, GamePlay_Script.Player_Script, WEAPON_WARNING_UI_Panel_Delegate))
                    Next_Stage_Init();
                break;
            default: base.Button_Up_Event(Button_OJ_Name); break;
        }
    }

    /// <summary>
    /// Starting the game continues to the next stage and the weapon shop leaves by the main menu
    /// exit; any other state leaves the panel as it is.
    /// </summary>
    void WEAPON_WARNING_UI_Panel_Delegate(object Weapon_Warning_State)
    {
        switch ((WEAPON_WARNING_STATE)Weapon_Warning_State)
        {
            case WEAPON_WARNING_STATE.GAME_START_MOVE: Next_Stage_Init(); break;
            case WEAPON_WARNING_STATE.WEAPON_SHOP_MOVE: Answer(MainMenuExit); break;
        }
    }

    void Next_Stage_Init() => PlayStage(Retry_Stage_Index + 1, GAMECLEAR_EXIT.NEXT_STAGE);

    void PlayStage(int stage, GAMECLEAR_EXIT exit)
    {
        Save.Now_Stage_Index = stage;
        // Saved before Answer, so the stage number is already stored when the exit callback runs.
        Save.Player_Data_Save();
        Answer(exit);
    }

    void ShowRewards(float coinBonus, float experienceBonus)
    {
        float share = Save.User_Exp / Hub.Player_Exp_Max();
        Stage_Count_Text.Text = $"{Retry_Stage_Index}";
        Level_Text.Text = $"Lv.{Save.User_Level}{(IsAtTopLevel ? "(MAX)" : "")}";
        Exp_Text.Text = $"({Hub.String_Format(STRING_FORMAT.FLOAT_1, share * 100)}%)";
        Exp_Reward_Count_Text.Text = $"+ {Hub.String_Format(STRING_FORMAT.INTEGER_COMMA, (int)EXP_Reward)}";
        Coin_Item_1_Use_Check_Text.Text = Hub.String_Format(Hub.Text_Data(Texts.Battle.GearCoinBonus), coinBonus);
        Exp_Item_2_Use_Check_Text.Text = Hub.String_Format(Hub.Text_Data(Texts.Battle.GearExperienceBonus), experienceBonus);
        Basic_Reward_Count_Text.Text = Amount(Basic_Reward);
        Mission_Reward_Count_Text.Text = Amount(Mission_Total_Reward);
        // Shows the whole tripled sum, while Get_Reward pays only the two parts still owed: 500
        // earned shows 1500 and the advertisement adds 1000. Times stops at int.MaxValue instead
        // of wrapping.
        AD_After_Reward_Count_Text.Text = Amount(Rewards.Times(Earned.Coin, AdFactor));

        // The gauge starts where it stood before the reward, which must already be in User_Exp. A
        // share of 0.75 after a reward worth 0.25 runs from 0.5 to 0.75; a reward larger than the
        // share starts at 0.
        float before = Maths.Clamp01(share - EXP_Reward / Hub.Player_Exp_Max());
        World.Tweens.Run(Object, 1.5f, t => Exp_Gauge_Img.Fill = Maths.Lerp(before, share, t), Ease.InOutSine);
    }

    // The button stays where it was, spent: the note takes the place of the tripled total.
    protected override void ShowAdPaid()
    {
        AD_After_Reward_Count_Text.Enabled = false;
        AD_Cant_Text.Active = true;
        // Only the button's script is switched off and its object stays active, so it is adPaid in
        // ResultPanel that refuses a second viewing.
        AD_Button_OJ.Get<Button_Script>().Enabled = false;
    }

    void ShowMissions(StageMission[] missions)
    {
        int stars = missions.Count(mission => mission.WasAchieved || mission.IsMet);
        foreach (var (row, mission) in missions.Index())
        {
            bool done = mission.WasAchieved || mission.IsMet;
            // Stars fill from the first row by number, not by mission: with the first and third
            // missions done, the first two stars light up.
            Mission_Star_OJ[row].Active = row < stars;
            (Mission_Now_Complet_Img_OJ[row].Active, Mission_Not_Complet_Img_OJ[row].Active) = (done, !done);
            Now_Mission_Note_Text[row].Text = Not_Mission_Note_Text[row].Text = mission.Note;
            Now_Mission_Count_Text[row].Text = Not_Mission_Count_Text[row].Text = mission.Progress;
            // A mission first met in this battle still shows its count; one achieved earlier, or
            // one without a target, hides it.
            Now_Mission_Count_Text[row].Enabled = Not_Mission_Count_Text[row].Enabled =
                mission is { WasAchieved: false, Target: not StageMission.NoTarget };
        }
    }

    void ShowFooter()
    {
        // Tested for equality, so the notice belongs to the moment when the highest stage is
        // exactly 14 or 7 and the mode is still unopened.
        bool opensMode = (Save.Max_Stage_Index == StageThatOpensPvp && !Save.PVP_Mode_Open_Check)
            || (Save.Max_Stage_Index == StageThatOpensDefense && !Save.Tutorial_Check[(int)TUTORIAL_KIND.DEFENSE_READY]);
        bool levelsUp = !IsAtTopLevel && Save.User_Exp >= Hub.Player_Exp_Max();
        // A waiting level-up wins over a new mode, as there is one note line. Null keeps the basic
        // footer.
        int? note = levelsUp ? Texts.Battle.LevelUpWaits : opensMode ? Texts.Battle.NewModeWaits : null;

        (Basic_OJ.Active, LevelUP_OJ.Active) = (note is null, note is not null);
        if (note is { } text) Note_Text.Text = Hub.Text_Data(text);
    }
}
