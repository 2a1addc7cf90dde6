namespace Ashvane.Game;

/// <summary>One of the three missions of the stage in play.</summary>
/// <param name="WasAchieved">It was stored as achieved before this battle.</param>
public readonly record struct StageMission(MissionKind Kind, int Target, bool WasAchieved)
{
    public const int PerStage = 3;

    /// <summary>The target of a mission that counts nothing.</summary>
    public const int NoTarget = -1;

    public const int FirstText = 130000;

    public int Count => Link_Script.i.Mission_Complete_Count((int)Kind);

    /// <summary>Met by this battle as it stands.</summary>
    public bool IsMet => Link_Script.i.Mission_Complete_Check((int)Kind, Target);

    public string Note => Link_Script.i.String_Format(Link_Script.i.Text_Data(FirstText + (int)Kind), Target);

    /// <summary>The battle's count against the target.</summary>
    public string Progress => $"({Count}/{Target})";

    public static StageMission[] OfCurrentStage()
    {
        var (save, row) = (USER_SAVE_DATA_Script.i, ALLDATA.STAGE_DATA[Link_Script.i.Now_Stage_Loop_Index()]);
        return [.. Enumerable.Range(0, PerStage).Select(i => new StageMission(
            (MissionKind)row.Stage_Mission_Index[i], row.Stage_Mission_Count[i], save.Stage_Mission_Load(save.Now_Stage_Index, i + 1)))];
    }
}
