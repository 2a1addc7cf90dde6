/*
 * Models three turrets and the stands they rest on, all measured from the pivot. Each body method
 * is paired in All with a barrel shape and a Muzzle number, so the offsets and lengths in both
 * places have to match. Only the barrels slide back on firing, so the sleeves on the bodies and
 * the blocks on the cannons need room for that travel. Cannon, Eye and Back supply the repeated
 * parts, and ArmouredTripod builds on Tripod.
 */
namespace Ashvane.Content;

// The turrets: one, two and three barrels, each with as many eyes.
static partial class MountedModels
{
    /// <summary>From the ground to a turret's pivot.</summary>
    public const float TurretHeight = 1.1f;

    static void Watchdog(MeshBuilder m)
    {
        m.Profile(Olive, [(-0.26f, -0.09f), (-0.26f, 0.07f), (-0.2f, 0.11f), (0.14f, 0.11f), (0.24f, 0.04f), (0.24f, -0.09f)], 0.2f, 0.02f);
        m.Collar(Steel, 0.2f, 0.44f, 0.052f, sides: 8);
        m.Marks(Dark, 0.28f, 3, 0.055f, 0, 0.1f, length: 0.03f, height: 0.02f);
        m.AmmoCan(Sand, Olive).At(0.19f, -0.07f, -0.06f);
        m.Belt(new(0.21f, 0.01f, -0.06f), new(0.09f, 0.06f, -0.06f));
        Eye(m, Steel, 0x9CF06A).At(0, 0.16f, 0.04f);
        Back(m, 0x9CF06A, -0.26f, aerial: 0.22f);
    }

    static void Mastiff(MeshBuilder m)
    {
        m.Profile(Sand, [(-0.3f, -0.11f), (-0.3f, 0.08f), (-0.22f, 0.14f), (0.1f, 0.14f), (0.3f, 0.06f), (0.3f, -0.07f), (0.22f, -0.11f)],
            0.32f, 0.025f);
        m.Profile(Ember, [(0.04f, -0.14f), (0.1f, 0.1f), (0.24f, 0.08f), (0.4f, -0.02f), (0.34f, -0.14f)], 0.03f, 0.008f).At(0.175f, 0, 0).Mirror();
        m.Drum(Steel, Ember, 0.125f, 0.09f).At(0.2f, -0.01f, -0.12f).Mirror();
        // These sleeves sit at 0.085 to each side, where All places this turret's cannons.
        m.Collar(Iron, 0.28f, 0.46f, 0.055f, sides: 8).At(0.085f, 0, 0).Mirror();
        Eye(m, Bright, 0xFFB040).At(0.06f, 0.18f, 0).Mirror();
        Back(m, 0xFFB040, -0.3f, aerial: 0.26f);
    }

    static void Cerberus(MeshBuilder m)
    {
        m.Profile(Crimson, [(-0.32f, -0.11f), (-0.32f, 0.1f), (-0.2f, 0.18f), (0.12f, 0.18f), (0.36f, 0.1f), (0.3f, -0.11f)], 0.24f, 0.025f);
        m.Profile(Bone, [(-0.24f, 0.16f), (-0.34f, 0.3f), (-0.12f, 0.24f), (0, 0.16f)], 0.026f, 0.006f).At(0.085f, 0, 0).Mirror();
        m.Group(() =>
        {
            m.Profile(Bone, [(-0.26f, -0.08f), (-0.2f, 0.08f), (0.16f, 0.08f), (0.4f, 0.03f), (0.34f, -0.08f)], 0.14f, 0.02f);
            m.Marks(Ember.Glowing(), -0.12f, 5, 0.055f, 0, 0.14f, length: 0.022f, height: 0.07f);
            m.Box(Crimson, 0.146f, 0.15f, 0.05f, bevel: 0.02f).At(0, -0.005f, 0.2f);
            Eye(m, Iron, 0xFF4A30).Scale(0.8f).At(0, 0.11f, 0.08f);
        }).At(0.19f, -0.05f, 0).Mirror();
        m.Collar(GunParts.Brass, 0.3f, 0.48f, 0.058f, sides: 8).At(0, 0.04f, 0);
        Eye(m, Iron, 0xFF4A30).At(0, 0.21f, 0.1f);
        Back(m, 0xFF4A30, -0.32f, aerial: 0.3f);
    }

