namespace Ashvane.Game;

/// <summary>The object layers that cameras and physics queries choose by.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>A collider on this layer is a head.</summary>
    public const int Head_OJ = 1;

    /// <summary>Dead bodies.</summary>
    public const int Die_OJ = 2;

    public const int Npc_OJ = 3;

    /// <summary>The invisible fence round the player's stand.</summary>
    public const int Map_Player_Block_OJ = 4;

    public const int Boss_Nav_Obstacle_OJ = 5;

    /// <summary>The weapon in the player's hands, drawn by its own camera.</summary>
    public const int Player_Weapon_OJ = 6;

    public const int Player_Area_OJ = 7;

    /// <summary>Models that a shop shows in a picture of their own.</summary>
    public const int Showcase = 8;
}

/// <summary>What a collider is, to the shot or blast that meets it.</summary>
public static class Tags
{
    public const string Map_OJ = "Map_OJ";
    public const string Bomb_OJ = "Bomb_OJ";
    public const string Enemy_Weapon_OJ = "Enemy_Weapon_OJ";
    public const string Weak_Point = "Weak_Point";
    public const string Player_Area_OJ = "Player_Area_OJ";
    public const string Npc_OJ = "Npc_OJ";
}
