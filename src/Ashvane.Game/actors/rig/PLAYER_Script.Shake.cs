namespace Ashvane.Game;

// Shaking the view camera. A new shake replaces the one that is running.
public sealed partial class PLAYER_Script
{
    /// <summary>The view camera's local angles at rest.</summary>
    public Vector3 Camera_Standard_Rotation;

    /// <summary>Seconds left, and degrees either way; both shrink with time.</summary>
    public float Shake_Time, Shake_Size;

    public void Camera_Shake_Start(float _Shake_Time, float _Shake_Size) => (Shake_Time, Shake_Size) = (_Shake_Time, _Shake_Size);

    public void Camera_Shake_Init(float x, float y, float z)
    {
        Player_Camera_OJ.LocalAngles = Camera_Standard_Rotation = new Vector3(x, y, z);
        Camera_Shake_Start(0, 0);
    }

    void Camera_Shake_Operation()
    {
        if (Shake_Time <= 0) return;

        var jolt = new Vector3(World.Random.Spread(Shake_Size), World.Random.Spread(Shake_Size), 0);
        (Shake_Time, Shake_Size) = (MathF.Max(0, Shake_Time - FrameTime), MathF.Max(0, Shake_Size - FrameTime));
        Player_Camera_OJ.LocalAngles = Shake_Time > 0 ? Camera_Standard_Rotation + jolt : Camera_Standard_Rotation;
    }
}
