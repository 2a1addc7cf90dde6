namespace Ashvane.Content;

// What death has done to the body and its clothes.
public sealed partial class Tailor
{
    public static readonly Paint Blood = new(Color.Hex(0x701713), Gloss: 0.3f), Ivory = 0xDDD2B0;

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
        Front(Blood, 0.84f, 11, 1.07f, 34, lift);
        Patch(Blood, (m.Random.Between(0.5f, 0.65f), -6, -5), (0.84f, -11, 0), lift);
        Patch(Blood, (m.Random.Between(0.64f, 0.76f), 6, 7), (0.84f, 1, 11), lift);
    }

    /// <summary>A horn, spine or claw. Call it in a scope.</summary>
    public Piece Spike(Paint paint, Vector3 root, Vector3 tip, float radius) => m.Rod(paint, root, tip, radius, radius * 0.08f, sides: 4);
}
