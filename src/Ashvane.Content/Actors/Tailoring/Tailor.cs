namespace Ashvane.Content;

/// <summary>
/// Models a person: the one body, cut to a physique, and whatever it wears. Places on the trunk are a level (0 at the hip
/// joints, 1 at the shoulders) and an angle round it (0 in front, 90 on its right). Places on a limb run from 0 at its
/// top through 1 at the elbow or knee to 2 at its end.
/// </summary>
public sealed partial class Tailor(MeshBuilder m, Physique physique, Paint skin)
{
    /// <summary>Just enough light of its own that a figure never sinks into a shadow.</summary>
    public const float NightGlow = 0.05f;

    const int TrunkSides = 10;
    const float Crotch = -0.16f, Waist = 0.2f, Collar = 1.1f;

    readonly Armature body = physique.MakeArmature();

    // Level, half width, half depth, and how far forward the middle lies.
    readonly Vector4[] trunk =
    [
        new(Crotch, 0.11f * physique.Hips, 0.05f * physique.Hips, -0.015f),
        new(0.02f, 0.18f * physique.Hips, 0.118f * physique.Hips, -0.016f),
        new(Waist, 0.083f * (physique.Hips + physique.Belly), 0.061f * (physique.Hips + physique.Belly), 0.02f * (physique.Belly - 1)),
        new(0.42f, 0.165f * physique.Belly, 0.128f * physique.Belly, 0.07f * MathF.Max(0, physique.Belly - 1)),
        new(0.7f, 0.2f * physique.Chest, 0.142f * physique.Chest + 0.016f * physique.Bust, 0.008f + 0.02f * physique.Bust),
        new(0.94f, 0.222f * physique.Shoulders, 0.118f * physique.Chest, -0.008f),
        new(Collar, 0.1f * physique.Shoulders, 0.078f * physique.Chest, -0.008f),
    ];

    public MeshBuilder Kit => m;
    public Paint Skin => skin;

    /// <summary>The dead wear their clothes torn and have claws for hands.</summary>
    public bool IsDead { get; init; } = true;

    /// <summary>A point just off the trunk's surface.</summary>
    public Vector3 Surface(float level, float angle, float lift = 0)
    {
        var ring = TrunkRing(level, lift);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return ring.Centre + new Vector3(sin * ring.Width, 0, cos * ring.Depth);
    }

    /// <summary>What is made in the scope stands on the trunk's surface, facing out along its +Z.</summary>
    public MeshBuilder.Scope OnTrunk(float level, float angle) =>
        m.With(piece => piece.Turn(0, angle, 0).At(Surface(level, angle)).Bone(TrunkBones(physique.OnSpine(level))));

    /// <summary>What is made in the scope has its origin at a joint and follows that bone.</summary>
    public MeshBuilder.Scope On(int bone, float size = 1) => m.With(piece => piece.Scale(size).At(body[bone]).Bone(bone));

    /// <summary>A sleeve for the trunk between two levels: a garment, a belt or a stripe.</summary>
    public Piece Wrap(Paint paint, float from, float to, float lift = 0) =>
        m.Loft(paint, [.. Stops(trunk, from, to).Select(level => TrunkRing(level, lift))], TrunkSides).Bones(TrunkBones);

    /// <summary>A piece of cloth on the trunk, between two angles at its bottom and two at its top.</summary>
    public Piece Patch(Paint paint, (float Level, float From, float To) bottom, (float Level, float From, float To) top, float lift = 0.008f)
    {
        const float widestPanel = 26;
        int columns = (int)MathF.Ceiling(MathF.Max(bottom.To - bottom.From, top.To - top.From) / widestPanel);
        float[] levels = [.. Stops(trunk, bottom.Level, top.Level)];
        return m.Group(() =>
        {
            for (int row = 1; row < levels.Length; row++)
            {
                for (int i = 0; i < columns; i++) m.Polygon(paint, At(row - 1, i), At(row - 1, i + 1), At(row, i + 1), At(row, i));
            }
        }).Bones(TrunkBones);

        Vector3 At(int row, int column)
        {
            float up = Maths.Progress(bottom.Level, top.Level, levels[row]), across = (float)column / columns;
            return Surface(levels[row], float.Lerp(float.Lerp(bottom.From, top.From, up), float.Lerp(bottom.To, top.To, up), across), lift);
        }
    }

