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

    /// <summary>Which of a look's colour schemes is being made.</summary>
    public int Outfit { get; init; }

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
    public Piece Patch(Paint paint, (float Level, float From, float To) bottom,
        (float Level, float From, float To) top, float lift = 0.008f)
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

    /// <summary>The paint for this <see cref="Outfit"/>.</summary>
    public Paint OneOf(params ReadOnlySpan<uint> colors) => colors[Outfit % colors.Length];

    /// <summary>Dresses the figure, then shades it into its creases and toward the ground.</summary>
    public void Make(Action<Tailor> dress)
    {
        dress(this);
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
