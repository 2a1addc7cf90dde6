/*
 * Registers four templates for bullet impacts. GameContent finds the pack by reflection and calls
 * AddTo once, while it collects the library. Each factory hands an array of shared styles to
 * Passing.Effect, which makes one object with an emitter for each style and works out how long it
 * lasts. Static fields start in the order they are written, so the styles must stand above the
 * arrays that read them; an array moved higher would hold nulls.
 */
namespace Ashvane.Content;

/// <summary>What a bullet does where it lands. A dozen of these are made every second, so each is a single object.</summary>
public sealed class HitEffects : IContentPack
{
    /// <summary>
    /// Given to both Passing and FadingMark, so the mark reaches zero alpha as its object goes. It
    /// is solid until 2.5 * 2 / 3 = 1.67 seconds; at 2 seconds its alpha is (1 - 0.8) * 3 = 0.6.
    /// </summary>
    const float MarkSeconds = 2.5f;

    // A wound faces the shooter, along +Z.
    static readonly ParticleStyle Droplets = new()
    {
        Shape = ParticleShape.Drop,
        Burst = 12,
        Direction = new(0, 0.5f, 1),
        Spread = 80,
        Speed = (2.5f, 6),
        Drag = 2,
        Gravity = 11,
        Life = (0.3f, 0.55f),
        Size = (0.07f, 0.17f),
        Growth = 0.6f,
        Stretch = 0.025f,
        FadeOut = 0.25f,
        Color = Color.Hex(0xD42A1E),
        EndColor = Color.Hex(0x70120E),
    };

    static readonly ParticleStyle Mist = new()
    {
        Shape = ParticleShape.Smoke,
        Burst = 3,
        Direction = Vector3.UnitZ,
        Spread = 55,
        Speed = (1.5f, 3.5f),
        Drag = 8,
        Gravity = 2,
        Life = (0.22f, 0.36f),
        Size = (0.28f, 0.42f),
        Growth = 2.4f,
        Spin = 120,
        FadeOut = 0.7f,
        Color = Color.Hex(0xC42218, 0.9f),
        EndColor = Color.Hex(0x5E100C, 0.7f),
    };

    // It leaves the surface at once, so that the surface does not cut it.
    static readonly ParticleStyle Glint = new()
    {
        Shape = ParticleShape.Star,
        Additive = true,
        Burst = 1,
        Spread = 0,
        Speed = 8,
        Drag = 40,
        Life = 0.08f,
        Size = 0.45f,
        Color = Color.Hex(0xFFD08A),
    };

    static readonly ParticleStyle Sparks = new()
    {
        Shape = ParticleShape.Spark,
        Additive = true,
        Burst = 7,
        Spread = 65,
        Speed = (4, 9),
        Drag = 3,
        Gravity = 10,
        Life = (0.14f, 0.32f),
        Size = (0.04f, 0.06f),
        Stretch = 0.04f,
        Color = Color.Hex(0xFFE2A0),
        EndColor = Color.Hex(0xF2792B),
    };

    static readonly ParticleStyle Dust = new()
    {
        Shape = ParticleShape.Smoke,
        Burst = 4,
        Spread = 20,
        Speed = (0.8f, 4),
        Drag = 5,
        Life = (0.4f, 0.7f),
        Size = (0.18f, 0.3f),
        Growth = 2.8f,
        Spin = 70,
        FadeOut = 0.8f,
        Color = Color.Hex(0xB4AA98, 0.65f),
    };

    /// <summary>
    /// Value is read inside the template's factory, so the mesh is built for the first mark and
    /// then shared.
    /// </summary>
    static readonly Lazy<Mesh> Hole = MeshBuilder.Once(m =>
    {
        m.Stain(Color.Hex(0xB8B0A0, 0.35f), 0.1f, raggedness: 0.55f, layer: 4);
        m.Stain(Color.Hex(0x0E0D0C, 0.9f), 0.05f, sides: 7, layer: 5);
    });

    static readonly ParticleStyle[] Wound = [Mist, Droplets];

    /// <summary>
    /// The copies made by with leave Wound and Ricochet as they are. Sparks and Glint set no
    /// direction of their own, so theirs is turned to +Z here.
    /// </summary>
    static readonly ParticleStyle[] WeakPointWound =
    [
        Mist with { Size = (0.45f, 0.65f) }, Droplets with { Burst = 18, Speed = (3, 7) },
        Sparks with { Burst = 12, Direction = Vector3.UnitZ, Spread = 90 }, Glint with { Direction = Vector3.UnitZ, Size = 1.3f, Life = 0.12f },
    ];

    static readonly ParticleStyle[] Ricochet = [Dust, Sparks, Glint];

    public void AddTo(AssetLibrary library)
    {
        library.AddTemplate(ActorTemplates.ZombieBlood, () => Passing.Effect(Wound, Sounds.HitFlesh));
        library.AddTemplate(ActorTemplates.FriendBlood, () => Passing.Effect(Wound, Sounds.HitFlesh));
        library.AddTemplate(TemplateFolders.Effect + "HIT_BLOOD_EFFECT", () => Passing.Effect(WeakPointWound, Sounds.HitHead));
        // These particles live 0.7 seconds at most, so the longer MarkSeconds decides when the
        // object goes.
        library.AddTemplate(TemplateFolders.Effect + "BULLET_MARK",
            () => Passing.Effect(Ricochet, Sounds.HitScenery, seconds: MarkSeconds).With(new FadingMark(Hole.Value, MarkSeconds)));
    }
}
