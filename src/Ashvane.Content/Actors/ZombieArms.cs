/*
 * Registers templates for thrown objects, the sniper's aim line and short one-shot effects. AddTo
 * hands the library factories, so nothing is modelled or assembled until a factory runs. Thrown
 * and AimLine attach the scripts that drive them, while Burst makes an effect out of particle
 * styles and one sound. The particle styles are shared records, which single effects vary through
 * "with" copies.
 */
namespace Ashvane.Content;

/// <summary>What zombies throw and shoot, and the effects of their special moves.</summary>
public sealed class ZombieArms : IContentPack
{
    static readonly Color Laser = Color.Hex(0xFF3324);

    /// <summary>
    /// Each mesh is modelled when Value is first read inside a template factory, then shared by
    /// later builds, so code that holds it must not alter it for one object alone.
    /// </summary>
    static readonly Lazy<Mesh> ThrownRubble = MeshBuilder.Once(m => Rubble(m));
    static readonly Lazy<Mesh> ThrownBarrel = MeshBuilder.Once(m => Barrel(m).Scale(1.7f));

    static readonly ParticleStyle Flash = new()
    {
        Shape = ParticleShape.Star,
        Additive = true,
        Burst = 2,
        Life = 0.14f,
        Size = (1.2f, 1.8f),
        Color = Color.Hex(0xFFD9A0),
    };

    /// <summary>
    /// With Rate at 0 the smoke comes in one puff of 26. Whatever is not set here comes from
    /// StatusEffects.Smoke, so a change there reaches this style too.
    /// </summary>
    static readonly ParticleStyle Cloud = StatusEffects.Smoke with
    {
        Rate = 0,
        Burst = 26,
        Area = new Vector3(1.2f, 3.4f, 1.2f),
        Speed = (0.5f, 2.5f),
        Drag = 2,
        Size = (1.2f, 1.9f),
        Growth = 1.7f,
        FadeIn = 0,
        Color = Color.Hex(0x241C38, 0.85f),
    };

    static readonly ParticleStyle Scatter = StatusEffects.Embers with
    {
        Rate = 0,
        Burst = 30,
        Speed = (2, 6),
        Drag = 2,
        Size = (0.1f, 0.2f),
    };

    /// <summary>A lump of concrete, still smouldering, with its rods sticking out.</summary>
    public static Piece Rubble(MeshBuilder m) => m.Group(() =>
    {
        // The glowing core comes first and the slabs are set round it, so it shows as the smoulder
        // between them.
        m.Sphere(new Paint(Color.Hex(0xF2520E), Glow: 1, Mottle: 0.2f), 0.15f, sides: 6);
        // These directions are not unit vectors, and their length sets the distance as well: (1,
        // 1, 1) times 0.072 puts a slab about 0.125 from the middle, (1.2, -1, 1) about 0.134.
        foreach (var outward in (Vector3[])[new(1, 1, 1), new(-1, -1, 1), new(1, -1, -1), new(-1, 1, -1),
            new(1.2f, -1, 1), new(-1, 1.2f, 1), new(0.4f, 1, -1.3f), new(-1, -1, -1)])
            m.Box(new Paint(Color.Hex(0x4E4C4E), Mottle: 0.2f), 0.17f, 0.15f, 0.1f).Taper(0.7f)
                .Jitter(0.03f).Turn(Rotations.Facing(outward)).At(outward * 0.072f);
        m.Tube(0x5A3320, [new(-0.3f, -0.1f, 0.05f), new(0, 0, 0), new(0.24f, 0.12f, 0), new(0.28f, 0.22f, 0.04f)], 0.014f, sides: 3);
    });

    /// <summary>An oil drum round the origin, lying along Z.</summary>
    public static Piece Barrel(MeshBuilder m) => m.Group(() =>
    {
        m.Cylinder(0xD2491F, 0.19f, 0.54f, 10, bevel: 0.012f).Spatter(0x8A3A1E, 0.2f).At(0, -0.27f, 0);
        // Four hoops at steps of 0.18 start at -0.283, -0.103, 0.077 and 0.257. Being 0.026 high,
        // the last ends at 0.283, so the outer two overhang the drum's ends at ±0.27 equally.
        m.Cylinder(0x3A2A24, 0.2f, 0.026f, 10).At(0, -0.283f, 0).Repeat(4, y: 0.18f);
        // The glowing band runs from -0.05 to 0.05, clear of the middle hoops, and its radius lies
        // between the drum's 0.19 and the hoops' 0.2 so that it is not buried in the drum.
        m.Cylinder(new Paint(Color.Hex(0xF2A82A), Glow: 0.4f), 0.194f, 0.1f, 10).At(0, -0.05f, 0);
    }).AlongZ();

