namespace Ashvane.Game;

/// <summary>Hides its object again some seconds after each time it is shown.</summary>
public sealed class Auto_SceneObject_Off_Script : Component
{
    public float Auto_SceneObject_Off_Time = 5;

    float SceneObject_Off_Time;

    protected override void OnCreate() => SceneObject_Off_Time = Auto_SceneObject_Off_Time;

    protected override void OnStep()
    {
        SceneObject_Off_Time -= FrameTime;
        if (SceneObject_Off_Time > 0) return;

        SceneObject_Off_Time = Auto_SceneObject_Off_Time;
        Object.Active = false;
    }
}
