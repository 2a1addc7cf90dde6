namespace Ashvane.Game;

// The achievement group.
public sealed partial class USER_SAVE_DATA_Script
{
    const string AchievementFlag = "Achievement_SaveData_Check";

    /// <summary>Progress by slot. Once claimed, a repeatable one starts again at 0 and a one-time one stays at -1.</summary>
    public readonly int[] Achievement_Repeat_Count = new int[15], Achievement_OneTime_Count = new int[25];

    /// <summary>The player has been told that the goal is reached.</summary>
    public readonly bool[] Achievement_Repeat_View_Check = new bool[15], Achivenment_OneTime_View_Check = new bool[25];

    public void Achievement_Data_Load() => KeyMirror.Load(AchievementFlag, AchievementKeys);

    public void Achievement_Data_Save() => KeyMirror.Save(AchievementKeys);

    void AchievementKeys(KeyMirror mirror)
    {
        mirror.Keys("Achievement_Repeat_Count_", Achievement_Repeat_Count);
        mirror.Keys("Achievement_OneTime_Count_", Achievement_OneTime_Count);
        mirror.Keys("Achievement_Repeat_View_Check_", Achievement_Repeat_View_Check);
        mirror.Keys("Achivenment_OneTime_View_Check_", Achivenment_OneTime_View_Check);
    }
}