    /// <summary>A patch down the middle of the front, so many degrees to either side.</summary>
    public Piece Front(Paint paint, float from, float bottomHalf, float to, float topHalf, float lift = 0.008f) =>
        Patch(paint, (from, -bottomHalf, bottomHalf), (to, -topHalf, topHalf), lift);

    /// <summary>Two straps over the shoulders, front and back.</summary>
    public void Straps(Paint paint, float from, float lift = 0.012f)
    {
        float inner = 0.082f * physique.Shoulders, outer = inner + 0.04f;
        float[] levels = [.. Stops(trunk, from, 1.06f)];
        foreach (var (low, high) in levels.Zip(levels[1..]))
        {
            var (below, above) = (Between(low), high == levels[^1] ? Between(high) with { To = 90 } : Between(high));
            Patch(paint, below, above, lift).Mirror();
            Patch(paint, Behind(below), Behind(above), lift).Mirror();
        }

        (float Level, float From, float To) Between(float level) => (level, AngleAt(inner, level), AngleAt(outer, level));

        float AngleAt(float x, float level) => float.RadiansToDegrees(MathF.Asin(Maths.Clamp01(x / TrunkRing(level, lift).Width)));

        static (float, float, float) Behind((float Level, float From, float To) row) => (row.Level, 180 - row.To, 180 - row.From);
    }

    public void Lapels(Paint paint) => Patch(paint, (0.86f, 20, 22), (Collar, 40, 100), lift: 0.026f).Mirror();

    /// <summary>A roll of cloth round the neck.</summary>
    public void Scarf(Paint paint) =>
        m.Torus(paint.Mottled(0.1f), 0.066f, 0.03f, 8, 4).Turn(16, 0, 0).At(physique.OnSpine(Collar) + new Vector3(0, 0.008f, 0.008f)).Bone(Bones.Chest);

    public void Belt(Paint paint, Paint buckle, float lift = 0.018f)
    {
        Wrap(paint, 0.12f, 0.22f, lift);
        using (OnTrunk(0.17f, 0)) m.Box(buckle.Glossy(), 0.06f, 0.05f, 0.03f).At(0, 0, lift);
    }

    public void Pouch(Paint paint, float level, float angle, float size = 1)
    {
        using (OnTrunk(level, angle))
        {
            m.Box(paint, 0.07f, 0.09f, 0.06f).Scale(size).At(0, 0, 0.035f);
            m.Box(paint.Shade(0.75f), 0.076f, 0.03f, 0.068f).At(0, 0.035f, 0).Scale(size).At(0, 0, 0.035f);
        }
    }

    /// <summary>Cloth that hangs from the waist and swings with the thighs; a length of 1 reaches the knees.</summary>
    public Piece Skirt(Paint paint, float length, float flare = 1.35f, float lift = 0.016f)
    {
        Ring waist = TrunkRing(Waist, lift), hips = TrunkRing(0.02f, lift);
        float drop = length * body.LegLength / 2;
        return Frayed(m.Loft(paint, [waist, hips, Lower(0.5f), Lower(1)], TrunkSides), hips.Centre.Y - drop, 0.1f * length)
            .Also(lining => lining.InsideOut().Recolor((_, color) => color.Shade(0.6f)))
            .Bones(point => Binding.Joint(
                Bones.Hips, point.X < 0 ? Bones.LeftThigh : Bones.RightThigh, 0.85f * Maths.Progress(hips.Centre.Y, hips.Centre.Y - 0.18f, point.Y)));

        Ring Lower(float share)
        {
            float wider = float.Lerp(1, flare, MathF.Sqrt(share));
            return new Ring(hips.Centre - Vector3.UnitY * drop * share, hips.Width * wider, hips.Depth * wider * (1 + 0.2f * share));
        }
    }

