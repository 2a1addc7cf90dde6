/*
 * Settles a won stage: Book works out the rewards, pays them, counts new missions toward unlocks,
 * stores the clear, draws the panel and saves. The order matters, because the missions are
 * gathered before StoreClear writes the new result, and StoreClear may move Save.Now_Stage_Index
 * on to the next stage, which FollowUp then reads. FollowUp opens a tutorial after an early stage
 * or, later, the offer of a bonus battle.
 */
namespace Ashvane.Game;

// What a won stage writes into the save record, and what follows a first clear.
public sealed partial class GAMECLEAR_Script
{
    public const int GiftStage = 3, GiftCoins = 10000, GiftItems = 2;

    static readonly int[] WeaponsUnlockedByMissions = [1006, 1010];
    static readonly GearPiece[] GearUnlockedByMissions = [new(GEAR_TYPE.HEAD, 0), new(GEAR_TYPE.BODY_HIGH, 5), new(GEAR_TYPE.BODY_LOW, 2)];

    int Basic_Reward, Mission_Total_Reward;
    float EXP_Reward;

    protected override (int Coin, int Gold) Earned => (Rewards.Sum(Basic_Reward, Mission_Total_Reward), 0);

    protected override void Book()
    {
        // The number is kept here and in Retry_Stage_Index because StoreClear can advance
        // Now_Stage_Index; the steps below that mean the stage just won must use the copy.
        int stage = Retry_Stage_Index = Save.Now_Stage_Index;
        var missions = StageMission.OfCurrentStage();
        // Only missions met for the first time count: if two are met now and one of them was
        // achieved before, the result is 1.
        int newMissions = missions.Count(mission => mission.IsMet && !mission.WasAchieved);
        float coinBonus = Hub.Gear_Ability_Total_Value(GEAR_SKILL_TYPE.COIN_UP);
        float experienceBonus = Hub.Gear_Ability_Total_Value(GEAR_SKILL_TYPE.EXP_UP);

        // The first mission's earlier result decides whether this is a replay, which earns a
        // fifth. Without a bonus, stage 5 gives 450 experience the first time and 90 afterwards.
        EXP_Reward = BattleRewards.StageExperience(stage, isReplay: missions[0].WasAchieved, experienceBonus);
        Basic_Reward = BattleRewards.StageCoins(stage, coinBonus);
        // The bonus is applied to one mission's pay and the result is multiplied. Without a bonus,
        // stage 5 pays 350 a mission, so two new ones bring 700.
        Mission_Total_Reward = Rewards.Times(BattleRewards.MissionCoins(stage, coinBonus), newMissions);
        Save.User_Exp = IsAtTopLevel ? 0 : Save.User_Exp + EXP_Reward;
        AddDeveloperExperience();
        Hub.Coin_Change(Earned.Coin);

        CountTowardUnlocks(newMissions);
        StoreClear(stage, missions);
        ShowRewards(coinBonus, experienceBonus);
        ShowMissions(missions);
        ShowFooter();
        FollowUp();
        // A single save at the end takes in the rewards, the clear, the tutorial flag and the
        // gift, so a step that changes the record belongs above it.
        Save.Player_Data_Save();
    }

    void CountTowardUnlocks(int missions)
    {
        if (missions == 0) return;

        foreach (int weapon in WeaponsUnlockedByMissions) Hub.Weapon_Unlock_Count_Check(GamePlay_Script.Player_Script, weapon, missions, true);
        foreach (var (slot, index) in GearUnlockedByMissions) Hub.Gear_Unlock_Count_Check(slot, index, missions, true);
    }

    static void StoreClear(int stage, StageMission[] missions)
    {
        // The count stops at the maximum, which is also the value at which FollowUp makes the
        // offer.
        Save.Bonus_Mode_Open_Count = Math.Min(Rewards.Sum(Save.Bonus_Mode_Open_Count, 1), ALLDATA.Bonus_Mode_Play_Count_MAX);
        Save.Stage_Data_Save(stage, STAGE_SAVE_STATE.CLEAR, missions[0].IsMet, missions[1].IsMet, missions[2].IsMet, true);

        // Past the first loop, only the last stage of each area is reported.
        if (stage is <= 56 or 70 or 84 or 98 or 112 or 126 or 140)
            APPSVC_SDK_Script.i.Appsvc_LogEvent($"HM_Stage_Clear_{stage:D3}", "Stage_Clear_Count", $"Stage_Clear_{stage}");

        // A next stage that is no longer locked means this one was cleared before, so the player's
        // position stays put. A first clear of stage 3 unlocks 4 and makes it the current stage.
        if (Save.Stage_State_Load(stage + 1) != STAGE_SAVE_STATE.LOCK) return;

        Save.Stage_Data_Save(stage + 1, STAGE_SAVE_STATE.UNLOCK, false, false, false, true);
        (Save.Max_Stage_Index, Save.Now_Stage_Index) = (stage, stage + 1);
    }

    void FollowUp()
    {
        // The index has already moved on after a first clear, so 2 stands for stage 1 just won. A
        // replay of stage 2 lands on the same case, where the flag in ShowTutorial keeps a
        // tutorial already seen from opening again.
        switch (Save.Now_Stage_Index)
        {
            case 2: ShowTutorial(TUTORIAL_KIND.NEW_STAGE1_GAMERESULT, afterStage: 1); break;
            case 3: ShowTutorial(TUTORIAL_KIND.NEW_STAGE2_GAMERESULT, afterStage: 2); break;
            case 4: ShowTutorial(TUTORIAL_KIND.NEW_STAGE3_GAMERESULT, afterStage: 3); break;
            default:
                if (!Save.Guide_BonusMode && Save.Bonus_Mode_Open_Count >= ALLDATA.Bonus_Mode_Play_Count_MAX)
                    Hub.Open<BONUS_MODE_UI_Script>(TemplateFolders.MainMenu, "BONUS_MODE_UI_Panel").UI_Init(BonusMode_UI_Delegate);
                break;
        }
    }

    static void ShowTutorial(TUTORIAL_KIND kind, int afterStage)
    {
        if (Save.Tutorial_Check[(int)kind]) return;

        Save.Tutorial_Check[(int)kind] = true;
        Hub.Tutorial_Panel(kind, () => FirstOpen.Report($"Tuto{afterStage}_GameResultEnd"));
        if (afterStage != GiftStage) return;

        // The gift is saved with the flag, so that quitting during the tutorial cannot lose it.
        Rewards.Pay((int)RewardKind.Coin, GiftCoins);
        Rewards.Pay((int)RewardKind.Recovery, GiftItems);
        Rewards.Pay((int)RewardKind.Grenade, GiftItems);
    }

    static void BonusMode_UI_Delegate(bool BonusMode_Start_Check)
    {
        // Declining leaves the count as it is; accepting spends it and saves that before the scene
        // changes.
        if (!BonusMode_Start_Check) return;

        Save.Bonus_Mode_Open_Count = 0;
        Save.Player_Data_Save();
        (Hub.Play_Mode, Hub.Stage_Mode) = (PLAY_MODE.BONUS, STAGE_MODE.DESTROY);
        Hub.Scene_Move(SceneNames.Bonus, false);
    }
}
