namespace Ashvane.Game;

/// <summary>Where the actors of one battle side enter. A scene needs at least one entry for each kind that it spawns.</summary>
public sealed class RESPAWN_OJ_Script : Component
{
    /// <summary>Walkers, heavy walkers and bombers.</summary>
    public SceneObject[] Respawn_Normal = [];

    /// <summary>Snipers take these posts in turn.</summary>
    public SceneObject[] Respawn_Sniper = [];

    public ZOMBIE_PATH_CLASS[] Respawn_Jump = [];

    /// <summary>Where the charging boss enters, and where it is driven back to.</summary>
    public SceneObject? Respawn_Boss_Approach;

    public SceneObject[] Respawn_Boss_Throw = [], Respawn_Boss_Sniper = [];

    /// <summary>The guards' stands.</summary>
    public SceneObject[] Respawn_Npc = [];

    /// <summary>The survivors' starting points, then their one destination.</summary>
    public SceneObject[] Respawn_Npc_Move = [];

    public SceneObject[] Respawn_Throw = [];

    readonly HashSet<string> lacking = [];

    /// <summary>
    /// The entries of one kind. A scene with none for a kind that its battle spawns was built for another battle: that is
    /// logged once, and the kind enters where walkers do, or failing those where zombies are made, so the battle goes on.
    /// </summary>
    public IReadOnlyList<SceneObject> Entries(SceneObject[] entries, string kind)
    {
        if (entries.Length > 0) return entries;

        if (lacking.Add(kind)) World.Log.Error($"{World.Scene.Name} has no entry for {kind}; they enter elsewhere.");
        return entries == Respawn_Normal ? [Object] : Entries(Respawn_Normal, "walkers");
    }
}

/// <summary>One jump path.</summary>
public sealed class ZOMBIE_PATH_CLASS
{
    public required MOVE_OJ_Script[] Move_OJ_Script;
}

/// <summary>One segment of a jump path.</summary>
public sealed class MOVE_OJ_Script : Component
{
    public required MOVE_OJ_TYPE Move_OJ_Type;

    /// <summary>The control points of its curve, from start to end.</summary>
    public required SceneObject[] Move_OJ;
}
