/*
 * Makes the sky, light and weather of an area as a new SceneObject on each call. A public method
 * picks its colours, passes them through Night or Overcast or fills an Atmosphere directly, and
 * gives the result to Air together with particle styles. Air puts the atmosphere and one emitter
 * per style under a common parent, and some areas add a LowMist. The styles are shared static
 * values, and some derive from others, so a change to one can reach several areas.
 */
namespace Ashvane.Content;

/// <summary>The light and weather of each area, at the hour of its first visit and at the one of every later visit.</summary>
public static class Skies
{
    /// <summary>
    /// The base of Sparks, and through it of Fireflies. Static fields are set in the order they are
    /// written, so it has to stay above both.
    /// </summary>
    static readonly ParticleStyle Ashfall = new()
    {
        Shape = ParticleShape.Chip,
        Prewarmed = true,
        Rate = 45,
        Area = new(34, 9, 24),
        Life = (5, 7),
        Size = (0.02f, 0.045f),
        Spin = 140,
        Flutter = 0.35f,
        Wind = new(0.5f, -0.6f, -0.1f),
        FadeIn = 0.15f,
        FadeOut = 0.2f,
        Color = Color.Hex(0xD8D0C8, 0.8f),
    };

    /// <summary>
    /// Keeps the ash's area, life, spin, flutter and fades unless set here. The wind's upward part
    /// makes sparks rise where ash sinks.
    /// </summary>
    static readonly ParticleStyle Sparks = Ashfall with
    {
        Shape = ParticleShape.Soft,
        Additive = true,
        Rate = 12,
        Size = (0.05f, 0.11f),
        Wind = new(0.8f, 0.15f, 0),
        Color = Color.Hex(0xFF8A30),
    };

    /// <summary>
    /// Takes its soft, additive look and low rate from Sparks. The default wind cancels the
    /// inherited drift, and the flutter that comes from Ashfall remains.
    /// </summary>
    static readonly ParticleStyle Fireflies = Sparks with { Area = new(40, 8, 26), Life = (2, 4), FadeIn = 0.5f, FadeOut = 0.5f, Wind = default, Color = Color.Hex(0xC8F088) };

    /// <summary>
    /// At a speed of 13 to 16 a drop covers about 9 to 11 in its life of 0.7, close to the area's
    /// height of 10. Change the three together.
    /// </summary>
    static readonly ParticleStyle Rain = new()
    {
        Shape = ParticleShape.Spark,
        Prewarmed = true,
        Rate = 420,
        Area = new(26, 10, 20),
        Direction = new(0.18f, -1, 0),
        Spread = 1,
        Speed = (13, 16),
        Life = 0.7f,
        Size = 0.022f,
        Stretch = 0.03f,
        FadeOut = 0.1f,
        Color = Color.Hex(0xC8DCE0, 0.42f),
    };

    /// <summary>
    /// Has no colour here; LowMist sets one for each area.
    /// </summary>
    static readonly ParticleStyle Mist = new()
    {
        Shape = ParticleShape.Smoke,
        Prewarmed = true,
        Rate = 1.1f,
        Area = new(70, 0.3f, 22),
        Life = (12, 16),
        Size = (4, 6),
        Growth = 1.3f,
        Spin = 3,
        Wind = new(0.3f, 0, 0),
        FadeIn = 0.4f,
        FadeOut = 0.4f,
    };

    /// <summary>
    /// What is not set here, such as horizon and zenith, keeps the Atmosphere's own default.
    /// </summary>
    public static SceneObject AmberDusk() => Air(new Atmosphere
    {
        SunBearing = -118,
        SunElevation = 27,
        SunColor = Color.Hex(0xFFC488),
        SunIntensity = 1.9f,
        DiscPlace = new(-9, 14),
        DiscSize = 3,
        SkyLight = Color.Hex(0x9A90C0),
    }, Ashfall, Sparks);

    /// <summary>
    /// Each style passed gets an emitter of its own, so naming Sparks twice doubles them. The
    /// disc's x also decides the light's side: 18 is positive and gives a bearing of 120. An x of 0
    /// would give 0, straight ahead.
    /// </summary>
    public static SceneObject BurningNight() => Air(Night(horizon: 0x8E3828, zenith: 0x1A1428, moon: 0xFFA880, skyLight: 0x7A6C9C,
        disc: new(18, 20)), Ashfall, Sparks, Sparks);

    public static SceneObject TealOvercast() => Air(Overcast(horizon: 0x7FA6A8, zenith: 0x2B3A45, sun: 0xE4ECDC, skyLight: 0x88A6B4,
        fogEnd: 170), Rain);

