namespace Ashvane.Content;

// What death has done to the body and its clothes.
public sealed partial class Tailor
{
    public static readonly Paint Blood = new(Color.Hex(0x5E1512), Gloss: 0.2f), Ivory = 0xDDD2B0;

    /// <summary>A ragged blot on the trunk, so many units across.</summary>
    public Piece Blot(Paint paint, float level, float angle, float size, float lift = 0.012f)
    {
        const int points = 9;
        float degreesPerUnit = float.RadiansToDegrees(1 / TrunkRing(level, 0).Width);
        var rim = Enumerable.Range(0, points).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / points);
            float radius = size / 2 * (i % 2 == 0 ? m.Random.Between(0.85f, 1.2f) : m.Random.Between(0.5f, 0.8f));
            return Surface(level + sin * radius * 1.25f / physique.TorsoHeight, angle + cos * radius * degreesPerUnit, lift);
        }).ToArray();
        return m.Group(() =>
        {
            for (int i = 0; i < points; i++) m.Polygon(paint, Surface(level, angle, lift + 0.006f), rim[i], rim[(i + 1) % points]);
        }).Bones(TrunkBones);
    }

    /// <summary>A hole in the clothes through which the ribs show.</summary>
    public void Ribs(float level, float angle)
    {
        Blot(Blood, level, angle, 0.2f);
        Blot(Gullet, level, angle, 0.13f, lift: 0.017f);
        foreach (float step in (float[])[-0.08f, 0, 0.08f])
            Patch(Ivory, (level + step - 0.016f, angle - 15, angle + 15), (level + step + 0.016f, angle - 17, angle + 14), lift: 0.025f);
    }

    /// <summary>A tear that shows skin.</summary>
    public void Rip(float level, float angle)
    {
        Blot(Blood.Shade(0.8f), level, angle, 0.15f);
        Blot(skin, level, angle, 0.11f, lift: 0.016f);
    }

    /// <summary>What has run from its mouth.</summary>
    public void Drool(float lift = 0.016f)
    {
        float middle = m.Random.Spread(14);
        Blot(Blood, 0.92f, middle, 0.13f, lift);
        foreach (float offset in (float[])[-10, 1, 11])
        {
            float angle = middle + offset + m.Random.Spread(3);
            Patch(Blood, (m.Random.Between(0.45f, 0.78f), angle - 0.8f, angle + 0.8f), (0.9f, angle - 3, angle + 3), lift);
        }
    }

    /// <summary>A horn, spine or claw. Call it in a scope.</summary>
    public Piece Spike(Paint paint, Vector3 root, Vector3 tip, float radius) => m.Rod(paint, root, tip, radius, radius * 0.08f, sides: 4);

    // A gash on one face of a limb, through whatever covers it.
    void Gash(int limb, float place, float lift)
    {
        var (ring, slant) = (LimbRing(limb, place, lift), m.Random.Spread(25));
        float width = ring.Width * 0.42f, forward = ring.Depth * 0.87f + 0.007f;
        using var onLimb = m.With(piece => piece.Turn(0, 180, slant).At(ring.Centre + Vector3.UnitZ * forward).Bone(ring.Binding));
        m.Cutout(Blood, (0, 0.085f), (width, 0.02f), (width * 0.5f, -0.01f), (width, -0.05f),
            (0, -0.075f), (-width, -0.01f), (-width * 0.7f, 0.04f));
        m.Cutout(skin, (0, 0.05f), (width * 0.5f, 0.01f), (0, -0.045f), (-width * 0.55f, 0)).At(0, 0, -0.003f);
    }

    // Fades the colours, as ash would, and soils the clothes in blotches; what glows is spared, and so is the face.
    void Weather()
    {
        const float fading = 0.24f;
        var (dirt, seed, chin) = (Color.Hex(0x3E3228), m.Random.Direction() * 9, body[Bones.Head].Y - 0.03f);
        m.All.Unlit().Recolor((point, color) =>
        {
            float grey = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
            var faded = Color.Lerp(color, new Color(grey, grey, grey), fading);
            float blotch = MathF.Sin(point.X * 23 + seed.X + point.Y * 9) * MathF.Sin(point.Y * 17 + seed.Y + point.Z * 21);
            float soiled = point.Y > chin ? 0 : 0.5f * Maths.SmoothStep(0.3f, 1, MathF.Abs(blotch));
            return Color.Lerp(faded, blotch > 0 ? dirt : Blood.Color, soiled);
        });
    }
}
