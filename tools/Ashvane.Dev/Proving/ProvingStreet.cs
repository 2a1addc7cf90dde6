/*
 * Builds the street as one object tree: air, ground, particles, lights, colliders and meshes.
 * Build places the parts that act or shine, while Scenery models what is only seen and calls House
 * for each building. The two meet only in the shared positions of barriers, lamps and brazier, so
 * a place changed there moves the mesh together with its collider or light.
 */
namespace Ashvane.Dev;

/// <summary>A street at dusk with things to walk round, lamps, a fire and falling ash.</summary>
static class ProvingStreet
{
    static readonly Paint[] Walls = [0x8E5A48, 0x9A8C78, 0x5F6E78, 0x7A5050];
    static readonly Paint Iron = 0x2E3038, Lit = new Paint(Color.Hex(0xFFB95E), Glow: 1), Glass = new Paint(Color.Hex(0x1E2430), Gloss: 1);
    static readonly Vector3[] Barriers = [new(-2.5f, 0, 11), new(3, 0, 14), new(0, 0, 34)];
    static readonly Vector3[] Lamps = [new(5.6f, 5, 10), new(-5.6f, 5, 22), new(5.6f, 5, 34)];
    static readonly Vector3 BarrierSize = new(3, 1, 0.7f), Brazier = new(3.4f, 0, 3.5f);

    static readonly ParticleStyle Flames = new()
    {
        Shape = ParticleShape.Flame,
        Additive = true,
        Rate = 22,
        Area = new(0.4f, 0, 0.4f),
        Spread = 10,
        Speed = (0.7f, 1.4f),
        Life = (0.4f, 0.8f),
        Size = (0.5f, 0.8f),
        Growth = 0.35f,
        Color = Color.Hex(0xFF9A30, 0.8f),
        EndColor = Color.Hex(0xD02808, 0.7f),
        FadeIn = 0.2f,
    };

    /// <summary>
    /// A copy of Flames that keeps its Area, Spread, Speed, Size and FadeIn, so a change to those
    /// in Flames changes the smoke too. EndColor has to be cleared, or the smoke would inherit the
    /// flames' red.
    /// </summary>
    static readonly ParticleStyle Smoke = Flames with
    {
        Shape = ParticleShape.Smoke,
        Additive = false,
        Rate = 4,
        Life = 4,
        Growth = 3.5f,
        Wind = new(0.3f, 0, 0),
        Color = Color.Hex(0x2A2428, 0.45f),
        EndColor = null,
    };

    static readonly ParticleStyle Ash = new()
    {
        Rate = 40,
        Prewarmed = true,
        Area = new(30, 12, 30),
        Life = 6,
        Size = 0.07f,
        Wind = new(0.4f, -0.6f, 0),
        Flutter = 0.3f,
        FadeIn = 0.2f,
    };

    public static SceneObject Build() => new SceneObject("Street",
        new SceneObject("Air", new Atmosphere { SunBearing = 24, SunElevation = 24, DiscPlace = new(4, 9), FogEnd = 130 })
        {
            LocalPosition = new(0, 0, 30),
        },
        new SceneObject("Ground", new WalkableArea { Size = new(14, 52) }, Collider.Box(new(60, 1, 200), new(0, -0.5f, 0)))
        {
            // The height stays 0 because the collider is 1 high and centred at -0.5, which puts
            // its top at exactly 0.
            LocalPosition = new(0, 0, 24),
        },
        new SceneObject("Ash", new ParticleEmitter(Ash)) { LocalPosition = new(0, 6, 10) },
        new SceneObject("Fire", new ParticleEmitter(Flames), new ParticleEmitter(Smoke), Light(0xFF7A28, 6, 1), Glow(0xFF7A28, 3))
        {
            LocalPosition = Brazier + Vector3.UnitY * 1.1f,
        },
        new SceneObject("Beam", new LineView { Start = new(6, 9, 50), End = new(1.5f, 0, 2), Color = Color.Hex(0xFF3020), Width = 0.05f }))
        .With(Barriers.Select(place => new SceneObject("Barrier", Collider.Box(BarrierSize, place + Vector3.UnitY / 2))))
        .With(Lamps.Select(place => new SceneObject("Lamp", Light(0xFFC070, 11, 0), Glow(0xFFC070, 2.4f)) { LocalPosition = place }))
        .With(Scenery().BuildChunks(30).Select(chunk => new SceneObject("Scenery", new MeshView(chunk) { IsScenery = true })));