    static void CerberusBarrels(MeshBuilder m)
    {
        Cannon(m, 0.84f, 0.032f).At(0, 0.04f, 0);
        Cannon(m, 0.74f, 0.028f).At(0.19f, -0.06f, 0).Mirror();
    }

    static Piece Cannon(MeshBuilder m, float muzzle, float radius) => m.Group(() =>
    {
        m.Pipe(Bright, 0.2f, muzzle, radius, y: 0);
        // The block's rear is 0.105 behind the muzzle. With the 0.08 of recoil in AutoTurrets,
        // Mastiff's goes back to 0.595 and still clears the sleeve, which ends at 0.46.
        m.Box(Steel, radius * 3.4f, radius * 2.5f, 0.11f, bevel: 0.01f).At(0, 0, muzzle - 0.05f);
        m.Marks(Dark, muzzle - 0.07f, 2, 0.04f, 0, radius * 3.4f, length: 0.02f, height: radius * 1.4f);
        // Ends 0.007 past the muzzle because the block's front is already 0.005 past it; a shorter
        // disc would be buried.
        m.Pipe(Dark, muzzle, muzzle + 0.007f, radius * 0.7f, y: 0);
    });

    static Piece Eye(MeshBuilder m, Paint hood, Paint lens) => m.Group(() =>
    {
        m.Box(hood, 0.1f, 0.09f, 0.17f, bevel: 0.015f);
        m.Pipe(lens.Glowing(), 0.08f, 0.095f, 0.032f, y: 0);
        // Wider than the hood by 0.002 a side, so the glow also shows from the flanks.
        m.Box(lens.Glowing(), 0.104f, 0.014f, 0.09f);
    });

    // The side that the player sees most.
    static void Back(MeshBuilder m, Paint lamp, float z, float aerial)
    {
        // The caller passes the rear face of its body as z, and the panel straddles it. The
        // panel's own rear is at z - 0.02, where the lamps and slots are set half in.
        m.Box(Iron, 0.15f, 0.13f, 0.04f, bevel: 0.008f).At(0, -0.005f, z);
        m.Box(lamp.Glowing(), 0.026f, 0.02f, 0.01f).At(-0.04f, 0.03f, z - 0.02f).Repeat(3, x: 0.04f);
        m.Box(Dark, 0.11f, 0.01f, 0.01f).At(0, -0.045f, z - 0.02f).Repeat(3, y: 0.02f);
        m.Rod(Bright, new(-0.06f, 0.05f, z + 0.03f), new(-0.06f, aerial, z - 0.02f), 0.006f, sides: 4);
        m.Sphere(lamp.Glowing(), 0.015f, sides: 5).At(-0.06f, aerial, z - 0.02f);
    }

    static void Tripod(MeshBuilder m, Paint paint, float leg)
    {
        const float Ground = -TurretHeight, Hub = -0.5f;
        m.Lathe(Steel, [(0.04f, Hub - 0.25f), (0.04f, -0.2f), (0.11f, -0.16f), (0.11f, -0.12f), (0.06f, -0.05f)]);
        m.Cylinder(paint, 0.085f, 0.16f, sides: 6, bevel: 0.015f).At(0, Hub - 0.06f, 0);
        m.Group(() =>
        {
            m.Bar(paint, new(0, Hub, 0.05f), new(0, Hub - 0.22f, 0.34f), leg * 2.6f, bevel: 0.008f);
            // Starts slightly inside the end of the bar above, so that no gap shows at the knee.
            m.Rod(Bright, new(0, Hub - 0.2f, 0.33f), new(0, Ground, 0.5f), leg);
            m.Rod(Steel, new(0, Hub - 0.24f, 0), new(0, Hub - 0.2f, 0.32f), 0.012f);
            m.Cylinder(Iron, 0.07f, 0.03f, sides: 6).At(0, Ground, 0.5f);
        }).Around(3);
    }

    static void ArmouredTripod(MeshBuilder m, Paint paint, Paint plate)
    {
        Tripod(m, paint, 0.03f);
        // Around(3) matches the legs in Tripod, so each leg gets one plate. The shin leans about
        // 23 degrees (0.17 out over 0.4 down), and the 24-degree turn is close to that.
        m.Prism(plate, 0.09f, 0.3f, 0.04f, 0.17f, 0.05f, bevel: 0.008f).Turn(-24, 0, 0).At(0, -0.96f, 0.49f).Around(3);
        m.Cylinder(plate, 0.075f, 0.16f, sides: 6, topRadius: 0.1f).At(0, -0.36f, 0);
    }
}
