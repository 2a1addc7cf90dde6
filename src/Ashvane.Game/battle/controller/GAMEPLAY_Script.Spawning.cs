/*
 * Makes zombies appear at their set times. Zombie_Make_Operation adds frame time to a clock and
 * hands over to the mode's own method. Most modes share one list, made of a count, times and
 * zombies, with one clock and one position; LoadList replaces it and rewinds both, and
 * TakeDueEntry walks it. Stages repeat the list around a boss or target, defense repeats it up to
 * the wave's size, and PVP moves on to the next wave's list by itself.
 */
namespace Ashvane.Game;

// When zombies appear: each mode walks its spawn list in its own way, at most one entry a frame.
public sealed partial class GAMEPLAY_Script
{
    const float BonusSpawnSeconds = 0.5f;
    const int BonusCrowd = 20;
    const int DefensePatternLength = 20;

    public static readonly int[] BonusZombies = [100040, 100030, 100230, 100180, 100220, 100250];
    public static readonly int[] TrialZombies = [100010, 100020, 100200, 100310];
    static readonly int[] SniperTrialZombies = [100010, 100200, 100310];

    float SpawnFrameTime => Time_DeltaTime() * (CHEAT_Script.Cheat_Data_Use_Check() && CHEAT_Script.Cheat_Zombie_Fast_Make ? 10 : 1);

    bool ListIsUsedUp => Zombie_Make_Order_Index >= Zombie_Make_Count_MAX;

    /// <summary>
    /// False when there is no weapon script, so the trial then uses the ordinary zombies.
    /// </summary>
    bool HoldsSniperRifle => Player_Script.Use_Weapon_Script()?.Weapon_Type == WEAPON_TYPE.SNIPER;

    public void Zombie_Make_Operation()
    {
        if (CHEAT_Script.Cheat_Data_Use_Check() && CHEAT_Script.Cheat_Zombie_One_Make && Zombie_ID > 0) return;

        switch (Mode)
        {
            case PLAY_MODE.STAGE: SpawnForStage(); break;
            case PLAY_MODE.BONUS: SpawnForBonus(); break;
            case PLAY_MODE.EXPERIENCE: SpawnForTrial(); break;
            case PLAY_MODE.DEFENSE: SpawnForDefense(); break;
            case PLAY_MODE.PVP: SpawnForPvp(); break;
        }
    }

    public void Defense_GamePlay_Init()
    {
        var row = ALLDATA.DefenseWave(Save.Now_Wave_Index);
        LoadList(row.Respawn_Count, row.Zombie_Make_Set_Time, row.Zombie_Make_Index);
        // Cleared before the spawn call below, because SpawnForDefense makes nothing once this
        // total has reached the wave's size.
        Wave_Zombie_Make_Total_Count = 0;
        Zombie_Make_Operation();
    }

    public void PVP_Mode_Zombie_Make_Data_Init()
    {
        // Arenas count from 1 and waves from 0. If an arena had 10 waves, wave 3 of scene 2 would
        // be row 10 + 3 = 13.
        int position = PVP_Wave_Index + (Hub.PVP_Scene_Index - 1) * PvpMatch.WavesPerArena;
        World.Log.Info($"PVP wave row {position}: scene {Hub.PVP_Scene_Index}, wave {PVP_Wave_Index}");

        var row = ALLDATA.PVP_DATA[position];
        (PVP_Wave_Coin_Reward, PVP_Wave_Gold_Reward) = (row.Basic_Reward_Coin, row.Basic_Reward_Gold);
        LoadList(row.Respawn_Count, row.Zombie_Make_Set_Time, row.Zombie_Make_Index);

        // The result panel books the wave that the player reached, not the computer's.
        if (!bPVP_AI_Other) Hub.PVP_Wave_Index = PVP_Wave_Index;
    }

    void LoadStageWave(ZOMBIE_WAVE_CALSS wave) => LoadList(wave.Zombie_Make_Count_MAX, wave.Zombie_Make_Set_Time, wave.Zombie_Make_Index);

