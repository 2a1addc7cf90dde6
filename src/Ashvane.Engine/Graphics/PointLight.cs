namespace Ashvane.Engine;

/// <summary>Light from a point, without shadows. A mesh takes the eight that matter most to the camera, on any layer.</summary>
public sealed class PointLight : Visual<PointLight>
{
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1 it is as bright close by as a plain sun.</summary>
    public float Intensity { get; set; } = 2;

    /// <summary>The distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    /// <summary>From steady at 0 to a guttering fire at 1.</summary>
    public float Flicker { get; set; }

    /// <summary>When set, it dies away in this many seconds each time it is shown or <see cref="Flash"/> is called.</summary>
    public float FadeSeconds { get; set; }

    double litAt;

    public float CurrentIntensity => Intensity * Flickering.Level(this, Flicker)
        * (FadeSeconds > 0 ? 1 - Maths.Clamp01((float)(World.Clock.Elapsed - litAt) / FadeSeconds) : 1);

    private protected override List<PointLight> Register => World.Graphics.Lights;

    public void Flash() => litAt = World.Clock.Elapsed;

    protected override void OnEnable()
    {
        base.OnEnable();
        Flash();
    }
}
