namespace Ashvane.Game;

/// <summary>One achievement: a view of its table row and its fields in the save record.</summary>
public readonly record struct Achievement(int Id)
{
    const int FirstRepeatable = (int)ACHIEVEMENT_INDEX.REPEAT_110000, FirstOneTime = (int)ACHIEVEMENT_INDEX.ONE_TIME_120000;
    const int ClaimedForGood = -1;

    /// <summary>In table order.</summary>
    public static IEnumerable<Achievement> All => ALLDATA.ACHIEVEMENT_DATA.Keys.Select(id => new Achievement(id));

    public ACHIEVEMENT_DATA_CLASS Row => ALLDATA.ACHIEVEMENT_DATA[Id];
    public bool Repeats => Id < FirstOneTime;
    public int Goal => Row.Achievement_Count_MAX;
    public ref int Count => ref (Repeats ? Save.Achievement_Repeat_Count : Save.Achievement_OneTime_Count)[Slot];
    public bool IsClaimed => Count == ClaimedForGood;
    public bool RewardWaits => Count >= Goal;

    static USER_SAVE_DATA_Script Save => USER_SAVE_DATA_Script.i;

    int Slot => Id - (Repeats ? FirstRepeatable : FirstOneTime);
    ref bool WasNoticed => ref (Repeats ? Save.Achievement_Repeat_View_Check : Save.Achivenment_OneTime_View_Check)[Slot];

    /// <summary>Counts one more, up to the goal. True only for the one that first reaches it.</summary>
    public bool Raise()
    {
        if (IsClaimed) return false;

        // A damaged file or a backup may hold any count; one at the top of the numbers must not wrap past its goal.
        Count = (int)Math.Min(Count + 1L, Goal);
        if (!RewardWaits || WasNoticed) return false;

        return WasNoticed = true;
    }

    /// <summary>Pays the reward, if it waits, and stores it together with the claim.</summary>
    public void Claim()
    {
        if (!RewardWaits) return;

        using var oneSave = World.Current.Preferences.Transaction();
        (Count, WasNoticed) = (Repeats ? 0 : ClaimedForGood, false);
        Save.Achievement_Data_Save();
        Rewards.Pay(Row.Achievement_Reward_Type, Row.Achievement_Reward_Value);
    }
}
