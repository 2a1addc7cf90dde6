namespace Ashvane.Game;

/// <summary>Holds its object at one place along a curve.</summary>
public sealed class BezierCurve_Controller : Component
{
    public required SceneObject m_p_Start, m_p_End;

    /// <summary>The inner control points.</summary>
    public required SceneObject[] m_pos_Num;

    /// <summary>From 0 at the start to 1 at the end.</summary>
    public float m_rate;

    SceneObject[]? controls;

    public Vector3 BezierCurve() => Bezier.At(controls ??= [m_p_Start, .. m_pos_Num, m_p_End], m_rate);

    protected override void OnStep() => Object.Position = BezierCurve();
}
