namespace Ashvane.Game;

/// <summary>The busy spinner. As the topmost panel it keeps clicks and the back key from those under it.</summary>
public sealed class LOADING_Script : Component
{
    const float DegreesPerSecond = -180;

    public required SceneObject Loading_Img;

    public void Panel_Destroy() => Object.Destroy();

    protected override void OnCreate() => Object.MoveToFront();

    protected override void OnStep() => Loading_Img.Turn(new Vector3(0, 0, DegreesPerSecond * FrameTime));
}
