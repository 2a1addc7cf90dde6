namespace Ashvane.Content;

/// <summary>Fires, smoke and lamplight. Most light is painted on; only what should fall on figures is a real light.</summary>
public static class Lights
{
    static readonly ParticleStyle Flames = new()
    {
        Shape = ParticleShape.Flame,
        Additive = true,
        Prewarmed = true,
        Rate = 20,
        Area = new(0.6f, 0.1f, 0.6f),
        Spread = 10,
        Speed = (0.9f, 1.7f),
        Gravity = -1.2f,
        Life = (0.5f, 0.9f),
        Size = (0.7f, 1),
        Growth = 0.3f,
        FadeIn = 0.12f,
        Color = Color.Hex(0xFFA238),
        EndColor = Color.Hex(0xD8300C),
    };

    static readonly ParticleStyle Embers = new()
    {
        Shape = ParticleShape.Soft,
        Additive = true,
        Prewarmed = true,
        Rate = 5,
        Area = new(0.7f, 0.3f, 0.7f),
        Spread = 25,
        Speed = (1.2f, 2.4f),
        Life = (1.2f, 2.4f),
        Size = (0.05f, 0.1f),
        Flutter = 0.3f,
        Wind = new(0.5f, 0, 0),
        Color = Color.Hex(0xFFB050),
    };

    static readonly ParticleStyle Fumes = new()
    {
        Shape = ParticleShape.Smoke,
        Prewarmed = true,
        Rate = 2.2f,
        Spread = 8,
        Speed = (0.9f, 1.2f),
        Life = (4, 5),
        Size = (0.7f, 1),
        Growth = 3.2f,
        Spin = 20,
        Wind = new(0.35f, 0, 0),
        FadeIn = 0.15f,
        FadeOut = 0.7f,
    };

    public static void Fire(this Spot at, float size = 1, bool lightsFigures = false)
    {
        var glow = Color.Hex(0xFF7A26);
        at.At(0, 0, scale: size).Fixture(() => new SceneObject("Fire",
            new ParticleEmitter(Flames), new ParticleEmitter(Embers),
            new SceneObject("Heart",
                new Halo { Color = glow.WithAlpha(0.4f), Size = 3, Flicker = 0.6f },
                lightsFigures ? new PointLight { Color = glow, Intensity = 2.2f, Range = 6 + 3 * size, Flicker = 0.6f } : null)
            { LocalPosition = Vector3.UnitY * 0.7f }));
        at.Up(size).Smoke(size, Color.Hex(0x2A2428, 0.55f));
        if (at.Position.Y < 2 && !lightsFigures) at.Pool(glow, 2.5f + 1.5f * size);
    }

    /// <summary>A plume about five times its size high. A large one rises more slowly, as a distant one seems to.</summary>
    public static void Smoke(this Spot at, float size, Color color)
    {
        float slowness = MathF.Max(1, MathF.Sqrt(size));
        var style = Fumes with
        {
            Color = color,
            Rate = Fumes.Rate / slowness,
            Speed = (0.9f / slowness, 1.2f / slowness),
            Life = (4 * slowness, 5 * slowness),
            Wind = Fumes.Wind * size / slowness,
            Spin = Fumes.Spin / slowness,
        };
        at.At(0, 0, scale: size).Fixture(() => new SceneObject("Smoke", new ParticleEmitter(style)));
    }

    public static void Gleam(this Spot at, Color color, float size, float flicker = 0) =>
        at.Fixture(() => new SceneObject("Gleam", new Halo { Color = color.WithAlpha(0.55f), Size = size, Flicker = flicker }));

    /// <summary>A real light, which costs every pixel near it: two or three to a map.</summary>
    public static void Light(this Spot at, Color color, float range, float intensity = 1.8f, float flicker = 0) =>
        at.Fixture(() => new SceneObject("Lamp", new PointLight { Color = color, Range = range, Intensity = intensity, Flicker = flicker }));

    /// <summary>A patch of light on the ground below.</summary>
    public static void Pool(this Spot at, Color color, float radius, float strength = 0.3f) =>
        (at with { Position = at.Position with { Y = 0.2f } }).Shine(m => m.Cylinder(color, radius, 0.02f, sides: 12, topRadius: 0)
            .Recolor((point, _) => color.WithAlpha(point.Y > 0.01f ? strength : 0)));

    /// <summary>A cone of lit haze from here, pitched so many degrees down from level toward -Z.</summary>
    public static void Beam(this Spot at, Color color, float length, float radius, float pitch = 90) => at.Shine(m =>
        m.Cylinder(color, 0.12f, length, sides: 10, topRadius: radius)
            .Recolor((point, _) => color.WithAlpha(point.Y < 0.1f ? 0.06f : 0)).Turn(-90 - pitch, 0, 0));

    public static void Beacon(this Spot at, float size = 1)
    {
        at.Model(m => m.Sphere(Finish.Lit(Finish.Alarm), 0.16f * size, sides: 5));
        at.Gleam(Finish.Alarm, 2.2f * size, flicker: 1);
    }

    /// <summary>A part of the scenery that turns for ever, in degrees a second about its own axes.</summary>
    public static void Turning(this Spot at, Vector3 speed, Action<MeshBuilder> model, Blending blending = Blending.Opaque)
    {
        var mesh = MeshBuilder.Make(model);
        at.Fixture(() => new SceneObject("Turning", new MeshView(mesh) { Blending = blending, CastsShadow = false }, new Rotor(speed)));
    }

    sealed class Rotor(Vector3 speed) : Component
    {
        protected override void OnStep() => Object.Turn(speed * FrameTime);
    }
}
