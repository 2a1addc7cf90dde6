namespace Ashvane.Game;

/// <summary>A guard who stands and fights, or a survivor who walks to safety.</summary>
public enum NPC_TYPE { STOP, MOVE }

public enum NPC_ACTION_STATE { IDLE, MOVE_INIT, MOVE, ATK_INIT, ATK, DIE }

public enum NPC_ANI_INDEX { IDLE, MOVE, ATK, DIE }

/// <summary>What the battle tells a new friendly character.</summary>
public sealed class NPC_INIT_DATA
{
    public int Npc_Index, Npc_ID, Npc_Level;

    /// <summary>Which of the stands a guard takes.</summary>
    public int Respawn_Npc_Index;

    public SceneObject[] Respawn_Npc = [], Respawn_Npc_Move = [];
}
