/*
 * Models the two hands and the grenade as lazily built meshes, each placed about its own holding
 * point and not about a whole gun. Right is shaped to the grip and trigger that GunParts.Grip
 * draws, and Left to the width of a handguard, so changing those parts means checking the fingers
 * here. Both hands end in the same Forearm, which takes only a wrist and an elbow.
 */
namespace Ashvane.Content;

/// <summary>The player's gloved hands and sleeves, each modelled round what it holds at the origin.</summary>
static class Arms
{
    static readonly Paint Glove = 0x4C4238, Pad = 0x2E2A28, Skin = 0xC48C66, Sleeve = 0x3E6E68, Cuff = 0x56887E;

    /// <summary>Closed round a pistol grip.</summary>
    public static readonly Lazy<Mesh> Right = MeshBuilder.Once(m =>
    {
        m.Box(Glove, 0.05f, 0.085f, 0.075f, bevel: 0.016f).Turn(16, 0, 0).At(0.016f, -0.058f, -0.026f);
        // Three fingers, each 21 mm lower and 7 mm further back than the last, to follow the
        // grip's backward lean.
        m.Tube(Glove, [new(0.03f, -0.06f, 0), new(0.012f, -0.06f, 0.028f), new(-0.02f, -0.06f, 0.018f), new(-0.026f, -0.06f, -0.008f)],
            0.0115f).Repeat(3, y: -0.021f, z: -0.007f);
        // The trigger finger is separate: its tip at z 0.05 lies just ahead of the trigger blade,
        // which ends at z 0.044, and inside the guard.
        m.Tube(Skin, [new(0.03f, -0.03f, 0), new(0.026f, -0.026f, 0.04f), new(0.002f, -0.028f, 0.05f)], 0.01f);
        m.Tube(Glove, [new(0, -0.03f, -0.055f), new(-0.026f, -0.02f, -0.025f), new(-0.03f, -0.016f, 0.012f)], 0.014f, 0.01f);
        Forearm(m, wrist: new(0.018f, -0.068f, -0.06f), elbow: new(0.13f, -0.24f, -0.4f));
    });

    /// <summary>Cupped under a handguard.</summary>
    public static readonly Lazy<Mesh> Left = MeshBuilder.Once(m =>
    {
        m.Box(Glove, 0.078f, 0.036f, 0.088f, bevel: 0.014f).Turn(0, 18, -22).At(-0.012f, -0.008f, -0.005f);
        m.Box(Pad, 0.012f, 0.03f, 0.045f, bevel: 0.005f).Turn(0, 14, -15).At(-0.05f, 0.004f, -0.012f);
        m.Group(() =>
        {
            m.Tube(Glove, [new(0.01f, -0.016f, 0), new(0.038f, 0.002f, 0.006f), new(0.042f, 0.032f, 0.012f)], 0.011f);
            // Starts at the exact point where the gloved part ends, and the sphere caps its far
            // end; move these shared points together.
            m.Rod(Skin, new(0.042f, 0.032f, 0.012f), new(0.032f, 0.06f, 0.016f), 0.0095f, 0.008f);
            m.Sphere(Skin, 0.009f, sides: 6).At(0.032f, 0.06f, 0.016f);
        }).At(0, 0, -0.03f).Repeat(4, z: 0.022f);
        m.Rod(Glove, new(-0.036f, 0, -0.022f), new(-0.042f, 0.034f, 0.012f), 0.016f, 0.012f);
        m.Rod(Skin, new(-0.042f, 0.034f, 0.012f), new(-0.034f, 0.05f, 0.048f), 0.011f, 0.009f);
        m.Sphere(Skin, 0.0098f, sides: 6).At(-0.034f, 0.05f, 0.048f);
        Forearm(m, wrist: new(-0.03f, -0.014f, -0.04f), elbow: new(-0.26f, -0.3f, -0.42f));
    });

    public static readonly Lazy<Mesh> Grenade = MeshBuilder.Once(m =>
    {
        m.Sphere(Finish.Olive.Shade(1.2f).Mottled(0.15f), 0.038f).Scale(1, 1.25f, 1).At(-0.008f, -0.04f, 0.012f);
        m.Cylinder(Finish.Steel, 0.013f, 0.028f).At(-0.008f, 0, 0.012f);
        m.Tube(Finish.Steel, [new(-0.008f, 0.03f, 0.012f), new(-0.008f, 0.018f, -0.02f), new(-0.008f, -0.04f, -0.034f)], 0.006f);
    });

    /// <summary>
    /// Shares run from 0 at the wrist to 1 at the elbow and must rise. Pairs only 0.01 apart, such
    /// as 0.2 and 0.21, change the radius abruptly, which gives the glove and cuff a visible edge.
    /// </summary>
    static void Forearm(MeshBuilder m, Vector3 wrist, Vector3 elbow)
    {
        m.Loft(Glove, [At(0, 0.027f), At(0.05f, 0.03f, Pad), At(0.1f, 0.032f, Skin), At(0.11f, 0.027f), At(0.2f, 0.033f, Cuff),
            At(0.21f, 0.043f), At(0.3f, 0.046f, Sleeve), At(0.31f, 0.041f), At(1, 0.058f)]);

        Ring At(float share, float radius, Paint? paint = null) => new(Vector3.Lerp(wrist, elbow, share), radius, radius * 0.9f, Paint: paint);
    }
}
