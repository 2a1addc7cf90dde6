/*
 * Copies the battle's counters onto the HUD; the only counters it writes back are two mission
 * counts that depend on the present state. DrawGoal follows whichever mode panel is active, while
 * friends and missions are drawn by their own methods. Texts are fetched from CachedText by the
 * numbers they show. SetUpMissions has to run before DrawMissions, which draws nothing while the
 * mission list is empty.
 */
namespace Ashvane.Game;

// How the battle stands: the mode's counters, the friendly characters and the stage's missions.
public sealed partial class GAMEPLAY_UI_Script
{
    static readonly Color MissionMet = Color.Hex(0xE5BE6A), MissionOpen = new(0.6f, 0.6f, 0.6f);

    public required Label Destroy_Count_Text, Target_Count_Text, Remain_Bonus_Time_Text, Remain_PVP_Time_Text, Kill_Count_Text;
    public required SceneObject Kill_Count_UI_OJ;
    public required Picture Boss_HP_Gauge_Img, Destroy_Gauge_Img, Target_Gauge_Img, Wave_Gauge_Img;
    public required Label Wave_Destroy_Count_Text, Wave_Count_Text, Now_Gold_Text, Now_Coin_Text, Wave_Gold_Num_Text, Wave_Coin_Num_Text;

    /// <summary>Slot i shows the friendly character with id i.</summary>
    public required SceneObject[] Npc_HP_OJ;

    public required Picture[] Npc_HP_Gauge_Img;

    public required SceneObject Stage_Mission_UI_OJ;
    public required SceneObject[] Stage_Mission_List_OJ, Stage_Mission_Star_Icon_Img_OJ;
    public required Picture[] Stage_Mission_Gauge_Img;
    public required Label[] Stage_Mission_Text;

    readonly CachedText<(int Done, int All)> progressText = new(count => $"{count.Done}/{count.All}");
    /// <summary>
    /// Keyed by whole tenths of a second, the finest step the text shows. DrawClock turns 12.34
    /// seconds into 123, which is printed from 12.3.
    /// </summary>
    readonly CachedText<int> clockText = new(tenths => Hub.String_Format(STRING_FORMAT.FLOAT_1, tenths / 10f));
    readonly CachedText<int> killsText = new(kills => $"x {kills}");
    readonly CachedText<int> goldText = new(Grouped), coinText = new(Grouped);
    (StageMission Mission, CachedText<int> Text)[] missions = [];
    /// <summary>
    /// The wave whose number and rewards are on show. No wave has index -1, so the first
    /// DrawDefense fills them in.
    /// </summary>
    int drawnDefenseWave = -1;

    static string Grouped(int amount) => Hub.String_Format(STRING_FORMAT.INTEGER_COMMA, amount);

    void DrawGoal()
    {
        // The first active panel in this order wins. With none of the four active, the battle is
        // taken to be a timed one.
        if (MODE_1_UI.Active) DrawProgress(Destroy_Count_Text, Destroy_Gauge_Img, Battle.Zombie_Kill_Count, Battle.Zombie_Make_Count_MAX);
        else if (MODE_2_UI.Active) DrawTargets();
        else if (MODE_3_UI.Active) DrawBoss();
        else if (MODE_6_UI.Active) DrawDefense();
        else DrawClock(Mode == PLAY_MODE.BONUS ? Remain_Bonus_Time_Text : Remain_PVP_Time_Text);
    }

    void DrawProgress(Label label, Picture gauge, int done, int all)
    {
        const float Ease = 10;
        label.Text = progressText.For((done, all));
        // The gauge closes a share of the gap each frame: at 0.02 seconds a frame, a fifth of it,
        // so from 0 towards 5 of 20 it first moves to 0.05. The floor of 1 matters before a total
        // is known, since 0 / 0 would give NaN, and the gauge could never ease away from that.
        gauge.Fill = Maths.Lerp(gauge.Fill, (float)done / Math.Max(all, 1), Ease * FrameTime);
    }

    void DrawTargets() =>
        DrawProgress(Target_Count_Text, Target_Gauge_Img, Battle.Target_Zombie_Kill_Count, Battle.Target_Zombie_Make_Count_MAX);

