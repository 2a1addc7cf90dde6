namespace Ashvane.Engine;

/// <summary>The soft glow in the air round a lamp, a fire or an eye.</summary>
public sealed class Halo : BillboardSource
{
    /// <summary>Its alpha is the strength.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Its width, times the object's scale.</summary>
    public float Size { get; set; } = 1;

    /// <inheritdoc cref="PointLight.Flicker"/>
    public float Flicker { get; set; }

    public override void Collect(List<Billboard> billboards)
    {
        float size = Size * Object.Scale.Y;
        billboards.Add(new Billboard
        {
            Position = Object.Position,
            Size = size,
            Lift = size / 3,
            Color = Color.WithAlpha(Color.A * Flickering.Level(this, Flicker)),
            Additive = true,
        });
    }
}
