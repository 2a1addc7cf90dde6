namespace Ashvane.Game;

/// <summary>The lobby's camera. It glides between four framings of the character, who can be turned by dragging.</summary>
public sealed class CHAR_CAMERA_Script : Component
{
    /// <summary>The name of the part of the screen over which a drag turns the character.</summary>
    public const string DragArea = "Player_Char_Img";

    public const float RestingYaw = 140;

    const float DegreesPerPixel = 0.5f, AutoTurnSpeed = 3, AutoTurnSeconds = 1;

    public required float Zoom_Speed;
    public required Vector3 Default_View_Pos, Head_View_Pos, Body_View_Pos, Mask_View_Pos;
    public required SceneObject Default_LookAt_OJ, Head_LookAt_OJ, Body_LookAt_OJ, Mask_LookAt_OJ;

    /// <summary>The character's root.</summary>
    public required SceneObject HeroSet_OJ;

    /// <summary>0 the whole body, 1 the head, 2 the upper body, 3 the lower body. Any other value holds the camera still.</summary>
    public int View_Index;

    float autoTurnLeft;
    int? Touch_fingerId;
    (float X, float Yaw)? dragStart;

    /// <summary>Snaps to the whole body and lets the character turn back to its resting angle.</summary>
    public void Default_View_Init()
    {
        View_Index_Init(0);
        Object.LocalPosition = Default_View_Pos;
        Object.Face(Default_LookAt_OJ.Position);
        Auto_Char_Rotation_Check_Init(true);
    }

    public void View_Index_Init(int index) => View_Index = index;

    public void Auto_Char_Rotation_Check_Init(bool Check) => autoTurnLeft = Check ? AutoTurnSeconds : 0;

    public void Touch_Init() => (Touch_fingerId, dragStart) = (null, null);

    protected override void OnStep()
    {
        Camera_Move_Operation();
        Control_Move_Operation();
        Auto_Char_Rotation_Operation();
    }

    void Camera_Move_Operation()
    {
        var (place, subject) = View_Index switch
        {
            0 => (Default_View_Pos, Default_LookAt_OJ),
            1 => (Head_View_Pos, Head_LookAt_OJ),
            2 => (Body_View_Pos, Body_LookAt_OJ),
            3 => (Mask_View_Pos, Mask_LookAt_OJ),
            _ => default,
        };
        if (subject is null) return;

        Object.LocalPosition = Maths.Lerp(Object.LocalPosition, place, FrameTime * Zoom_Speed);
        Object.Rotation = Link_Script.i.SmoothLooAk(Object, subject, Zoom_Speed);
    }

    void Control_Move_Operation()
    {
        var input = World.Input;
        foreach (var touch in input.Touches) Follow(touch);
        if (input.Touches.Count > 0) return;

        // Without a touch screen the held mouse button is the finger.
        if (input.IsHeld(Key.MouseLeft)) Char_Rotation_Operation(input.Pointer);
        else Touch_Init();
    }

    void Follow(Touch touch)
    {
        if (touch.Stage == TouchStage.Began) Touch_fingerId ??= touch.Finger;
        if (touch.Finger != Touch_fingerId) return;

        if (touch.Stage == TouchStage.Ended) Touch_Init();
        else Char_Rotation_Operation(touch.Position);
    }

    void Char_Rotation_Operation(Vector2 Touch_Vec)
    {
        if (World.Pointer.HitAt(Touch_Vec)?.Name != DragArea) return;

        var start = dragStart ??= (Touch_Vec.X, HeroSet_OJ.Angles.Y);
        HeroSet_OJ.Angles = new Vector3(0, start.Yaw + (start.X - Touch_Vec.X) * DegreesPerPixel, 0);
        Auto_Char_Rotation_Check_Init(false);
    }

    void Auto_Char_Rotation_Operation()
    {
        if (autoTurnLeft <= 0) return;

        HeroSet_OJ.Rotation = Rotations.Blend(HeroSet_OJ.Rotation, Rotations.FromAngles(0, RestingYaw, 0), FrameTime * AutoTurnSpeed);
        autoTurnLeft -= FrameTime;
    }
}
