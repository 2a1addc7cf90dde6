/*
 * Models the four rotary guns of MountedModels.All, each as a body method and a barrels method
 * that feed one design; Pintle adds the stand beneath. Housing, Grips, SideFeed and Cluster hold
 * the shared shapes. The barrels are a mesh of their own that turns about Z, so whatever goes into
 * a barrels method should be spaced evenly round that axis. The foremost point of the barrels is
 * repeated by hand as the Muzzle number in All, and the two have to agree.
 */
namespace Ashvane.Content;

// The rotary guns. The player sees them from behind and from the left, so that is where their detail is.
static partial class MountedModels
{
    /// <summary>
    /// Housing's front ring ends here and the barrels begin here, so the seam stays closed when
    /// this number is edited.
    /// </summary>
    const float RotorStart = 0.2f;

    static void FieldGun(MeshBuilder m)
    {
        Housing(m, Steel, Olive);
        m.Collar(Olive, -0.06f, 0.12f, 0.034f, sides: 8).At(0.03f, 0.092f, 0);
        m.Collar(Bright, 0.12f, 0.15f, 0.022f, sides: 8).At(0.03f, 0.092f, 0);
        SideFeed(m, Olive, 0xE5BE6A);
    }

    static void FieldBarrels(MeshBuilder m)
    {
        Cluster(m, Steel, 0.86f);
        // Repeat counts the first piece, so these are two clamps, at 0.5 and 0.78.
        m.Collar(Iron, 0.5f, 0.525f, 0.06f).Repeat(2, z: 0.28f);
    }

    static void DoorGun(MeshBuilder m)
    {
        Housing(m, Navy, Bright);
        m.Slab(Steel, -0.12f, 0.18f, 0.06f, 0.09f, 0.05f);
        m.Rail(-0.1f, 0.12f, top: 0.09f);
        m.Group(() =>
        {
            m.Torus(Bright, 0.042f, 0.004f, sides: 12, tubeSides: 4).Also(inner => inner.Scale(0.45f)).AlongZ();
            m.Bar(Bright, new(0, 0.018f, 0), new(0, 0.055f, 0), 0.004f).RoundAxis(4);
        }).At(0, 0.14f, 0.16f);
        SideFeed(m, Navy, Bone).Mirror();
    }

    static void DoorBarrels(MeshBuilder m)
    {
        Cluster(m, Bright, 0.8f);
        m.Collar(Navy, 0.44f, 0.48f, 0.061f);
        m.Collar(Navy, 0.7f, 0.79f, 0.064f);
        // These prongs reach 0.92, past the barrels' 0.8, and so they set this gun's Muzzle in
        // All.
        m.Bar(Steel, new(0, 0.052f, 0.78f), new(0, 0.062f, 0.92f), 0.03f, 0.012f).RoundAxis(6);
        m.Torus(Iron, 0.062f, 0.009f, sides: 12, tubeSides: 4).AlongZ().At(0, 0, 0.91f);
    }

    static void ShieldGun(MeshBuilder m)
    {
        Housing(m, Bright, Ember);
        m.Slab(Iron, -0.12f, 0.16f, 0.06f, 0.088f, 0.06f);
        m.DotSight(Ember, 0.04f, top: 0.088f);
        m.Collar(Iron, 0.2f, 0.5f, 0.078f, sides: 8);
        // Three lamps in a row, then eight rows round the jacket: 24 in all. Their tops reach
        // 0.08, just proud of the jacket's 0.078 radius.
        m.Box(Ember.Glowing(0.7f), 0.016f, 0.012f, 0.05f).At(0, 0.074f, 0.32f).Repeat(3, z: 0.066f).RoundAxis(8);
        m.Group(() =>
        {
            m.Extrude(Steel, [(0, -0.17f), (0, 0.06f), (0.04f, 0.11f), (0.13f, 0.11f), (0.18f, 0.04f), (0.18f, -0.11f), (0.13f, -0.17f)],
                0.016f, 0.004f);
            m.Box(Ember, 0.13f, 0.026f, 0.02f).At(0.09f, 0.045f, 0);
            m.Box(Dark, 0.012f, 0.012f, 0.024f).At(0.05f, 0.088f, 0).Repeat(3, x: 0.035f);
        }).Turn(0, 24, 0).At(0.07f, 0, 0.29f).Mirror();
        m.Drum(Ember, Bright, 0.095f, 0.09f).At(-0.15f, -0.12f, 0.05f).Mirror();
        m.Belt(new(-0.16f, -0.03f, 0.05f), new(-0.06f, 0.02f, 0.05f)).Mirror();
    }

    static void ShieldBarrels(MeshBuilder m)
    {
        Cluster(m, GunParts.Brass, 0.96f);
        m.Collar(Bright, 0.62f, 0.645f, 0.061f).Repeat(2, z: 0.1f);
        m.Collar(Ember, 0.84f, 0.92f, 0.068f, sides: 6);
    }