    void DrawBoss()
    {
        // The boss leaves the list when its body is removed; from then on the gauge keeps its last
        // fill.
        if (Battle.Zombie_Script.TryGetValue(GAMEPLAY_Script.BossId, out var boss))
            Boss_HP_Gauge_Img.Fill = (float)boss.Zombie_HP_NOW / boss.Zombie_HP_MAX;
    }

    void DrawClock(Label clock)
    {
        clock.Text = clockText.For((int)MathF.Round(Battle.Mode_Time * 10));
        Kill_Count_Text.Text = killsText.For(Battle.Zombie_Kill_Count);
    }

    void DrawDefense()
    {
        // Uses the wave's own kill count, because outside a stage Zombie_Kill_Count runs on
        // through the whole battle.
        DrawProgress(Wave_Destroy_Count_Text, Wave_Gauge_Img, Battle.Wave_Zombie_Kill_Count, Battle.Zombie_Make_Count_MAX);
        (Wave_Gold_Num_Text.Text, Wave_Coin_Num_Text.Text) = (goldText.For(Hub.Gold_Ani_Return()), coinText.For(Hub.Coin_Ani_Return()));
        if (drawnDefenseWave == Save.Now_Wave_Index) return;

        // The assignment inside the call marks this wave as drawn, so the lookup and the texts
        // below are done once per wave. Index 0 is shown as wave 1.
        var row = ALLDATA.DefenseWave(drawnDefenseWave = Save.Now_Wave_Index);
        Wave_Count_Text.Text = Hub.String_Format(Hub.Text_Data(Texts.Battle.WaveNumber), drawnDefenseWave + 1);
        (Now_Gold_Text.Text, Now_Coin_Text.Text) = ($"x{row.Basic_Reward_Gold}", $"x{row.Basic_Reward_Coin}");
    }

    void DrawFriends()
    {
        for (int id = 0; id < Npc_HP_OJ.Length; id++)
        {
            // An id without a character hides its slot and leaves friend null, which skips the
            // gauge. Ids beyond the last slot are not drawn.
            Npc_HP_OJ[id].Active = Battle.Npc_Script.TryGetValue(id, out var friend);
            if (friend is not null) Npc_HP_Gauge_Img[id].Fill = (float)friend.Npc_HP_NOW / friend.Npc_HP_MAX;
        }
    }

    // A mission that was achieved in an earlier battle gets no row.
    void SetUpMissions()
    {
        Stage_Mission_UI_OJ.Active = Mode == PLAY_MODE.STAGE;
        if (Mode != PLAY_MODE.STAGE) return;

        // A mission's place in this array is also its row in the Stage_Mission arrays, so those
        // need at least as many entries. Achieved missions keep their place, and the rows after
        // them do not move up. The text factory ignores the number it is given and reads the
        // mission itself; the count serves only as the key.
        missions = [.. StageMission.OfCurrentStage().Select(mission => (mission, new CachedText<int>(_ => Describe(mission))))];
        foreach (var (row, (mission, _)) in missions.Index()) Stage_Mission_List_OJ[row].Active = !mission.WasAchieved;

        static string Describe(StageMission mission) =>
            mission is { Kind: >= MissionKind.HeadShots and <= MissionKind.BlastKills, Target: not StageMission.NoTarget }
                ? mission.Note + mission.Progress
                : mission.Note;
    }

    void DrawMissions()
    {
        for (int row = 0; row < missions.Length; row++)
        {
            var (mission, text) = missions[row];
            if (mission.WasAchieved) continue;

            // These two missions are conditions, not tallies, so their counts are set anew on each
            // draw before the mission is judged below. At 99 of 100 health the count is 0, and
            // healing to full makes it 1 again.
            if (mission.Kind == MissionKind.FullHealth) Hub.Mission_1_Count = Battle.Player_HP_NOW == Battle.Player_HP_MAX ? 1 : 0;
            if (mission.Kind == MissionKind.FriendsUnhurt) Hub.Mission_8_Count = Battle.FriendsAreUnhurt() ? 1 : 0;

            bool isMet = mission.IsMet;
            (Stage_Mission_Text[row].Text, Stage_Mission_Text[row].Color) = (text.For(mission.Count), isMet ? MissionMet : MissionOpen);
            Stage_Mission_Star_Icon_Img_OJ[row].Active = Stage_Mission_Gauge_Img[row].Object.Active = isMet;
        }
    }
}
