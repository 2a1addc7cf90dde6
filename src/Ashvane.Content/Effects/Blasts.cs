/*
 * Defines four explosions as lists of particle styles and registers a template for each. Blast
 * turns a list into an object with sound, scale and a fading light. The two large blasts also get
 * a scorch, which DropToGround lays on the map or hides once the blast is in the world. Most
 * styles are copies of a few basic ones, so a change to a basic style reaches the lists that
 * derive from it. Static fields are set in the order they are written, so the styles and colours
 * must stay above the lists that use them.
 */
namespace Ashvane.Content;

/// <summary>The explosions: a flash, a ball of fire, sparks and debris, and then smoke over a scorch.</summary>
public sealed class Blasts : IContentPack
{
    public static readonly Color PlasmaColor = Color.Hex(0xFF5448);

    /// <summary>
    /// ScorchSeconds is both the life of the mark and the time given to the effect that carries it.
    /// HeardWithin is for a blast of scale 1.
    /// </summary>
    const float ScorchSeconds = 6, HeardWithin = 30;

    static readonly Color FireColor = Color.Hex(0xFF9A3C), BileColor = Color.Hex(0xB4E63C);

    static readonly ParticleStyle Flash = new()
    {
        Shape = ParticleShape.Star,
        Additive = true,
        Burst = 2,
        Life = 0.11f,
        Size = (4.5f, 6),
        Growth = 1.4f,
        FadeOut = 0.8f,
        Color = Color.Hex(0xFFE0A8),
    };

    // It covers rather than adds, so that it keeps its shape and colour against a bright sky.
    static readonly ParticleStyle Fire = new()
    {
        Shape = ParticleShape.Smoke,
        Burst = 11,
        Spread = 85,
        Speed = (8, 19),
        Drag = 7,
        Gravity = -9,
        Life = (0.4f, 0.7f),
        Size = (1.4f, 2),
        Growth = 1.6f,
        Spin = 90,
        FadeOut = 0.4f,
        Color = Color.Hex(0xFFB838),
        EndColor = Color.Hex(0x9C200C),
    };

    /// <summary>
    /// Takes its shape, spread, drag, gravity, growth and spin from Fire, and adds its light where
    /// Fire covers.
    /// </summary>
    static readonly ParticleStyle Core = Fire with
    {
        Additive = true,
        Burst = 14,
        Speed = (9, 20),
        Life = (0.3f, 0.6f),
        Size = (1, 1.7f),
        FadeOut = 0.6f,
        Color = Color.Hex(0xFFB848),
        EndColor = Color.Hex(0xF2491B),
    };

    /// <summary>
    /// Starts 0.1 late, as the flash of 0.11 is ending, and outlasts the other styles: the last
    /// puff is gone after 2 seconds at most. The negative gravity lets it rise.
    /// </summary>
    static readonly ParticleStyle Smoke = new()
    {
        Shape = ParticleShape.Smoke,
        Burst = 8,
        Delay = 0.1f,
        Spread = 75,
        Speed = (4, 11),
        Drag = 3.5f,
        Gravity = -5,
        Life = (1.1f, 1.9f),
        Size = (1.2f, 1.8f),
        Growth = 2,
        Spin = 35,
        FadeIn = 0.25f,
        FadeOut = 0.65f,
        Color = Color.Hex(0x1E1A19, 0.9f),
        EndColor = Color.Hex(0x48423F, 0.75f),
    };

    static readonly ParticleStyle Sparks = new()
    {
        Shape = ParticleShape.Spark,
        Additive = true,
        Burst = 26,
        Spread = 88,
        Speed = (9, 22),
        Drag = 2.5f,
        Gravity = 10,
        Life = (0.4f, 1),
        Size = (0.07f, 0.14f),
        Stretch = 0.06f,
        Color = Color.Hex(0xFFE2A0),
        EndColor = Color.Hex(0xF2591B),
    };

    static readonly ParticleStyle Debris = new()
    {
        Shape = ParticleShape.Chip,
        Burst = 14,
        Spread = 62,
        Speed = (6, 13),
        Drag = 0.6f,
        Gravity = 18,
        Life = (0.8f, 1.2f),
        Size = (0.12f, 0.32f),
        Spin = 700,
        FadeOut = 0.15f,
        Color = Color.Hex(0x2C2724),
    };

    /// <summary>
    /// The one basic style with Level set. AirBurst uses that to tell the ring from the rest.
    /// </summary>
    static readonly ParticleStyle Shockwave = new()
    {
        Shape = ParticleShape.Ring,
        Additive = true,
        Level = true,
        Burst = 1,
        Spread = 0,
        Speed = 4,
        Drag = 20,
        Life = 0.35f,
        Size = 2,
        Growth = 6,
        FadeOut = 0.9f,
        Color = Color.Hex(0xFFC888, 0.8f),
    };

    static readonly ParticleStyle[] Explosion = [Smoke, Debris, Fire, Core, Shockwave, Sparks, Flash];

    /// <summary>
    /// With no ground beneath, the ring gives up lying level and grows to 4 instead of 6, while the
    /// other styles spread to 180, so that debris goes from 62 to every side.
    /// </summary>
    static readonly ParticleStyle[] AirBurst =
        [.. Explosion.Select(style => style.Level ? style with { Level = false, Growth = 4 } : style with { Spread = 180 })];

