namespace Ashvane.Game;

/// <summary>A shot's tracer: drawn whole at first, then shrinking toward the hit.</summary>
public sealed class LASERSHOT_Script : Component
{
    const float ShortestLength = 0.1f;

    public bool LineRenderer_Move_Check;

    /// <summary>The share of its length that it loses each frame.</summary>
    public float LineRenderer_Move_Speed;

    LineView LineRenderer_Component = null!;
    Vector3 tail, hit;

    public void Laser_Shot_Init(Vector3 Start_Pos, Vector3 Target_Pos, float Speed)
    {
        (LineRenderer_Move_Check, LineRenderer_Component.Enabled) = (true, false);
        (tail, hit, LineRenderer_Move_Speed) = (Start_Pos, Target_Pos, Speed);
    }

    protected override void OnCreate() => LineRenderer_Component = Object.Get<LineView>();

    protected override void OnStep()
    {
        if (!LineRenderer_Move_Check) return;

        (LineRenderer_Component.Enabled, LineRenderer_Component.Start, LineRenderer_Component.End) = (true, tail, hit);
        tail = Maths.Lerp(tail, hit, LineRenderer_Move_Speed);
        if (Vector3.Distance(tail, hit) >= ShortestLength) return;

        LineRenderer_Move_Check = false;
        Object.Destroy();
    }
}