    static void PlasmaGun(MeshBuilder m)
    {
        Grips(m);
        // Profile points are forward distance, then height; the number after the list is the width
        // across.
        m.Profile(Bone, [(-0.18f, -0.06f), (-0.18f, 0.04f), (-0.1f, 0.095f), (0.14f, 0.095f), (0.32f, 0.05f), (0.32f, -0.05f),
            (0.2f, -0.085f)], 0.15f, 0.02f);
        m.Profile(Crimson, [(-0.14f, 0.05f), (-0.09f, 0.108f), (0.15f, 0.108f), (0.44f, 0.085f), (0.3f, 0.05f)], 0.05f, 0.008f);
        m.Marks(Plasma, -0.06f, 5, 0.045f, 0.104f, 0.03f, length: 0.02f, height: 0.014f);
        m.Marks(Plasma, 0.17f, 4, 0.032f, 0.01f, 0.15f, length: 0.012f, height: 0.05f);
        m.Group(() =>
        {
            m.Collar(Plasma, -0.1f, 0.1f, 0.034f, sides: 8);
            m.Collar(Crimson, -0.14f, -0.09f, 0.046f, sides: 8).Repeat(2, z: 0.22f);
            m.Collar(Iron, -0.04f, -0.025f, 0.04f, sides: 8).Repeat(2, z: 0.055f);
            m.Tube(Iron, [new(0, 0, 0.12f), new(0, -0.01f, 0.2f), new(-0.05f, -0.03f, 0.26f)], 0.013f);
        }).At(0.115f, -0.01f, 0).Mirror();
    }

    static void PlasmaBarrels(MeshBuilder m)
    {
        m.Pipe(Plasma, RotorStart, 0.86f, 0.02f, y: 0);
        m.Torus(Plasma, 0.036f, 0.008f, sides: 8, tubeSides: 4).AlongZ().At(0, 0, 0.44f).Repeat(5, z: 0.08f);
        // The blades end at 0.94, which is 0.08 beyond the glowing core, and give this gun its
        // Muzzle.
        m.Profile(Bone, [(0.32f, 0.036f), (0.32f, 0.066f), (0.7f, 0.076f), (0.94f, 0.046f), (0.8f, 0.04f)], 0.036f, 0.006f).RoundAxis(3);
        m.Box(Crimson, 0.04f, 0.04f, 0.07f, bevel: 0.005f).At(0, 0.06f, 0.68f).RoundAxis(3);
        m.Collar(Iron, 0.32f, 0.38f, 0.07f, sides: 6);
    }

    static void Housing(MeshBuilder m, Paint metal, Paint trim)
    {
        Grips(m);
        m.Collar(metal, -0.14f, 0.14f, 0.072f);
        m.Collar(trim, 0.12f, RotorStart, 0.084f);
        m.Collar(Iron, -0.08f, -0.062f, 0.077f).Repeat(3, z: 0.06f);
        m.Slab(trim, -0.18f, -0.13f, -0.07f, 0.07f, 0.14f);
        m.Box(Bright, 0.014f, 0.012f, 0.03f).At(0, 0.084f, 0.16f).RoundAxis(6);
        // The left-hand belts end inside this block, which hides their last cartridge.
        m.Box(Iron, 0.05f, 0.06f, 0.13f, bevel: 0.008f).At(-0.07f, 0.005f, 0.05f);
    }

    static void Grips(MeshBuilder m)
    {
        m.Tube(Steel, [new(0.04f, 0.05f, -0.17f), new(0.09f, 0.05f, -0.27f), new(0.09f, -0.06f, -0.27f), new(0.04f, -0.05f, -0.17f)],
            0.008f).Mirror();
        m.Cylinder(0x8A5A36, 0.018f, 0.09f, bevel: 0.005f).At(0.09f, -0.05f, -0.27f).Mirror();
    }

    /// <summary>
    /// Returns the piece so that a caller can mirror it: DoorGun gets a feed on each side, FieldGun
    /// only the one on the left.
    /// </summary>
    static Piece SideFeed(MeshBuilder m, Paint can, Paint stripe) => m.Group(() =>
    {
        m.AmmoCan(can, stripe).At(-0.19f, -0.12f, 0.05f);
        m.Belt(new(-0.21f, -0.04f, 0.05f), new(-0.08f, 0.02f, 0.05f));
    });

    static void Cluster(MeshBuilder m, Paint metal, float muzzle)
    {
        m.Group(() =>
        {
            // Six barrels on a ring of radius 0.039 have centres 0.039 apart, which leaves 0.012
            // between barrels 0.027 thick.
            m.Pipe(metal, RotorStart, muzzle, 0.0135f, y: 0.039f);
            // The dark bore runs 0.001 past the muzzle, so that it shows in front of the barrel's
            // end face instead of being hidden behind it.
            m.Pipe(Dark, muzzle - 0.02f, muzzle + 0.001f, 0.008f, y: 0.039f);
        }).RoundAxis(6);
        m.Pipe(Dark, RotorStart, muzzle - 0.08f, 0.018f, y: 0);
        m.Collar(Iron, RotorStart, RotorStart + 0.07f, 0.063f);
    }

    static void Pintle(MeshBuilder m, Paint paint)
    {
        m.Profile(Iron, [(-0.04f, -0.04f), (0.1f, -0.04f), (0.06f, -0.16f), (0, -0.16f)], 0.09f, 0.008f);
        // Moved forward to 0.03, the middle of the bracket's foot, which spans 0 to 0.06.
        m.Lathe(paint, [(0.1f, -0.27f), (0.1f, -0.255f), (0.035f, -0.235f), (0.035f, -0.18f), (0.055f, -0.17f), (0.055f, -0.15f)]).At(0, 0, 0.03f);
    }
}
