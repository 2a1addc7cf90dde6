namespace Ashvane.Content;

/// <summary>The explosions: a flash, a ball of fire, sparks and debris, and then smoke over a scorch.</summary>
public sealed class Blasts : IContentPack
{
    public static readonly Color PlasmaColor = Color.Hex(0xFF5448);

    const float ScorchSeconds = 6, HeardWithin = 30;

    static readonly Color FireColor = Color.Hex(0xFF9A3C), BileColor = Color.Hex(0xB4E63C);

    static readonly ParticleStyle Flash = new()
    {
        Shape = ParticleShape.Star, Additive = true, Burst = 2, Life = 0.13f, Size = (5, 7), Growth = 1.4f, FadeOut = 0.8f, Color = Color.Hex(0xFFE0A8),
    };

    // It covers rather than adds, so that it keeps its shape and colour against a bright sky.
    static readonly ParticleStyle Fire = new()
    {
        Shape = ParticleShape.Smoke, Burst = 12, Spread = 95, Speed = (4, 12), Drag = 6, Gravity = -7, Life = (0.45f, 0.75f),
        Size = (1.1f, 1.7f), Growth = 1.8f, Spin = 90, FadeOut = 0.4f, Color = Color.Hex(0xFFB838), EndColor = Color.Hex(0x9C200C),
    };

    static readonly ParticleStyle Core = Fire with
    {
        Additive = true, Burst = 6, Speed = (2, 8), Life = (0.22f, 0.45f), FadeOut = 0.7f, Color = Color.Hex(0xFFD880), EndColor = Color.Hex(0xF2591B),
    };

    static readonly ParticleStyle Smoke = new()
    {
        Shape = ParticleShape.Smoke, Burst = 8, Delay = 0.1f, Spread = 75, Speed = (3, 9), Drag = 3.5f, Gravity = -4, Life = (1.1f, 1.9f),
        Size = (1.2f, 1.8f), Growth = 2, Spin = 35, FadeIn = 0.25f, FadeOut = 0.65f, Color = Color.Hex(0x2A2422, 0.8f), EndColor = Color.Hex(0x625C58, 0.6f),
    };

    static readonly ParticleStyle Sparks = new()
    {
        Shape = ParticleShape.Spark, Additive = true, Burst = 26, Spread = 88, Speed = (9, 22), Drag = 2.5f, Gravity = 10, Life = (0.4f, 1),
        Size = (0.07f, 0.14f), Stretch = 0.06f, Color = Color.Hex(0xFFE2A0), EndColor = Color.Hex(0xF2591B),
    };

    static readonly ParticleStyle Debris = new()
    {
        Shape = ParticleShape.Chip, Burst = 14, Spread = 62, Speed = (6, 13), Drag = 0.6f, Gravity = 18, Life = (0.8f, 1.2f),
        Size = (0.12f, 0.32f), Spin = 700, FadeOut = 0.15f, Color = Color.Hex(0x2C2724),
    };

    static readonly ParticleStyle Shockwave = new()
    {
        Shape = ParticleShape.Ring, Additive = true, Level = true, Burst = 1, Spread = 0, Speed = 4, Drag = 20, Life = 0.35f, Size = 2, Growth = 6,
        FadeOut = 0.9f, Color = Color.Hex(0xFFC888, 0.8f),
    };

    static readonly ParticleStyle[] Explosion = [Smoke, Debris, Fire, Core, Shockwave, Sparks, Flash];

    static readonly ParticleStyle[] Rupture =
    [
        Smoke with { Color = Color.Hex(0x48561C, 0.75f), EndColor = Color.Hex(0x6A7440, 0.5f) },
        Debris with { Shape = ParticleShape.Drop, Burst = 24, Stretch = 0.02f, Color = Color.Hex(0x9C1C14) },
        Fire with { Color = Color.Hex(0xE0F050), EndColor = Color.Hex(0x3E6A14) }, Core with { EndColor = BileColor },
        Shockwave with { Color = BileColor }, Sparks with { EndColor = BileColor }, Flash,
    ];

    // A plasma gun makes a dozen a second where the player is aiming, so this one is brief and leaves no smoke.
    static readonly ParticleStyle[] Discharge =
    [
        Core with { Burst = 4, Spread = 180, Life = (0.15f, 0.28f), Color = PlasmaColor, EndColor = Color.Hex(0xC01848) },
        Shockwave with { Level = false, Life = 0.2f, Size = 1.2f, Growth = 4, Color = PlasmaColor },
        Sparks with { Burst = 9, Spread = 180, Life = (0.2f, 0.4f), EndColor = PlasmaColor }, Flash with { Burst = 1, Life = 0.08f, Size = 3.5f },
    ];

    static readonly Lazy<Mesh> Soot = MeshBuilder.Once(m =>
    {
        m.Stain(Color.Hex(0x100E0C, 0.35f), 2, raggedness: 0.5f, sides: 26, layer: 4);
        m.Stain(Color.Hex(0x100E0C, 0.5f), 1.2f, raggedness: 0.45f, sides: 18, layer: 5);
    });

    public void AddTo(AssetLibrary library)
    {
        library.AddTemplate(ActorTemplates.GrenadeBlast, () => Blast(Explosion, FireColor, Sounds.Explosion, 1).With(Scorch()));
        library.AddTemplate(ActorTemplates.BomberBlast, () => Blast(Rupture, BileColor, Sounds.Explosion, 0.85f).With(Scorch()));
        library.AddTemplate(TemplateFolders.Effect + "GRENADE_EXPLOSION_2", () => Blast(Explosion, FireColor, Sounds.SmallExplosion, 0.4f));
        library.AddTemplate(TemplateFolders.Effect + "SPECIAL_WEAPON_EXPLOSION", () => Blast(Discharge, PlasmaColor, Sounds.SmallExplosion, 0.45f));
    }

    static SceneObject Blast(ParticleStyle[] styles, Color light, int sound, float scale)
    {
        bool isLarge = sound == Sounds.Explosion;
        var blast = Passing.Effect(styles, sound, HeardWithin * scale, isLarge ? ScorchSeconds : 0);
        var glare = new PointLight { Color = light, Intensity = 6 * scale, Range = 13 * scale, FadeSeconds = 0.55f * scale };
        blast.LocalScale = new Vector3(scale);
        return blast.With(new SceneObject("Glare", glare) { LocalPosition = Vector3.UnitY });
    }

    static SceneObject Scorch() => new("Scorch", new FadingMark(Soot.Value, ScorchSeconds), new DropToGround());

    /// <summary>Lays its object on the scenery just below, or hides it when the blast was up in the air.</summary>
    sealed class DropToGround : Component
    {
        const float Above = 0.3f, Reach = 2.2f;

        protected override void OnFirstStep()
        {
            var hits = World.Physics.CastAll(new Ray(Object.Position + Vector3.UnitY * Above, -Vector3.UnitY), length: Reach);
            hits.RemoveAll(hit => hit.Object.Tag != Tags.Map_OJ);

            // The lowest, because on top of a crate or a car it would overhang.
            if (hits.Count > 0) Object.Position = hits.MaxBy(hit => hit.Distance).Point;
            else Object.Active = false;
        }
    }
}
