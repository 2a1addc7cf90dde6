namespace Ashvane.Engine;

/// <summary>The sky, sun and air of a scene. The sun's shadows are drawn round this component's object.</summary>
public sealed class Atmosphere : Visual<Atmosphere>
{
    /// <summary>Where the sun stands, in degrees to the right of +Z.</summary>
    public float SunBearing { get; set; } = -130;

    /// <summary>Degrees above the horizon.</summary>
    public float SunElevation { get; set; } = 32;

    public Color SunColor { get; set; } = Color.Hex(0xFFDDB0);
    public float SunIntensity { get; set; } = 1.6f;

    /// <summary>The radius in degrees of the sun's or moon's disc; 0 for none.</summary>
    public float DiscSize { get; set; } = 2.2f;

    /// <summary>Shows the disc at another bearing (X) and elevation (Y) than the light comes from.</summary>
    public Vector2? DiscPlace { get; set; }

    /// <summary>The sky at the horizon, which is also the colour of the fog.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xE8A15C);

    public Color Zenith { get; set; } = Color.Hex(0x4A3F63);

    /// <summary>From a clear sky at 0 to overcast at 1.</summary>
    public float CloudCover { get; set; } = 0.5f;

    public Color CloudColor { get; set; } = Color.Hex(0x5E4A60);

    /// <summary>The light that falls on upward faces, in shadow too.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0x9490B8);

    /// <summary>The light that the ground throws back up.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0x6B574C);

    public Color RimLight { get; set; } = Color.Hex(0xFFC890);

    public float FogStart { get; set; } = 15;

    /// <summary>The distance at which things have become sky.</summary>
    public float FogEnd { get; set; } = 160;

    /// <summary>How far from this object shadows reach. Smaller is sharper.</summary>
    public float ShadowRadius { get; set; } = 50;

    /// <summary>How much the corners of the picture darken, 0 to 1.</summary>
    public float Vignette { get; set; } = 0.35f;

    public Vector3 TowardSun => Toward(new Vector2(SunBearing, SunElevation));
    public Vector3 TowardDisc => DiscPlace is { } place ? Toward(place) : TowardSun;

    private protected override List<Atmosphere> Register => World.Graphics.Atmospheres;

    static Vector3 Toward(Vector2 place) => Rotations.FromAngles(-place.Y, place.X, 0).Apply(Vector3.UnitZ);
}
