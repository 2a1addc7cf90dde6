namespace Ashvane.Engine;

/// <summary>A soft-edged line between two points of the world: a tracer, or a beam of light.</summary>
public sealed class LineView : BillboardSource
{
    public Vector3 Start { get; set; }
    public Vector3 End { get; set; }

    /// <summary>The points are in the object's own space, and move with it.</summary>
    public bool IsLocal { get; set; }

    public float Width { get; set; } = 0.04f;
    public Color Color { get; set; } = Color.White;
    public bool Additive { get; set; } = true;

    /// <summary><see cref="ParticleShape.Beam"/> is even from end to end; <see cref="ParticleShape.Spark"/> tapers.</summary>
    public ParticleShape Shape { get; set; } = ParticleShape.Beam;

    public override void Collect(List<Billboard> billboards)
    {
        if (Start == End) return;

        var (start, end) = IsLocal ? (Object.ToWorld(Start), Object.ToWorld(End)) : (Start, End);
        billboards.Add(new Billboard
        {
            Position = (start + end) / 2,
            Stretch = (end - start) / 2,
            Size = Width,
            Color = Color,
            Shape = Shape,
            Additive = Additive,
        });
    }
}