    public void AddTo(AssetLibrary library)
    {
        library.AddTemplate(ActorTemplates.ThrownObject(0), () => Thrown(ThrownRubble.Value, radius: 0.36f));
        library.AddTemplate(ActorTemplates.ThrownObject(1), () => Thrown(ThrownBarrel.Value, radius: 0.55f));
        library.AddTemplate(ActorTemplates.SniperLine, AimLine);
        library.AddTemplate(ActorTemplates.SniperShot, () => Burst(Sounds.ZombieSniperShot, Flash,
            Cloud with { Burst = 4, Area = default, Size = 0.4f, Color = Color.Hex(0x9A9689, 0.5f) }));
        library.AddTemplate(ActorTemplates.SniperBossHide,
            () => Burst(Sounds.Vanish, Cloud, Scatter with { Area = Cloud.Area, Color = Bosses.GraveLight }));
        library.AddTemplate(ActorTemplates.WeakPointBurst, () => Burst(Sounds.SmallExplosion, Flash, Scatter));
    }

    /// <summary>
    /// The longest possible particle life among the styles goes to Passing, so a short flash does
    /// not cut off slower smoke. At least one style is needed, since Max throws on an empty
    /// sequence.
    /// </summary>
    static SceneObject Burst(int sound, params ParticleStyle[] styles) =>
        new("Effect",
            [.. styles.Select(style => new ParticleEmitter(style)), new Passing(styles.Max(style => style.Life.Most), sound, range: 30)]);

    // The glow and the trail are what the player sees coming, and has time to shoot down.
    static SceneObject Thrown(Mesh mesh, float radius) => new(
        "Thrown",
        new SceneObject("Model", new MeshView(mesh) { Rim = 1 }, new Tumbling()),
        new Halo { Color = Color.Hex(0xFF4A14, 0.14f), Size = radius * 4 },
        new ParticleEmitter(StatusEffects.Embers with { Rate = 30, Area = new Vector3(radius) }),
        Collider.Sphere(radius).AsTrigger(),
        new ZOMBIE_WEAPON_Script(),
        new SoundSource { Range = 15 },
        new PlacedCue(Sounds.ZombieThrow))
    { Tag = Tags.Enemy_Weapon_OJ };

    static SceneObject AimLine()
    {
        // It covers what is behind it, because added light would vanish against a bright sky.
        var line = new LineView { Width = 0.07f, Color = Laser.WithAlpha(0.85f), Additive = false };
        // The spot is a sibling of the line and not part of it, so AtEndOf has to carry it to the
        // line's end in each frame.
        var spot = new SceneObject("Spot", new Halo { Color = Laser.WithAlpha(0.55f), Size = 0.32f }, new AtEndOf(line));
        return new SceneObject("Aim_Line", line, spot, new ZOMBIE_SNIPER_LINE_Script { Line = line },
            new SoundSource(), new PlacedCue(Sounds.ZombieSniperAim));
    }

    /// <summary>A beam that points at the eye is seen end-on, so its end carries a glow.</summary>
    sealed class AtEndOf(LineView line) : Component
    {
        /// <summary>
        /// The late step comes after the ordinary steps, so an End set during those is followed in
        /// the same frame.
        /// </summary>
        protected override void OnLateStep() => Object.Position = line.End;
    }

    sealed class Tumbling : Component
    {
        static readonly Vector3 DegreesPerSecond = new(260, 90, 40);

        protected override void OnStep()
        {
            // Only the model turns; the collider, halo and embers sit on the root and stay level.
            // The root must carry the weapon script, which is asked again at each step. At 60
            // frames a second the first axis gains about 4.3 degrees a frame.
            if (Object.Root.Get<ZOMBIE_WEAPON_Script>().IsFlying) Object.Turn(DegreesPerSecond * FrameTime);
        }
    }
}
