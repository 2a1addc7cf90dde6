namespace Ashvane.Game;

/// <summary>Counts deeds toward the achievements, and knows whether a reward waits.</summary>
public sealed class ACHIEVEMENT_Script : Singleton<ACHIEVEMENT_Script>
{
    protected override string ObjectName => "Achievement_Script";

    /// <summary>Adds one. True only in the call that first brings the count to its goal since the last claim.</summary>
    public bool Achievement_Count_Plus(int _Achievement_Index, bool Save_Check)
    {
        bool reached = new Achievement(_Achievement_Index).Raise();
        if (Save_Check) Achievement_Count_Save();
        return reached;
    }

    /// <inheritdoc cref="Achievement_Count_Plus(int, bool)"/>
    public bool Achievement_Count_Plus(ACHIEVEMENT_INDEX _Achievement_Index, bool Save_Check) =>
        Achievement_Count_Plus((int)_Achievement_Index, Save_Check);

    public void CountWeaponObtained() => CountEach(ACHIEVEMENT_INDEX.ONE_TIME_120012, ACHIEVEMENT_INDEX.ONE_TIME_120018);

    public void CountGearBought() => CountEach(ACHIEVEMENT_INDEX.ONE_TIME_120019, ACHIEVEMENT_INDEX.ONE_TIME_120024);

    public void Achievement_Count_Save() => USER_SAVE_DATA_Script.i.Achievement_Data_Save();

    public void Achievement_Count_Load() => USER_SAVE_DATA_Script.i.Achievement_Data_Load();

    public bool Achievement_Reward_Check() => Repeat_Reward_Check() || OneTime_Reward_Check();

    public bool Repeat_Reward_Check() => AnyRewardWaits(repeatable: true);

    public bool OneTime_Reward_Check() => AnyRewardWaits(repeatable: false);

    // The top bar asks every frame, so this walk allocates nothing.
    static bool AnyRewardWaits(bool repeatable)
    {
        foreach (int id in ALLDATA.ACHIEVEMENT_DATA.Keys)
        {
            if (new Achievement(id) is { RewardWaits: true } waiting && waiting.Repeats == repeatable) return true;
        }

        return false;
    }

    void CountEach(ACHIEVEMENT_INDEX first, ACHIEVEMENT_INDEX last)
    {
        for (var id = first; id <= last; id++) Achievement_Count_Plus(id, Save_Check: id == last);
    }
}
