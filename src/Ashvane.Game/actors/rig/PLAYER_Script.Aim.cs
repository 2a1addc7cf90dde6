namespace Ashvane.Game;

// Turning the body by a finger that starts on the left half of the screen. The angles are measured from the drag's start.
public sealed partial class PLAYER_Script
{
    // Degrees a pixel for each step of the speed options.
    const float ZoomedOutRate = 0.15f, ZoomedInRate = 0.06f;
    const float SlowestTurn = 0.01f, FollowShare = 0.6f, KeyPointerStep = 3;
    const int BaseLimit = 45, NoFinger = -1;

    /// <summary>Aiming is on.</summary>
    public bool Angle_Control_Operation_Check;

    /// <summary>The rotation that the body eases toward.</summary>
    public Quaternion Player_Char_OJ_Rotation = Quaternion.Identity;

    /// <summary>Degrees for each pixel of drag.</summary>
    public float Zoom_Out_Rotation_Speed, Zoom_In_Rotation_Speed;

    /// <summary>Pitch (X) and yaw (Y) stay within 45 degrees less this value.</summary>
    public int Limit_Angle_X = 10, Limit_Angle_Y = -10;

    public int Touch_fingerId = NoFinger;

    Drag? drag;
    Vector2 lastAngles, keyPointer;

    public bool Touch_Check => Touch_fingerId != NoFinger;

    /// <summary>Follows the window, which can be resized during a battle.</summary>
    public int Screen_Width_Half => Player_Camera_Component.PixelWidth / 2;

    /// <summary>Degrees for each pixel of drag, at the present zoom.</summary>
    public float TurnSpeed => WeaponInHand?.Zoom_State == ZOOM_STATE.ZOOM_OUT ? Zoom_Out_Rotation_Speed : Zoom_In_Rotation_Speed;

    /// <summary>How far the aim may pitch (X) and yaw (Y) either way, in degrees.</summary>
    public Vector2 TurnLimits => new(BaseLimit - Limit_Angle_X, BaseLimit - Limit_Angle_Y);

    public void Char_Rotation_Speed_Init(float Zoom_Out_Speed_Value, float Zoom_In_Speed_Value)
    {
        (Zoom_Out_Rotation_Speed, Zoom_In_Rotation_Speed) =
            (Usable(Zoom_Out_Speed_Value * ZoomedOutRate), Usable(Zoom_In_Speed_Value * ZoomedInRate));

        static float Usable(float speed) => speed > 0 ? speed : SlowestTurn;
    }

    public void Angle_Control_Operation_Init(bool Check) => Angle_Control_Operation_Check = Check;

    public void Touch_Init() => (Touch_fingerId, drag, lastAngles) = (NoFinger, null, Vector2.Zero);

    public void Player_Rotation_Operation(Vector2 pointer)
    {
        var start = drag ??= new Drag(pointer, Player_Char_OJ.Angles);
        var travel = (pointer - start.Pointer) * TurnSpeed;
        lastAngles = new Vector2(Limited(start.Angles.X - travel.Y, lastAngles.X, TurnLimits.X),
            Limited(start.Angles.Y + travel.X, lastAngles.Y, TurnLimits.Y));
        Player_Char_OJ_Rotation = Rotations.FromAngles(lastAngles.X, lastAngles.Y, 0);
    }

    // Angles run 0 to 360. A drag held against one border stays there, however far round it is pulled, until it comes back.
    static float Limited(float angle, float previous, float limit)
    {
        float low = limit, high = 360 - limit, wrapped = Maths.WrapAngle(angle);
        if (previous == high && wrapped < high) return high;
        if (previous == low && wrapped > low) return low;
        return wrapped >= low && wrapped <= high ? wrapped <= 180 ? low : high : wrapped;
    }

    void StartAim(PLAYER_INIT_DATA data)
    {
        Char_Rotation_Speed_Init(data.Zoom_Out_Rotation_Speed, data.Zoom_In_Rotation_Speed);
        Player_Char_OJ.Rotation = Player_Char_OJ_Rotation = Rotations.FromAngles(data.Start_Rotation);
        (Limit_Angle_X, Limit_Angle_Y) = (data.Camera_Limit_Angle_X, data.Camera_Limit_Angle_Y);
        Touch_Init();
    }

    void Angle_Control_Operation()
    {
        // A finger lifted during a pause is never seen to end, and would block every later one.
        if (!Angle_Control_Operation_Check) Touch_Init();
        else if (DEFINE_Script.Define_DEVICE == DEFINE_DEVICE.DEVICE) FollowTouches();
        else FollowKeysOrMouse();
    }

    void FollowTouches()
    {
        foreach (var touch in World.Input.Touches)
        {
            if (!Touch_Check && touch.Stage == TouchStage.Began && touch.Position.X <= Screen_Width_Half) Touch_fingerId = touch.Finger;
            if (touch.Finger != Touch_fingerId) continue;

            if (touch.Stage == TouchStage.Ended) Touch_Init();
            else Player_Rotation_Operation(touch.Position);
        }
    }

    void FollowKeysOrMouse()
    {
        var input = World.Input;
        var step = input.IsHeld(Key.A) ? -Vector2.UnitX
            : input.IsHeld(Key.D) ? Vector2.UnitX
            : input.IsHeld(Key.W) ? Vector2.UnitY
            : input.IsHeld(Key.S) ? -Vector2.UnitY
            : Vector2.Zero;
        if (step != Vector2.Zero) Player_Rotation_Operation(keyPointer += step * KeyPointerStep);
        else if (input.IsHeld(Key.MouseLeft)) Player_Rotation_Operation(input.Pointer);
        else Touch_Init();
    }

    void Player_Char_OJ_Move_Operation()
    {
        if (Angle_Control_Operation_Check)
            Player_Char_OJ.Rotation = Rotations.Blend(Player_Char_OJ.Rotation, Player_Char_OJ_Rotation, FollowShare);
    }

    /// <summary>Where the pointer and the body were when a drag began.</summary>
    readonly record struct Drag(Vector2 Pointer, Vector3 Angles);
}
