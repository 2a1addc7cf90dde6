namespace Ashvane.Game;

/// <summary>Points from the middle of the screen toward a zombie that is out of view; the nearer, the stronger.</summary>
public sealed class ARROW_UI_Script : Component
{
    const float EdgeShare = 0.05f;
    const float FadePerSquareUnit = 0.002f, FaintestAlpha = 0.2f;

    /// <summary>Turns about the middle of the screen; at rest its picture points up.</summary>
    public required SceneObject Arrow_Img_OJ;

    public required Picture Arrow_Img;

    Camera? Arrow_Camera;
    ZOMBIE_Script? Zombie_Script;

    public void Arrow_UI_Init(PLAYER_Script _Player_Script, ZOMBIE_Script _Zombie_Script)
    {
        (Arrow_Camera, Zombie_Script) = (_Player_Script.Player_Camera_Component, _Zombie_Script);
        Object.MoveToBack();
    }

    protected override void OnCreate() => Arrow_Img_OJ.Active = false;

    protected override void OnLateStep()
    {
        if (Arrow_Camera is null) return;

        // Danger is no longer the player's business once the battle is decided, and the result sits over the field.
        if (!Zombie_Script.Exists() || Zombie_Script.Zombie_HP_NOW <= 0) Object.Destroy();
        else if (Zombie_Script.GamePlay_Script.HasEnded) Arrow_Img_OJ.Active = false;
        else PointAt(Zombie_Script.Object.Position, Arrow_Camera);
    }

    void PointAt(Vector3 zombie, Camera camera)
    {
        var point = camera.WorldToScreen(zombie + Vector3.UnitY);
        var fromCentre = point.AsVector2() - World.Display.Size / 2;
        Arrow_Img_OJ.Active = point.Z < 0 || !Vector2.LessThanAll(Vector2.Abs(fromCentre), World.Display.Size * (0.5f - EdgeShare));
        if (!Arrow_Img_OJ.Active) return;

        // What is behind the camera is projected to the wrong side.
        if (point.Z < 0) fromCentre = -fromCentre;
        Arrow_Img_OJ.LocalAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(fromCentre.Y, fromCentre.X)) - 90);
        Arrow_Img.Alpha = MathF.Max(1 - FadePerSquareUnit * Vector3.DistanceSquared(camera.Object.Position, zombie), FaintestAlpha);
    }
}