    /// <summary>
    /// A disc to the left, at x -22, turns the moonlight to a bearing of -120.
    /// </summary>
    public static SceneObject HarbourNight() => Air(Night(horizon: 0x2C5460, zenith: 0x0C1620, moon: 0xA8D4E0, skyLight: 0x5C8098,
        disc: new(-22, 19)), Rain);

    public static SceneObject Moonlight() =>
        Air(Night(horizon: 0x5B6FA8, zenith: 0x141A2E, moon: 0xB8CCFF, skyLight: 0x6C7CB8, disc: new(16, 19)), Fireflies).With(LowMist(0x90A4DC));

    public static SceneObject ColdDawn() => Air(new Atmosphere
    {
        SunBearing = 112,
        SunElevation = 20,
        SunColor = Color.Hex(0xFFC8B8),
        DiscPlace = new(30, 7),
        Horizon = Color.Hex(0xD8A4A8),
        Zenith = Color.Hex(0x505C94),
        CloudColor = Color.Hex(0x80709C),
        FogEnd = 140,
    }, Ashfall).With(LowMist(0xE0C4D0));

    /// <summary>
    /// Ashfall twice makes two emitters, for a combined rate of 90.
    /// </summary>
    public static SceneObject SulphurHaze() => Air(Overcast(horizon: 0xB9B45A, zenith: 0x33302A, sun: 0xFFF0CC, skyLight: 0x8C9294,
        fogEnd: 200), Ashfall, Ashfall);

    public static SceneObject FalloutNight() => Air(Night(horizon: 0x4C6430, zenith: 0x10140E, moon: 0xCCE8A0, skyLight: 0x688070,
        disc: new(-26, 24)), Ashfall, Fireflies);

    /// <summary>
    /// Shows no disc, as its size is 0, though the light still has a direction. The clouds take a
    /// colour 62% of the way from zenith to horizon, so they follow when either changes.
    /// </summary>
    static Atmosphere Overcast(uint horizon, uint zenith, uint sun, uint skyLight, float fogEnd) => new()
    {
        SunBearing = 128,
        SunElevation = 38,
        SunColor = Color.Hex(sun),
        SunIntensity = 1.3f,
        DiscSize = 0,
        Horizon = Color.Hex(horizon),
        Zenith = Color.Hex(zenith),
        CloudCover = 0.58f,
        CloudColor = Color.Lerp(Color.Hex(zenith), Color.Hex(horizon), 0.62f),
        SkyLight = Color.Hex(skyLight),
        GroundLight = Color.Hex(skyLight).Shade(0.6f),
        RimLight = Color.Hex(sun),
        FogEnd = fogEnd,
    };

    // The moon is shown ahead, where it makes a picture, but shines from over the shoulder, where it shows the zombies.
    static Atmosphere Night(uint horizon, uint zenith, uint moon, uint skyLight, Vector2 disc) => new()
    {
        SunBearing = MathF.Sign(disc.X) * 120,
        SunElevation = 36,
        SunColor = Color.Hex(moon),
        SunIntensity = 1.15f,
        DiscPlace = disc,
        DiscSize = 3.2f,
        Horizon = Color.Hex(horizon),
        Zenith = Color.Hex(zenith),
        CloudCover = 0.42f,
        CloudColor = Color.Lerp(Color.Hex(zenith), Color.Hex(horizon), 0.4f),
        SkyLight = Color.Hex(skyLight),
        GroundLight = Color.Hex(skyLight).Shade(0.55f),
        RimLight = Color.Hex(moon),
        Vignette = 0.45f,
    };

    /// <summary>
    /// The weather is centred 11 ahead and 4.5 up, so the areas of the styles are measured round
    /// that point and not round the origin.
    /// </summary>
    static SceneObject Air(Atmosphere atmosphere, params ParticleStyle[] weather) => new("Air",
        new SceneObject("Sky", atmosphere) { LocalPosition = new Vector3(0, 0, 22) },
        new SceneObject("Weather", weather.Select(style => new ParticleEmitter(style))) { LocalPosition = new Vector3(0, 4.5f, 11) });

    /// <summary>
    /// Kept out of Air's weather because it needs a place of its own, low over the ground and 36
    /// ahead. The alpha of 0.16 keeps the large puffs thin.
    /// </summary>
    static SceneObject LowMist(uint color) =>
        new("Mist", new ParticleEmitter(Mist with { Color = Color.Hex(color, 0.16f) })) { LocalPosition = new Vector3(0, 0.6f, 36) };
}