    /// <summary>
    /// The bomber's version: the chips become 24 red drops that keep the speed and gravity of
    /// Debris, and fire, smoke and ring turn to the colours of bile.
    /// </summary>
    static readonly ParticleStyle[] Rupture =
    [
        Smoke with { Color = Color.Hex(0x48561C, 0.75f), EndColor = Color.Hex(0x6A7440, 0.5f) },
        Debris with { Shape = ParticleShape.Drop, Burst = 24, Stretch = 0.02f, Color = Color.Hex(0x9C1C14) },
        Fire with { Burst = 8, Color = Color.Hex(0xC8D040), EndColor = Color.Hex(0x44500F) },
        Core with { Color = Color.Hex(0xF0C848), EndColor = Color.Hex(0x58901C) },
        Shockwave with { Color = BileColor }, Sparks with { EndColor = BileColor }, Flash,
    ];

    // A plasma gun makes a dozen a second where the player is aiming, so this one is brief and leaves no smoke.
    static readonly ParticleStyle[] Discharge =
    [
        Core with { Burst = 5, Spread = 180, Speed = (3, 9), Life = (0.15f, 0.28f), Color = PlasmaColor, EndColor = Color.Hex(0xC01848) },
        Shockwave with { Level = false, Life = 0.2f, Size = 1.2f, Growth = 4, Color = PlasmaColor },
        Sparks with { Burst = 9, Spread = 180, Life = (0.2f, 0.4f), EndColor = PlasmaColor }, Flash with { Burst = 1, Life = 0.08f, Size = 3.5f },
    ];

    /// <summary>
    /// A wide faint stain with a smaller, darker one a layer above it, so that the mark is deepest
    /// in the middle. The scorch hangs below the blast and shares its scale: at 0.85 the outer size
    /// of 2 becomes 1.7.
    /// </summary>
    static readonly Lazy<Mesh> Soot = MeshBuilder.Once(m =>
    {
        m.Stain(Color.Hex(0x100E0C, 0.35f), 2, raggedness: 0.22f, sides: 22, layer: 4);
        m.Stain(Color.Hex(0x100E0C, 0.5f), 1.3f, raggedness: 0.25f, sides: 18, layer: 5);
    });

    public void AddTo(AssetLibrary library)
    {
        // The blasts that get a scorch are those with Sounds.Explosion, and Blast relies on that
        // pairing.
        library.AddTemplate(ActorTemplates.GrenadeBlast, () => Blast(Explosion, FireColor, Sounds.Explosion, 1).With(Scorch()));
        library.AddTemplate(ActorTemplates.BomberBlast, () => Blast(Rupture, BileColor, Sounds.Explosion, 0.85f).With(Scorch()));
        library.AddTemplate(TemplateFolders.Effect + "GRENADE_EXPLOSION_2", () => Blast(AirBurst, FireColor, Sounds.SmallExplosion, 0.4f));
        library.AddTemplate(TemplateFolders.Effect + "SPECIAL_WEAPON_EXPLOSION", () => Blast(Discharge, PlasmaColor, Sounds.SmallExplosion, 0.45f));
    }

    static SceneObject Blast(ParticleStyle[] styles, Color light, int sound, float scale)
    {
        // Size is told by the sound, not by the scale. A blast with a scorch has to use
        // Sounds.Explosion, or the effect is given 0 in place of ScorchSeconds.
        bool isLarge = sound == Sounds.Explosion;
        var blast = Passing.Effect(styles, sound, HeardWithin * scale, isLarge ? ScorchSeconds : 0);
        // Reach and light follow the scale. At 0.4 the blast has a hearing distance of 12, and its
        // glare an intensity of 2.4, a range of 5.2 and a fade of 0.22 seconds.
        var glare = new PointLight { Color = light, Intensity = 6 * scale, Range = 13 * scale, FadeSeconds = 0.55f * scale };
        blast.LocalScale = new Vector3(scale);
        return blast.With(new SceneObject("Glare", glare) { LocalPosition = Vector3.UnitY });
    }

    /// <summary>
    /// DropToGround sits on the mark alone, so hiding it in mid-air leaves the blast visible.
    /// </summary>
    static SceneObject Scorch() => new("Scorch", new FadingMark(Soot.Value, ScorchSeconds), new DropToGround());

    /// <summary>Lays its object on the scenery just below, or hides it when the blast was up in the air.</summary>
    sealed class DropToGround : Component
    {
        /// <summary>
        /// The ray starts 0.3 above the blast, so that one slightly sunk into the ground still
        /// finds the surface, and ends 1.9 below it.
        /// </summary>
        const float Above = 0.3f, Reach = 2.2f;

        /// <summary>
        /// Waits for the first step because the template is built before the blast is put in its
        /// place.
        /// </summary>
        protected override void OnFirstStep()
        {
            var hits = World.Physics.CastAll(new Ray(Object.Position + Vector3.UnitY * Above, -Vector3.UnitY), length: Reach);
            // Actors and fuel dumps in the ray's way are dropped, so that the mark does not settle
            // on them.
            hits.RemoveAll(hit => hit.Object.Tag != Tags.Map_OJ);

            // The lowest, because on top of a crate or a car it would overhang.
            if (hits.Count > 0) Object.Position = hits.MaxBy(hit => hit.Distance).Point;
            else Object.Active = false;
        }
    }
}
