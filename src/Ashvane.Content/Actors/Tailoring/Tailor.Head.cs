namespace Ashvane.Content;

// Heads. They are modelled from the top of the neck, a quarter of a unit tall, with a flat face at Z = FacePlane.
public sealed partial class Tailor
{
    public const float EyeLevel = 0.128f, FacePlane = 0.109f;

    const float MouthLevel = 0.036f, Crown = 0.258f;

    static readonly Paint Gullet = 0x2A0C0E, Teeth = 0xE4DBB8, Hollow = 0x1D1418;

    // Height, half width, half depth, and how far forward the middle lies.
    static readonly Vector4[] SkullShape =
    [
        new(MouthLevel, 0.08f, 0.09f, 0.02f), new(0.085f, 0.099f, 0.108f, 0.008f), new(0.15f, 0.102f, 0.113f, 0.003f),
        new(0.19f, 0.102f, 0.116f, 0.002f), new(0.232f, 0.084f, 0.098f, -0.003f), new(Crown, 0.044f, 0.054f, -0.006f),
    ];

    public MeshBuilder.Scope OnHead() => On(Bones.Head, physique.HeadSize);

    /// <summary>A dead face: sunken, glowing eyes under a heavy brow, no nose to speak of, and a hanging jaw.</summary>
    public void DeadHead(Color eyes)
    {
        Neck();
        using (OnHead())
        {
            Ears();
            Dome(skin, MouthLevel, 0).Facing(-Vector3.UnitY, Gullet).Fade(Blood.Color.Shade(0.9f), new(0, 0.075f, 0), new(0, -0.02f, 0));
            Mark(Hollow, (0.008f, 0.146f), (0.064f, 0.16f), (0.066f, 0.112f), (0.046f, 0.09f), (0.014f, 0.108f)).Mirror();
            Eyes(eyes);
            m.Bar(skin.Shade(0.92f), new(0.002f, 0.148f, 0.112f), new(0.078f, 0.168f, 0.098f), 0.032f, 0.022f).Mirror();
            m.Bar(skin, new(0.05f, 0.08f, 0.1f), new(0.09f, 0.1f, 0.055f), 0.022f).Mirror();
            m.Prism(skin.Shade(0.9f), 0.03f, 0.05f, 0.036f, 0.012f, 0.004f)
                .Facing(-Vector3.UnitY, Hollow).Turn(-14, 0, 0).At(0, 0.078f, FacePlane + 0.004f);
            m.Box(Gullet, 0.1f, 0.06f, 0.09f).At(0, 0.02f, 0.01f);
            Fangs(MouthLevel + 0.008f, -0.026f, 0.105f);
        }

        using (Jaw())
        {
            Chin().Top(Gullet).Fade(Blood.Color, new(0, -0.05f, 0), new(0, 0.05f, 0.1f));
            Fangs(MouthLevel - 0.012f, 0.022f, 0.099f);
        }
    }

    public void LivingHead(Paint brows, Paint? lips = null, uint iris = 0x3B5B4A)
    {
        Neck();
        m.Group(() =>
        {
            using (Jaw()) Chin().Where((_, normal) => normal.Y > 0.5f).Remove();
            using (OnHead()) Dome(skin, MouthLevel, 0).Where((_, normal) => normal.Y < -0.9f).Remove();
        }).Smooth();
        using var head = OnHead();
        Ears();
        m.Prism(skin, 0.022f, 0.04f, 0.03f, 0.008f, 0.004f).At(0, 0.072f, FacePlane - 0.001f);
        Mark(lips ?? skin.Shade(0.66f), (-0.022f, 0.051f), (-0.007f, 0.055f), (0.007f, 0.055f),
            (0.024f, 0.053f), (0.01f, 0.042f), (-0.009f, 0.042f)).At(0, 0, -0.003f);
        m.Group(() => LivingEye(brows, iris)).Mirror();
    }

    /// <summary>Two glowing eyes, for a face or for a mask that lies so much in front of one. Call it on the head.</summary>
    public void Eyes(Color color, float forward = 0) =>
        m.Box(new Paint(color, Glow: 1, Mottle: 0), 0.032f, 0.021f, 0.012f).Turn(0, 0, 13)
            .At(0.037f, EyeLevel - 0.003f, FacePlane + 0.002f + forward).Mirror();