    /// <summary>The front of a skirt.</summary>
    public Piece Apron(Paint paint, float length, float lift = 0.03f)
    {
        var apron = Skirt(paint, length, 1.3f, lift);
        apron.Where((centre, _) => centre.Z < MathF.Abs(centre.X) * 0.6f).Remove();
        return apron;
    }

    /// <summary>The back and sides of a skirt.</summary>
    public Piece Coattails(Paint paint, float length, float flare = 1.4f)
    {
        var tails = Skirt(paint, length, flare, lift: 0.026f);
        tails.Where((centre, _) => centre.Z > MathF.Abs(centre.X) * 2.5f).Remove();
        return tails;
    }

    /// <summary>Cloth over the shoulders and the tops of the arms, down to a level.</summary>
    public Piece Cape(Paint paint, float to)
    {
        Ring collar = TrunkRing(Collar, 0.02f), shoulders = TrunkRing(0.96f, 0.035f);
        shoulders = shoulders with { Width = shoulders.Width + 0.07f, Centre = shoulders.Centre + Vector3.UnitY * 0.02f };
        var hem = new Ring(physique.OnSpine(to), shoulders.Width * 1.12f, shoulders.Depth * 1.5f);
        return Frayed(m.Loft(paint, [hem, shoulders, collar], TrunkSides), hem.Centre.Y, 0.14f)
            .Warp(point => point.Z > 0.05f && point.Y < shoulders.Centre.Y - 0.01f ? point with { Y = float.Lerp(point.Y, shoulders.Centre.Y, 0.55f) } : point)
            .BothSides().Bone(Bones.Chest);
    }

    /// <summary>Shades the finished figure into its creases and toward the ground.</summary>
    public void Finish()
    {
        if (IsDead) Weather();
        m.All.DarkenCreases(IsDead ? 0.4f : 0.2f).Recolor((point, color) => color.Shade(Maths.Lerp(0.8f, 1, point.Y / physique.HipHeight)));
        m.All.Unlit().Glowing(NightGlow);
    }

    static IEnumerable<float> Stops(Vector4[] profile, float from, float to) =>
        [from, .. profile.Select(stop => stop.X).Where(place => place > from + 0.02f && place < to - 0.02f), to];

    static Vector4 Sample(Vector4[] profile, float place)
    {
        int next = Math.Clamp(profile.Count(stop => stop.X <= place), 1, profile.Length - 1);
        return Vector4.Lerp(profile[next - 1], profile[next], Maths.Progress(profile[next - 1].X, profile[next].X, place));
    }

    // Opens a garment's lower end and, for the dead, tears it into points.
    Piece Frayed(Piece garment, float hem, float depth)
    {
        garment.Where((centre, normal) => normal.Y < -0.95f && centre.Y < hem + 0.005f).Remove();
        if (!IsDead) return garment;

        var torn = new Dictionary<Vector3, float>();
        return garment.Warp(point =>
        {
            if (point.Y > hem + 0.005f) return point;
            if (!torn.ContainsKey(point)) torn[point] = m.Random.Between(0.2f, 1f) * (torn.Count % 2 == 0 ? depth : -depth / 3);
            return point - Vector3.UnitY * torn[point];
        });
    }

    Ring TrunkRing(float level, float lift)
    {
        var shape = Sample(trunk, level);
        float rise = lift * Maths.Progress(0.9f, Collar, level);
        return new Ring(physique.OnSpine(level) + new Vector3(0, rise, shape.W), shape.Y + lift, shape.Z + lift);
    }

    Binding TrunkBones(Vector3 point)
    {
        float level = (point.Y - physique.HipHeight) / physique.TorsoHeight;
        return level < 0.42f
            ? Binding.Joint(Bones.Hips, Bones.Spine, Maths.Progress(0.05f, 0.42f, level))
            : Binding.Joint(Bones.Spine, Bones.Chest, Maths.Progress(0.42f, 0.8f, level));
    }
}
