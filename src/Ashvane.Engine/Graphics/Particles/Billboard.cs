namespace Ashvane.Engine;

public enum ParticleShape { Soft, Spark, Smoke, Chip, Flame, Ring, Star, Drop, Beam }

/// <summary>A flat shape in the world that turns to the camera.</summary>
public struct Billboard
{
    public Vector3 Position;

    /// <summary>When not zero, the shape is drawn out from its position less this to its position plus this.</summary>
    public Vector3 Stretch;

    /// <summary>Its width.</summary>
    public float Size;

    /// <summary>Degrees.</summary>
    public float Roll;

    public Color Color;
    public ParticleShape Shape;
    public bool Additive;

    /// <summary>Lies on the ground instead of facing the camera.</summary>
    public bool Level;

    /// <summary>Drawn this much nearer the camera, so that it is not cut by the thing it sits on.</summary>
    public float Lift;
}

/// <summary>A component that is drawn as billboards. It works only when asked, so it costs nothing without a window.</summary>
public abstract class BillboardSource : Visual<BillboardSource>
{
    private protected override List<BillboardSource> Register => World.Graphics.BillboardSources;

    public abstract void Collect(List<Billboard> billboards);
}
