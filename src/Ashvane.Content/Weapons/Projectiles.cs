/*
 * Registers three templates under fixed library paths, handing over factories rather than finished
 * objects, so each call builds a new projectile. Meshes and particle styles are static and shared
 * between projectiles, while bodies, emitters and scripts are created per call. Each script but
 * the tracer's is given the very components that its object carries, and so works on them
 * directly.
 */
namespace Ashvane.Content;

/// <summary>What the player's weapons send off: the grenade, the rocket and the tracer.</summary>
public sealed class Projectiles : IContentPack
{
    /// <summary>
    /// Both colliders use this radius whatever the mesh, so rescaling a model does not change what
    /// it hits.
    /// </summary>
    const float Radius = 0.08f;

    // Larger than the one in the hand, so that the eye can follow it to where it lands.
    static readonly Lazy<Mesh> Grenade = MeshBuilder.Once(m => m.Add(Arms.Grenade.Value).At(-Arms.Grenade.Value.Bounds.Centre).Scale(2));

    /// <summary>
    /// Modelled upright along Y, with the nose at 0.11 and the fins down to -0.48. The turn onto Z
    /// comes last so that it takes in the parts added above it; FiredRocket's nozzle, at -0.5 on Z,
    /// then sits just behind the fins.
    /// </summary>
    static readonly Lazy<Mesh> Rocket = MeshBuilder.Once(m =>
    {
        m.Lathe(0xC8372D, [(0.028f, -0.16f), (0.062f, -0.08f), (0.062f, -0.03f), (0.012f, 0.11f)]);
        m.Cylinder(Finish.Steel, 0.026f, 0.3f).At(0, -0.45f, 0);
        m.Profile(Finish.Olive, [(0.02f, -0.3f), (0.1f, -0.42f), (0.1f, -0.48f), (0.02f, -0.44f)], 0.008f).Around(4);
        m.All.AlongZ();
    });

    // Trails start late, so that they do not hang in front of the player's face.
    static readonly ParticleStyle Wisp = new()
    {
        Shape = ParticleShape.Smoke,
        Rate = 60,
        Delay = 0.15f,
        Speed = (0.05f, 0.3f),
        Life = (0.35f, 0.6f),
        Size = (0.07f, 0.11f),
        Growth = 3,
        Spin = 90,
        FadeIn = 0.1f,
        FadeOut = 0.8f,
        Color = Color.Hex(0xD8D2C4, 0.35f),
    };

    /// <summary>
    /// Shape, speed, growth, spin and fades carry over from Wisp, so changing them there changes
    /// the rocket too. Wisp has to stay declared above, because static initialisers run in textual
    /// order.
    /// </summary>
    static readonly ParticleStyle Exhaust = Wisp with
    {
        Rate = 130,
        Delay = 0.12f,
        Life = (0.6f, 0.9f),
        Size = (0.18f, 0.26f),
        Color = Color.Hex(0xFFE2C0, 0.55f),
        EndColor = Color.Hex(0x8A8680, 0.4f),
    };

    /// <summary>
    /// Sparks leave backwards along -Z, covering from 2 × 0.1 = 0.2 to 6 × 0.25 = 1.5 units at
    /// their set speeds.
    /// </summary>
    static readonly ParticleStyle Jet = new()
    {
        Shape = ParticleShape.Spark,
        Additive = true,
        Rate = 90,
        Direction = -Vector3.UnitZ,
        Spread = 22,
        Speed = (2, 6),
        Life = (0.1f, 0.25f),
        Size = 0.07f,
        Stretch = 0.05f,
        Color = Color.Hex(0xFFD080),
        EndColor = Color.Hex(0xF2591B),
    };

    public void AddTo(AssetLibrary library)
    {
        library.AddTemplate(TemplateFolders.GamePlay + "GRENADE_OJ", ThrownGrenade);
        library.AddTemplate(TemplateFolders.GamePlay + "ROCKET_BULLET_OJ", FiredRocket);
        library.AddTemplate(TemplateFolders.Effect + "LASER_SHOT", () => new SceneObject(
            "Tracer", new LineView { Width = 0.04f, Color = Color.Hex(0xFFB860, 0.85f) }, new LASERSHOT_Script()));
    }

    static SceneObject ThrownGrenade()
    {
        var (body, trail) = (new Body(), new ParticleEmitter(Wisp));
        var grenade = new GRENADE_Script { Rigidbody_Component = body, Particle_System = trail };
        return new SceneObject(
            "Grenade", new MeshView(Grenade.Value) { Rim = 0.6f }, Collider.Sphere(Radius), body, trail,
            new Halo { Color = Color.Hex(0xFF5030, 0.45f), Size = 0.35f, Flicker = 1 }, grenade, new Clatter(grenade));
    }

    static SceneObject FiredRocket()
    {
        var body = new Body { HasGravity = false };
        var flame = Color.Hex(0xFFA850);
        var nozzle = new SceneObject(
            "Nozzle", new Contrail(Exhaust), new ParticleEmitter(Jet), new Halo { Color = flame, Size = 0.5f, Flicker = 0.5f },
            new PointLight { Color = flame, Intensity = 1, Range = 5 })
        { LocalPosition = Vector3.UnitZ * -0.5f };
        return new SceneObject(
            "Rocket", new MeshView(Rocket.Value), Collider.Sphere(Radius), body, nozzle, new ROCKET_BULLET_Script { Rigidbody_Component = body });
    }

    /// <summary>The sound of a grenade's landing. It watches the fuse, because a collider reports to one listener only.</summary>
    sealed class Clatter(GRENADE_Script grenade) : Component
    {
        SoundSource? source;

        protected override void OnStep()
        {
            // The source doubles as the flag that the sound has played: it is assigned while the
            // arguments are evaluated, so later steps fail the null test.
            if (source is null && grenade.Explsion_Time > 0)
                SoundManager.i.Sound_One_Play(source = Object.Add(new SoundSource { Range = 15 }), Sounds.GrenadeBounce);
        }
    }
}