    /// <summary>The skull's shape from a height up, grown by so much: the start of any hair or hat. Call it on the head.</summary>
    public Piece Dome(Paint paint, float from, float lift, float to = Crown) => Stack(paint,
    [
        .. Stops(SkullShape, from, to).Select(height =>
            (Sample(SkullShape, height) with { X = height }) + new Vector4(Maths.Progress(0.19f, Crown, height), 1, 1, 0) * lift),
    ]);

    // Level rings of eight corners, whose front and back facets are widened so that a face has room for its eyes.
    Piece Stack(Paint paint, Vector4[] rings) =>
        m.Loft(paint, [.. rings.Select(ring => new Ring(Vector3.UnitY * ring.X, ring.Y, ring.Z))]).Warp(point =>
        {
            var ring = rings.MinBy(ring => MathF.Abs(ring.X - point.Y));
            return new Vector3(point.X * (MathF.Abs(point.X) < ring.Y / 2 ? 1.62f : 1), point.Y, point.Z + ring.W);
        });

    // Flat layers, each a hair in front of the last.
    void LivingEye(Paint brow, Paint iris)
    {
        Mark(0xF4F0E8, (0.018f, 0.11f), (0.024f, 0.128f), (0.052f, 0.13f), (0.06f, 0.119f), (0.051f, 0.104f), (0.028f, 0.103f));
        Mark(iris, (0.027f, 0.128f), (0.049f, 0.129f), (0.049f, 0.111f), (0.043f, 0.103f), (0.033f, 0.103f), (0.027f, 0.111f))
            .At(0, 0, 0.0006f);
        Mark(0x14100F, (0.033f, 0.125f), (0.043f, 0.125f), (0.043f, 0.112f), (0.033f, 0.112f)).At(0, 0, 0.0012f);
        Mark(0x241A18, (0.016f, 0.113f), (0.023f, 0.132f), (0.053f, 0.136f), (0.066f, 0.128f),
            (0.059f, 0.119f), (0.051f, 0.127f), (0.026f, 0.125f)).At(0, 0, 0.0018f);
        Mark(brow, (0.015f, 0.143f), (0.016f, 0.151f), (0.048f, 0.158f), (0.063f, 0.15f), (0.047f, 0.151f)).At(0, 0, 0.002f);
    }

    void Ears() => m.Box(skin.Shade(0.9f), 0.016f, 0.046f, 0.028f).Turn(0, 20, -8).At(0.098f, 0.112f, -0.005f).Mirror();

    MeshBuilder.Scope Jaw() => m.With(piece => piece.Scale(physique.HeadSize).At(body[Bones.Head]).Bone(Bones.Jaw));

    Piece Chin() => Stack(skin, IsDead
        ? [new(-0.02f, 0.05f, 0.044f, 0.054f), new(0.006f, 0.062f, 0.074f, 0.032f), SkullShape[0]]
        : [new(0, 0.03f, 0.036f, 0.064f), new(0.016f, 0.06f, 0.07f, 0.036f), SkullShape[0]]);

    void Neck()
    {
        float radius = 0.05f * MathF.Sqrt(physique.Shoulders * physique.Limbs) * physique.Head;
        m.Loft(skin.Shade(0.86f),
            [new(physique.OnSpine(1), radius * 1.3f, radius * 1.2f, Bones.Chest),
                new(body[Bones.Head] + Vector3.UnitY * 0.07f, radius, radius, Bones.Head)], LimbSides);
    }

    void Fangs(float root, float length, float forward)
    {
        foreach (float x in (float[])[-0.036f, -0.018f, 0, 0.018f, 0.036f])
        {
            float tip = root + length * m.Random.Between(0.6f, 1.1f);
            m.Cutout(Teeth, (x - 0.008f, root), (x + 0.008f, root), (x + 0.005f, tip), (x - 0.005f, tip)).Turn(0, 180, 0).At(0, 0, forward);
        }
    }

    Piece Mark(Paint paint, params (float X, float Y)[] outline) => m.Cutout(paint.Mottled(0), outline).Turn(0, 180, 0).At(0, 0, FacePlane);
}