    static PointLight Light(uint color, float range, float flicker) =>
        new() { Color = Color.Hex(color), Range = range, Flicker = flicker, Intensity = 3 };

    static Halo Glow(uint color, float size) => new() { Color = Color.Hex(color, 0.55f), Size = size };

    /// <summary>
    /// Each shape is placed, repeated or mirrored by the calls chained to it. The result carries no
    /// colliders; Build adds those for the barriers and the ground.
    /// </summary>
    static MeshBuilder Scenery()
    {
        var m = new MeshBuilder();
        m.Terrain(((Paint)0x55535A).Mottled(0.02f), 120, 200, cell: 10).At(0, 0, 70);
        // Slabs 3.9 deep set every 4 leave a joint of 0.1 between them.
        m.Block(0x7D7873, 4, 0.14f, 3.9f).At(9, 0, -6).Repeat(34, z: 4).Mirror();
        m.Decal(0xC9B98A, 0.18f, 2).Repeat(24, z: 5);
        foreach (var place in Barriers)
            m.Prism(0xA39C90, BarrierSize.X, BarrierSize.Y, BarrierSize.Z, 3, 0.3f, bevel: 0.05f).Grounded().At(place);
        foreach (var place in Lamps)
        {
            // The post stands further out than its lamp: a lamp at 5.6 gets a post at 7.28, and
            // one at -5.6 a post at -7.28. The tube climbs there to 4.8 and then leans in to end
            // at 5.2, just above the lamp's own 5.
            float post = place.X * 1.3f;
            m.Tube(Iron, [place with { X = post, Y = 0 }, place with { X = post, Y = 4.8f }, place with { Y = 5.2f }], 0.09f, 0.05f);
            m.Box(Lit, 0.5f, 0.14f, 0.26f).At(place + Vector3.UnitY * 0.1f);
        }

        // Build lights the fire 1.1 above this same point, so a taller brazier needs that offset
        // raised.
        m.Cylinder(0x7A3B26, 0.36f, 0.95f, bevel: 0.04f).Grounded().Top(Lit).At(Brazier);
        // Houses come in pairs, even numbers on one side and odd on the other. The whole-number
        // division gives both of a pair the same z: 0 and 1 stand at 0, 2 and 3 at 13, 18 and 19
        // at 117.
        for (int i = 0; i < 20; i++)
        {
            // Until the using ends, what House adds is placed relative to this spot and turn. The
            // upper bound for the floors grows down the street: 4 for the first eight houses, 5
            // for the next eight, 6 for the last four.
            using (m.At(i % 2 == 0 ? 10 : -10, 0, i / 2 * 13, yaw: i % 2 == 0 ? 90 : -90)) House(m, m.Random.Between(2, 4 + i / 8));
        }

        return m;
    }

    /// <summary>
    /// Works in the house's own space: the wall is 9 deep and centred at 4.5, so its front lies at
    /// z 0 and negative z is towards the street. A floor is 3 high, which the repeats of ledges and
    /// windows must match.
    /// </summary>
    static void House(MeshBuilder m, int floors)
    {
        var wall = m.Random.Pick(Walls);
        m.Block(wall, 9.5f, floors * 3, 9).Grounded().At(0, 0, 4.5f);
        m.Block(wall.Shade(0.8f), 9.9f, 0.25f, 9.4f).At(0, 2.9f, 4.5f).Repeat(floors, y: 3);
        m.Box(Iron, 5, 0.8f, 0.2f).At(0, 2.9f, -0.3f);
        // The sign board, 0.2 thick around -0.3, ends at -0.4; the letters sit 0.02 in front of it
        // so that it does not hide them.
        m.Lettering(Lit, m.Random.Pick(["HOTEL", "BAKERY", "TOOLS"]), 0.5f).At(0, 2.9f, -0.42f);
        m.Box(0xB5AA98, 1.5f, 1.8f, 0.16f).At(-3, 1.5f, 0).Repeat(3, x: 3).Repeat(floors, y: 3);
        // Same start and repeats as the frames above, so each pane falls on its frame, and
        // slightly in front of the frame's face at -0.08.
        m.Pane(Glass, 1.2f, 1.5f).At(-3, 1.5f, -0.1f).Repeat(3, x: 3).Repeat(floors, y: 3).Spatter(Lit.Glowing(0.5f), 0.2f);
    }
}