    void LoadList(int count, float[] times, int[] zombies)
    {
        (Zombie_Make_Count_MAX, Zombie_Make_Set_Time, Zombie_Make_Index) = (count, times, zombies);
        // Without the rewind, a position left at the end of the old list could make the new one
        // look used up.
        RewindList();
    }

    void RewindList() => (Zombie_Make_Time, Zombie_Make_Order_Index) = (0, 0);

    /// <summary>Runs the spawn clock, and takes the list's next entry if that is now due.</summary>
    int? TakeDueEntry()
    {
        if (ListIsUsedUp) return null;

        Zombie_Make_Time += SpawnFrameTime;
        // The clock is not reset between entries, so times count from the start of the list: 1,
        // 1.5 and 3 spawn at those seconds, not after such gaps. Entries due together come out on
        // successive calls. Both arrays must reach as far as the position is allowed to go.
        return Zombie_Make_Time >= Zombie_Make_Set_Time[Zombie_Make_Order_Index] ? Zombie_Make_Index[Zombie_Make_Order_Index++] : null;
    }

    void SpawnForStage()
    {
        if (TakeDueEntry() is { } zombie)
        {
            // A forced index replaces the zombie but keeps the list's timing.
            bool forced = CHEAT_Script.Cheat_Data_Use_Check() && CHEAT_Script.Cheat_Only_Zombie_Index > 9999;
            Zombie_Char_Make(forced ? CHEAT_Script.Cheat_Only_Zombie_Index : zombie);
        }

        // Around a boss or a target, the rest keep coming.
        if (ListIsUsedUp && !Hub.Stage_Mode.IsWonByWaves) RewindList();
        if (Hub.Stage_Mode == STAGE_MODE.TARGET) SpawnTarget();
    }

    void SpawnTarget()
    {
        if (Target_Zombie_Make_Order_Index >= Target_Zombie_Make_Count_MAX) return;

        Target_Zombie_Make_Time += SpawnFrameTime;
        if (Target_Zombie_Make_Time < Target_Zombie_Make_Set_Time[Target_Zombie_Make_Order_Index]) return;

        Zombie_Char_Make(Target_Zombie_Make_Index);
        // Reset after each target, so these times are gaps: 5 and 8 put the second target 8
        // seconds after the first. This clock is separate from the one for the other zombies.
        Target_Zombie_Make_Time = 0;
        Target_Zombie_Make_Order_Index++;
    }

    void SpawnForBonus()
    {
        Zombie_Make_Time += SpawnFrameTime;
        if (Zombie_Make_Time < BonusSpawnSeconds) return;

        // Reset even when the crowd is full, so a place that falls free is filled at the next
        // half-second tick.
        Zombie_Make_Time = 0;
        if (Zombie_Script.Count < BonusCrowd) Zombie_Char_Make(World.Random.Pick(BonusZombies));
    }

    void SpawnForTrial()
    {
        // The list gives only the moment and the number of spawns; the zombie itself is a random
        // pick.
        if (TakeDueEntry() is not null) Zombie_Char_Make(World.Random.Pick(HoldsSniperRifle ? SniperTrialZombies : TrialZombies));
    }

    void SpawnForDefense()
    {
        if (Wave_Zombie_Make_Total_Count >= Zombie_Make_Count_MAX || TakeDueEntry() is not { } zombie) return;

        Zombie_Char_Make(zombie);
        Wave_Zombie_Make_Total_Count++;
        // A wave of 50 walks the first 20 entries twice and then 10 more, with the clock back at 0
        // each time. A wave of 12 stops on its total after one pass.
        if (ListIsUsedUp || Zombie_Make_Order_Index == DefensePatternLength) RewindList();
    }

    void SpawnForPvp()
    {
        // The next wave loads once all zombies of this one have been made, whether or not they are
        // dead. The call that loads it spawns nothing, and after the arena's last wave no more
        // come.
        if (ListIsUsedUp && PVP_Wave_Index < PvpMatch.WavesPerArena - 1)
        {
            PVP_Wave_Index++;
            PVP_Mode_Zombie_Make_Data_Init();
        }
        else if (TakeDueEntry() is { } zombie)
        {
            Zombie_Char_Make(zombie);
        }
    }
}
