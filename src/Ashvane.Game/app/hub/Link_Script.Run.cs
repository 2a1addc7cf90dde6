using System.Runtime.CompilerServices;

namespace Ashvane.Game;

// The settings of the current run. Whoever starts a run writes them; nothing resets them in between.
// While a scene is being moved to they hold still, since the new scene sets itself up from them.
public sealed partial class Link_Script
{
    /// <summary>Rows in the stage table; later stages go round it again.</summary>
    public readonly int STAGE_DATA_LOOP_MAX = 56;

    public readonly int DEFENSE_WAVE_DATA_LOOP_MAX = 300;
    public readonly int Player_Level_MAX = 999;
    public readonly int Build_Level_MAX = 999;

    public PLAY_MODE Play_Mode { get; set => field = Settled(field, value); }

    public STAGE_MODE Stage_Mode { get; set => field = Settled(field, value); }

    /// <summary>The weapon of the trial battle.</summary>
    public int Experience_Weapon_Index;

    public int Mission_0_Count, Mission_1_Count, Mission_2_Count, Mission_3_Count, Mission_4_Count;
    public int Mission_5_Count, Mission_6_Count, Mission_7_Count, Mission_8_Count;

    /// <summary>The lobby has made its one package offer since the game started.</summary>
    public bool Package_UI_View_Check;

    /// <summary>The PVP match is against the computer.</summary>
    public bool bPVP_AI_Mode;

    /// <summary>The opponent's battle controller.</summary>
    public GAMEPLAY_Script? Other_GamePlay_Script;

    public int PVP_Scene_Index;
    public int PVP_Wave_Index;
    public bool bPVP_Game_Win;
    public int PVP_Ai_Level = 1;
    public int[] PVP_Ai_Build_Up_Level = new int[3];
    public int[] PVP_Ai_Build_Up_Count = new int[4];
    public ENEMY_INFO_DATA? PVP_Enemy_InfoData;

    /// <summary>The scene of the selected stage. Stages past the table's end play their row on its second map.</summary>
    public string Stage_Scene_Name()
    {
        var stage = ALLDATA.STAGE_DATA[Now_Stage_Loop_Index()];
        return SceneNames.Map(Record.Now_Stage_Index <= STAGE_DATA_LOOP_MAX ? stage.Scene_Index : stage.Scene_Index_Loop);
    }

    T Settled<T>(T now, T asked, [CallerMemberName] string setting = "")
        where T : struct, Enum
    {
        if (EqualityComparer<T>.Default.Equals(now, asked) || !IsMovingScene) return asked;

        World.Log.Warning($"{setting} stays {now} rather than {asked} while {Transition.Scene_Name} loads.");
        return now;
    }
}
