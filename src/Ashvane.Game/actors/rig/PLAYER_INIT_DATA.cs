namespace Ashvane.Game;

/// <summary>What the battle tells a rig at set-up.</summary>
public sealed class PLAYER_INIT_DATA
{
    public int Use_Weapon_Index, Use_Sub_Weapon_Index, Use_Defense_Weapon_Index;

    /// <summary>0 for no turret.</summary>
    public int Use_Turret_Index;

    /// <summary>The two aim-speed options.</summary>
    public float Zoom_Out_Rotation_Speed, Zoom_In_Rotation_Speed;

    public Vector3 Start_Rotation;

    /// <summary>Pitch (X) and yaw (Y) stay within 45 degrees less this value.</summary>
    public int Camera_Limit_Angle_X, Camera_Limit_Angle_Y;
}
